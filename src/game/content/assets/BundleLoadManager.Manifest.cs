using System.Collections;
using Zq;

public static partial class BundleLoadManager
{
    private const float _preLoadPercent = 0.5f;

    private static BundleManifest? _bundleManifest;

    /// <summary>The routine that loads the manifest, before which no asset can be loaded.</summary>
    [LuaVisible]
    public static IEnumerator LoadAssetAsync(Action<float>? loadProgress, Action<bool>? loadError)
    {
        // The callbacks go once the routine ends, however it ends.
        try
        {
            Debugger.LogFormatColor("red", "预加AssetBundleManifest开始时间：{0}", DateTime.UtcNow.ToLongTimeString());
            var path = PathOf(ManifestBundle);
            if (!File.Exists(path))
            {
                Debugger.LogFormat("Error Path = {0}", path);
                loadError?.Invoke(true);
                yield break;
            }

            var opening = Bundle.OpenAsync(path);
            yield return Follow(opening, progress => loadProgress?.Invoke(progress * _preLoadPercent));
            if (opening.Result is not { } bundle)
            {
                Debugger.LogFormat("assetBundle is null, Path = {0}", path);
                loadError?.Invoke(true);
                yield break;
            }

            var loading = bundle.LoadAsync(BundleManifest.AssetName);
            yield return Follow(loading, progress => loadProgress?.Invoke((1 + progress) * _preLoadPercent));
            _bundleManifest = loading.Result as BundleManifest;
            bundle.Unload(withObjects: false);

            // A bundle that opens but holds no manifest is as lost as a missing one: no asset could load after it.
            if (loading.Failed || _bundleManifest == null)
            {
                Log.Error($"{path} holds no {BundleManifest.AssetName}.");
                loadError?.Invoke(true);
            }
            else
            {
                yield return null;
            }
        }
        finally
        {
            HeldCallbacks.Release(loadProgress);
            HeldCallbacks.Release(loadError);
        }
    }

    /// <summary>Reports an operation's progress in every frame, the one in which it is done included.</summary>
    private static IEnumerator Follow(Operation operation, Action<float> report)
    {
        while (!operation.IsDone)
        {
            report(operation.Progress);
            yield return null;
        }

        report(operation.Progress);
    }
}
