/*
 * Builds the scene that the graphics benchmarks share: Field lays cubes on a square grid around
 * the origin, and Overlook aims a camera at that origin.
 */
namespace Kelmor.Bench;

/// <summary>A field of separate cubes of one mesh and one material, all in a camera's view.</summary>
internal static class Cubes
{
    public static SceneObject Field(int count)
    {
        var (root, mesh, material) = (new SceneObject(), Primitives.Create(Primitive.Cube), new Material());
        // For 1,000 cubes the side is 32. Cube 33 falls in column 1 of row 1, so it stands at (1 -
        // 16) * 2 = -30 on both x and z.
        var side = (int)Math.Ceiling(Math.Sqrt(count));
        for (var i = 0; i < count; i++)
        {
            var cube = new SceneObject();
            cube.Transform.Parent = root.Transform;
            cube.Transform.Position = new Vector3(i % side - side / 2, 0, i / side - side / 2) * 2;
            cube.Add<MeshHolder>().Mesh = mesh;
            cube.Add<MeshRenderer>().Material = material;
        }

        return root;
    }

    public static Camera Overlook()
    {
        var camera = new SceneObject().Add<Camera>();
        camera.Clear = ClearMode.Color;
        camera.Transform.Position = new(0, 150, -90);
        camera.Transform.LookAt(Vector3.Zero);
        return camera;
    }
}
