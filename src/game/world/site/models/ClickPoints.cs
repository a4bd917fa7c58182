using Kelmor.Game;

/// <summary>Reports a click to the nearest scripted ancestor.</summary>
public sealed class ModelClickPoint : Component, IClickTarget
{
    private LuaTable? luaTable;

    public void OnPointerClick(PointerEvent pointer) => WorldCalls.Clicked.Call(luaTable);

    protected override void OnStart() => luaTable = this.AncestorTable();
}

/// <summary>Reports a click, with the level that it stands for, to the nearest scripted ancestor.</summary>
public sealed class LevelModelClickPoint : Component, IClickTarget
{
    private LuaTable? luaTable;
    private int m_levelId;

    [LuaVisible]
    public void SetLevelId(int levelId) => m_levelId = levelId;

    [LuaVisible]
    public void OnPointerClick(PointerEvent? pointer) => WorldCalls.LevelClicked.Call(luaTable, m_levelId);

    protected override void OnStart() => luaTable = this.AncestorTable();
}

/// <summary>Passes a click that the scene binds to it on to its own object's table.</summary>
public sealed class EventTriggerCheckPoint : Component
{
    private LuaTable? luaTable;

    public void OnPointerClick() => WorldCalls.Clicked.Call(this.Require(luaTable));

    protected override void OnStart() => luaTable = this.OwnTable();
}
