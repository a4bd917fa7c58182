/// <summary>Looks at the main camera's mirror image through the world's origin, and so shows it its back.</summary>
public sealed class ModelPoint : Component
{
    protected override void OnUpdate()
    {
        var camera = Camera.Main;
        if (camera != null)
            Transform.LookAt(-camera.Transform.Position);
    }
}
