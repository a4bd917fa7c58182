/*
 * Asks whether ads may be personalised and posts the answer to a receiver by name. ShowGDPRDialog
 * reports a stored answer straight away; otherwise Ask builds the dialog, and either button stores
 * the choice, closes the sheet and reports. The answer lives in Preferences: no key means not yet
 * asked, 1 agreed and 0 refused.
 */
namespace Kelmor.Services;

/// <summary>The consent dialog. It asks once; the stored answer is given at once ever after.</summary>
internal sealed class ConsentController
{
    private const string AnswerKey = "consent.personalisedAds";

    private Sheet? dialog;

    /// <summary>A desktop cannot tell its country, so everyone is asked.</summary>
    public static bool CheckIsGDPREnforcedCountry() => true;

    public static bool CheckIfGDPRAgreedPolicyUpdates() => Preferences.Has(AnswerKey);

    public static bool CheckIfGDPRAgreedAdStayInformed() => Preferences.GetInt(AnswerKey) == 1;

    /// <summary>
    /// Works without the dialog too: once an answer is set here, ShowGDPRDialog reports it and asks
    /// nothing.
    /// </summary>
    public static void SetGDPRAgreedAdStayInformed(bool agreed)
    {
        Preferences.SetInt(AnswerKey, agreed ? 1 : 0);
        Preferences.Save();
    }

    public static void SetDebug(bool open) { }

    /// <summary>
    /// While a dialog is open, another call builds no second one, and the answer goes to the
    /// receiver of the call that opened it.
    /// </summary>
    public void ShowGDPRDialog(string receiver)
    {
        if (Preferences.Has(AnswerKey))
            Report(receiver);
        else
            dialog ??= Ask(receiver);
    }

    /// <summary>
    /// The message carries the stored answer as the text "True" or "False".
    /// </summary>
    private static void Report(string receiver) =>
        Messages.Post(receiver, "onGDPRAgree", $"{CheckIfGDPRAgreedAdStayInformed()}");

    private Sheet Ask(string receiver)
    {
        const string Question = "Kelmor is paid for by ads. May they be chosen to suit you?\n\n"
            + "You can play either way. On a desktop you only ever see test ads, and nothing leaves this computer.";

        var sheet = new Sheet("Consent", Sheet.Ink.WithAlpha(0.7f));
        var card = Sheet.Box(sheet.Root, default, new(460, 480), Sheet.Paper);
        Sheet.Label(card, new(0, 185), new(400, 50), "Your privacy", 32, Sheet.Ink).Bold = true;
        Sheet.Label(card, new(0, 50), new(390, 200), Question, 20, Sheet.Ink);
        Sheet.Button(card, new(0, -105), new(380, 60), "Agree", primary: true, () => Answer(true));
        Sheet.Button(card, new(0, -180), new(380, 60), "No thanks", primary: false, () => Answer(false));
        Log.Info("The consent dialog is open.");
        return sheet;

        void Answer(bool agreed)
        {
            // Storing comes first, because Report reads the answer back from Preferences and not
            // from this parameter.
            SetGDPRAgreedAdStayInformed(agreed);
            sheet.Close();
            dialog = null;
            Report(receiver);
        }
    }
}
