/*
 * Writes Logic/Main.lua under AppConst.MyLuaDir before adding a LuaManager to a new scene object,
 * and closes the manager in CleanUp. State throws while there is no manager or state, so a test
 * calls StartHost first.
 */
using Morvane;

namespace Kelmor.Tests.LuaTests;

/// <summary>The base of tests that need the real Lua host on a scene object.</summary>
public abstract class LuaHostTest : EngineTest
{
    protected static LuaState State => LuaManager.Instance?.LuaState ?? throw new InvalidOperationException("No host.");

    protected static LuaManager StartHost(string main = "function Main() end")
    {
        WriteScript("Logic/Main.lua", main);
        return new SceneObject("Morvane").Add<LuaManager>();
    }

    protected static void WriteScript(string name, string source)
    {
        var file = new FileInfo(Path.Combine(AppConst.MyLuaDir, name));
        file.Directory?.Create();
        File.WriteAllText(file.FullName, source);
    }

    protected override void CleanUp() => LuaManager.Instance?.Close();
}
