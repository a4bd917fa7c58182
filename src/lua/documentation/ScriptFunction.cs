using System.Reflection;

namespace Kelmor.Lua;

/// <summary>
/// A function that the scripts define and the host calls by name. Each is declared once, in a static field beside the
/// host's other calls of its kind, and the comment on that field says when the call comes.
/// </summary>
/// <param name="module">The global table that holds the function; null for a global function.</param>
public abstract class ScriptFunction(string? module, string function, params LuaSlot[] parameters)
{
    public string? Module => module;

    public string Function => function;

    public IReadOnlyList<LuaSlot> Parameters => parameters;

    /// <summary>What the host makes of the first result; null when it takes none.</summary>
    public Type? Result { get; init; }

    /// <summary>A method of the table that a scene object's script made, called with that table as self.</summary>
    public virtual bool IsMethod => false;

    /// <summary>The declarations in an assembly's static fields, with the documentation ids of those fields.</summary>
    public static IEnumerable<(string Id, ScriptFunction Function)> DeclaredIn(Assembly assembly) =>
        from type in assembly.GetTypes()
        where !type.ContainsGenericParameters
        from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        where field.FieldType.IsAssignableTo(typeof(ScriptFunction)) && field.DeclaringType == type
        let declared = (ScriptFunction?)field.GetValue(null)
        where declared is not null
        select ($"F:{XmlComments.IdOf(type)[2..]}.{field.Name}", declared);

    /// <summary>A parameter; a name that ends in "?" is one that the host may leave out.</summary>
    protected static LuaSlot Slot<T>(string name) =>
        name.EndsWith('?') ? new(typeof(T), name[..^1], LuaSlotTraits.Optional) : new(typeof(T), name);
}
