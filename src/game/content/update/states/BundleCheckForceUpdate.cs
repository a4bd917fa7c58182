/// <summary>Has the shipped content unpacked for every new app version, and until that has once succeeded.</summary>
public sealed class BundleCheckForceUpdate : BundleBehaviorsBase
{
    public override void BundleBehaviorsRun() => SetNextChange();

    private void SetNextChange()
    {
        if (Zq.Utils.IsLaunchNewVersion)
            BundleManager.SetBundleDecompress(false);

        if (BundleManager.IsDecompressFinished)
            ChangeState(BundleState.LoadLocalConfig);
        else
            UnpackWhenThereIsRoom();
    }
}
