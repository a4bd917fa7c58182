// Progress hooks for the scripts. Those start after the first run, so the hooks serve the runs they begin.
public sealed partial class BundleManager
{
    [LuaVisible] public static Action? OnEnter { get; set; }

    [LuaVisible] public static Action? OnDecompressEnter { get; set; }

    [LuaVisible] public static Action<float>? OnDecompressProgress { get; set; }

    [LuaVisible] public static Action? OnDecompressFinished { get; set; }

    /// <summary>Called with the bytes had and the bytes in total.</summary>
    [LuaVisible] public static Action<long, long>? OnDownloadEnter { get; set; }

    [LuaVisible] public static Action<float>? OnDownloadProgress { get; set; }

    [LuaVisible] public static Action? OnDownloadFinished { get; set; }

    [LuaVisible] public static Action? OnLoadDataEnter { get; set; }

    [LuaVisible] public static Action<float>? OnLoadDataProgress { get; set; }

    [LuaVisible] public static Action? OnLoadDataFinished { get; set; }

    [LuaVisible] public static Action? OnFinished { get; set; }
}
