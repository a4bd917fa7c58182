namespace Kelmor.Engine;

/// <summary>Keeps its virtual camera trailing a character, and turns it as the character's input source says.</summary>
[Requires<VirtualCamera>]
public sealed class ChaseCamera : Component
{
    public Transform? Target;

    /// <summary>The point looked at, from the target's position.</summary>
    public Vector3 Offset = Vector3.UnitY;

    public float Distance = 14;

    public float Yaw, Pitch = 40;

    public float MinPitch = 10, MaxPitch = 75;

    /// <summary>Degrees for each unit of the input source's view.</summary>
    public float TurnSensitivity = 3;

    /// <summary>How quickly it catches up, per second.</summary>
    public float Stiffness = 6;

    private Vector3? focus;

    protected override void OnLateUpdate()
    {
        if (Target == null)
            return;

        if (Target.Get<IInputSource>() is { IsViewingActivated: true } source)
        {
            Yaw += source.ViewX * TurnSensitivity;
            Pitch = Maths.Clamp(Pitch - source.ViewY * TurnSensitivity, MinPitch, MaxPitch);
        }

        var wanted = Target.Position + Offset;
        focus = Vector3.Lerp(wanted, focus ?? wanted, MathF.Exp(-Stiffness * Time.Delta));
        Transform.EulerAngles = new(Pitch, Yaw, 0);
        Transform.Position = focus.Value - Transform.Forward * Distance;
    }
}
