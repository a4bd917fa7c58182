/*
 * Answers questions about the machine from the runtime, the player and, for firmware, clock speed
 * and graphics memory, from files under /sys and /proc. Where such a file gives no value, a
 * fallback steps in, such as 0, "Desktop" or the system's memory. Disk figures go through Measure,
 * and the settings can override the id, the notch and the free bytes. ReadHardware gathers several
 * answers into one record and shifts bytes right by 20 to get mebibytes, so 8 GiB becomes 8192.
 */
using System.Globalization;
using System.Runtime.InteropServices;
using Kelmor.Game;

namespace Kelmor.Services;

/// <summary>The device utility: real answers where a desktop has one, neutral ones where only a phone does.</summary>
internal sealed partial class DeviceUtility(DeviceSettings settings)
{
    /// <summary>
    /// These folders end in a slash because the file names are appended to them directly.
    /// </summary>
    private const string Firmware = "/sys/class/dmi/id/";
    private const string Clock = "/sys/devices/system/cpu/cpu0/cpufreq/";
    private const string GraphicsCard = "/sys/class/drm/card0/device/";

    public static void Init() { }

    /// <summary>
    /// An id from the settings wins; an empty one falls back to the install's own.
    /// GetUniquePsuedoID gives the same id.
    /// </summary>
    public string GetAndroidId() => settings.Id is "" ? InstallId.Of("device") : settings.Id;

    public string GetUniquePsuedoID() => GetAndroidId();

    public bool HasNotch() => settings.Notch;

    /// <summary>Free bytes where a path lies; -1 when unknown. The app's partition is the data folder's.</summary>
    public long GetPathMemory(string path) => settings.FreeBytes ?? Measure(
        path == PelnoNativeUtil.AppDataPartition ? Player.DataFolder : path, drive => drive.AvailableFreeSpace);

    /// <summary>
    /// Goes through GetPathMemory, so a FreeBytes setting counts here too, while the total below is
    /// measured regardless.
    /// </summary>
    public long GetFreeDiskSpace() => GetPathMemory(Player.DataFolder);

    public static long GetTotalDiskSpace() => Measure(Player.DataFolder, drive => drive.TotalSize);

    /// <summary>
    /// The runtime's own figure, which respects a container's memory limit and so can be lower than
    /// the memory installed.
    /// </summary>
    public static long GetTotalRamSpace() => GC.GetGCMemoryInfo().TotalAvailableMemoryBytes;

    /// <summary>
    /// Without MemAvailable this is an estimate: the total less what this process uses, leaving
    /// other processes out of account.
    /// </summary>
    public static long GetFreeRamSpace() =>
        SystemFiles.MemoryBytes("MemAvailable") ?? GetTotalRamSpace() - Environment.WorkingSet;

    public static long GetNumberOfCPUCores() => Environment.ProcessorCount;

    /// <summary>In kilohertz, like the other two; 0 when unknown.</summary>
    public static long GetMaxCpuFreq() => SystemFiles.Number(Clock + "cpuinfo_max_freq") ?? 0;

    public static long GetMinCpuFreq() => SystemFiles.Number(Clock + "cpuinfo_min_freq") ?? 0;

    public static long GetCurCpuFreq() => SystemFiles.Number(Clock + "scaling_cur_freq") ?? 0;

    /// <summary>Milliseconds since the machine started.</summary>
    public static long GetBootUpTime() => Environment.TickCount64;

    public static string GetModel() => SystemFiles.Text(Firmware + "product_name") ?? "Desktop";

    public static string GetProduct() => GetModel();

    public static string GetBranch() => SystemFiles.Text(Firmware + "sys_vendor") ?? "";

    public static string GetBoard() => SystemFiles.Text(Firmware + "board_name") ?? "";

    /// <summary>
    /// The architecture, such as X64. ReadHardware also uses it as the processor's name when
    /// /proc/cpuinfo gives none.
    /// </summary>
    public static string GetDevice() => RuntimeInformation.OSArchitecture.ToString();

    public static string GetOSVersion() => RuntimeInformation.OSDescription;

    public static string GetBuildID() => Environment.OSVersion.Version.ToString();

    public static string GetDisplay() => $"{Screen.Width}x{Screen.Height}";

    /// <summary>
    /// The invariant culture has an empty name and no real language code, hence "en".
    /// </summary>
    public static string GetLanguage() => Player.Language.Name is "" ? "en" : Player.Language.TwoLetterISOLanguageName;

    /// <summary>
    /// RegionInfo needs a culture that names a region, so the others are turned away first: "de-AT"
    /// gives "AT", but "de" gives an empty text.
    /// </summary>
    public static string GetCountry() =>
        Player.Language is { Name: not "", IsNeutralCulture: false } culture
            ? new RegionInfo(culture.Name).TwoLetterISORegionName
            : "";

    /// <summary>0 without a network, 1 on mobile data, 2 on Wi-Fi.</summary>
    public static int GetCurrentNetStatue() => (int)Connectivity.Current;

    public static string GetVersionName() => Player.Version;

    /// <summary>
    /// Keeps the digits alone, so version "1.4.2" becomes "142".
    /// </summary>
    public static string GetVersionCode() => string.Concat(Player.Version.Where(char.IsAsciiDigit));

    /// <summary>There are no packages to open here, only addresses.</summary>
    public static bool OpenApp(string packageNameOrUrl) => ExternalLinks.TryOpen(packageNameOrUrl);

    /// <summary>Graphics without memory of their own share the system's.</summary>
    public static Hardware ReadHardware() => new(
        GetModel(),
        Memory: (int)(GetTotalRamSpace() >> 20),
        Environment.ProcessorCount,
        Processor: SystemFiles.Field("/proc/cpuinfo", "model name") ?? GetDevice(),
        FrameLoop.Host is HeadlessHost ? GraphicsApi.None : GraphicsApi.OpenGLCore,
        GraphicsMemory: (int)((SystemFiles.Number(GraphicsCard + "mem_info_vram_total") ?? GetTotalRamSpace()) >> 20));

    /// <summary>
    /// The figure is read inside the try as well, because the constructor can reject a path and a
    /// drive that is not ready fails only when its properties are read. Either way the caller gets
    /// -1.
    /// </summary>
    private static long Measure(string path, Func<DriveInfo, long> figure)
    {
        try
        {
            return figure(new DriveInfo(path));
        }
        catch (Exception error) when (error is IOException or ArgumentException or UnauthorizedAccessException)
        {
            return -1;
        }
    }
}
