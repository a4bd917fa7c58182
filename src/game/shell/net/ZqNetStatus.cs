using System.Collections;
using Zq;

public enum NetWorkType
{
    Unavailable,
    WIFI,
    MobileSignals,
}

/// <summary>How the device reaches the internet. As a component it watches for changes and announces them.</summary>
public class ZqNetStatus : Component
{
    /// <summary>Seconds of game time between two looks.</summary>
    public float Time = 1;

    [SceneData]
    private bool _listerSwitch = true;

    private Routine? polling;

    // The wait between looks is kept, so that a steady frame allocates nothing.
    private (float Seconds, Wait Wait)? pause;

    public static event Action<NetWorkType>? OnNetSwitch;

    public static bool IsNetAvailable => IsWifi || IsMobileSignals;

    public static bool IsWifi => GetStatusType(Connectivity.Current) == NetWorkType.WIFI;

    public static bool IsMobileSignals => GetStatusType(Connectivity.Current) == NetWorkType.MobileSignals;

    public Reachability Last { get; private set; }

    public bool ListerSwitch
    {
        get => _listerSwitch;
        set
        {
            if (value != _listerSwitch)
                SetMonitorSwitch(value);
        }
    }

    public static NetWorkType GetStatusType(Reachability type) => type switch
    {
        Reachability.Mobile => NetWorkType.MobileSignals,
        Reachability.Wifi => NetWorkType.WIFI,
        _ => NetWorkType.Unavailable,
    };

    /// <summary>Stops watching, or starts afresh from the present state.</summary>
    public void SetMonitorSwitch(bool b)
    {
        _listerSwitch = b;
        polling?.Stop();
        if (!b)
            return;

        Last = Connectivity.Current;
        polling = StartRoutine(Refresh());
    }

    protected override void OnStart() => SetMonitorSwitch(_listerSwitch);

    protected override void OnDestroy() => SetMonitorSwitch(false);

    private IEnumerator Refresh()
    {
        while (true)
        {
            if (Connectivity.Current is var now && now != Last)
            {
                Last = now;
                Announce(GetStatusType(now));
            }

            if (pause?.Seconds != Time)
                pause = (Time, Wait.Seconds(Time));
            yield return pause.Value.Wait;
        }
    }

    private static void Announce(NetWorkType type)
    {
        // One failing listener must not end the watch for good, nor keep the news from the other side.
        try
        {
            OnNetSwitch?.Invoke(type);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }

        try
        {
            ZqLuaGlobalEvent.Brocast(nameof(ZqNetStatus), (int)type);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }
}
