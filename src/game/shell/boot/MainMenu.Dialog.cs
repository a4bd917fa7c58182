/*
 * Puts the update's questions on the error panel and acts on the answer. SetErrorInfo stores the
 * code in question and lets Ask fill in the text and buttons; the two click handlers then decide
 * by that stored code. A yes to a retry or to mobile data goes back to the update through the
 * _delegate that OnMessage kept, while the other answers open the new version's address or end the
 * app.
 */
using Zq;

// The four questions that an update may put to the player.
public sealed partial class MainMenu
{
    public SceneObject? errorPanel;
    public required Text errorText;
    public required Button btnYes;
    public required Text yesText;
    public required Button btnNo;
    public required Text noText;

    // Apart from the last code received: transfers go on reporting while a question is open.
    private BundleCode question;

    /// <summary>
    /// The size matters only for MobileSignals, where it goes into the text. A new code needs a
    /// case here and in the click handlers.
    /// </summary>
    public void SetErrorInfo(BundleCode code, long size)
    {
        if (errorPanel != null)
            errorPanel.Active = true;
        question = code;
        switch (code)
        {
            case BundleCode.NetUnavailable:
                Ask(TextOf(Phrase.NoNetwork), Phrase.Retry, Phrase.Quit);
                break;
            case BundleCode.MobileSignals:
                Ask(string.Format(TextOf(Phrase.UseMobileData), BundleUtils.GetStringSize(size)), Phrase.Update);
                break;
            case BundleCode.NewUpdate:
                Ask(TextOf(Phrase.NewVersion), Phrase.Update, Phrase.NotNow);
                break;
            case BundleCode.DiskFull:
                Ask(TextOf(Phrase.DiskFull), Phrase.Ok);
                break;
        }
    }

    public void OnYesClick()
    {
        Debugger.LogFormat("OnYesClick bundleCode:{0}", question);
        switch (question)
        {
            case BundleCode.NetUnavailable or BundleCode.MobileSignals:
                // Cleared before the delegate runs: the update may ask again inside that call, and
                // clearing afterwards would wipe the new question.
                question = BundleCode.None;
                if (errorPanel != null)
                    errorPanel.Active = false;
                _delegate?.Invoke(true);
                break;
            // The question and panel stay, so the button still works when the player comes back.
            case BundleCode.NewUpdate:
                PelnoNativeUtil.Instance?.OpenUrl(newUpdateUrl);
                break;
            case BundleCode.DiskFull:
                Utils.KillApplication();
                break;
        }
    }

    public void OnNoClick()
    {
        // These are the two questions that Ask is given a no button for.
        if (question is BundleCode.NetUnavailable or BundleCode.NewUpdate)
            Utils.KillApplication();
    }

    private void Ask(string text, Phrase yes, Phrase? no = null)
    {
        Log.Info($"The boot screen asks: {text.ReplaceLineEndings(" ")}");
        errorText.Value = text;
        yesText.Value = TextOf(yes);
        btnNo.SceneObject.Active = no is not null;
        if (no is { } label)
            noText.Value = TextOf(label);
    }
}
