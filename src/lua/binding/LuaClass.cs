namespace Kelmor.Lua;

/// <summary>What scripts may do with one host type. The generator writes one for each type that has marks.</summary>
/// <param name="name">The full name of the class table; null to add members to a type without naming it.</param>
/// <param name="identify">The documentation ids of the members' declarations, in the order of the members.</param>
public sealed class LuaClass(Type type, string? name, Func<LuaMember[]> describe, Func<string[]>? identify = null)
{
    public Type Type => type;

    public string? Name => name;

    /// <summary>Built on first use, so a class that no script touches costs nothing at start-up.</summary>
    public IReadOnlyList<LuaMember> Members => field ??= describe();

    /// <summary>Where the reference finds what the comments say of each member; empty when none are known.</summary>
    public IReadOnlyList<string> DocumentationIds => field ??= identify?.Invoke() ?? [];

    public static LuaClass OfEnum(Type type, string name) => new(type, name, () =>
    [
        .. Enum.GetNames(type).Select(constant => (Name: constant, Value: Convert.ToDouble(Enum.Parse(type, constant))))
            .Select(constant => new LuaMember(
                LuaMemberKind.StaticGetter, constant.Name, [], [new(type)], call => call.Return(constant.Value))),
    ]);
}
