using Kelmor.Game;

/// <summary>Makes its object's camera see what another one sees.</summary>
public sealed class FollowCam : Component
{
    public Transform? cam;

    protected override void OnUpdate()
    {
        var original = this.Needs(cam);
        Transform.TakePoseOf(original);
        this.Require<Camera>().FieldOfView = original.Require<Camera>().FieldOfView;
    }
}
