/*
 * Resolves nodes that refer to something: assets described in place, by a shorthand or by file,
 * objects and components by path, and the methods a signal calls. ReadReference tries the asset
 * forms first and then loads a file or asks findObject, the lookup that TreeReader supplies while
 * it fills components. Without that lookup, every object path is reported as missing. ReadSignal
 * uses the same lookup to find the target of each call.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Kelmor.Engine;

internal sealed partial class ValueReader
{
    /// <summary>A new asset from its description.</summary>
    public Asset ReadAsset(Node node, Type type) =>
        type == typeof(Mesh) ? new MeshReader(this).Read(node) : (Asset)Construct(node, type);

    [SuppressMessage(
        "Engine", "KEL001", Justification = "A read works on objects it has just made, none destroyed before it ends.")]
    private EngineObject ReadReference(Node node, Type type)
    {
        var isAsset = type.IsAssignableTo(typeof(Asset));
        // An asset described in place is keyed by its file and offset, so reading the same node
        // again asks for the same key.
        if (isAsset && node.Kind == JsonValueKind.Object)
            return store.Shared(node.Identity, () => ReadAsset(node, type));

        var text = node.Text;
        // The text itself is the key here, so equal colours written alike ask for one material
        // wherever they stand.
        if (type == typeof(Material) && text.StartsWith('#'))
            return store.Shared($"material {text}", () => Plain(Read<Color>(node)));
        // A text without an extension names a primitive shape; with one, it is a file.
        if (type == typeof(Mesh) && !Path.HasExtension(text))
            return store.Shared($"mesh {text}", () => Primitives.Create(Read<Primitive>(node)));

        // For a type that is no asset, only a template path means a file; other texts are paths to
        // objects.
        var isFile = isAsset || SourceName.Of(text).IsTemplate;
        // What was found may be the wanted thing itself. If a component is wanted and an object
        // was found, the object's component is taken: "../Door" can fill a field of a component
        // type.
        return (isFile ? store.Follow(node).LoadFile(text, type, budget) : FindObject(node)) switch
        {
            var found when type.IsInstanceOfType(found) => found,
            SceneObject owner when !isAsset => owner.Get(type) ?? throw node.Error($"'{text}' has no {type.Name}"),
            var other => throw node.Error($"'{text}' is a {other.GetType().Name}, not a {type.Name}"),
        };
    }

    private static Material Plain(Color color) =>
        new(color.A < 1 ? Shader.LitTransparent : Shader.Lit) { Color = color };

    [SuppressMessage(
        "Engine", "KEL001", Justification = "A read works on objects it has just made, none destroyed before it ends.")]
    private SceneObject FindObject(Node path) =>
        findObject?.Invoke(path.Text) ?? throw path.Error($"there is no object at '{path.Text}'");

    private SignalBase ReadSignal(Node node, SignalBase signal)
    {
        // Replaces the calls, so none from a template remain, but keeps the signal object itself.
        signal.Calls = [.. node.OneOrMany.Select(ReadCall)];
        return signal;
    }

    [SuppressMessage(
        "Engine", "KEL001", Justification = "A read works on objects it has just made, none destroyed before it ends.")]
    private BoundCall ReadCall(Node node)
    {
        node.AllowOnly("target", "call", "argument");
        // Without a 'target', the path "." stands for the object whose component is being filled.
        var owner = node["target"] is { } path ? FindObject(path) : findObject?.Invoke(".");
        var call = node.Required("call");
        // "game.Door.Open" splits at its last dot into the class "game.Door" and the method
        // "Open". A plain "Open" has no dot, so the method starts at 0 and any component may offer
        // it.
        var dot = call.Text.LastIndexOf('.');
        var method = call.Text[(dot + 1)..];
        var type = dot < 0 ? typeof(Component) : ContentClasses.Component(call.Text[..dot], call);
        // Takes the first component that fits the class and has the method, so an unknown method
        // fails on loading and not at the call. The argument stays text, such as "True" or a
        // number's digits; a list or an object is refused.
        return new()
        {
            Target = owner?.GetAll<Component>()
                .FirstOrDefault(each => type.IsInstanceOfType(each) && MethodByName.Exists(each.GetType(), method))
                ?? throw call.Error($"no {type.Name} of '{owner?.Name}' has a method '{method}' to call"),
            Method = method,
            Argument = node["argument"] switch
            {
                null => null,
                { Kind: JsonValueKind.True or JsonValueKind.False } flag => flag.Kind.ToString(),
                { Kind: JsonValueKind.Number } number => number.Literal,
                var other => other.Text,
            },
        };
    }
}
