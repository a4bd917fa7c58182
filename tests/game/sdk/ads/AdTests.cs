/*
 * Follows ads from the script's AdsManager through MaxManager to the test ads on the screen, and
 * their callbacks back to the script. Callbacks may come from other threads and reach the script
 * in a frame, so tests wait for a note with AwaitNote, which lets no game time pass. Frames and
 * Seconds move the clock that loads, retries and the ad itself depend on. Some tests skip the ad
 * and call the listener directly, and others read the reports written to the analytics journal.
 * Most begin with StartAds, which returns when the first loads have ended.
 */
using System.Text.RegularExpressions;
using Kelmor.Game;

namespace Kelmor.Tests.GameTests;

public class AdTests : SdkTest
{
    /// <summary>
    /// The base constructor has already started the game when this script runs. The two watchers
    /// write notes of their own, so that their order against the AdsManager functions can be
    /// checked.
    /// </summary>
    public AdTests() => Run("""
        Spy("AdsManager", "RewardVideoOnAdOpening", "RewardVideoOnAdRewarded", "RewardVideoOnAdClosed", "AdRevenuePaid",
            "RewardVideoCanNotShow", "RewardVideoShowFailed", "InterstitialOnAdOpening", "InterstitialOnAdClosed",
            "InterstitialShowFailed")
        ads = AdsManager.Instance
        ads.WatchVideoShowState = function(showing) Note("video", showing) end
        ads.InterstitialAdShowState = function(showing) Note("interstitial", showing) end
        """);

    /// <summary>
    /// Seen as the listener, the manager takes the same callbacks that an ad library would send it,
    /// so a test can send them in an order of its own.
    /// </summary>
    private static IAdListener Driver => MaxManager.Instance;

    [Fact]
    public void A_rewarded_ad_goes_from_a_script_to_the_screen_and_back_once_even_after_a_second_init()
    {
        Run("ads:Init(true, '') ads:Init(false, '')");
        // Nothing can be ready yet, because the first loads go out only after three seconds.
        Assert.Equal(false, Eval("ads:checkRewardedVideoAdIsReady()"));
        Seconds(4);

        Assert.Equal(true, Eval("ads:ShowRewardVideoAd(7, 3)"));
        AwaitNote("AdsManager.RewardVideoOnAdOpening()");
        // The ad runs for three seconds: it still stands at 2.9 and is gone at 3.1. Waiting for
        // the opening took no time, so the count starts cleanly.
        Seconds(2.9);
        Assert.NotNull(SceneObject.Find("Test ad"));
        Seconds(0.2);
        AwaitNote("AdsManager.RewardVideoOnAdClosed()");

        // The last three reports may share a frame, and then come newest first.
        Assert.Equal(["video, true", "AdsManager.RewardVideoOnAdOpening()"], Notes[..2]);
        // Sorting makes the order within a frame irrelevant. Ordinal order puts capitals first, so
        // the watcher's note comes last.
        Assert.Equal(
            [
                "AdsManager.AdRevenuePaid(0.01)", "AdsManager.RewardVideoOnAdClosed()",
                "AdsManager.RewardVideoOnAdRewarded(1)", "video, false",
            ],
            Notes[2..].Order(StringComparer.Ordinal));
        Assert.False(MaxManager.GetGDPRAgreedStaus());
        // The 7 and 3 passed to the show come back as scene1 and cid.
        Assert.Contains(Reports(), report => Regex.IsMatch(report, "&scene=5&action=4&.*&scene1=7&cid=3&"));

        // Closing an ad leads to the next load, so a second later another one is ready.
        Seconds(1);
        Assert.Equal(true, Eval("ads:checkRewardedVideoAdIsReady('')"));
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_click_on_the_card_is_reported_and_closing_early_gives_no_reward()
    {
        StartAds();
        Run("Spy('AdsManager', 'RewardVideoOnAdClick') ads:ShowRewardVideoAd()");
        // The card needs a frame to appear before a click in the middle of the screen can hit it.
        Frames();
        Click(new(Screen.Width / 2f, Screen.Height / 2f));
        AwaitNote("AdsManager.RewardVideoOnAdClick()");
        Press("Close");
        AwaitNote("AdsManager.RewardVideoOnAdClosed()");

        Assert.DoesNotContain(Notes, note => note.Contains("Rewarded"));
        Assert.Contains("The test ad was clicked (Rewarded).", Logged);
        Assert.Null(SceneObject.Find("Test ad"));
    }

    [Fact]
    public void The_back_key_closes_a_showing_ad_without_its_reward_and_reaches_the_game_only_after_it()
    {
        new SceneObject().Add<InputManager>();
        InputManager.Add(() => Run("Note('game back')"));
        StartAds();
        Run("ads:ShowRewardVideoAd()");
        AwaitNote("AdsManager.RewardVideoOnAdOpening()");
        // The first press belongs to the ad alone. The game's own handler may hear only the second
        // one, after the ad has closed.
        Tap(Key.Back);
        AwaitNote("AdsManager.RewardVideoOnAdClosed()");
        Assert.DoesNotContain(Notes, note => note.Contains("Rewarded") || note == "game back");

        Tap(Key.Back);
        Assert.Equal("game back", Notes[^1]);
    }

    [Fact]
    public void An_interstitial_tells_its_watcher_after_the_script()
    {
        StartAds();
        Run("ads:ShowInterstitialAd(1)");
        AwaitNote("interstitial, true");
        Press("Close");
        AwaitNote("interstitial, false");

        // The script function comes first and the watcher second, both on opening and on closing.
        Assert.Equal(
            [
                "AdsManager.InterstitialOnAdOpening()", "interstitial, true",
                "AdsManager.InterstitialOnAdClosed()", "interstitial, false",
            ],
            Notes);
    }

    [Theory]
    [InlineData("ShowRewardVideoAd()", "video, true|video, false|AdsManager.RewardVideoCanNotShow()")]
    [InlineData("ShowInterstitialAd(1)", "AdsManager.InterstitialShowFailed()|interstitial, false")]
    public void A_show_that_said_yes_and_then_fails_is_reported(string show, string expected)
    {
        ServiceSettings.TestAds.FailShows = true;
        StartAds();

        // The show answers true, because the failure is known only later. The rewarded watcher has
        // then heard true already and must hear false, while the interstitial watcher hears true
        // only on opening and so gets just the false.
        Assert.Equal(true, Eval($"ads:{show}"));
        AwaitNote(expected.Split('|')[^1]);
        // Two more frames give a surplus report the chance to turn up and fail the comparison.
        Frames(2);
        Assert.Equal(expected.Split('|'), Notes);
    }

    [Fact]
    public void Each_callback_reaches_its_function_and_a_failure_before_the_opening_only_once()
    {
        // Stops the game clock, so that the loads Init schedules do not add callbacks of their
        // own.
        Time.Scale = 0;
        Run("""
            Spy("AdsManager", "InterstitialOnAdLoaded", "InterstitialOnAdFailedToLoad", "InterstitialOnAdClick",
                "RewardVideoOnAdLoaded", "RewardVideoOnAdFailedToLoaded", "RewardVideoOnAdClick")
            ads:Init(true, '')
            """);
        // A step with null must reach no function. A display failure before the opening becomes
        // RewardVideoCanNotShow, and a second one in a row is silent. After an opening the same
        // callback becomes RewardVideoShowFailed. Clicks on a banner are not passed on.
        const AdFormat Between = AdFormat.Interstitial, Video = AdFormat.Rewarded;
        (Action Callback, string? Function)[] steps =
        [
            (() => Driver.OnLoaded(Between, ""), "InterstitialOnAdLoaded"),
            (() => Driver.OnLoadFailed(Between, "", 1), "InterstitialOnAdFailedToLoad"),
            (() => Driver.OnClicked(Between, ""), "InterstitialOnAdClick"),
            (() => Driver.OnLoaded(Video, ""), "RewardVideoOnAdLoaded"),
            (() => Driver.OnLoadFailed(Video, "", 1), "RewardVideoOnAdFailedToLoaded"),
            (() => Driver.OnClicked(Video, ""), "RewardVideoOnAdClick"),
            (() => Driver.OnDisplayFailed(Video, "", 1), "RewardVideoCanNotShow"),
            (() => Driver.OnDisplayFailed(Video, "", 1), null),
            (() => Driver.OnDisplayed(Video, ""), "RewardVideoOnAdOpening"),
            (() => Driver.OnDisplayFailed(Video, "", 1), "RewardVideoShowFailed"),
            (() => Driver.OnClicked(AdFormat.Banner, ""), null),
        ];

        foreach (var step in steps)
        {
            step.Callback();
            // Each step gets a frame of its own, since callbacks that share one may arrive in
            // another order.
            Frames();
        }

        Assert.Equal(
            steps.Where(step => step.Function is not null).Select(step => $"AdsManager.{step.Function}()"),
            Notes.Where(note => note.StartsWith("AdsManager")));
    }

    [Fact]
    public void An_ad_that_opens_and_closes_within_one_frame_does_not_block_later_loads()
    {
        Run("ads:Init(true, '')");
        Driver.OnDisplayed(AdFormat.Rewarded, "");
        // No frame runs between the two callbacks, so the closing may be handled before the
        // opening. The ad must not count as still showing after that.
        Driver.OnHidden(AdFormat.Rewarded, "");
        Frames();
        // Ends a load that may be in flight, so that the state checked below comes from the
        // request that follows.
        Driver.OnLoadFailed(AdFormat.Rewarded, "", 1);

        MaxManager.Instance.RequestRewardedVideoAd();

        Assert.True(MaxManager.Instance.IsRewardedVideoAdLoading());
    }

    [Theory]
    [InlineData("key", "scene=5 scene=1")]
    [InlineData("", "")]
    public void With_a_key_the_first_loads_go_out_after_three_seconds_rewarded_first(string key, string loads)
    {
        GameSettings.Current.Ads.Key = key;
        Run("ads:Init(false, '')");
        Seconds(2.9);
        Assert.Empty(Reports());
        Seconds(0.2);

        // Picks the scene from each report of a load. Scene 5 is the rewarded ad and goes first,
        // then scene 1, the interstitial. Without a key no load goes out.
        Assert.Equal(loads, string.Join(' ',
            Reports().Where(report => report.Contains("&action=8&")).Select(report => report.Split('&')[2])));
        Assert.False(MaxManager.GetGDPRAgreedStaus());
    }

    [Fact]
    public void Failed_loads_back_off_from_2_to_64_seconds_until_one_succeeds()
    {
        // Without an interstitial unit only the rewarded ad loads, so the delays of two formats
        // cannot mix.
        GameSettings.Current.Ads.Android.Interstitial = "";
        ServiceSettings.TestAds.FailLoads = true;
        var (failures, loads) = (new List<double>(), 0);
        MaxManager.OnRewardedAdLoadFailed += (_, _) => failures.Add(Time.Now);
        MaxManager.OnRewardedAdLoaded += _ => loads++;
        Run("ads:Init(true, '')");
        Seconds(3.1);

        // The wait doubles with each failure and stays at 64, which the seventh delay proves.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], Enumerable.Range(0, 7).Select(_ => NextDelay()));

        // The last measurement ended when a load started, so this switch comes in time to let that
        // load succeed.
        ServiceSettings.TestAds.FailLoads = false;
        Seconds(1);
        FramesUntil(() => loads == 1, secondsPerFrame: 0);
        // Set before the ad is used up, because closing it starts the next load. That one has to
        // fail, and the delay must be back at 2.
        ServiceSettings.TestAds.FailLoads = true;
        Run("ads:ShowRewardVideoAd()");
        Press("Close");
        AwaitNote("AdsManager.RewardVideoOnAdClosed()");
        Assert.Equal(2, NextDelay());

        // Lets the load in flight fail, and measures from there to the next load.
        double NextDelay()
        {
            int before = failures.Count;
            Seconds(0.6);
            // The failure comes from another thread. Waiting for it without moving the clock keeps
            // the measured delay exact.
            FramesUntil(() => failures.Count > before, secondsPerFrame: 0);
            // The limit of 100 seconds ends the loop if no load ever comes. Steps of 0.1 overshoot
            // slightly, which the rounding below takes out.
            while (!MaxManager.Instance.IsRewardedVideoAdLoading() && Time.Now < failures[^1] + 100)
                Frames(1, 0.1);
            return Math.Round(Time.Now - failures[^1]);
        }
    }

    [Fact]
    public void Without_an_ad_a_show_only_says_no_and_one_load_goes_out()
    {
        Assert.Contains("Init", Assert.Throws<LuaException>(() => Run("ads:ShowRewardVideoAd()")).Message);
        Run("ads:Init(true, '')");

        // The first show gives false, so Lua evaluates the second one as well. In the reports the
        // first ends with action 8, a load, and the second with 106, as that load is still under
        // way.
        Assert.Equal(false, Eval("ads:ShowRewardVideoAd() or ads:ShowRewardVideoAd()"));
        Assert.Empty(Notes);
        Assert.Equal(
            ["102", "10", "101", "8", "102", "10", "101", "106"],
            Reports().Select(report => report.Split('&')[3]["action=".Length..]));
    }

    [Fact]
    public void Focus_and_a_returning_network_load_what_is_missing()
    {
        Time.Scale = 0;
        var network = Reachability.None;
        // The source reads the local variable each time, so changing network later plays a
        // connection that returns.
        Connectivity.Source = () => network;
        Run("ads:Init(true, '')");
        Frames(3);

        FrameLoop.ReportFocus(true);
        // Focus starts only the interstitial. The rewarded ad follows when the network changes
        // from none to mobile.
        Assert.Equal((true, false), Loading());
        network = Reachability.Mobile;
        Frames(2);
        Assert.Equal((true, true), Loading());

        static (bool, bool) Loading() =>
            (MaxManager.Instance.IsInterstitialAdLoading(), MaxManager.Instance.IsRewardedVideoAdLoading());
    }

    [Fact]
    public void A_storm_of_callbacks_from_many_threads_loses_none()
    {
        StartAds();
        // Fetched on the test's thread, so the worker threads use only the listener and not
        // Instance.
        var driver = Driver;
        var storm = Task.Run(() => Parallel.For(0, 400, _ => driver.OnRewarded("unit", default)));

        // Frames go on while the callbacks pour in, so adding and handling overlap. The two frames
        // after it clear what is left.
        FramesUntil(() => storm.IsCompleted);
        Frames(2);

        Assert.Equal(400, Notes.Count(note => note == "AdsManager.RewardVideoOnAdRewarded(1)"));
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_banner_shows_only_once_it_has_loaded()
    {
        GameSettings.Current.Ads.Android.Banner = "c000000000000001";
        StartAds();
        PELNAdManager.RequestBanner();
        PELNAdManager.ShowBannerView();
        // A show before the load has ended puts nothing on the screen, and it is not caught up on
        // later: the test has to ask again.
        Assert.Null(SceneObject.Find("Test banner"));

        FramesUntil(MaxManager.Instance.IsBannerReady, secondsPerFrame: 0.1);
        PELNAdManager.ShowBannerView();
        Frames();
        Assert.Equal(0, Native.Ads.GetBannerRect("").Y, tolerance: 0.5f);

        PELNAdManager.HiddenBannerView();
        Frames();
        Assert.Null(SceneObject.Find("Test banner"));

        Driver.OnDisplayFailed(AdFormat.Banner, "c000000000000001", 2);
        Frames();
        // Requesting, showing twice and hiding made one load in all, and a banner's display
        // failure is not reported as action 101.
        Assert.Single(Reports(), report => report.Contains("&scene=6&action=8&"));
        Assert.DoesNotContain(Reports(), report => report.Contains("&scene=6&action=101&"));
    }

    [Fact]
    public void The_channel_implementation_talks_to_Java_and_hears_its_messages()
    {
        var (channel, heard) = (CNChannelAdImpl.Instance, new List<object>());
        channel.PELNOAbstractAdRewardVideoOnAdRewarded += reward => heard.Add(reward);
        channel.PELNOAbstractAdRewardVideoOnAdFailedToLoad += () => heard.Add("no fill");
        // Asking before Initialize is an error and not just a no.
        Assert.Throws<InvalidOperationException>(() => channel.IsInterstitialReady());

        channel.Initialize(true, "", "", "");
        channel.RequestRewardedVideoAd(isRetry: false);
        Assert.False(channel.ShowRewardedVideoAd(7, 3, 1, 0));
        // Three messages bring only two rewards, first true and then false.
        foreach (string message in new[] { "1", "2", "0" })
            Messages.Post("CNChannelAdImplObj", "HandleCNChannelAdImplRewardVideoOnAdRewarded", message);
        Messages.Post("CNChannelToolsObj", "HandleReportTelvo", "x");
        Frames();

        Assert.Equal(["no fill", true, false], heard);
        // The backreference demands the same number in both time fields. The 7 and 3 of the show
        // are kept for the report although that show failed.
        Assert.Matches(
            @"data:   xuptime2=(\d+)&player_time=\1&commercial=1&.*&scene1=7&cid=3&completion=1&retry_show=0$",
            Logged[^1]);
    }

    [Fact]
    public void The_implementation_without_ads_never_has_one()
    {
        var none = EnginePlatformAdImpl.Instance;
        none.Initialize(true, "", "", "");

        // Both sides of each test run, since the first gives false: it is never ready, and a show
        // without asking fails too.
        Assert.False(none.IsInterstitialReady() || none.ShowInterstitialAd(0, 0, 0, 0));
        Assert.False(none.IsRewardedVideoReady() || none.ShowRewardedVideoAd(0, 0, 0, 0));
        Assert.Same(none, SceneObject.Find("EnginePlatformAdImplObj")!.Get<EnginePlatformAdImpl>());
    }

    /// <summary>
    /// Reads the journal anew on each call. A report is one text of fields joined by &amp;, where
    /// the tests above take index 2 as the scene and 3 as the action.
    /// </summary>
    private static IEnumerable<string> Reports() =>
        Journal.Where(line => (string?)line["name"] == "pelno_ads").Select(line => (string)line["values"]!["data"]!);

    private void StartAds()
    {
        Run("ads:Init(true, '')");
        // Four seconds pass the three-second wait, so the loads are under way by then. Without
        // this, the check below would find nothing loading and return too early.
        Seconds(4);
        var driver = MaxManager.Instance;
        FramesUntil(() => !driver.IsRewardedVideoAdLoading() && !driver.IsInterstitialAdLoading());
    }
}
