using System.Text.Json;

/// <summary>Reads and writes an array of plain records as an object with the one member "Items".</summary>
public static class JsonHelper
{
    private static readonly JsonSerializerOptions Compact = new() { IncludeFields = true };
    private static readonly JsonSerializerOptions Pretty = new(Compact) { WriteIndented = true };

    public static T[]? FromJson<T>(string json) => JsonSerializer.Deserialize<Wrapper<T>>(json, Compact)?.Items;

    public static string ToJson<T>(T[] array) => Write(new Wrapper<T> { Items = array }, prettyPrint: false);

    internal static string Write<T>(Wrapper<T> wrapper, bool prettyPrint) =>
        JsonSerializer.Serialize(wrapper, prettyPrint ? Pretty : Compact);

    public class Wrapper<T>
    {
        public T[]? Items;
    }
}
