/// <summary>Keeps its object facing the room's camera.</summary>
public sealed class Billboard : Component
{
    private const string RoomCamera = "VirtualCameraRoot/Y/X/Z/Main Camera";

    /// <summary>Turn about the vertical only.</summary>
    public bool LockYAxis;

    /// <summary>Serves when there is no room camera at the time of creation.</summary>
    public Camera? OverrideTargetCamera;

    protected override void OnCreate() => TakeRoomCamera();

    protected override void OnLateUpdate()
    {
        if (OverrideTargetCamera == null)
            TakeRoomCamera();
        if (OverrideTargetCamera == null)
            return;

        var camera = OverrideTargetCamera.Transform;
        Transform.Rotation = LockYAxis
            ? Maths.LookRotation((Transform.Position - camera.Position) with { Y = 0 })
            : camera.Rotation;
    }

    private void TakeRoomCamera()
    {
        var found = SceneObject.Find(RoomCamera);
        if (found != null)
            OverrideTargetCamera = found.Get<Camera>();
    }
}
