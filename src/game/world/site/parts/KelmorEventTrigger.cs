using Kelmor.Game;

/// <summary>Reports a tap on a building to the building's Lua table.</summary>
public sealed class KelmorEventTrigger : Component, IClickTarget
{
    private LuaTable? luaTable;

    public void OnPointerClick(PointerEvent pointer) => this.Require(luaTable).CallMethod("OnPointerClick");

    protected override void OnStart() => luaTable = this.OwnTable();
}
