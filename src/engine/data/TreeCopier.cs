/*
 * Clones a scene object with its components and children. CopyShape walks the tree and makes bare
 * objects, recording each original and its copy in twins. Only then does CopyMembers fill the
 * components, while CopyValue swaps references through that table. The collections belong to one
 * copy, so Copy makes a new copier each time.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Kelmor.Engine;

/// <summary>Copies a tree: first its shape, then the scene data, so that every inner reference has a twin.</summary>
internal sealed class TreeCopier(LoadBudget budget)
{
    private readonly Dictionary<EngineObject, EngineObject> twins = [];
    private readonly List<(Component Original, Component Copy)> components = [];

    /// <summary>The copy is dormant.</summary>
    public static SceneObject Copy(SceneObject original)
    {
        if (original.IsDestroyed)
            throw new InvalidOperationException($"Cannot copy the destroyed object \"{original.Name}\".");

        var copier = new TreeCopier(LoadBudget.ForCopy(original.Name));
        var copy = copier.CopyShape(original, parent: null);
        copy.Name += "(Clone)";
        foreach (var (from, to) in copier.components)
            copier.CopyMembers(from, to);
        return copy;
    }

    private SceneObject CopyShape(SceneObject original, Transform? parent)
    {
        // Copies of copies double a tree each time, so one copy is held to what one load may make.
        budget.AddObject();
        var copy = new SceneObject(original.Name, scene: null)
        {
            Active = original.Active,
            Layer = original.Layer,
            Tag = original.Tag,
        };
        copy.Transform.SetParent(parent, keepWorldPose: false);
        copy.Transform.LocalPosition = original.Transform.LocalPosition;
        copy.Transform.LocalRotation = original.Transform.LocalRotation;
        copy.Transform.LocalScale = original.Transform.LocalScale;
        twins[original] = copy;
        twins[original.Transform] = copy.Transform;

        // Index 0 is skipped because the new object already has its transform, paired above.
        foreach (var component in original.Components[1..])
        {
            var twin = copy.AddBare(component.GetType());
            twin.Enabled = component.Enabled;
            twins[component] = twin;
            components.Add((component, twin));
        }

        foreach (var child in original.Transform.Children)
            CopyShape(child.SceneObject, copy.Transform);
        return copy;
    }

    /// <summary>
    /// Returns the target because a marked struct arrives boxed: the setters change that box, and
    /// the caller must store it.
    /// </summary>
    private object CopyMembers(object from, object to)
    {
        foreach (var member in SceneDataMember.Of(from.GetType()))
            member.Set(to, CopyValue(member.Get(from)));
        return to;
    }

    /// <summary>
    /// A reference out of the tree has no twin and keeps its target. A marked value is rebuilt
    /// member by member: a Signal's copy gets its own bound calls, with targets inside the tree
    /// moved to their twins, but no listeners, which sit in a private field.
    /// </summary>
    [SuppressMessage(
        "Engine", "KEL001", Justification = "A reference to a destroyed object is copied as it is, as any value is.")]
    private object? CopyValue(object? value) => value switch
    {
        null => null,
        EngineObject reference => twins.GetValueOrDefault(reference, reference),
        IList list => CopyList(list),
        _ when value.GetType().IsDefined(typeof(SceneDataAttribute), inherit: true) =>
            CopyMembers(value, Activator.CreateInstance(value.GetType(), nonPublic: true)!),
        _ => value,
    };

    /// <summary>
    /// The shallow copy settles the type and length; each slot is then overwritten, so marked
    /// elements and inner lists are not shared with the original.
    /// </summary>
    private IList CopyList(IList list)
    {
        var copy = (IList)(list is Array array ? array.Clone() : Activator.CreateInstance(list.GetType(), [list])!);
        for (int i = 0; i < copy.Count; i++)
            copy[i] = CopyValue(list[i]);
        return copy;
    }
}
