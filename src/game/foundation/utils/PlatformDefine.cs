/// <summary>Tells the scripts which kind of build they run in: always the Android release.</summary>
public static class PlatformDefine
{
    /// <summary>
    /// The one flag here that is true. None has a setter, so scripts can read them but not switch
    /// them.
    /// </summary>
    [LuaVisible]
    public static bool ENGINE_ANDROID => true;

    [LuaVisible]
    public static bool ENGINE_IOS => false;

    [LuaVisible]
    public static bool ENGINE_EDITOR => false;

    [LuaVisible]
    public static bool ENGINE_STANDALONE => false;

    [LuaVisible]
    public static bool CHINARelease => false;

    /// <summary>
    /// Agrees with the debug methods of Utils, whose bodies are empty.
    /// </summary>
    [LuaVisible]
    public static bool ENGINE_DEBUG => false;

    [LuaVisible]
    public static bool DISBLE_PLATFORM => false;

    [LuaVisible]
    public static bool UNLOCKALLLEVEL => false;

    [LuaVisible]
    public static bool ENGINE_EDITOR_WIN => false;

    [LuaVisible]
    public static bool ENGINE_EDITOR_OSX => false;
}
