namespace Kelmor.Tests;

/// <summary>Puts things in front of a camera.</summary>
internal static class Stage
{
    /// <summary>Looks along z from ten units before the origin; x and y from -1 to 1 fill a square picture.</summary>
    public static Camera FlatCamera()
    {
        var camera = new SceneObject("Main Camera").Add<Camera>();
        (camera.Orthographic, camera.HalfHeight) = (true, 1);
        (camera.Clear, camera.Background) = (ClearMode.Color, Color.Black);
        camera.Transform.Position = new(0, 0, -10);
        return camera;
    }

    /// <summary>Looks at the origin in perspective, under a sky.</summary>
    public static Camera CameraAt(Vector3 position)
    {
        var camera = new SceneObject("Main Camera").Add<Camera>();
        camera.Transform.Position = position;
        camera.Transform.LookAt(Vector3.Zero);
        return camera;
    }

    public static Light Sun(float pitch = 50, float yaw = -40)
    {
        var sun = new SceneObject("Sun").Add<Light>();
        sun.Transform.EulerAngles = new(pitch, yaw, 0);
        return sun;
    }

    public static Material Paint(string color, string shader = "Unlit/Color") =>
        new(Shader.Find(shader) ?? throw new ArgumentException(shader)) { Name = color, Color = Color.Parse(color) };

    public static MeshRenderer Place(
        Primitive shape, Material? material, Vector3 position = default, Vector3? scale = null,
        SceneObject? parent = null)
    {
        var renderer = new SceneObject(shape.ToString()).Add<MeshRenderer>();
        renderer.SceneObject.GetOrAdd<MeshHolder>().Mesh = Primitives.Create(shape);
        renderer.Material = material;
        renderer.Transform.Parent = parent?.Transform;
        (renderer.Transform.LocalPosition, renderer.Transform.LocalScale) = (position, scale ?? Vector3.One);
        return renderer;
    }

    /// <summary>The pixel that shows a point of the world.</summary>
    public static Pixel At(this Texture picture, Camera camera, float x, float y, float z = 0)
    {
        var point = camera.WorldToScreen(new(x, y, z));
        return picture[(int)point.X, (int)point.Y];
    }
}
