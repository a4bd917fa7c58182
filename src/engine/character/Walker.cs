namespace Kelmor.Engine;

/// <summary>Walks its object where its input source says, as seen from the main camera.</summary>
[Requires<CharacterMover>]
public sealed class Walker : Component
{
    /// <summary>Units a second.</summary>
    public float Speed = 4;

    /// <summary>Degrees a second.</summary>
    public float TurnSpeed = 720;

    public float Gravity = 20;

    /// <summary>Optional. It plays one of the two states below whenever the walker sets off or stops.</summary>
    public Animator? Animator;

    public string IdleState = "Idle", WalkState = "Walk";

    private float fallSpeed;

    public bool IsWalking { get; private set; }

    protected override void OnUpdate()
    {
        var mover = Get<CharacterMover>();
        if (mover == null || !mover.IsRunning)
            return;

        var heading = Heading();
        fallSpeed = (mover.IsGrounded ? 0 : fallSpeed) + Gravity * Time.Delta;

        // On the ground it presses down as fast as it walks, so that it goes down a slope without hopping.
        float down = mover.IsGrounded ? fallSpeed + heading.Length() * Speed : fallSpeed;
        mover.Move((heading * Speed - Vector3.UnitY * down) * Time.Delta);
        if (heading != Vector3.Zero)
            Face(heading);
        Animate(heading != Vector3.Zero);
    }

    protected override void OnDisable() => (fallSpeed, IsWalking) = (0, false);

    private Vector3 Heading()
    {
        if (Get<IInputSource>() is not { MovementSqr: > 0 } source)
            return Vector3.Zero;

        var wish = new Vector3(source.MovementX, 0, source.MovementY) / Math.Max(MathF.Sqrt(source.MovementSqr), 1);
        return Vector3.Transform(wish, Euler.ToRotation(0, Camera.Main?.Transform.EulerAngles.Y ?? 0, 0));
    }

    private void Face(Vector3 heading)
    {
        float yaw = Transform.EulerAngles.Y;
        float turn = Maths.DeltaAngle(yaw, float.RadiansToDegrees(MathF.Atan2(heading.X, heading.Z)));
        Transform.EulerAngles = new(0, Maths.MoveTowards(yaw, yaw + turn, TurnSpeed * Time.Delta), 0);
    }

    private void Animate(bool walking)
    {
        if (walking != IsWalking && Animator != null)
            Animator.Play(walking ? WalkState : IdleState);
        IsWalking = walking;
    }
}
