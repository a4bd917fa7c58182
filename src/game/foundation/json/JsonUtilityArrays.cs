/// <summary><see cref="JsonHelper"/>, with indented output on request.</summary>
public static class JsonUtilityArrays
{
    public static T[]? FromJson<T>(string json) => JsonHelper.FromJson<T>(json);

    public static string ToJson<T>(T[] array, bool prettyPrint = false) =>
        JsonHelper.Write(new Wrapper<T> { Items = array }, prettyPrint);

    public class Wrapper<T> : JsonHelper.Wrapper<T>;
}
