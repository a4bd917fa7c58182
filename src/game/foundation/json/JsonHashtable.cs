/// <summary>A JSON object as <see cref="JsonUtils"/> reads it.</summary>
public class JsonHashtable : Dictionary<string, object?>
{
    /// <summary>The values as read, in the order of the text: a repeated key's each time.</summary>
    public List<object?> ValueList { get; } = [];
}
