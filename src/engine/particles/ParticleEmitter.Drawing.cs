/*
 * Turns the emitter's particles into one mesh of squares that face the camera asking for it.
 * MeshFor refills lists that all emitters share, AddSquare adds four corners and six indices for
 * each particle, and the mesh then takes its copies. The mesh is made on first need, refilled on
 * each later build and destroyed with the emitter, so its squares suit only the camera it was last
 * built for.
 */
using System.Runtime.InteropServices;

namespace Kelmor.Engine;

public sealed partial class ParticleEmitter
{
    private static readonly Material[] Plain = [new(Shader.UnlitTransparent) { TwoSided = true }];
    private static readonly Vector2[] Corners = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)];
    private static readonly int[] Triangles = [0, 1, 2, 0, 2, 3];

    // The mesh keeps copies, so all emitters can fill the same lists.
    private static readonly List<Vector3> Positions = [];
    private static readonly List<Vector2> Uvs = [];
    private static readonly List<Color> Tints = [];
    private static readonly List<int> Indices = [];

    private Mesh? mesh;

    public override ReadOnlySpan<Material?> DrawnMaterials => Materials is [] ? Plain : Materials;

    public override Mesh? MeshFor(Camera camera)
    {
        // A ParticleImage on the same object shows the particles itself.
        if (particles.Count == 0 || Get<ParticleImage>() is not null)
            return null;

        Positions.Clear();
        Uvs.Clear();
        Tints.Clear();
        Indices.Clear();

        // Particles live in the object's space, so the camera's axes are brought there too.
        var right = Transform.DirectionToLocal(camera.Transform.Right);
        var up = Transform.DirectionToLocal(camera.Transform.Up);
        foreach (var particle in particles)
            AddSquare(particle, right, up);

        if (mesh == null)
            mesh = new();

        mesh.Positions = CollectionsMarshal.AsSpan(Positions);
        mesh.Uvs = CollectionsMarshal.AsSpan(Uvs);
        mesh.Colors = CollectionsMarshal.AsSpan(Tints);
        mesh.SetIndices(0, CollectionsMarshal.AsSpan(Indices));
        return mesh;
    }

    protected override void OnDestroy()
    {
        if (mesh != null)
            mesh.DestroyNow();
    }

    private static void AddSquare(in Particle particle, Vector3 right, Vector3 up)
    {
        var tint = particle.FadedColor;
        // A Turn of 0.25 starts at a quarter turn and has reached three quarters at age 2.
        var tumble = Matrix3x2.CreateRotation(MathF.Tau * particle.Turn * (1 + particle.Age));

        // Goes before the corners, while Positions.Count is still the index of this square's first
        // corner: the third particle gets 8, 9, 10, 8, 10, 11.
        foreach (var index in Triangles)
            Indices.Add(Positions.Count + index);
        foreach (var corner in Corners)
        {
            var offset = Vector2.Transform(corner - new Vector2(0.5f), tumble) * particle.Size;
            Positions.Add(particle.Position + right * offset.X + up * offset.Y);
            Uvs.Add(corner);
            Tints.Add(tint);
        }
    }
}
