namespace Kelmor.Tests.GameTests;

/// <summary>A room whose script has set the view: at (0, 1, 0), pitch 30, yaw 30, field of view 32.</summary>
public abstract class RoomTest : MapTest
{
    protected RoomTest()
    {
        Load(Maps.Room);
        Scripted("Room", """
            function Room:Start()
                room = Engine.SceneObject.Find("Rig"):Get(DiyMapVirtualCameraController)
                rig = room.virtualPuzzleCameraControl
                room:InitCameraInfo(V(0, 1, 0), V(30, 30, 0), 32, false)
            end
            """);
        Frames(3);
    }

    protected static CameraControl Rig => The<CameraControl>();

    protected static Transform Pivot => Named("Y");
}
