namespace Kelmor.Game;

/// <summary>What all the Java bridges share: the probing loader, the current activity and typed calls.</summary>
public static class Java
{
    public const string PlayerClass = "com.kelmor.player.Player";
    public const string AttributionClass = "com.kelmor.attribution.Attribution";
    public const string ConsentClass = "com.pelno.policy.gdpr.GDPRController";
    public const string ChannelClass = "com.zivavez.cnchannel.nativeutil.ChannelNativeUtility";

    private static IJavaObject? activity;

    /// <summary>The Android activity, read once per process.</summary>
    public static IJavaObject Activity => ActivityThrough(LoadOrComplain);

    /// <summary>The same activity; the loader decides how a missing player class is reported.</summary>
    public static IJavaObject ActivityThrough(Func<string, IJavaObject?> loader) =>
        activity ??= loader(PlayerClass)?.Read("currentActivity") as IJavaObject
            ?? throw new InvalidOperationException("The current activity cannot be read.");

    /// <summary>The class of that name; null, after the report, when it is missing or fails to load.</summary>
    public static IJavaObject? Load(string name, Action<string> reportMissing) =>
        Probe(name, Native.Java.FindClass, reportMissing);

    public static IJavaObject? LoadOrComplain(string name) => Load(name, name => Log.Error("PELNO not found " + name));

    public static IJavaObject? Create(string name, Action<string> reportMissing) =>
        Probe(name, Native.Java.Create, reportMissing);

    /// <summary>Fails with a clear error when the class behind the handle could not be loaded.</summary>
    public static void Call(this IJavaObject? target, string method, params object?[] arguments) =>
        target.Call<object?>(method, arguments);

    public static T Call<T>(this IJavaObject? target, string method, params object?[] arguments) =>
        target is null
            ? throw new InvalidOperationException($"Cannot call the Java method \"{method}\": its class is not loaded.")
            : (T)target.Invoke(method, arguments)!;

    private static IJavaObject? Probe(string name, Func<string, IJavaObject?> load, Action<string> reportMissing)
    {
        try
        {
            return load(name) ?? throw new TypeLoadException(name);
        }
        catch (Exception)
        {
            reportMissing(name);
            return null;
        }
    }
}
