namespace Morvane;

/// <summary>Ticks a list of entries at an interval, once a second from its first frame.</summary>
public class TimerManager : Manager
{
    private readonly List<TimerInfo> objects = [];

    /// <summary>The interval last asked for. Setting it leaves a running timer's period as it is.</summary>
    [LuaVisible]
    public float Interval { get; set; }

    /// <summary>Starts a repetition, beside any that already runs.</summary>
    [LuaVisible]
    public void StartTimer(float value)
    {
        Interval = value;
        CallRepeating(nameof(Run), 0, value);
    }

    [LuaVisible]
    public void StopTimer() => CancelCalls(nameof(Run));

    [LuaVisible]
    public void AddTimerEvent(TimerInfo? info)
    {
        if (info is not null && !objects.Contains(info))
            objects.Add(info);
    }

    [LuaVisible]
    public void RemoveTimerEvent(TimerInfo? info) => Listed(info)?.delete = true;

    [LuaVisible]
    public void StopTimerEvent(TimerInfo? info) => Listed(info)?.stop = true;

    [LuaVisible]
    public void ResumeTimerEvent(TimerInfo? info)
    {
        if (Listed(info) is { } entry)
            entry.delete = entry.stop = false;
    }

    protected override void OnStart() => StartTimer(AppConst.TimerInterval);

    private TimerInfo? Listed(TimerInfo? info) => info is not null && objects.Contains(info) ? info : null;

    private void Run()
    {
        // By index, as a target may add entries.
        for (var i = 0; i < objects.Count; i++)
        {
            var entry = objects[i];
            var target = entry?.target as ITimerBehaviour;
            if (entry is { delete: false, stop: false } && entry.target != null && target != null)
            {
                target.TimerUpdate();
                entry.tick++;
            }
        }

        objects.RemoveAll(entry => entry.delete);
    }
}
