using Kelmor.Game;
using Zq;

/// <summary>
/// The game clock. It advances with real time, tells the scripts' module of the same name of each second and minute,
/// and now and then takes over the server's time. Until it is first set it counts up from the year 1.
/// </summary>
public sealed class TimeManager : Component
{
    private const float timeToGetServerTime = 300;

    // The time source may answer on any thread.
    private static readonly Lock objlock = new();

    private DateTime currentDateTime;
    private bool _isFromServer;

    // Real seconds since the last second's tick, the last minute's tick and the last word with the time source.
    private float _currentCount;
    private float _minutesTiming;
    private float _synchronousServerTimeTiming;

    public event Action<DateTime>? OnSecondsChanage;

    public event Action<DateTime>? OnMinutesChanage;

    public static TimeManager? Instance { get; private set; }

    public bool Inite { get; private set; }

    /// <summary>Restarts the clock from the device's UTC time.</summary>
    public void Init()
    {
        lock (objlock)
        {
            SynchronizationServerTimeImmediately();
            _isFromServer = ServerTimeUtils.isFromServer;
            _minutesTiming = 0;
        }

        Inite = true;
        Debugger.LogFormat("currentDateTime:{0}", currentDateTime);
        Debugger.LogFormat("_isFromServer:{0}", _isFromServer);
    }

    public void SynchronizationServerTimeImmediately()
    {
        lock (objlock)
        {
            currentDateTime = ServerTimeUtils.GetServerTimeLocal();
            _currentCount = _synchronousServerTimeTiming = 0;
        }
    }

    public void GetServerTimeLocalAsync()
    {
        lock (objlock)
            _synchronousServerTimeTiming = 0;
        ServerTimeUtils.GetServerTimeLocalAsync(GetServeTime);
    }

    /// <summary>Takes the time source's answer; its time only when that came from the server.</summary>
    public void GetServeTime(DateTime dateTime, bool isFromServer)
    {
        Debugger.Log($"[GetServeTime] + datetime = {dateTime},isFromServer:{isFromServer}");
        lock (objlock)
        {
            if (isFromServer)
                (currentDateTime, _isFromServer) = (dateTime, true);
            _currentCount = _synchronousServerTimeTiming = 0;
        }
    }

    protected override void OnCreate()
    {
        if (Instance == null)
            Instance = this;
        else
            SceneObject.Destroy();
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(Instance, this))
            Instance = null;
    }

    protected override void OnUpdate()
    {
        if (Gather(ref _currentCount, 1, advancesClock: true))
            Announce(OnSecondsChanage, ClockCalls.Second);
        if (Gather(ref _minutesTiming, 60))
            Announce(OnMinutesChanage, ClockCalls.Minute);
        if (Gather(ref _synchronousServerTimeTiming, timeToGetServerTime))
            GetServerTimeLocalAsync();
    }

    /// <summary>Adds this frame to a counter. When that fills its period, the counter starts over.</summary>
    private bool Gather(ref float seconds, float period, bool advancesClock = false)
    {
        lock (objlock)
        {
            seconds += Time.RealDelta;
            if (seconds < period)
                return false;

            if (advancesClock)
                currentDateTime = currentDateTime.AddSeconds(seconds);
            seconds = 0;
            return true;
        }
    }

    private void Announce(Action<DateTime>? hook, ScriptCall<DateTime, bool> scripts)
    {
        hook?.Invoke(Read().Now);
        var (now, fromServer) = Read();
        scripts.Call(now, fromServer);
    }

    private (DateTime Now, bool FromServer) Read()
    {
        lock (objlock)
            return (currentDateTime, _isFromServer |= ServerTimeUtils.isFromServer);
    }
}
