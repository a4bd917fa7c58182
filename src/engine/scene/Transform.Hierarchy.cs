using System.Diagnostics.CodeAnalysis;
using System.Runtime.InteropServices;

namespace Kelmor.Engine;

public sealed partial class Transform
{
    // Trees are walked by recursion, so one that a runaway script has built must not outgrow the stack.
    private const int MostLevels = 256;

    // Never a destroyed object, but to one that is itself being destroyed: a parent that its last hooks destroy stays
    // linked until it goes too, and Root walks on through it, which is how SetParent tells a rescue.
    [LiveOnly]
    private Transform? parent;
    private List<Transform>? children;

    /// <summary>Setting the parent keeps the pose in the world.</summary>
    [LiveOnly]
    public Transform? Parent
    {
        get => parent;
        set => SetParent(value);
    }

    [SuppressMessage(
        "Engine", "KEL001", Justification = "It walks through a parent that went first, for SetParent to tell a rescue.")]
    public Transform Root => parent?.Root ?? this;

    /// <summary>Valid until a child is added, removed or moved; copy it to do that in a loop.</summary>
    [LiveOnly]
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(children);

    public int ChildCount => Children.Length;

    /// <summary>The place among the parent's children. An index past either end means that end.</summary>
    public int SiblingIndex
    {
        get => parent?.children?.IndexOf(this) ?? 0;
        set
        {
            if (parent?.children is not { } siblings)
                return;

            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            Observer?.OnRearranged();
            parent.Observer?.OnChildrenChanged();
        }
    }

    /// <summary>The names from the root down to this object, joined by slashes.</summary>
    public string Path => parent is null ? Name : $"{parent.Path}/{Name}";

    private int Depth => 1 + (parent?.Depth ?? 0);

    [LiveOnly]
    public Transform GetChild(int index) =>
        (uint)index < ChildCount
            ? Children[index]
            : throw new ArgumentOutOfRangeException(nameof(index), $"\"{Name}\" has no child {index}.");

    /// <summary>The descendant at a path of child names, active or not; null when there is none.</summary>
    [LiveOnly]
    public Transform? Find(string path) => path.Length == 0 ? (IsDestroyed ? null : this) : Find(path.AsSpan());

    /// <summary>Whether this is the given transform or lies below it.</summary>
    public bool IsWithin(Transform ancestor) => ReferenceEquals(this, ancestor) || parent?.IsWithin(ancestor) == true;

    [SuppressMessage(
        "Engine", "KEL001", Justification = "A destroyed new parent is refused by name, so it is read as it is.")]
    public void SetParent(Transform? newParent, bool keepWorldPose = true)
    {
        if (ReferenceEquals(newParent, parent))
            return;
        if (IsDestroyed || newParent is { IsDestroyed: true })
            throw new InvalidOperationException($"Cannot move \"{Name}\": it or its new parent has been destroyed.");
        if (newParent?.IsWithin(this) == true)
            throw new InvalidOperationException($"Cannot move \"{Name}\" below itself.");
        if (newParent?.Depth + Height() > MostLevels)
            throw new InvalidOperationException($"Cannot move \"{Name}\": a tree has at most {MostLevels} levels.");

        var (position, rotation, scale) = (Position, Rotation, WorldScale);

        // A last hook can rescue an object from under a root that has already gone, and left its scene.
        var scene = Root.IsDestroyed ? Scenes.Active : SceneObject.Scene;
        SceneObject.SetRootOf(newParent is null ? scene : null);
        Link(newParent);
        if (keepWorldPose)
        {
            Rotation = rotation;
            LocalScale = Vector3.One;
            var inherited = WorldScale;
            LocalScale = Vector3.ConditionalSelect(Vector3.IsZero(inherited), scale, scale / inherited);
            Position = position;
        }

        SceneObject.RefreshActivity();
    }

    public override void DestroyNow()
    {
        if (!SceneObject.IsDying)
            throw new InvalidOperationException($"The transform of \"{Name}\" goes only with its object.");

        base.DestroyNow();
    }

    private protected override void Dismantle()
    {
        Link(null);
        base.Dismantle();
    }

    private int Height()
    {
        int below = 0;
        foreach (var child in Children)
            below = Math.Max(below, child.Height());

        return 1 + below;
    }

    private void Link(Transform? newParent)
    {
        parent?.children?.Remove(this);
        parent?.Observer?.OnChildrenChanged();
        parent = newParent;
        if (parent is not null)
            (parent.children ??= []).Add(this);
        Invalidate();
        Observer?.OnRearranged();
        parent?.Observer?.OnChildrenChanged();
    }

    [LiveOnly]
    private Transform? Find(ReadOnlySpan<char> path)
    {
        int slash = path.IndexOf('/');
        foreach (var child in Children)
        {
            if (!(slash < 0 ? path : path[..slash]).SequenceEqual(child.Name))
                continue;
            if ((slash < 0 ? child : child.Find(path[(slash + 1)..])) is { } match)
                return match;
        }

        return null;
    }
}
