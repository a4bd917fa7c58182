namespace Kelmor.Engine;

/// <summary>What clips and tween players can change on an object. Poses are local, rotations Euler angles.</summary>
public enum AnimatedProperty
{
    Position,
    Rotation,
    Scale,

    /// <summary>Of the object's UI graphic or sprite, else of its own copy of its material.</summary>
    Color,

    /// <summary>Of the object's alpha group, else of its colour.</summary>
    Alpha,

    /// <summary>On from 1 upwards, off below.</summary>
    Active,
}

/// <summary>One property of one object, as four numbers.</summary>
internal sealed record Channel(EngineObject Target, Func<Vector4> Get, Action<Vector4> Set)
{
    /// <summary>Null, with an error in the log, when the object has no such property.</summary>
    public static Channel? Of(SceneObject owner, AnimatedProperty property)
    {
        var pose = owner.Transform;
        var channel = property switch
        {
            AnimatedProperty.Position => OfVector(pose, () => pose.LocalPosition, to => pose.LocalPosition = to),
            AnimatedProperty.Rotation => OfVector(pose, () => pose.LocalEulerAngles, to => pose.LocalEulerAngles = to),
            AnimatedProperty.Scale => OfVector(pose, () => pose.LocalScale, to => pose.LocalScale = to),
            AnimatedProperty.Color => ColorOf(owner),
            AnimatedProperty.Alpha => AlphaOf(owner),
            _ => new(owner, () => new(owner.Active ? 1 : 0), to => owner.Active = to.X >= 1),
        };

        if (channel is null)
            Log.Error($"\"{pose.Path}\" has no {property} to animate.");
        return channel;
    }

    /// <summary>A value as content writes it: one number for all axes, or one each. Alpha defaults to 1.</summary>
    public static Vector4 ValueOf(float[] numbers) => numbers switch
    {
        [] => Vector4.Zero,
        [var all] => new(all, all, all, 1),
        [var x, var y] => new(x, y, 0, 1),
        [var x, var y, var z] => new(x, y, z, 1),
        _ => new(numbers),
    };

    private static Channel OfVector(EngineObject target, Func<Vector3> get, Action<Vector3> set) =>
        new(target, () => get().AsVector4(), to => set(to.AsVector3()));

    private static Channel OfColor(EngineObject target, Func<Color> get, Action<Color> set) =>
        new(target, () => get().ToVector(), to => set(Color.From(to)));

    private static Channel? ColorOf(SceneObject owner)
    {
        var (graphic, mesh) = (owner.Get<Graphic>(), owner.Get<Renderer>());
        var sprite = mesh as SpriteRenderer;
        return graphic != null ? OfColor(graphic, () => graphic.Color, to => graphic.Color = to)
            : sprite != null ? OfColor(sprite, () => sprite.Color, to => sprite.Color = to)
            : mesh != null ? OfColor(mesh, () => mesh.OwnMaterial.Color, to => mesh.OwnMaterial.Color = to)
            : null;
    }

    private static Channel? AlphaOf(SceneObject owner)
    {
        var group = owner.Get<AlphaGroup>();
        return group != null ? new(group, () => new(group.Alpha), to => group.Alpha = to.X)
            : ColorOf(owner) is var (target, get, set)
                ? new(target, () => new(get().W), to => set(get() with { W = to.X }))
            : null;
    }
}
