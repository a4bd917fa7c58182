using Morvane;

namespace Kelmor.Tests.GameTests;

/// <summary>The base of tests that need the Lua host alone, without the other managers.</summary>
public abstract class LuaHostTest : GameTest
{
    protected static LuaManager StartHost(string main = "function Main() end")
    {
        WriteScript("Logic/Main.lua", main);
        return new SceneObject(AppConst.AppName).Add<LuaManager>();
    }

    protected override void CleanUp() => LuaManager.Instance?.Close();
}
