/*
 * Takes the app from its first scene to the running game. OnCreate starts analytics and subscribes
 * OnMessage, and OnStart prepares the texts and begins the update through BundleManager. From then
 * on the update reports by messages: OnMessage shows them and keeps the latest code. OnUpdate
 * waits for that code to become AllDone and then starts the framework and the Lua game, once.
 */
using System.Collections;
using Kelmor.Game;
using Zq;

/// <summary>The boot screen. It starts the content update, shows how it goes, and then starts the game.</summary>
public sealed partial class MainMenu : Manager
{
    private const string FirstLaunchKey = "firstTDEnter";
    private const float SplashSeconds = 3;

    public SceneObject? splashPanel;
    public SceneObject? loadingRoot;
    public required Text loadTitle;
    public required Slider loadSlider;
    public required Text loadProgressText;

    /// <summary>The busy mark.</summary>
    public required SceneObject loading;

    private BundleCode bundleCode;
    private bool initLua;

    /// <summary>The rows of the update-text table.</summary>
    private enum Phrase
    {
        /// <summary>
        /// The numbers are the row ids that TextOf looks up, counting on from 1, so Ok is 14. A
        /// phrase inserted in the middle would shift all those after it to the wrong rows.
        /// </summary>
        NoNetwork = 1,
        UseMobileData,
        NewVersion,
        Loading,
        Loaded,
        ContentLost,
        DiskFull,
        Downloading,
        Downloaded,
        Retry,
        Update,
        NotNow,
        Quit,
        Ok,
    }

    /// <summary>Starts the update run; without an update controller the boot screen could only wait for ever.</summary>
    public void Bundle()
    {
        var controller = BundleManager.instance;
        if (controller == null)
            throw new InvalidOperationException("The start scene has no BundleManager, so the content update cannot start.");

        controller.OnCheck();
    }

    public IEnumerator ExeSplash()
    {
        yield return Wait.Seconds(SplashSeconds);
        BeginUpdate();
    }

    protected override void OnCreate()
    {
        InitThinkingData();
        // Subscribed before OnStart begins the update, so that its first messages are heard.
        EventManager.AddListener(BundleBehaviorsBase.OnBundleMsg, OnMessage);
    }

    protected override void OnStart()
    {
        // The screen must not go dark during a long download; OnUpdate gives control back to the
        // system when the game starts.
        Screen.SleepTimeout = Screen.NeverSleep;
        if (errorPanel != null)
            errorPanel.Active = false;
        // Has to come before ShowTitle, which reads its text from the language manager.
        LanguageManager.Instance.InitHotUpdateLanguage();
        ShowTitle(Phrase.Loading);
        BeginUpdate();
    }

    protected override void OnUpdate()
    {
        if (bundleCode != BundleCode.AllDone || initLua)
            return;

        // Set before the start calls, so a later update does not repeat them even if one throws.
        initLua = true;
        // StartUp creates the managers, and LuaGameManager on the next line is looked up among
        // them.
        AppFacade.Instance.StartUp();
        (LuaGameManager ?? throw new InvalidOperationException("The framework has not started.")).OnInitialize();
        Screen.SleepTimeout = Screen.SystemSleep;
    }

    protected override void OnDestroy() => EventManager.RemoveListener(BundleBehaviorsBase.OnBundleMsg, OnMessage);

    private static string TextOf(Phrase phrase) => LanguageManager.Instance.GetHotUpdateInfoById((int)phrase);

    private static void InitThinkingData()
    {
        Debugger.Log("InitThinkingData start");
        var settings = GameSettings.Current.Analytics;
        Native.Analytics.Start(settings.AppId, settings.Receiver);
        Native.Analytics.EnableAutoTrack(AutoTrack.AppStart | AutoTrack.AppEnd | AutoTrack.AppInstall);
        Debugger.Log("InitThinkingData end");

        // A missing key reads as 1, so a fresh install counts as the first launch; the 0 written
        // below ends that.
        if (Preferences.GetInt(FirstLaunchKey, 1) != 1)
            return;

        Native.Analytics.Track("firstEnter", new Dictionary<string, object?> { ["number"] = 1 });
        Preferences.SetInt(FirstLaunchKey, 0);
    }

    private void BeginUpdate()
    {
        if (splashPanel != null)
            splashPanel.Active = false;
        if (loadingRoot != null)
            loadingRoot.Active = true;
        Bundle();
    }
}
