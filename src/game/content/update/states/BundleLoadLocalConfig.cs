using Kelmor.Game;

/// <summary>Reads the device's bundle config. Without a readable one, the content is unpacked again.</summary>
public sealed class BundleLoadLocalConfig : BundleBehaviorsBase
{
    private bool hasAskedToUnpack;

    public override void BundleBehaviorsRun()
    {
        // While the writer is behind, the file lacks changes that memory holds, and reading it would undo them.
        if (BundleManager.IsLocalConfigHeld || !Controller.IsLocalConfigSaved)
        {
            StartRoutine(ChangeStateDelay(BundleState.LoadLocalConfig, RetryPause));
            return;
        }

        if (Failures.Catch(Read) is not { } failure)
        {
            hasAskedToUnpack = false;
            ChangeState(BundleState.LoadHotpatchConfig);
            return;
        }

        Log.Error($"Cannot read {BundleUtils.BundleConfigTxt}: {failure.Message}");
        if (hasAskedToUnpack)
        {
            // The archive itself lacks a good config, so unpacking unasked would never end.
            ReportLostContent();
            return;
        }

        hasAskedToUnpack = true;
        UnpackWhenThereIsRoom();
    }

    private void Read() =>
        (Controller.LocalBundleVersion, Controller.LocalBundleConfigs, Controller.UnsettledBundles) =
            BundleConfigFile.ParseLocal(File.ReadAllText(BundleUtils.LocalBundleConfigPath));
}
