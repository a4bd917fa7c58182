/*
 * Turns parsed content nodes into typed values by recursion. The untyped Read chooses a branch by
 * the wanted type first and by the node's kind second; nullable types, lists and maps call it
 * again for what they contain. A node that does not fit ends the whole read with the exception
 * that node.Unexpected makes, so callers get a complete value or none.
 */
using System.Collections;
using System.Globalization;
using System.Text.Json;

namespace Kelmor.Engine;

/// <summary>Reads a source's values as the types of the members that they are for.</summary>
/// <param name="store">Where references to files lead.</param>
/// <param name="budget">The load's, which the files that values refer to are made under.</param>
/// <param name="findObject">Follows a path to an object; null outside scenes and templates.</param>
internal sealed partial class ValueReader(
    AssetStore store, LoadBudget budget, Func<string, SceneObject?>? findObject = null)
{
    /// <summary>
    /// For a reference type, a null result, such as a JSON null gives for an engine object, becomes
    /// an error here.
    /// </summary>
    public T Read<T>(Node node) where T : notnull => (T?)Read(node, typeof(T)) ?? throw node.Unexpected("given");

    /// <summary>
    /// A missing list gives an empty array, not null.
    /// </summary>
    public T[] ReadAll<T>(Node? list) where T : notnull => [.. (list?.Items ?? []).Select(Read<T>)];

    /// <param name="node">The value as written.</param>
    /// <param name="type">The type to make of it.</param>
    /// <param name="current">What the member holds now, of which an object may change a part.</param>
    public object? Read(Node node, Type type, object? current = null)
    {
        // Unwrapped before anything else, so that the branches below see the plain type: null is a
        // value for an int? but an error for an int.
        if (Nullable.GetUnderlyingType(type) is { } underlying)
            return node.Kind == JsonValueKind.Null ? null : Read(node, underlying, current);
        if (type.IsAssignableTo(typeof(EngineObject)))
            return node.Kind == JsonValueKind.Null ? null : ReadReference(node, type);
        // A signal that the member already holds is passed on to be read into; a new one is made
        // only when there is none.
        if (type.IsAssignableTo(typeof(SignalBase)))
            return ReadSignal(node, (SignalBase)(current ?? New(type)));
        if (SceneDataMember.ElementTypeOf(type) is { } element)
            return ReadList(node, type, element);
        if (type.IsAssignableTo(typeof(IDictionary)) && type.GenericTypeArguments is [_, var valueType])
            return ReadMap(node, (IDictionary)New(type), valueType);

        // The order of the arms matters. Bool is a primitive too and must come before the number
        // arm, and an array for an int must be caught there as well: 5 is read as the number 5,
        // but [5] as a layer mask, 1 << 5 = 32. Only what no earlier arm takes is built from its
        // members or from a list.
        return node.Kind switch
        {
            _ when type == typeof(string) => node.Text,
            _ when type == typeof(bool) => ReadBool(node),
            _ when type == typeof(Shader) => Shader.Find(node.Text)
                ?? throw node.Unexpected($"one of {string.Join(", ", Shader.All)}"),
            _ when type.IsEnum => ReadEnum(node, type),
            JsonValueKind.Array when type == typeof(int) => ReadLayerMask(node),
            _ when type.IsPrimitive => ReadNumber(node, type),
            JsonValueKind.String when type == typeof(Color) => node.Blame(() => Color.Parse(node.Text)),
            JsonValueKind.Array when type == typeof(Quaternion) => Euler.ToRotation(Read<Vector3>(node)),
            JsonValueKind.Object => Construct(node, type, current),
            _ => ConstructFromList(node, type),
        };
    }

    public int ReadLayer(Node node)
    {
        // Whatever the lookup or the number gives goes through one range check, which keeps the
        // shift in ReadLayerMask within the layers.
        var layer = node.Kind == JsonValueKind.String ? Layers.Find(node.Text) : Read<int>(node);
        return layer is >= 0 and < Layers.Count
            ? layer
            : throw node.Unexpected($"a layer's name or a number below {Layers.Count}");
    }

    /// <summary>
    /// Sets one bit for each layer: [0, 3] gives 1 | 8 = 9, and an empty list gives 0.
    /// </summary>
    private int ReadLayerMask(Node node) => node.Items.Aggregate(0, (mask, layer) => mask | 1 << ReadLayer(layer));

    private static bool ReadBool(Node node) => node.Kind switch
    {
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => throw node.Unexpected("true or false"),
    };

    private static object ReadNumber(Node node, Type type)
    {
        var isReal = type == typeof(float) || type == typeof(double);
        try
        {
            // Converts the literal under the invariant culture. 2.5 for an int or 300 for a byte
            // throws and is reported below; 1e39 for a float becomes infinity without throwing,
            // which is why the result is tested as well.
            if (node.Kind == JsonValueKind.Number
                && Convert.ChangeType(node.Literal, type, CultureInfo.InvariantCulture) is var number
                && double.IsFinite(Convert.ToDouble(number)))
            {
                return number;
            }
        }
        catch (Exception error) when (error is FormatException or OverflowException)
        {
            // Reported below, like anything else that is not the number wanted.
        }

        throw node.Unexpected(isReal ? "a number" : "a whole number in range");
    }

    private static object ReadEnum(Node node, Type type)
    {
        var isFlags = type.IsDefined(typeof(FlagsAttribute), inherit: false);
        // TryParse combines names parted by commas, so a list of flags is joined into one text. It
        // also accepts numbers that no member has, which IsDefined refuses for plain enums; flags
        // skip that test, as a combination need not have a name of its own.
        var names = isFlags ? string.Join(',', node.OneOrMany.Select(flag => flag.Literal)) : node.Literal;
        return Enum.TryParse(type, names, ignoreCase: true, out var value) && (isFlags || Enum.IsDefined(type, value))
            ? value
            : throw node.Unexpected($"one of {string.Join(", ", Enum.GetNames(type))}");
    }

    private object ReadList(Node node, Type type, Type element)
    {
        var items = node.OneOrMany;
        var array = Array.CreateInstance(element, items.Count);
        foreach (var (index, item) in items.Index())
            array.SetValue(Read(item, element), index);
        // Any other list type needs a constructor that takes the array, as List<T> has. The
        // variable is typed Array, so New receives it as one argument; typed object[], its
        // elements would be spread out as the arguments.
        return type.IsArray ? array : New(type, array);
    }

    private IDictionary ReadMap(Node node, IDictionary map, Type valueType)
    {
        // Set through the indexer, so a repeated key would keep the later value where Add would
        // throw.
        foreach (var member in node.Members)
            map[member.Key] = Read(member, valueType);
        return map;
    }

    private static object New(Type type, params object[] arguments) =>
        Activator.CreateInstance(type, arguments) ?? throw new ArgumentException($"{type} cannot be created.");
}
