using System.Reflection;
using Kelmor.Lua;

namespace Kelmor.Game;

/// <summary>
/// The scripts' delayed and repeating calls by name. They reach only what a script could call itself: a method that
/// the object's class tables bind, and never a host method behind it, such as a worker's loop. Host code keeps the
/// component's own calls, which these extensions do not hide in C#.
/// </summary>
public static class ScriptDelayedCalls
{
    private static readonly Dictionary<Type, LuaClass> Tables = Game.LuaBindings.Classes
        .Where(bound => bound.Name is not null)
        .ToDictionary(bound => bound.Type);

    private static readonly Dictionary<Type, HashSet<string>> Reachable = [];

    public static void CallAfter(this Component component, string method, float seconds) =>
        component.CallAfter(method, seconds, ReachOf(component));

    public static void CallRepeating(this Component component, string method, float firstDelay, float interval) =>
        component.CallRepeating(method, firstDelay, interval, ReachOf(component));

    private static Func<MethodInfo, bool> ReachOf(Component component)
    {
        var names = MethodsBoundFor(component.GetType());
        return method => names.Contains(method.Name)
            && (method.IsPublic || method.IsDefined(typeof(LuaVisibleAttribute), inherit: false));
    }

    /// <summary>The names of the instance methods that scripts see on an object of the type.</summary>
    private static HashSet<string> MethodsBoundFor(Type type)
    {
        if (Reachable.TryGetValue(type, out var known))
            return known;

        HashSet<string> names = [];
        for (var each = type; each is not null; each = each.BaseType)
        {
            if (Tables.TryGetValue(each, out var table))
                names.UnionWith(table.Members.Where(member => member.Kind == LuaMemberKind.Method).Select(m => m.Name));
        }

        Reachable[type] = names;
        return names;
    }
}
