using System.Diagnostics.CodeAnalysis;
using Silk.NET.OpenGL;

namespace Kelmor.Desktop;

/// <summary>
/// Gathers pieces that follow each other with the same sub-mesh into one instanced draw call. Whoever changes GL
/// state flushes it first.
/// </summary>
internal sealed class Batch(GL gl, GlAssets assets)
{
    /// <summary>As many matrices as fit among the uniforms of any GL 3.3 device.</summary>
    public const int Capacity = 48;

    private readonly Matrix4x4[] matrices = new Matrix4x4[Capacity];
    private Mesh? mesh;
    private int subMesh, count;
    private bool mirrored;

    /// <summary>Where the program in use takes its matrices.</summary>
    public int ModelsUniform { get; set; }

    public long DrawCalls { get; private set; }

    public void Add(in MeshPiece piece)
    {
        var mirror = piece.Matrix.GetDeterminant() < 0;
        if (count == Capacity || !ReferenceEquals(mesh, piece.Mesh) || subMesh != piece.SubMesh || mirrored != mirror)
            Flush();

        (mesh, subMesh, mirrored) = (piece.Mesh, piece.SubMesh, mirror);
        matrices[count++] = piece.Matrix;
    }

    /// <summary>Draws what has gathered, with that many instances for each piece.</summary>
    [SuppressMessage(
        "Engine", "KEL001", Justification = "The batch asks only whether a piece has been gathered since the flush.")]
    public void Flush(int instances = 1)
    {
        if (mesh is null)
            return;

        gl.FrontFace(mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        gl.UniformMatrix4(ModelsUniform, (uint)count, transpose: false, in matrices[0].M11);
        if (assets.Bind(mesh).Draw(subMesh, (uint)(count * instances)))
            DrawCalls++;
        (mesh, count) = (null, 0);
    }
}
