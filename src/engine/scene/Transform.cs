namespace Kelmor.Engine;

/// <summary>An object's pose: left-handed, y up, z forward. World values are worked out when asked for.</summary>
public sealed partial class Transform : Component
{
    private Matrix4x4 localToWorld;
    private Quaternion worldRotation;
    private int version;
    private bool stale = true;

    internal Transform()
    {
    }

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            Invalidate();
            Observer?.OnMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value.LengthSquared() > 0 ? Quaternion.Normalize(value) : Quaternion.Identity;
            Invalidate();
            Observer?.OnTurnedOrScaled();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            Invalidate();
            Observer?.OnTurnedOrScaled();
        }
    } = Vector3.One;

    /// <summary>Degrees; read back in the range 0 to 360.</summary>
    public Vector3 LocalEulerAngles
    {
        get => Euler.FromRotation(LocalRotation);
        set => LocalRotation = Euler.ToRotation(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.PointToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Settled().worldRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 EulerAngles
    {
        get => Euler.FromRotation(Rotation);
        set => Rotation = Euler.ToRotation(value);
    }

    /// <summary>The scale along the object's own axes; exact unless an ancestor's uneven scale shears it.</summary>
    public Vector3 WorldScale
    {
        get
        {
            var m = LocalToWorld * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(Rotation));
            return new(m.M11, m.M22, m.M33);
        }
    }

    public Vector3 Right => DirectionToWorld(Vector3.UnitX);

    public Vector3 Up => DirectionToWorld(Vector3.UnitY);

    public Vector3 Forward
    {
        get => DirectionToWorld(Vector3.UnitZ);
        set => Rotation = Maths.LookRotation(value);
    }

    public Matrix4x4 LocalToWorld => Settled().localToWorld;

    /// <summary>All zero when a scale of 0 leaves no way back.</summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : default;

    /// <summary>Differs from its last value whenever the world pose may have changed.</summary>
    public int Version => Settled().version;

    [LiveOnly]
    internal ITransformObserver? Observer { get; set; }

    /// <summary>Raised when the world pose changes, but not again until that pose has been read.</summary>
    internal event Action? Moved;

    public Vector3 PointToWorld(Vector3 point) => Vector3.Transform(point, LocalToWorld);

    public Vector3 PointToLocal(Vector3 point) => Vector3.Transform(point, WorldToLocal);

    public Vector3 DirectionToWorld(Vector3 direction) => Vector3.Transform(direction, Rotation);

    public Vector3 DirectionToLocal(Vector3 direction) => Vector3.Transform(direction, Quaternion.Inverse(Rotation));

    public void LookAt(Vector3 target) => LookAt(target, Vector3.UnitY);

    public void LookAt(Vector3 target, Vector3 up)
    {
        if (target != Position)
            Rotation = Maths.LookRotation(target - Position, up);
    }

    /// <summary>Turns by Euler angles about the object's own axes.</summary>
    public void Rotate(Vector3 degrees) => LocalRotation *= Euler.ToRotation(degrees);

    /// <summary>Swings about an axis through a point of the world, turning with it.</summary>
    public void RotateAround(Vector3 point, Vector3 axis, float degrees)
    {
        var turn = Maths.AngleAxis(degrees, axis);
        Position = point + Vector3.Transform(Position - point, turn);
        Rotation = turn * Rotation;
    }

    private Transform Settled()
    {
        if (stale)
            Settle();
        return this;
    }

    private void Settle()
    {
        var local = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
        local.Translation = LocalPosition;
        localToWorld = parent is null ? local : local * parent.LocalToWorld;
        worldRotation = parent is null ? LocalRotation : parent.worldRotation * LocalRotation;
        version++;
        stale = false;
    }

    private void Invalidate()
    {
        // Everything below a stale transform is stale already.
        if (stale)
            return;

        stale = true;
        foreach (var child in Children)
            child.Invalidate();
        Moved?.Invoke();
    }
}
