/*
 * Gives host types the names that scripts see, for metatables and for the messages about wrong
 * arguments. Add records the names of bound classes. The Of overloads work inwards from a
 * parameter list to a slot and its type, and recurse through items, entries and delegate
 * signatures until they reach a basic type or OfClass. The isResult flag passes along whether the
 * host hands the value out, which changes how lists and maps are written.
 */
namespace Kelmor.Lua;

/// <summary>Names host types as scripts know them, in the notation of the Lua language server.</summary>
internal sealed class TypeNames
{
    private readonly Dictionary<Type, string> classNames = [];

    /// <summary>The classes that have been named although they are not bound.</summary>
    public SortedSet<string> Unbound { get; } = new(StringComparer.Ordinal);

    public void Add(IEnumerable<LuaClass> classes)
    {
        // A class without a name only adds members, so the type keeps the name it has.
        foreach (var bound in classes)
        {
            if (bound.Name is { } name)
                classNames[bound.Type] = name;
        }
    }

    public bool IsBound(Type type) => classNames.ContainsKey(type);

    public string OfClass(Type type)
    {
        // The arity suffix is cut off, so an unbound Pool`1 is named Pool.
        if (!classNames.TryGetValue(type, out var name))
            Unbound.Add(name = type.Name.Split('`')[0]);
        return name;
    }

    /// <summary>
    /// A list reads like "name: string, count?: integer, ...: number".
    /// </summary>
    public string Of(IEnumerable<LuaSlot> parameters) =>
        string.Join(", ", parameters.Select(slot => $"{NameOf(slot)}: {Of(slot)}"));

    private static string NameOf(LuaSlot slot) =>
        slot.Is(LuaSlotTraits.Rest) ? "..." : slot.Is(LuaSlotTraits.Optional) ? slot.Name + "?" : slot.Name;

    /// <summary>The type of a parameter, or with <paramref name="isResult"/> of what the host hands out.</summary>
    public string Of(LuaSlot slot, bool isResult = false)
    {
        var name = Of(slot.Type, isResult);
        // An optional slot already has its mark on the parameter's name, and "any" includes nil.
        var isNilable = slot.Is(LuaSlotTraits.Nilable) && !slot.Is(LuaSlotTraits.Optional) && name != "any";
        // Without the parentheses the mark would belong to the function's result.
        return !isNilable ? name : name.StartsWith("fun(", StringComparison.Ordinal) ? $"({name})?" : name + "?";
    }

    /// <summary>
    /// Enums are tested first because GetTypeCode gives them the code of their underlying integer.
    /// </summary>
    public string Of(Type type, bool isResult = false) => Type.GetTypeCode(type) switch
    {
        _ when type.IsEnum => classNames.GetValueOrDefault(type, "integer"),
        TypeCode.Boolean => "boolean",
        TypeCode.Char or TypeCode.String => "string",
        >= TypeCode.SByte and <= TypeCode.UInt64 => "integer",
        TypeCode.Single or TypeCode.Double or TypeCode.Decimal => "number",
        _ => OfCompound(type, isResult),
    };

    /// <summary>
    /// The order matters: byte[] must be caught before the arm for items, or it would not read as a
    /// string.
    /// </summary>
    private string OfCompound(Type type, bool isResult) => type switch
    {
        _ when type == typeof(object) || type == typeof(LuaReference) => "any",
        _ when type == typeof(byte[]) => "string",
        _ when type == typeof(Type) => "HostType",
        _ when type == typeof(LuaTable) => "table",
        _ when type == typeof(LuaFunction) => "function",
        _ when Nullable.GetUnderlyingType(type) is { } inner => Of(inner, isResult),
        _ when type.IsSubclassOf(typeof(MulticastDelegate)) => OfDelegate(type),
        _ when type.IsSubclassOf(typeof(HostEvent)) => $"HostEvent<{Of(type.GenericTypeArguments[0])}>",
        _ when Converter.ItemOf(type) is { } item => isResult ? $"HostList<{Of(item, true)}>" : $"{Of(item)}[]",
        _ when Converter.EntryOf(type) is var (key, value) =>
            $"{(isResult ? "HostMap" : "table")}<{Of(key, isResult)}, {Of(value, isResult)}>",
        _ => OfClass(type),
    };

    /// <summary>
    /// The direction turns round here: the host hands out the parameters and takes back the result.
    /// Func&lt;int, bool&gt; gives "fun(arg: integer): boolean".
    /// </summary>
    private string OfDelegate(Type type)
    {
        var signature = Signatures.Of(type);
        var parameters = signature.GetParameters().Select(p => $"{p.Name}: {Of(p.ParameterType, isResult: true)}");
        var result = signature.ReturnType == typeof(void) ? "" : $": {Of(signature.ReturnType)}";
        return $"fun({string.Join(", ", parameters)}){result}";
    }
}
