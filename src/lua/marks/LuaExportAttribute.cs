namespace Kelmor.Lua;

/// <summary>
/// Binds a type that cannot carry marks, such as one of another assembly: every public member whose signature
/// names only types that scripts know. The enumerations in those signatures come along.
/// </summary>
/// <param name="table">The global table that holds the class; null to bind only its extension methods.</param>
[AttributeUsage(AttributeTargets.Assembly, AllowMultiple = true)]
public sealed class LuaExportAttribute(Type type, string? table) : Attribute
{
    public Type Type => type;

    public string? Table => table;

    /// <summary>The class's name in its table, when it is not the type's own.</summary>
    public string? Name { get; init; }

    /// <summary>Binds a class's constructors as <c>New</c>. Those of a struct are always bound.</summary>
    public bool New { get; init; }

    /// <summary>The members to bind, separated by spaces. Operators and constructors need no mention.</summary>
    public string? Only { get; init; }

    /// <summary>The members to leave out, separated by spaces.</summary>
    public string? Except { get; init; }

    /// <summary>The fields and properties that scripts may only read, separated by spaces.</summary>
    public string? ReadOnly { get; init; }
}
