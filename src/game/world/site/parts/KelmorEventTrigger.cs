using Kelmor.Game;

/// <summary>Reports a tap on a building to the building's Lua table.</summary>
public sealed class KelmorEventTrigger : Component, IClickTarget
{
    private LuaTable? luaTable;

    public void OnPointerClick(PointerEvent pointer) => WorldCalls.Clicked.Call(this.Require(luaTable));

    protected override void OnStart() => luaTable = this.OwnTable();
}
