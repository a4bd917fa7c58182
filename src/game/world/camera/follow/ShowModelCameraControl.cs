using Kelmor.Game;

/// <summary>Draws a model's preview into a texture, from the pose of one rig and with the zoom of its camera.</summary>
[Requires<Camera>]
public sealed class ShowModelCameraControl : Component
{
    private const int Samples = 4;

    [LuaVisible]
    public Transform? y_Axis, x_Axis, z_Axis;

    /// <summary>The pivot that <see cref="y_Axis"/> copies.</summary>
    [LuaVisible]
    public Transform? parentTran;

    [LuaVisible]
    public Camera? parentCamera;

    /// <summary>The texture's side in pixels, read once, on creation.</summary>
    [LuaVisible]
    public int rtSize = 512;

    private Camera? camera;
    private RenderTexture? rt;

    [LuaVisible]
    public RenderTexture? GetRenderTexture() => rt;

    protected override void OnCreate()
    {
        camera = this.Require<Camera>();
        camera.Clear = ClearMode.Color;
        camera.Target = rt = new RenderTexture(rtSize, rtSize, Samples);
    }

    protected override void OnLateUpdate()
    {
        if (parentTran != null)
        {
            var pivot = this.Needs(y_Axis);
            (pivot.LocalPosition, pivot.Rotation) = (parentTran.LocalPosition, parentTran.Rotation);
        }

        if (parentCamera != null)
            this.Needs(camera).FieldOfView = parentCamera.FieldOfView;
    }
}
