namespace vornix.util;

public enum InitState
{
    NothingInited,
    FirstInited,
    SecondInited,
}

/// <summary>The root of this library's behaviours. It has the engine's hooks and nothing more.</summary>
public class AbstractBehavior : Component;

/// <summary>
/// A behaviour set up in two steps, on creation and before its first frame, and updated only after both.
/// </summary>
public abstract class BaseBehavior : AbstractBehavior
{
    protected InitState m_initState { get; private set; }

    protected Transform m_transform => Transform;

    /// <summary>Takes the steps up to the target that have not been taken yet.</summary>
    public void DoInit(InitState target)
    {
        if (m_initState == InitState.NothingInited && m_initState < target)
        {
            OnInitFirst();
            m_initState = InitState.FirstInited;
        }

        if (m_initState == InitState.FirstInited && m_initState < target)
        {
            OnInitSecond();
            m_initState = InitState.SecondInited;
        }
    }

    protected abstract void OnInitFirst();

    protected abstract void OnInitSecond();

    protected abstract void OnUpdate(float seconds);

    protected override void OnCreate() => DoInit(InitState.FirstInited);

    protected override void OnStart() => DoInit(InitState.SecondInited);

    protected sealed override void OnUpdate()
    {
        if (m_initState == InitState.SecondInited)
            OnUpdate(Time.Delta);
    }
}
