using Morvane;

namespace Kelmor.Game;

/// <summary>How the world's components find the Lua table that they report to.</summary>
internal static class ScriptTables
{
    /// <summary>The table of the component's own object, which must have a Lua behaviour.</summary>
    public static LuaTable? OwnTable(this Component component) =>
        component.Require<LuaBehaviour>().LuaTable;

    /// <summary>The table of the nearest Lua behaviour above the component's object.</summary>
    public static LuaTable? AncestorTable(this Component component) =>
        component.Transform.Parent?.GetInParents<LuaBehaviour>()?.LuaTable;

    /// <summary>For a component that cannot do without its table.</summary>
    public static LuaTable Require(this Component component, LuaTable? table) =>
        table ?? throw new InvalidOperationException($"\"{component.Name}\" has no Lua table to report to.");

    public static T Require<T>(this Component component) where T : Component =>
        component.Get<T>() ?? throw new InvalidOperationException($"\"{component.Name}\" has no {typeof(T).Name}.");
}
