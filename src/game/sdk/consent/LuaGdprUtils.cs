using Engine = Kelmor.Engine;

/// <summary>The scripts' way to start the maker's SDK and to ask for the player's consent.</summary>
public static class LuaGdprUtils
{
    /// <summary>Begins each of its log lines.</summary>
    [LuaVisible]
    public const string TAG = "sdk_integrate_speeded_up";

    /// <summary>The last answer.</summary>
    [LuaVisible]
    public static bool isAgreedGdpr;

    private static PelnoGDPRUtils Consent =>
        PelnoGDPRUtils.Instance != null
            ? PelnoGDPRUtils.Instance
            : throw new InvalidOperationException("Call LuaGdprUtils.Init first.");

    /// <summary>Asks for consent. The answer is a call of GdprHelper.OnGdprAgreeAction(isAgree, 0).</summary>
    [LuaVisible]
    public static void Init()
    {
        Log("SdkIntegrateManager init PelnoUtils");
        PelnoUtils.Initialize();
        PelnoGDPRUtils.Initialize();
        PelnoGDPRUtils.onGDPRAgreeEvent -= OnAnswer;
        PelnoGDPRUtils.onGDPRAgreeEvent += OnAnswer;
        Consent.showGDPRDialog();
    }

    [LuaVisible]
    public static bool CheckIsGDPREnforcedCountry() => Consent.checkIsGDPREnforcedCountry();

    [LuaVisible]
    public static bool CheckIfGDPRAgreedPolicyUpdates() => Consent.checkIfGDPRAgreedPolicyUpdates();

    [LuaVisible]
    public static bool CheckIfGDPRAgreedAdStayInformed() => Consent.checkIfGDPRAgreedAdStayInformed();

    [LuaVisible]
    public static void SetGDPRAgreedAdStayInformed(bool isAgreed) => Consent.setGDPRAgreedAdStayInformed(isAgreed);

    [LuaVisible]
    public static void SetDebug(bool open) => Consent.setDebug(open);

    /// <summary>For the answer to a tracking authorization, which Android never asks for.</summary>
    public static void AuthorizationCallback(BrenkTrackingAuthorizationStatus status)
    {
        Log("HandleOnTrackingAuthorizationCompleted status: " + status);
        TellScripts((int)status);
    }

    public static void Log(string message) => Write(Engine.Log.Info, message);

    public static void LogWarning(string message) => Write(Engine.Log.Warning, message);

    public static void LogError(string message) => Write(Engine.Log.Error, message);

    private static void OnAnswer(bool isAgree)
    {
        isAgreedGdpr = isAgree;
        TellScripts(attResult: 0);
    }

    private static void TellScripts(int attResult) =>
        SdkCalls.ConsentAnswered.Call(isAgreedGdpr, attResult);

    private static void Write(Action<string> level, string message)
    {
        if (PELNOIronSourceSetting.OPEN_DEBUG_LOG)
            level($"{TAG}  {message}");
    }
}
