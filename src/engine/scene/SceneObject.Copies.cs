using System.Diagnostics.CodeAnalysis;

namespace Kelmor.Engine;

public partial class SceneObject
{
    /// <summary>
    /// Copies this object with all below it; references within the tree lead into the copy. Under a parent the
    /// copy keeps the original's local pose, else its pose in the world.
    /// </summary>
    [SuppressMessage(
        "Engine", "KEL001", Justification = "A destroyed parent is passed on, for SetParent to refuse by name.")]
    public SceneObject Copy(Transform? parent = null) =>
        parent is null && Transform.Parent is not null
            ? Copy(Transform.Position, Transform.Rotation)
            : TreeCopier.Copy(this).Place(parent);

    /// <summary>Copies this object to a pose in the world, which is set before the copy's first hook.</summary>
    [SuppressMessage(
        "Engine", "KEL001", Justification = "A destroyed parent is passed on, for SetParent to refuse by name.")]
    public SceneObject Copy(Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var copy = TreeCopier.Copy(this);
        copy.Transform.LocalPosition = parent?.PointToLocal(position) ?? position;
        copy.Transform.LocalRotation = Quaternion.Inverse(parent?.Rotation ?? Quaternion.Identity) * rotation;
        return copy.Place(parent);
    }

    [SuppressMessage(
        "Engine", "KEL001", Justification = "A destroyed parent is passed on, for SetParent to refuse by name.")]
    private SceneObject Place(Transform? parent)
    {
        if (parent is not null)
        {
            Transform.SetParent(parent, keepWorldPose: false);
        }
        else
        {
            SetRootOf(Scenes.Active);
            RefreshActivity();
        }

        return this;
    }
}
