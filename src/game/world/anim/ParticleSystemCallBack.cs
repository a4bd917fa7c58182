/// <summary>Runs an action, once, when its object's emitter reports that it has stopped.</summary>
public sealed class ParticleSystemCallBack : Component, IParticleListener
{
    public Action? OnParticleSystemStoppedAction;

    public void OnParticlesStopped()
    {
        OnParticleSystemStoppedAction?.Invoke();
        OnParticleSystemStoppedAction = null;
    }
}
