using Kelmor.Game;

/// <summary>The rig of the island and the big map. It moves its own object on a sphere around the target.</summary>
public sealed partial class VirtualCameraControl : OrbitRig
{
    public bool clampPitchAngle = true, smoothMotion = true, smoothPanning = true;

    /// <summary>The rig's world angles at its start.</summary>
    public Vector3 initAnger;

    private SceneObject? startTransform, originGameObject;
    private bool hasBegun;

    public VirtualCameraControl() => (distance, maxDistance) = (10, 30);

    public float Distance => distance;

    public float Yaw => yaw;

    public float Pitch => pitch;

    public Vector3 PanOffset => panOffset;

    private protected override bool ClampsPitch => clampPitchAngle;

    private Vector3 Centre => this.Needs(target).Position;

    /// <summary>The marker that keeps the pose in which the rig was created.</summary>
    public SceneObject GetStartTransPos() => Marker(ref startTransform, "cameraStartTransPostion");

    /// <summary>The marker of the place where the rig would be had it never been panned.</summary>
    public SceneObject GetOriginGameObject() => Marker(ref originGameObject, "originGameObject");

    /// <summary>Stops the rig, starting it first if need be, so that the order of start hooks is no matter.</summary>
    internal void StartStopped()
    {
        OnStart();
        SetStopControl();
    }

    protected override void OnCreate()
    {
        GetStartTransPos();
        GetOriginGameObject();
    }

    protected override void OnStart()
    {
        if (hasBegun)
            return;

        hasBegun = true;
        InstallGestureRecognizers();
        initAnger = Transform.EulerAngles;
        distance = idealDistance = Vector3.Distance(Transform.Position, Centre);
        idealYaw = yaw = initAnger.Y;
        IdealPitch = pitch = initAnger.X;
        panningSensMax = panningSensitivity;
        canControl = true;
        Apply();
    }

    protected override void OnLateUpdate()
    {
        if (canControl)
            Apply();
    }

    protected override void OnDestroy()
    {
        if (startTransform != null)
            startTransform.DestroyNow();
        if (originGameObject != null)
            originGameObject.DestroyNow();
    }

    private protected override void ReturnToStart()
    {
        var start = GetStartTransPos().Transform;
        Transform.LocalScale = start.LocalScale;
        Transform.TakePoseOf(start);
        GetOriginGameObject().Transform.TakePoseOf(start);
        base.ReturnToStart();
    }

    private void Apply()
    {
        EaseView();

        // Whatever panning has put between the rig and the origin is carried round with the origin.
        var camOrigin = GetOriginGameObject().Transform;
        var rPanOffset = camOrigin.PointToLocal(Transform.Position + panOffset);
        Transform.Rotation = camOrigin.Rotation = Euler.ToRotation(pitch, yaw, 0);
        camOrigin.Position = Centre - camOrigin.Forward * distance;
        Transform.Position = Boxed(camOrigin.PointToWorld(rPanOffset));
        if (!recordStartPostion)
            RecordStart();
    }

    private void EaseView()
    {
        if (smoothMotion)
        {
            distance = Maths.Lerp(distance, idealDistance, Time.Delta * smoothZoomSpeed);
            yaw = Maths.Lerp(yaw, idealYaw, Time.Delta * smoothOrbitSpeed);
            pitch = EaseAngle(pitch, idealPitch, Time.Delta * smoothOrbitSpeed);
        }
        else
        {
            (distance, yaw, pitch) = (idealDistance, idealYaw, idealPitch);
        }

        panOffset = Maths.Lerp(panOffset, idealPanOffset, smoothPanning ? Time.Delta * smoothPanningSpeed : 1);
    }

    private Vector3 Boxed(Vector3 position)
    {
        var box = boundaryVector;
        return box == Vector3.Zero ? position : new(
            Maths.Clamp(position.X, -box.X, box.X),
            Math.Max(position.Y, box.Y),
            Maths.Clamp(position.Z, -box.Z, box.Z));
    }

    private SceneObject Marker(ref SceneObject? marker, string name)
    {
        if (marker != null)
            return marker;

        // By way of the rig, the marker gets both its pose and its scene.
        marker = new SceneObject(name);
        marker.Transform.SetParent(Transform, keepWorldPose: false);
        marker.Transform.SetParent(null);
        marker.Transform.LocalScale = Transform.LocalScale;
        return marker;
    }
}
