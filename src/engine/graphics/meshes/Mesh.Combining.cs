using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Kelmor.Engine;

/// <summary>One sub-mesh and the place it takes in a combined mesh.</summary>
public readonly record struct MeshPiece(Mesh Mesh, int SubMesh, Matrix4x4 Matrix);

public sealed partial class Mesh
{
    /// <summary>
    /// Becomes the pieces, in one sub-mesh. After an error it holds the pieces before the faulty one.
    /// </summary>
    public void Combine(ReadOnlySpan<MeshPiece> pieces)
    {
        var (total, triangleCorners, anyColors) = (0, 0, false);
        Span<bool> anyUvs = stackalloc bool[UvChannels];
        foreach (var (mesh, subMesh, _) in pieces)
        {
            if (mesh == null)
                continue;
            if (ReferenceEquals(mesh, this))
                throw new ArgumentException($"Mesh '{Name}' cannot be a piece of itself.");

            total += mesh.VertexCount;
            triangleCorners += (uint)subMesh < mesh.SubMeshCount ? mesh.GetIndices(subMesh).Length : 0;
            anyColors |= mesh.colors.Count > 0;
            for (var channel = 0; channel < UvChannels; channel++)
                anyUvs[channel] |= mesh.uvs[channel].Count > 0;
        }

        TakeStorageFor(total, triangleCorners);
        if (subMeshes.Count == 0)
            subMeshes.Add([]);
        CollectionsMarshal.SetCount(subMeshes, 1);
        // Every channel is sized once and then written in place: a growing list would copy all it holds again and
        // again, and adding one value at a time costs more than the value itself.
        Resize(total, triangleCorners, anyColors, anyUvs);
        var (vertices, corners) = (0, 0);
        try
        {
            foreach (var piece in pieces)
            {
                var source = piece.Mesh != null ? piece.Mesh : throw new ArgumentException("A piece has no mesh.");
                corners += AppendShape(piece, vertices, corners);
                var (count, at) = (source.VertexCount, vertices);
                if (anyColors)
                    Fill(CollectionsMarshal.AsSpan(colors).Slice(at, count), source.Colors, Color.White);
                for (var channel = 0; channel < UvChannels; channel++)
                {
                    if (anyUvs[channel])
                        Fill(CollectionsMarshal.AsSpan(uvs[channel]).Slice(at, count), source.GetUvs(channel), default);
                }

                vertices += count;
            }
        }
        finally
        {
            // Only what was written stays, so a failed piece leaves nothing of itself behind.
            Resize(vertices, corners, anyColors, anyUvs);
        }
    }

    // Storage that a destroyed mesh left in this frame serves, when it is large enough; otherwise this mesh's own.
    private void TakeStorageFor(int vertices, int corners)
    {
        if (data.Capacity < vertices && Channels.Take(vertices, corners) is { } spare)
        {
            Interlocked.Decrement(ref data.Users);
            data = spare;
        }
        else
        {
            Detach();
        }
    }

    private void Resize(int vertices, int corners, bool withColors, ReadOnlySpan<bool> withUvs)
    {
        CollectionsMarshal.SetCount(positions, vertices);
        CollectionsMarshal.SetCount(normals, vertices);
        CollectionsMarshal.SetCount(subMeshes[0], corners);
        CollectionsMarshal.SetCount(colors, withColors ? vertices : 0);
        for (var channel = 0; channel < UvChannels; channel++)
            CollectionsMarshal.SetCount(uvs[channel], withUvs[channel] ? vertices : 0);
        bounds = null;
        Changed();
    }

    // Returns the number of corners written.
    private int AppendShape(in MeshPiece piece, int first, int corner)
    {
        var source = piece.Mesh;
        if ((uint)piece.SubMesh >= source.SubMeshCount)
            throw new ArgumentException($"Mesh '{source.Name}' has no sub-mesh {piece.SubMesh}.");

        var count = source.VertexCount;
        var indices = source.GetIndices(piece.SubMesh);
        var to = CollectionsMarshal.AsSpan(subMeshes[0]).Slice(corner, indices.Length);
        if (!Renumber(indices, to, first, count))
            throw new ArgumentException($"Mesh '{source.Name}' has an index beyond its vertices.");

        // A mirror turns triangles inside out, so their corners change places.
        var placed = CollectionsMarshal.AsSpan(positions).Slice(first, count);
        if (Place(source.Positions, placed, piece.Matrix, out var forNormals))
        {
            for (var i = 0; i + 2 < to.Length; i += 3)
                (to[i + 1], to[i + 2]) = (to[i + 2], to[i + 1]);
        }

        Turn(source.Normals, CollectionsMarshal.AsSpan(normals).Slice(first, count), forNormals);
        return indices.Length;
    }

    // Returns whether the matrix mirrors, and gives the one that turns normals. This and the next are kept apart with
    // the matrix in memory: inlined, the compiler splits it into single values and puts it together again at every
    // vertex, which takes longer than the arithmetic.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static bool Place(
        ReadOnlySpan<Vector3> from, Span<Vector3> to, in Matrix4x4 matrix, out Matrix4x4 forNormals)
    {
        for (var i = 0; i < to.Length; i++)
            to[i] = Vector3.Transform(from[i], matrix);
        forNormals = ForNormals(matrix);
        return matrix.GetDeterminant() < 0;
    }

    // Normals turn by the matrix's inverse, transposed, and are made unit length after. For a matrix without a
    // projective part its cofactors serve as well, at a fraction of the work: they are that inverse times the
    // determinant, whose sign is put right here.
    private static Matrix4x4 ForNormals(in Matrix4x4 m)
    {
        if (m.M14 != 0 || m.M24 != 0 || m.M34 != 0 || m.M44 == 0)
            return Matrix4x4.Invert(m, out var inverse) ? Matrix4x4.Transpose(inverse) : m;

        Vector3 x = new(m.M11, m.M12, m.M13), y = new(m.M21, m.M22, m.M23), z = new(m.M31, m.M32, m.M33);
        var (a, b, c) = (Vector3.Cross(y, z), Vector3.Cross(z, x), Vector3.Cross(x, y));
        var determinant = Vector3.Dot(x, a);
        if (MathF.Abs(determinant) < float.Epsilon)
            return m;
        if (determinant < 0)
            (a, b, c) = (-a, -b, -c);
        return new(a.X, a.Y, a.Z, 0, b.X, b.Y, b.Z, 0, c.X, c.Y, c.Z, 0, 0, 0, 0, 1);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    private static void Turn(ReadOnlySpan<Vector3> from, Span<Vector3> to, in Matrix4x4 matrix)
    {
        if (from.Length != to.Length)
        {
            to.Fill(UnitOrUp(Vector3.TransformNormal(Vector3.UnitY, matrix)));
            return;
        }

        for (var i = 0; i < to.Length; i++)
            to[i] = UnitOrUp(Vector3.TransformNormal(from[i], matrix));
    }

    // Writes each index moved on by the first vertex, and returns whether all were below the count. Eight go at once,
    // as a bake renumbers more corners than it moves vertices.
    private static bool Renumber(ReadOnlySpan<int> indices, Span<int> to, int first, int count)
    {
        var (i, below) = (0, true);
        if (Vector256.IsHardwareAccelerated)
        {
            var (offset, limit) = (Vector256.Create(first), Vector256.Create((uint)count));
            for (; i + Vector256<int>.Count <= indices.Length; i += Vector256<int>.Count)
            {
                var block = Vector256.Create(indices.Slice(i, Vector256<int>.Count));
                below &= Vector256.LessThanAll(block.AsUInt32(), limit);
                (block + offset).CopyTo(to[i..]);
            }
        }

        for (; i < indices.Length; i++)
        {
            below &= (uint)indices[i] < (uint)count;
            to[i] = first + indices[i];
        }

        return below;
    }

    private static void Fill<T>(Span<T> target, ReadOnlySpan<T> values, T missing)
    {
        if (values.Length == target.Length)
            values.CopyTo(target);
        else
            target.Fill(missing);
    }
}
