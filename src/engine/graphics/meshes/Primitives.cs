/*
 * Builds simple solids and flat panels as new meshes. Create picks an outline, a profile or a
 * single face for the shape and hands it to a fresh Faces, whose Extrude and Spin break it into
 * flat polygons that go through Add. Positions, texture coordinates and indices pile up there
 * until ToMesh copies them into a mesh. Faces share no vertices, which keeps the shading flat: a
 * vertex takes its recomputed normal from its own face alone.
 */
using System.Runtime.InteropServices;

namespace Kelmor.Engine;

public enum Primitive
{
    Cube,
    Sphere,
    Cylinder,
    Cone,

    /// <summary>Two units high.</summary>
    Capsule,

    /// <summary>A gabled roof whose ridge runs along z.</summary>
    Prism,

    /// <summary>A ramp that rises along z.</summary>
    Wedge,

    /// <summary>Upright, seen by a camera that looks along z.</summary>
    Quad,

    /// <summary>Level, seen from above.</summary>
    Plane,
}

/// <summary>Flat-shaded shapes, one unit across and centred on the origin.</summary>
public static class Primitives
{
    /// <summary>
    /// Besides half the size, this is the shift that takes a coordinate from -0.5..0.5 to a texture
    /// coordinate in 0..1.
    /// </summary>
    private const float H = 0.5f;

    /// <summary>A new mesh of the shape; round ones have <paramref name="sides"/> faces around.</summary>
    public static Mesh Create(Primitive shape, int sides = 12)
    {
        // Checked for every shape, so even a cube, which ignores the value, throws when given 2.
        ArgumentOutOfRangeException.ThrowIfLessThan(sides, 3);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(sides, 256);

        var faces = new Faces();
        // Bands from equator to pole: 12 sides give 3. With 3 sides the division gives 0, and Arc
        // would then divide by zero.
        var rings = Math.Max(sides / 4, 1);
        switch (shape)
        {
            case Primitive.Cube:
                faces.Extrude([new(-H, -H), new(-H, H), new(H, H), new(H, -H)], Quaternion.Identity);
                break;
            case Primitive.Prism:
                faces.Extrude([new(-H, -H), new(0, H), new(H, -H)], Quaternion.Identity);
                break;
            case Primitive.Wedge:
                // The turn carries +x to +z, so an outline that rises along x becomes a ramp that
                // rises along z.
                var quarterTurn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, -MathF.PI / 2);
                faces.Extrude([new(-H, -H), new(H, H), new(H, -H)], quarterTurn);
                break;
            case Primitive.Sphere:
                // Both arcs hold the equator point (0.5, 0); keeping it twice would add a band of
                // no height.
                faces.Spin([.. Arc(-90, rings, 0), .. Arc(0, rings, 0).Skip(1)], sides);
                break;
            case Primitive.Capsule:
                // The arcs are lifted apart, so both equator points stay and the band between them
                // is the straight wall.
                faces.Spin([.. Arc(-90, rings, -H), .. Arc(0, rings, H)], sides);
                break;
            case Primitive.Cylinder:
                faces.Spin([new(0, -H), new(H, -H), new(H, H), new(0, H)], sides);
                break;
            case Primitive.Cone:
                faces.Spin([new(0, -H), new(H, -H), new(0, H)], sides);
                break;
            case Primitive.Quad:
                faces.Add([new(-H, -H, 0), new(-H, H, 0), new(H, H, 0), new(H, -H, 0)]);
                break;
            case Primitive.Plane:
                faces.Add([new(-H, 0, -H), new(-H, 0, H), new(H, 0, H), new(H, 0, -H)]);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(shape));
        }

        return faces.ToMesh(shape.ToString());
    }

    /// <summary>
    /// Working in half turns makes the radius at -90 and 90 degrees exactly 0, which Spin relies on
    /// to recognise a pole.
    /// </summary>
    private static IEnumerable<Vector2> Arc(float fromDegrees, int steps, float lift) =>
        Enumerable.Range(0, steps + 1)
            .Select(step => float.SinCosPi((fromDegrees + 90f * step / steps) / 180))
            .Select(angle => new Vector2(H * angle.CosPi, H * angle.SinPi + lift));

    private sealed class Faces
    {
        private readonly List<Vector3> positions = [];
        private readonly List<Vector2> uvs = [];
        private readonly List<int> indices = [];

        /// <summary>A face of three or four corners, clockwise from its bottom left.</summary>
        public void Add(ReadOnlySpan<Vector3> corners, ReadOnlySpan<Vector2> coordinates = default)
        {
            if (coordinates.IsEmpty)
                uvs.AddRange(((ReadOnlySpan<Vector2>)[new(0, 0), new(0, 1), new(1, 1), new(1, 0)])[..corners.Length]);
            uvs.AddRange(coordinates);
            // A fan around the first corner: a quad starting at vertex 8 gives 8, 9, 10 and 8, 10,
            // 11. The positions must be added after this, since their count is the face's first
            // index.
            for (var i = 2; i < corners.Length; i++)
                indices.AddRange(positions.Count, positions.Count + i - 1, positions.Count + i);
            positions.AddRange(corners);
        }

        /// <summary>Pulls a clockwise outline along z.</summary>
        public void Extrude(Vector2[] outline, Quaternion turn)
        {
            Vector3 At(Vector2 point, float z) => Vector3.Transform(new Vector3(point, z), turn);

            // Seen from behind, the outline runs the other way, so it is reversed to stay
            // clockwise, and u is mirrored to match.
            var reversed = Enumerable.Reverse(outline).ToArray();
            Add([.. outline.Select(p => At(p, -H))], [.. outline.Select(p => new Vector2(H + p.X, H + p.Y))]);
            Add([.. reversed.Select(p => At(p, H))], [.. reversed.Select(p => new Vector2(H - p.X, H + p.Y))]);
            foreach (var (a, b) in outline.Zip([.. outline[1..], outline[0]]))
            {
                // Both branches wind the same way; they differ only in starting at the edge's
                // lower end, where Add's default coordinates expect the bottom left.
                if (a.Y <= b.Y)
                    Add([At(a, H), At(b, H), At(b, -H), At(a, -H)]);
                else
                    Add([At(b, -H), At(a, -H), At(a, H), At(b, H)]);
            }
        }

        /// <summary>Turns a profile of (radius, height), from the bottom up, about y.</summary>
        public void Spin(Vector2[] profile, int sides)
        {
            for (var ring = 0; ring + 1 < profile.Length; ring++)
            {
                for (var side = 0; side < sides; side++)
                {
                    // At radius 0 the corners of both sides coincide, so only one is kept and the
                    // quad becomes a triangle.
                    List<(int Ring, int Side)> corners = [(ring, side), (ring + 1, side)];
                    if (profile[ring + 1].X > 0)
                        corners.Add((ring + 1, side + 1));
                    if (profile[ring].X > 0)
                        corners.Add((ring, side + 1));
                    Add([.. corners.Select(Position)], [.. corners.Select(Coordinate)]);
                }
            }

            Vector3 Position((int Ring, int Side) at)
            {
                // The last side + 1 equals sides, a full turn back to the first position, but with
                // u at 1 instead of 0.
                var (sin, cos) = float.SinCosPi(2f * at.Side / sides);
                return new(profile[at.Ring].X * cos, profile[at.Ring].Y, profile[at.Ring].X * sin);
            }

            // Height is measured against the whole profile, so its first and last points must
            // differ in height.
            Vector2 Coordinate((int Ring, int Side) at) =>
                new((float)at.Side / sides, (profile[at.Ring].Y - profile[0].Y) / (profile[^1].Y - profile[0].Y));
        }

        public Mesh ToMesh(string name)
        {
            var mesh = new Mesh
            {
                Name = name,
                Positions = CollectionsMarshal.AsSpan(positions),
                Uvs = CollectionsMarshal.AsSpan(uvs),
            };
            // Indices and positions must both be in place before the normals are computed from
            // them.
            mesh.SetIndices(0, CollectionsMarshal.AsSpan(indices));
            mesh.RecomputeNormals();
            return mesh;
        }
    }
}
