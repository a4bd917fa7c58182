/*
 * Sets up GL programs, blending, culling and uniforms, and feeds mesh pieces to a shared batch. A
 * picture runs from Begin, which uploads the view block, through DrawSky and Draw to End; a depth
 * pass runs through BeginDepth, DrawDepth and End. Program changes go through Use, which flushes
 * first, because queued pieces are drawn with the state that is current at the flush. The surface
 * field remembers what the batch is set up for, so neighbouring pieces with one material and
 * shadow choice share a setup.
 */
using Silk.NET.OpenGL;

namespace Kelmor.Desktop;

/// <summary>Turns materials into GL state and pieces into draw calls, skipping what is set already.</summary>
internal sealed class Painter(GL gl, GlAssets assets) : IDisposable
{
    private const int OutlineDirections = 8;

    private readonly Programs programs = new(gl);
    private readonly Batch batch = new(gl, assets);
    private readonly uint viewBuffer = gl.GenBuffer(), noVertices = gl.GenVertexArray();
    private (Material? Material, bool Shadowed) surface;
    /// <summary>
    /// The stencil value of the latest outline, from 1 to 255 once one has been drawn.
    /// </summary>
    private int outlines;
    private long skies;

    public long DrawCalls => batch.DrawCalls + skies;

    /// <summary>Starts a picture. Others may have drawn since the last one, so no state is taken for granted.</summary>
    public void Begin(in ViewData view)
    {
        // Binding to the indexed point also binds the buffer to the general target, which is where
        // BufferData then writes.
        gl.BindBufferBase(BufferTargetARB.UniformBuffer, 0, viewBuffer);
        gl.BufferData(BufferTargetARB.UniformBuffer, new ReadOnlySpan<ViewData>(in view), BufferUsageARB.StreamDraw);
        gl.ActiveTexture(GLEnum.Texture0);
        gl.Disable(EnableCap.ScissorTest);
        gl.Enable(EnableCap.DepthTest);
        gl.DepthFunc(DepthFunction.Lequal);
    }

    /// <summary>Draws what is pending and leaves the plain state that canvases expect.</summary>
    public void End()
    {
        batch.Flush();
        SetBlending(Blending.Alpha);
        SetCulling(null);
        surface = default;
    }

    /// <summary>
    /// Without culling, both sides of a caster leave depth. Pieces queued after this are only sure
    /// to be drawn once End flushes them.
    /// </summary>
    public void BeginDepth() => Use("depth", Blending.Opaque, cull: null);

    public void DrawSky()
    {
        Use("sky", Blending.Opaque, cull: null);
        // Use has just turned depth writes on for an opaque program. The sky must leave no depth,
        // and the next Use sets the mask anew.
        gl.DepthMask(false);
        // The core profile needs a vertex array bound even for a draw that reads no attributes.
        gl.BindVertexArray(noVertices);
        gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        skies++;
    }

    /// <summary>
    /// The shadow choice matters only to surfaces and the pass only to thickness, where pass 0
    /// culls front faces and any other pass culls back faces.
    /// </summary>
    public void Draw(in MeshPiece piece, Material material, bool shadowed = false, int pass = 0)
    {
        switch (material.Shader.Shading)
        {
            case Shading.Outline:
                DrawOutline(piece, material);
                break;
            case Shading.Thickness:
                Use("thickness", Blending.Additive, pass == 0 ? TriangleFace.Front : TriangleFace.Back);
                // Max keeps the larger value per channel and ignores the blend factors. The flush
                // must come before the equation is put back, or the queued piece would be added
                // instead.
                gl.BlendEquation(GLEnum.Max);
                batch.Add(piece);
                batch.Flush();
                gl.BlendEquation(GLEnum.FuncAdd);
                break;
            default:
                if (!ReferenceEquals(surface.Material, material) || surface.Shadowed != shadowed)
                    UseSurface(material, shadowed);
                batch.Add(piece);
                break;
        }
    }

    /// <summary>Draws into the shadow map, after <see cref="BeginDepth"/>.</summary>
    public void DrawDepth(in MeshPiece piece) => batch.Add(piece);

    public void Dispose()
    {
        programs.Dispose();
        gl.DeleteBuffer(viewBuffer);
        gl.DeleteVertexArray(noVertices);
    }

    private void UseSurface(Material material, bool shadowed)
    {
        var (shader, texture) = (material.Shader, material.Texture);
        // The features pick the program variant. An opaque, lit, shadowed and textured surface
        // gives 8 + 1 + 4 + 2 = 15; an unlit one drops the shadow choice.
        var features = shader.Blending == Blending.Opaque ? SurfaceFeatures.Opaque : SurfaceFeatures.None;
        if (shader.Shading == Shading.Lit)
            features |= shadowed ? SurfaceFeatures.Lit | SurfaceFeatures.Shadowed : SurfaceFeatures.Lit;
        if (texture != null)
            features |= SurfaceFeatures.Textured;

        TriangleFace? cull = material.TwoSided ? null : TriangleFace.Back;
        var used = Use("surface", shader.Blending, cull, features);
        if (texture != null)
            assets.Bind(texture);
        used.Program.Set(used.Color, material.Color);
        used.Program.Set(used.Emission, material.Emission);
        gl.Uniform4(used.Tiling, material.Tiling.X, material.Tiling.Y, material.Offset.X, material.Offset.Y);
        // Set last, because Use clears it.
        surface = (material, shadowed);
    }

    // The silhouette is marked in the stencil; shifted copies of it then paint, once, the pixels around the mark.
    private void DrawOutline(MeshPiece piece, Material material)
    {
        var used = Use("outline", Blending.Alpha, cull: null);
        used.Program.Set(used.Color, material.Color);
        // Runs 1 to 255 and then back to 1, since 255 % 255 + 1 = 1. It skips 0, the value that a
        // cleared stencil holds.
        outlines = outlines % byte.MaxValue + 1;
        gl.Enable(EnableCap.StencilTest);
        gl.StencilOp(GLEnum.Replace, GLEnum.Keep, GLEnum.Replace);

        // Never fails each fragment before the depth test, so this pass writes only the mark and
        // no colour, even where the piece is hidden.
        gl.StencilFunc(GLEnum.Never, outlines, byte.MaxValue);
        DrawWhole(width: 0, instances: 1);
        // A pixel that gets painted takes the mark too, so later copies fail there. One that fails
        // the depth test keeps its old value.
        gl.StencilFunc(GLEnum.Notequal, outlines, byte.MaxValue);
        DrawWhole(material.OutlineWidth, OutlineDirections);
        gl.Disable(EnableCap.StencilTest);

        void DrawWhole(float width, int instances)
        {
            gl.Uniform1(used.Width, width);
            for (var subMesh = 0; subMesh < piece.Mesh.SubMeshCount; subMesh++)
            {
                batch.Add(piece with { SubMesh = subMesh });
                // Flushed per sub-mesh, so that the instance count applies to this piece alone.
                batch.Flush(instances);
            }
        }
    }

    private ViewProgram Use(string name, Blending blending, TriangleFace? cull, SurfaceFeatures features = default)
    {
        batch.Flush();
        var next = programs.Get(name, features);
        batch.ModelsUniform = next.Models;
        next.Program.Use();
        SetBlending(blending);
        SetCulling(cull);
        // Forgetting the surface makes the next ordinary Draw set its material again, as another
        // program may be in use by then.
        surface = default;
        return next;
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
        // Alpha has factors of its own so that it adds up as coverage: 0.5 drawn over 0.5 gives
        // 0.5 + 0.5 * 0.5 = 0.75. Colour ends up multiplied by alpha.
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
