/*
 * Flips the big map between its ordinary view and one from above, keeping the flag, the overhead
 * camera and the rig's control in step. OnStart clears the flag and stops the rig; after that, a
 * call to SwitchGodVirtualCamera inverts the flag, and the branch it selects sets the rig and
 * announces the change on the message hub.
 */
using Kelmor.Game;

/// <summary>Toggles the big map's view from above.</summary>
public sealed class BigMapVirtualCameraController : Component
{
    [LuaVisible]
    public VirtualCameraControl? virtualCameraControl;

    [LuaVisible]
    public VirtualCamera? godVirtualCamera;

    private bool isShowGodVirtualCamera;

    [LuaVisible]
    public void SwitchGodVirtualCamera()
    {
        var (rig, camera) = (this.Needs(virtualCameraControl), this.Needs(godVirtualCamera));
        isShowGodVirtualCamera = !isShowGodVirtualCamera;
        camera.SetShown(isShowGodVirtualCamera);
        if (isShowGodVirtualCamera)
        {
            rig.ResetCameraControl();
            MessageHub.Send(GameDefine.EventType_EnterGodCamera, 1);
        }
        else
        {
            rig.SetStopControl();
            MessageHub.Send(GameDefine.EventType_ExitGodCamera, 1);
        }
    }

    protected override void OnStart()
    {
        isShowGodVirtualCamera = false;
        this.Needs(virtualCameraControl).StartStopped();
    }
}
