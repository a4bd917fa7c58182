/// <summary>A JSON object as <see cref="JsonUtils"/> reads it.</summary>
public class JsonHashtable : Dictionary<string, object?>
{
    /// <summary>The members' values in the order of the text, a repeated key's each time. Later edits skip it.</summary>
    public List<object?> ValueList { get; } = [];
}
