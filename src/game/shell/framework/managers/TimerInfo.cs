namespace Morvane;

public interface ITimerBehaviour
{
    void TimerUpdate();
}

/// <summary>An entry of the <see cref="TimerManager"/>; its target is an <see cref="ITimerBehaviour"/>.</summary>
public class TimerInfo(string className, EngineObject? target)
{
    public long tick;
    public bool stop;
    public bool delete;
    public EngineObject? target = target;
    public string className = className;
}
