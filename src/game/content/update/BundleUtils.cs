/// <summary>The names, paths and addresses of the content update.</summary>
public static partial class BundleUtils
{
    public const string AppName = "Kelmor_EN";
    public const string Platform = "Android";
    public const string CpuArmType = "";

    public const string BundleVersion = "BundleVersion";
    public const string BundleConfig = "BundleConfig";
    public const string BundleName = "bundleName";
    public const string BundleMd5 = "bundleMd5";
    public const string BundleSize = "bundleSize";
    public const string BundleFrom = "bundleForm";
    public const string BundleSubPath = "bundleSubPath";
    public const string BundlePath = "bundlePath";

    public const string BundleSceneExtension = ".scene";
    public const string File_Suffix_1 = ".ab";
    public const string PackArchive = Platform + File_Suffix_1;
    public const string HotpatchConfig = "HotpatchConfig.json";
    public const string BundleConfigTxt = BundleConfig + CpuArmType + ".txt";

    /// <summary>The app's folder below the root of the content host.</summary>
    public const string HostFolder = "downloadFile/" + AppName;

    /// <summary>Megabytes that must be free before the pack archive is unpacked.</summary>
    public const int DecompressCheckMemory = 100, DecompressCheckDisk = 100;
}
