/// <summary>Announces that the content is ready, which is the boot screen's cue to start the scripts.</summary>
public sealed class BundleFinished : BundleBehaviorsBase
{
    public override void BundleBehaviorsRun()
    {
        BundleManager.OnFinished?.Invoke();
        OnMessage(BundleCode.AllDone);
    }
}
