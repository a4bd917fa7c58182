using Silk.NET.OpenGL;

namespace Kelmor.Desktop;

/// <summary>Turns materials into GL state and pieces into draw calls, skipping what is set already.</summary>
internal sealed class Painter(GL gl, GlAssets assets) : IDisposable
{
    private const int OutlineDirections = 8;

    private readonly Programs programs = new(gl);
    private readonly uint viewBuffer = gl.GenBuffer(), noVertices = gl.GenVertexArray();
    private ViewProgram? program;
    private (Material? Material, bool Shadowed) surface;
    private (Mesh Mesh, GlMesh Copy)? bound;
    private bool mirrored;
    private int outlines;

    public long DrawCalls { get; private set; }

    /// <summary>Starts a picture. Others may have drawn since the last one, so no state is taken for granted.</summary>
    public void Begin(in ViewData view)
    {
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, viewBuffer);
        gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<ViewData>(in view), BufferUsageARB.StreamDraw);
        gl.ActiveTexture(GLEnum.Texture0);
        gl.Disable(EnableCap.ScissorTest);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
        gl.FrontFace(FrontFaceDirection.CW);
        (surface, bound, mirrored) = (default, null, false);
    }

    /// <summary>Leaves the plain state that canvases expect, and holds on to no asset.</summary>
    public void End()
    {
        SetBlending(Blending.Alpha);
        SetCulling(null);
        (surface, bound) = (default, null);
    }

    public void BeginDepth() => Use(programs.Get("depth"), Blending.Opaque, cull: null);

    public void DrawSky()
    {
        Use(programs.Get("sky"), Blending.Opaque, cull: null);
        gl.DepthMask(false);
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        bound = null;
        DrawCalls++;
    }

    public void Draw(in MeshPiece piece, Material material, bool shadowed = false, int pass = 0)
    {
        switch (material.Shader.Shading)
        {
            case Shading.Outline:
                DrawOutline(piece, material);
                break;
            case Shading.Thickness:
                Use(programs.Get("thickness"), Blending.Additive, pass == 0 ? TriangleFace.Front : TriangleFace.Back);
                gl.BlendEquation(GLEnum.Max);
                DrawPiece(piece);
                gl.BlendEquation(GLEnum.FuncAdd);
                break;
            default:
                if (!ReferenceEquals(surface.Material, material) || surface.Shadowed != shadowed)
                    UseSurface(material, shadowed);
                DrawPiece(piece);
                break;
        }
    }

    /// <summary>Draws with the program and state that are set.</summary>
    public void DrawPiece(in MeshPiece piece, uint instances = 1)
    {
        if (bound is not { } current || !ReferenceEquals(current.Mesh, piece.Mesh))
            bound = current = (piece.Mesh, assets.Bind(piece.Mesh));

        var matrix = piece.Matrix;
        if (mirrored != matrix.GetDeterminant() < 0)
        {
            mirrored = !mirrored;
            gl.FrontFace(mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        }

        program?.Program.Set(program.Model, matrix);
        if (current.Copy.Draw(piece.SubMesh, instances))
            DrawCalls++;
    }

    public void Dispose()
    {
        programs.Dispose();
        gl.DeleteBuffer(viewBuffer);
        gl.DeleteVertexArray(noVertices);
    }

    private void UseSurface(Material material, bool shadowed)
    {
        var (shader, texture) = (material.Shader, material.Texture);
        var features = shader.Blending == Blending.Opaque ? SurfaceFeatures.Opaque : SurfaceFeatures.None;
        if (shader.Shading == Shading.Lit)
            features |= shadowed ? SurfaceFeatures.Lit | SurfaceFeatures.Shadowed : SurfaceFeatures.Lit;
        if (texture != null)
        {
            features |= SurfaceFeatures.Textured;
            assets.Bind(texture);
        }

        TriangleFace? cull = material.TwoSided ? null : TriangleFace.Back;
        var used = Use(programs.Get("surface", features), shader.Blending, cull);
        used.Program.Set(used.Color, material.Color);
        used.Program.Set(used.Emission, material.Emission);
        gl.Uniform4(used.Tiling, material.Tiling.X, material.Tiling.Y, material.Offset.X, material.Offset.Y);
        surface = (material, shadowed);
    }

    // The silhouette is marked in the stencil; shifted copies of it then paint, once, the pixels around the mark.
    private void DrawOutline(MeshPiece piece, Material material)
    {
        var used = Use(programs.Get("outline"), Blending.Alpha, cull: null);
        used.Program.Set(used.Color, material.Color);
        outlines = outlines % byte.MaxValue + 1;
        gl.Enable(EnableCap.StencilTest);
        gl.StencilOp(GLEnum.Replace, GLEnum.Keep, GLEnum.Replace);

        gl.StencilFunc(GLEnum.Never, outlines, byte.MaxValue);
        DrawWhole(width: 0, instances: 1);
        gl.StencilFunc(GLEnum.Notequal, outlines, byte.MaxValue);
        DrawWhole(material.OutlineWidth, OutlineDirections);
        gl.Disable(EnableCap.StencilTest);

        void DrawWhole(float width, uint instances)
        {
            gl.Uniform1(used.Width, width);
            for (var subMesh = 0; subMesh < piece.Mesh.SubMeshCount; subMesh++)
                DrawPiece(piece with { SubMesh = subMesh }, instances);
        }
    }

    private ViewProgram Use(ViewProgram next, Blending blending, TriangleFace? cull)
    {
        next.Program.Use();
        SetBlending(blending);
        SetCulling(cull);
        surface = default;
        return program = next;
    }

    private void SetBlending(Blending blending)
    {
        gl.DepthMask(blending == Blending.Opaque);
        if (blending == Blending.Opaque)
        {
            gl.Disable(EnableCap.Blend);
            return;
        }

        var behind = blending == Blending.Additive ? GLEnum.One : GLEnum.OneMinusSrcAlpha;
        gl.Enable(EnableCap.Blend);
        gl.BlendFuncSeparate(GLEnum.SrcAlpha, behind, GLEnum.One, GLEnum.OneMinusSrcAlpha);
    }

    private void SetCulling(TriangleFace? cull)
    {
        if (cull is { } face)
        {
            gl.Enable(EnableCap.CullFace);
            gl.CullFace(face);
        }
        else
        {
            gl.Disable(EnableCap.CullFace);
        }
    }
}
