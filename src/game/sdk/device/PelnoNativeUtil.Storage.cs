using Kelmor.Game;

// "Memory" mostly means storage here: only GetAvailableMemory is about RAM.
public sealed partial class PelnoNativeUtil
{
    public const string AppDataPartition = "/data/data/";

    /// <summary>Free RAM in bytes.</summary>
    [LuaVisible]
    public long GetAvailableMemory() => m_AndroidObject.Call<long>("getFreeRamSpace");

    /// <summary>Free bytes of the app-data partition; negative when unknown.</summary>
    [LuaVisible]
    public long GetCanMemory()
    {
        Log.Info($"App path: {Player.AppFolder}");
        long bytes = FreeBytes(AppDataPartition);
        Log.Info($"手机内存为 = {bytes}");
        return bytes;
    }

    [LuaVisible]
    public bool IsEnoughDisk(float mb)
    {
        Log.Info($"Data path: {Player.DataFolder}");
        return HasRoom(Player.DataFolder, mb, "设备磁盘空间为 = ", "    需要磁盘空间为 = ");
    }

    [LuaVisible]
    public bool IsEnoughMemory(float mb)
    {
        Log.Info($"App path: {Player.AppFolder}");
        return HasRoom(AppDataPartition, mb, "设备内存为 = ", "    需要内存为 = ");
    }

    private long FreeBytes(string path) => m_AndroidObject.Call<long>("getPathMemory", path);

    /// <summary>Counts whole megabytes. An unknown amount counts as enough.</summary>
    private bool HasRoom(string path, float mb, string freeLabel, string neededLabel)
    {
        long bytes = FreeBytes(path);
        long free = bytes < 0 ? bytes : bytes >> 20;
        bool enough = bytes < 0 || mb <= free;
        Log.Info($"{freeLabel}{free}{neededLabel}{mb}   是否足够 = {enough}");
        return enough;
    }
}
