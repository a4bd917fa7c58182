namespace Kelmor.Lua;

/// <summary>The bound classes by name, each with its extension methods and its parent.</summary>
internal sealed class ClassCatalogue
{
    private readonly LuaClass[] all;

    public ClassCatalogue(IEnumerable<LuaClass> classes)
    {
        all = [.. BuiltInClasses.All, .. classes];
        Names.Add(all);
    }

    public TypeNames Names { get; } = new();

    /// <summary>The documentation id of each member whose declaration is known.</summary>
    private Dictionary<LuaMember, string> Ids => field ??= all
        .SelectMany(bound => bound.Members.Zip(bound.DocumentationIds))
        .ToDictionary<(LuaMember First, string Second), LuaMember, string>(
            pair => pair.First, pair => pair.Second, ReferenceEqualityComparer.Instance);

    public IEnumerable<LuaClass> Named =>
        all.Where(bound => bound.Name is not null).OrderBy(bound => bound.Name, StringComparer.Ordinal);

    public static bool IsField(LuaMember member) => member.Kind is LuaMemberKind.Getter or LuaMemberKind.StaticGetter;

    public static IEnumerable<string> Constants(Type enumeration) =>
        Enum.GetNames(enumeration).Select(name => $"{name} = {Enum.Parse(enumeration, name):D}");

    /// <summary>The members that are read or called. A setter only shows in <see cref="IsWritable"/>.</summary>
    public IEnumerable<LuaMember> MembersOf(LuaClass bound) =>
        OwnMembers(bound)
            .Where(member => !IsSetter(member))
            .OrderBy(member => (member.Kind != LuaMemberKind.Constructor, !IsField(member)))
            .ThenBy(member => member.Name, StringComparer.Ordinal);

    public bool IsWritable(LuaClass bound, LuaMember getter) =>
        OwnMembers(bound).Any(member => IsSetter(member) && member.Name == getter.Name);

    public string? ParentOf(Type type) =>
        type.BaseType is not { } parent ? null : Names.IsBound(parent) ? Names.OfClass(parent) : ParentOf(parent);

    /// <summary>": first, second", or nothing for a member without results.</summary>
    public string ResultsOf(LuaMember member) =>
        member.Results is [] ? "" : ": " + string.Join(", ", member.Results.Select(slot => Names.Of(slot, true)));

    public string? IdOf(LuaMember member) => Ids.GetValueOrDefault(member);

    /// <summary>The comment of an enumeration's constant, which is shown as "Name = value".</summary>
    public static string IdOf(Type enumeration, string constant) =>
        $"F:{XmlComments.IdOf(enumeration)[2..]}.{constant.Split(' ')[0]}";

    private static bool IsSetter(LuaMember member) =>
        member.Kind is LuaMemberKind.Setter or LuaMemberKind.StaticSetter or LuaMemberKind.IndexSetter;

    private IEnumerable<LuaMember> OwnMembers(LuaClass bound) =>
        all.Where(other => other.Type == bound.Type).SelectMany(other => other.Members);
}
