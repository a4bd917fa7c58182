/// <summary>Gives its camera another field of view on a screen with a notch.</summary>
public sealed class SafeAreaCameraHelper : Component
{
    public float fieldOfView = 90;

    protected override void OnCreate()
    {
        var camera = Get<Camera>();
        if (camera != null && SafeAreaController.Instance.IsPhoneWithEars)
            camera.FieldOfView = fieldOfView;
        else
            Destroy();
    }
}
