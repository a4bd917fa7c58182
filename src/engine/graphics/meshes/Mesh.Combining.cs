using System.Runtime.InteropServices;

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

        CopyFrom(new Mesh());
        SetIndices(0, []);
        // Sized once, as a growing list would copy everything it holds again and again.
        positions.EnsureCapacity(total);
        normals.EnsureCapacity(total);
        subMeshes[0].EnsureCapacity(triangleCorners);
        colors.EnsureCapacity(anyColors ? total : 0);
        for (var channel = 0; channel < UvChannels; channel++)
            uvs[channel].EnsureCapacity(anyUvs[channel] ? total : 0);
        foreach (var piece in pieces)
        {
            var source = piece.Mesh != null ? piece.Mesh : throw new ArgumentException("A piece has no mesh.");
            AppendShape(piece);
            if (anyColors)
                Append(colors, source.Colors, source.VertexCount, Color.White);
            for (var channel = 0; channel < UvChannels; channel++)
            {
                if (anyUvs[channel])
                    Append(uvs[channel], source.GetUvs(channel), source.VertexCount, Vector2.Zero);
            }
        }
    }

    private void AppendShape(in MeshPiece piece)
    {
        var (source, subMesh, matrix) = piece;
        if ((uint)subMesh >= source.SubMeshCount)
            throw new ArgumentException($"Mesh '{source.Name}' has no sub-mesh {subMesh}.");
        var indices = source.GetIndices(subMesh);
        if (indices.ContainsAnyExceptInRange(0, source.VertexCount - 1))
            throw new ArgumentException($"Mesh '{source.Name}' has an index beyond its vertices.");

        // A mirror turns triangles inside out, so their corners change places.
        var (first, mirrored) = (VertexCount, matrix.GetDeterminant() < 0);
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (b, c) = mirrored ? (i + 2, i + 1) : (i + 1, i + 2);
            subMeshes[0].AddRange(first + indices[i], first + indices[b], first + indices[c]);
        }

        foreach (var position in source.Positions)
            positions.Add(Vector3.Transform(position, matrix));

        var forNormals = Matrix4x4.Invert(matrix, out var inverse) ? Matrix4x4.Transpose(inverse) : matrix;
        foreach (ref var normal in Append(normals, source.Normals, source.VertexCount, Vector3.UnitY))
            normal = UnitOrUp(Vector3.TransformNormal(normal, forNormals));
    }

    private static Span<T> Append<T>(List<T> channel, ReadOnlySpan<T> values, int count, T missing)
    {
        CollectionsMarshal.SetCount(channel, channel.Count + count);
        var added = CollectionsMarshal.AsSpan(channel)[^count..];
        if (values.Length == count)
            values.CopyTo(added);
        else
            added.Fill(missing);
        return added;
    }
}
