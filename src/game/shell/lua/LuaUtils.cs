using System.IO.Compression;
using System.Text;
using Kelmor.Game;

/// <summary>Helpers that exist for the scripts: tweens, the scene switch, dates and packed texts.</summary>
public static partial class LuaUtils
{
    /// <summary>Loads the scene, unloads the active one, then tells the scripts.</summary>
    [LuaVisible]
    public static void SwitchScene(string sceneName) =>
        AsyncSceneManager.AsyncLoadScene(sceneName, AsyncSceneManager.LOAD, autoUnload: true, LoadSceneCallback);

    [LuaVisible]
    public static void LoadSceneCallback()
    {
        Zq.Debugger.LogFormatColor(
            "orange", "---------------------------LoadSceneCallback------------------------------");
        ShellCalls.SceneLoaded.Call();
    }

    [LuaVisible] public static void InitTimeManager() => Clock.Init();

    [LuaVisible] public static void GetServerTimeLocalAsync() => Clock.GetServerTimeLocalAsync();

    /// <summary>Adds whole milliseconds: the offset is rounded, halves away from zero.</summary>
    [LuaVisible]
    public static DateTime AddSeconds(DateTime currentServerTime, double second)
    {
        var milliseconds = checked((long)Math.Round(second * 1000, MidpointRounding.AwayFromZero));
        return currentServerTime + TimeSpan.FromMilliseconds(milliseconds);
    }

    [LuaVisible] public static bool CompareDataTime(DateTime a, DateTime b) => a > b;

    /// <summary>Whether the object is missing or destroyed.</summary>
    [LuaVisible] public static bool IsNull(EngineObject? reference) => reference == null;

    /// <summary>Swaps the shader of every renderer below the target for the app's own of the same name.</summary>
    [LuaVisible]
    public static void ResetShader(SceneObject? target)
    {
        if (target == null)
            return;

        foreach (var child in target.Transform.Children)
        {
            foreach (var renderer in child.SceneObject.GetAll<Renderer>())
            {
                var material = renderer.Material;
                if (material != null && Shader.Find(material.Shader.Name) is { } shader)
                    material.Shader = shader;
            }

            ResetShader(child.SceneObject);
        }
    }

    [LuaVisible]
    public static string CompressWithGZip(string jsonStr)
    {
        using var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionMode.Compress))
            gzip.Write(Encoding.UTF8.GetBytes(jsonStr));
        return Convert.ToBase64String(packed.ToArray());
    }

    /// <summary>Unpacks at most the setting <c>Web:BodyLimit</c> of bytes; a longer text is an error.</summary>
    [LuaVisible]
    public static string DecompressWithGZip(string compressedJson)
    {
        // A few bytes of gzip unfold into gigabytes, so what it gives is counted as it comes.
        using var gzip = new GZipStream(
            new MemoryStream(Convert.FromBase64String(compressedJson)), CompressionMode.Decompress);
        var unpacked = KeptBody.Read(gzip, GameSettings.Current.Web.BodyLimit).GetAwaiter().GetResult();
        using var reader = new StreamReader(new MemoryStream(unpacked));
        return reader.ReadToEnd();
    }

    // These do nothing in this build, and stay for the scripts that call them.
    [LuaVisible] public static void InitGameManager() { }

    [LuaVisible] public static void ShowToast(int id) { }

    [LuaVisible] public static void PlayVibrations(int type) { }

    [LuaVisible] public static void Quit() { }

    [LuaVisible]
    public static void WriteLevelInfoToExcel(int id, int step, string pos, string angle, float fieldView) { }

    private static TimeManager Clock =>
        TimeManager.Instance != null
            ? TimeManager.Instance
            : throw new InvalidOperationException("The scene has no game clock.");
}
