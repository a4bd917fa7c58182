// The public methods here are called by name, by the events of animation clips.

public sealed class CustomAnimationEvent : Component
{
    /// <summary>
    /// While false, the three methods below ignore their events; the other components here do not
    /// look at it.
    /// </summary>
    public bool isListenerAniEvent = true;

    public void SetBuildLayer(int layerNum)
    {
        if (isListenerAniEvent)
            WorldCalls.BuildLayerSet.Call(layerNum);
    }

    public void Over()
    {
        if (isListenerAniEvent)
            WorldCalls.AnimationOver.Call();
    }

    public void OnCameralShowAniCompleteCallback()
    {
        if (isListenerAniEvent)
            WorldCalls.CameraShowOver.Call();
    }
}

public sealed class AnimationCallBack : Component
{
    public void VoteAniComplete() => WorldCalls.VoteAnimationOver.Call();
}

public sealed class AnimationEventListen : Component
{
    public delegate void StringDelegate(SceneObject obj, string info);

    public SceneObject? m_obj;
    public StringDelegate? m_onStringDelegate;

    /// <summary>
    /// Repeated calls for one owner return the same listener, so callers share its delegate field,
    /// and a plain assignment replaces the handler set before.
    /// </summary>
    public static AnimationEventListen Get(SceneObject owner) => owner.GetOrAdd<AnimationEventListen>();

    /// <summary>
    /// A null text reaches the handler as "", and without a handler the event does nothing.
    /// </summary>
    public void AnimationEvent(string? info) => m_onStringDelegate?.Invoke(SceneObject, info ?? "");
}
