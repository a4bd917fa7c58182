using Morvane;

// The public methods here are called by name, by the events of animation clips.

public sealed class CustomAnimationEvent : Component
{
    public bool isListenerAniEvent = true;

    public void SetBuildLayer(int layerNum) => Forward("CustomAnimationEvent", "SetBuildLayer", layerNum);

    public void Over() => Forward("CustomAnimationEvent", "Over");

    public void OnCameralShowAniCompleteCallback() => Forward("KelmoringManager", "CameralShowAnimationEndCallBack");

    private void Forward(string module, string function, params object?[] arguments)
    {
        if (isListenerAniEvent)
            Util.CallMethod(module, function, arguments);
    }
}

public sealed class AnimationCallBack : Component
{
    public void VoteAniComplete() => Util.CallMethod("VoteManager", "AnimationEndCallBack");
}

public sealed class AnimationEventListen : Component
{
    public delegate void StringDelegate(SceneObject obj, string info);

    public SceneObject? m_obj;
    public StringDelegate? m_onStringDelegate;

    public static AnimationEventListen Get(SceneObject owner) => owner.GetOrAdd<AnimationEventListen>();

    public void AnimationEvent(string? info) => m_onStringDelegate?.Invoke(SceneObject, info ?? "");
}
