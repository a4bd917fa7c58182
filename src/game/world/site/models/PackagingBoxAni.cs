using Kelmor.Game;

/// <summary>Passes the events of a packaging box's animation on to the nearest scripted ancestor.</summary>
public sealed class PackagingBoxAni : Component
{
    private LuaTable? luaTable;

    public void OnPackagingAniStart(int aniIndex) => luaTable?.CallMethod("OnPackagingAniStart", aniIndex);

    protected override void OnStart() => luaTable = this.AncestorTable();
}
