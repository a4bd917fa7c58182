using System.Reflection;
using Kelmor.Game;

// A text of records is one object whose every member is a record; the members' keys mean nothing.
public static partial class JsonUtils
{
    /// <summary>The text of the file that the type's <see cref="DataFromJsonAttribute"/> names.</summary>
    public static string ReadJsonRaw(Type tp) => File.ReadAllText(
        tp.GetCustomAttribute<DataFromJsonAttribute>()?.jsonPath
        ?? throw new ArgumentException($"{tp} names no JSON file.", nameof(tp)));

    public static string ReadJsonRaw<T>() => ReadJsonRaw(typeof(T));

    /// <inheritdoc cref="JsonRecords.ByNameOrAlias"/>
    public static List<object> ParseJsonToList(string jsonRaw, Type instType) =>
        [.. JsonRecords.Decode(jsonRaw).Values.Select(members => JsonRecords.ByNameOrAlias(instType, members))];

    /// <inheritdoc cref="JsonRecords.ByRedirect"/>
    public static List<T> ParseJsonToList<T>(string jsonStr) =>
        [.. JsonRecords.Decode(jsonStr).Values.Select(members => (T)JsonRecords.ByRedirect(typeof(T), members))];

    public static List<T> Make<T>() => ParseJsonToList<T>(ReadJsonRaw<T>());
}
