/*
 * Plays the part of an ad network: Load waits half a second and marks a format and unit as ready,
 * and Show spends that mark to play a test card or open the banner. Outcomes reach the listener
 * through Tell, which queues them on pool threads. OnInitialized is the exception, as it is posted
 * to the main thread. The settings are read at each load and show, so the failure switches can be
 * flipped while the game runs.
 */
using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using Kelmor.Game;

namespace Kelmor.Services;

/// <summary>An ad mediation that serves only its own test ads. It calls back from another thread.</summary>
internal sealed partial class TestAds(TestAdSettings settings) : IAdMediation
{
    private const float LoadSeconds = 0.5f;
    private const int NotLoaded = 1;
    private const int NotShown = 2;

    private readonly ConcurrentDictionary<(AdFormat, string), bool> ready = [];
    private readonly Lock gate = new();

    private IAdListener? listener;
    private Task lastCallback = Task.CompletedTask;
    private bool personalised;

    public bool IsInitialized { get; private set; }

    public void SetConsent(bool consents) => personalised = consents;

    public void Initialize(string key, string userId, IAdListener listener)
    {
        this.listener = listener;
        MainThread.Post(() =>
        {
            IsInitialized = true;
            listener.OnInitialized(new AdConfiguration(DeviceUtility.GetCountry()));
        });
    }

    public bool IsReady(AdFormat format, string unitId) => ready.ContainsKey((format, unitId));

    public void Load(AdFormat format, string unitId) => Backstage.After(LoadSeconds, () =>
    {
        if (settings.FailLoads)
        {
            Tell(listener => listener.OnLoadFailed(format, unitId, NotLoaded));
            return;
        }

        ready[(format, unitId)] = true;
        Tell(listener => listener.OnLoaded(format, unitId));
    });

    public void Show(AdFormat format, string unitId)
    {
        // A banner needs no ready mark and heeds no FailShows. For the other formats TryRemove
        // comes before the switch is looked at, so a show that fails on purpose has still used up
        // its load, and the next one needs a new Load.
        if (format == AdFormat.Banner)
            ShowBanner(unitId);
        else if (ready.TryRemove((format, unitId), out _) && !settings.FailShows)
            Play(format, unitId);
        else
            Tell(listener => listener.OnDisplayFailed(format, unitId, NotShown));
    }

    private void Play(AdFormat format, string unitId)
    {
        TestAdCard.Show(format, personalised, Clicked, Closed);
        // The card closes in a later step of its countdown, so OnDisplayed is queued ahead of
        // OnHidden.
        Tell(listener => listener.OnDisplayed(format, unitId));

        void Clicked()
        {
            Log.Info($"The test ad was clicked ({format}).");
            Tell(listener => listener.OnClicked(format, unitId));
        }

        // The order matters, as Tell preserves it: reward, then revenue, then hidden. An ad closed
        // early gives only OnHidden; one watched to its end also gives revenue, and a rewarded one
        // the reward before that.
        void Closed(bool watched)
        {
            var impression = new AdImpression(unitId, format.ToString().ToUpperInvariant(), "Test ads", Revenue: 0.01);
            if (watched && format == AdFormat.Rewarded)
                Tell(listener => listener.OnRewarded(unitId, new AdReward("reward", 1)));
            if (watched)
                Tell(listener => listener.OnRevenuePaid(unitId, impression));
            Tell(listener => listener.OnHidden(format, unitId));
        }
    }

    /// <summary>Calls back on a pool thread, in order.</summary>
    [SuppressMessage("Engine", "KEL001", Justification = "Only whether Initialize has set a listener is asked.")]
    private void Tell(Action<IAdListener> callback)
    {
        if (listener is not { } target)
            return;

        // Chaining each callback to the one before keeps them from overlapping. The lock makes
        // reading and replacing lastCallback one step; without it two threads could chain to the
        // same task and run side by side.
        lock (gate)
            lastCallback = lastCallback.ContinueWith(_ => Guarded.Run(target, callback), TaskScheduler.Default);
    }
}
