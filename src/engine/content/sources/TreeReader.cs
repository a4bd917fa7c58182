using System.Diagnostics.CodeAnalysis;

namespace Kelmor.Engine;

/// <summary>
/// Makes the dormant objects of a scene or template. They and their components all come first, and the fields
/// afterwards, so that a reference may point anywhere in the file.
/// </summary>
internal sealed partial class TreeReader
{
    private readonly AssetStore store;
    private readonly LoadBudget budget;
    private readonly ValueReader values;
    private readonly string[] enclosing;
    private readonly HashSet<SceneObject> withOwnLayer;
    private readonly List<SceneObject> roots = [];
    private readonly List<(Component Component, IReadOnlyList<Node> Fields)> unfilled = [];
    private bool isTemplate;
    private int filled;

    private TreeReader(AssetStore store, LoadBudget budget, string[] enclosing, HashSet<SceneObject> withOwnLayer) =>
        (this.store, this.budget, values, this.enclosing, this.withOwnLayer) =
        (store, budget, new(store, budget), enclosing, withOwnLayer);

    public IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>The share of the components whose fields are set.</summary>
    public float Progress => filled == unfilled.Count ? 1 : (float)filled / unfilled.Count;

    public static TreeReader ForScene(AssetStore store, string path)
    {
        var reader = new TreeReader(store, LoadBudget.ForLoad(path), [], []);
        foreach (var node in store.Parse(path).Items)
            reader.roots.Add(reader.Create(node, parent: null));
        return reader;
    }

    public static TreeReader ForTemplate(AssetStore store, string path, SceneObject root, LoadBudget budget) =>
        new TreeReader(store, budget, [path], []).ReadTemplate(path, root);

    public void Finish() => Fill(int.MaxValue);

    /// <summary>Sets the fields of at most so many components; true once none are left.</summary>
    public bool Fill(int most)
    {
        for (; most > 0 && filled < unfilled.Count; most--)
        {
            var (component, fields) = unfilled[filled++];
            new ValueReader(store, budget, path => Find(path, component.SceneObject)).Fill(component, fields);
        }

        if (filled < unfilled.Count)
            return false;

        foreach (var node in roots.SelectMany(root => root.Tree()).Except(withOwnLayer))
            node.Layer = node.Transform.Parent?.SceneObject.Layer ?? Layers.Default;
        return true;
    }

    private TreeReader ReadTemplate(string path, SceneObject root)
    {
        isTemplate = true;
        roots.Add(root);
        Describe(root, store.Parse(path));
        return this;
    }

    /// <summary>Makes the object all that the template describes, before an override can rename its parts.</summary>
    private void Instantiate(SceneObject target, Node reference)
    {
        var path = reference.Text;
        if (!SourceName.Of(path).IsTemplate)
            throw reference.Unexpected("the path of a '.template.json' file");
        if (enclosing.Contains(path))
            throw reference.Error($"'{path}' would contain itself");

        // Each reference is read afresh, so the budget, not the nesting, bounds how far they multiply.
        new TreeReader(store.Follow(reference), budget, [.. enclosing, path], withOwnLayer)
            .ReadTemplate(path, target)
            .Finish();
    }

    /// <summary>"Child", "../Sibling" and "." start at the object; "/" is the scene or the template's root.</summary>
    [SuppressMessage(
        "Engine", "KEL001", Justification = "A read works on objects it has just made, none destroyed before it ends.")]
    private SceneObject? Find(string path, SceneObject from)
    {
        // Null stands for the scene itself, the parent of its roots.
        var at = !path.StartsWith('/') ? from : isTemplate ? roots[0] : null;
        foreach (var step in path.Split('/', StringSplitOptions.RemoveEmptyEntries).Where(step => step != "."))
        {
            if (step == "..")
            {
                if (at is null || (isTemplate && at == roots[0]))
                    return null;
                at = at.Transform.Parent?.SceneObject;
            }
            else
            {
                at = at is null ? roots.Find(root => root.Name == step) : at.Transform.Find(step)?.SceneObject;
                if (at is null)
                    return null;
            }
        }

        return at;
    }
}
