using Kelmor.Game;

/// <summary>For trying the framework: restarts the scripts, and offers a button the call that opens a panel.</summary>
public sealed class BtnTest : Manager
{
    private static int acount, count;

    public void OnPress()
    {
        Log.Error("OnPress");
        this.Needs(PanelManager).CreatePanel("Prompt");
    }

    protected override void OnCreate() => Log.Error($"BtnTest Awake acount = {++acount}");

    protected override void OnStart()
    {
        Log.Error($"BtnTest Start count = {++count}");
        this.Needs(LuaGameManager).Reboot();
    }
}
