using System.Text.Json;

namespace Kelmor.Engine;

/// <summary>A value of a JSON source that remembers where it stands, so that an error can point at it.</summary>
internal sealed class Node(SourceText source, int offset, JsonValueKind kind)
{
    public string File => source.Path;

    /// <summary>Tells this value from every other of the content.</summary>
    public string Identity => $"{File}@{offset}";

    public JsonValueKind Kind => kind;

    /// <summary>The key under which an object holds this value.</summary>
    public string Key { get; init; } = "";

    /// <summary>A string's content or a number's digits.</summary>
    public string Literal { get; init; } = "";

    /// <summary>An array's items or an object's members, in the order written.</summary>
    public IReadOnlyList<Node> Children { get; init; } = [];

    public string Text => Expect(JsonValueKind.String, "a text").Literal;

    public IReadOnlyList<Node> Items => Expect(JsonValueKind.Array, "a list").Children;

    public IReadOnlyList<Node> Members => Expect(JsonValueKind.Object, "an object").Children;

    /// <summary>A list's items; any other value stands for a list of itself.</summary>
    public IReadOnlyList<Node> OneOrMany => kind == JsonValueKind.Array ? Children : [this];

    public Node? this[string key] => Members.FirstOrDefault(member => member.Is(key));

    public bool Is(string key) => Key.Equals(key, StringComparison.OrdinalIgnoreCase);

    public Node Required(string key) => this[key] ?? throw Error($"'{key}' is missing");

    /// <summary>Refuses any other member: a misspelt key would otherwise be dropped in silence.</summary>
    public void AllowOnly(params string[] keys)
    {
        if (Members.FirstOrDefault(member => !keys.Any(member.Is)) is { } stranger)
            throw stranger.Error($"unknown key '{stranger.Key}'; there are {string.Join(", ", keys)}");
    }

    public ContentException Error(string cause, Exception? inner = null) => new(source.PlaceOf(offset), cause, inner);

    /// <summary>Runs code that may refuse this value, and gives its complaint a place.</summary>
    public T Blame<T>(Func<T> use)
    {
        try
        {
            return use();
        }
        catch (Exception error) when (error is not ContentException)
        {
            throw Error(error.GetBaseException().Message.ReplaceLineEndings(" "), error);
        }
    }

    public void Blame(Action use) => Blame(() =>
    {
        use();
        return true;
    });

    public ContentException Unexpected(string wanted) =>
        Error(Key.Length > 0 ? $"'{Key}' must be {wanted}" : $"expected {wanted}");

    private Node Expect(JsonValueKind wanted, string description) =>
        kind == wanted ? this : throw Unexpected(description);
}
