/// <summary>A bundle and the number of its users.</summary>
public class AssetBundleInfo(Bundle? assetBundle)
{
    /// <summary>Null when the bundle could not be opened.</summary>
    public Bundle? m_AssetBundle = assetBundle;

    public int m_ReferencedCount = 1;

    public void AddAssetBundleCount() => m_ReferencedCount++;

    public void RemoveAssetBundleCount() => m_ReferencedCount--;
}
