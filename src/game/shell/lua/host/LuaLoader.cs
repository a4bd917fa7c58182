namespace Morvane;

/// <summary>The Lua host's file loader. It reads scripts as plain files from the search list.</summary>
public class LuaLoader : LuaFileLookup
{
    public bool IsBundleMode => AppConst.LuaBundleMode;
}
