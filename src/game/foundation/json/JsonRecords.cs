using System.Reflection;

namespace Kelmor.Game;

/// <summary>Fills plain records from decoded JSON objects, by the names of their public fields.</summary>
internal static class JsonRecords
{
    /// <summary>A record's own fields: a key never reaches a static one.</summary>
    internal const BindingFlags RecordFields = BindingFlags.Public | BindingFlags.Instance;

    public static JsonHashtable Decode(string json) => AsObject(JsonUtils.jsonDecode(json));

    /// <summary>A key goes to the field of its name, or else to the field that has it as alias.</summary>
    public static object ByNameOrAlias(Type type, object? members) => Fill(
        type,
        members,
        (record, key) => type.GetField(key, RecordFields) ?? FieldAliasAttribute.GetFieldInfoByAliasName(record, key),
        hint: " !(Did you use a correct FieldAlias?)");

    /// <summary>A key goes to the field of its name, unless that field's alias sends it on to another.</summary>
    public static object ByRedirect(Type type, object? members) => Fill(
        type,
        members,
        (_, key) => type.GetField(key, RecordFields) is { } field
            ? type.GetField(FieldAliasAttribute.Of(field) ?? key, RecordFields)
            : null);

    private static object Fill(Type type, object? members, Func<object, string, FieldInfo?> findField, string hint = "")
    {
        var record = Activator.CreateInstance(type) ?? throw new ArgumentException($"{type} is no record type.");
        foreach (var (key, value) in AsObject(members))
        {
            if (findField(record, key) is not { } field)
                Log.Error($"{type.FullName} has no field named {key}{hint}");
            else if (value is not List<object?> items)
                field.SetValue(record, value);
            else if (ToArray(items, field.FieldType) is { } array)
                field.SetValue(record, array);
        }
        return record;
    }

    private static Array? ToArray(List<object?> items, Type arrayType)
    {
        if (arrayType != typeof(string[]) && arrayType != typeof(int[]) && arrayType != typeof(float[]))
            return null;

        // SetValue widens an integer to a float and refuses every other mismatch.
        var array = Array.CreateInstanceFromArrayType(arrayType, items.Count);
        for (var i = 0; i < items.Count; i++)
        {
            if (items[i] is null && array is not string[])
                throw new InvalidCastException($"A {arrayType.Name} cannot hold null.");
            array.SetValue(items[i], i);
        }
        return array;
    }

    private static JsonHashtable AsObject(object? value) =>
        value as JsonHashtable ?? throw new FormatException("Records must be JSON objects inside one JSON object.");
}
