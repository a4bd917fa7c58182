using Kelmor.Game;

/// <summary>Passes the events of a packaging box's animation on to the nearest scripted ancestor.</summary>
public sealed class PackagingBoxAni : Component
{
    private LuaTable? luaTable;

    public void OnPackagingAniStart(int aniIndex) => WorldCalls.PackagingStarted.Call(luaTable, aniIndex);

    protected override void OnStart() => luaTable = this.AncestorTable();
}
