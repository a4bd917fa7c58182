/*
 * Compares the engine's drawing of 2,000 cubes with a hand-written GL loop over the same cubes and
 * camera, then checks that a frame with shadows allocates nothing. The engine's side is timed
 * first, and BareLoopSeconds afterwards sets its own program, buffers and GL state. Both sides end
 * in Finish, so that the time covers the GPU's work and not just the queueing of commands.
 */
using Kelmor.Desktop;
using Silk.NET.OpenGL;

namespace Kelmor.Bench;

public sealed class DrawingBenchmark : Benchmark
{
    private const int Count = 2000;

    /// <summary>
    /// One source serves both stages, split by VERTEX. The shade follows the normal's height: 1.0
    /// for a face that looks up, 0.6 for a side and 0.2 for one that looks down. The positions and
    /// normals of the bound mesh must arrive at locations 0 and 1.
    /// </summary>
    private const string BareShader = """
        VARYING vec3 color;
        #ifdef VERTEX
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        uniform mat4 model, worldToClip;
        void main()
        {
            gl_Position = worldToClip * (model * vec4(position, 1.0));
            color = vec3(0.6 + 0.4 * (mat3(model) * normal).y);
        }
        #else
        out vec4 result;
        void main() { result = vec4(color, 1.0); }
        #endif
        """;

    public override void Run()
    {
        var host = new DesktopHost("Kelmor benchmark", 540, 960);
        FrameLoop.Host = host;
        var (gpu, gl) = (host.Gpu, host.Gpu.Gl);
        var (field, camera) = (Cubes.Field(Count), Cubes.Overlook());

        // Without multisampling both sides fill the same pixels.
        Quality.Level = 0;
        var ours = Seconds(() =>
        {
            gpu.DrawFrame();
            gl.Finish();
        });
        ReportRatio("Drawing 2,000 cubes, to a bare GL loop", ours, BareLoopSeconds(gpu, field, camera), atMost: 1.5);

        Quality.Level = 3;
        new SceneObject().Add<Light>().Transform.EulerAngles = new(50, 30, 0);
        // The camera moves from (0, 150, -90) to (0, 37.5, -22.5), along its line to the origin,
        // so it still looks at the centre.
        camera.Transform.Position /= 4;
        Report("Allocated by a frame of them, with shadows", BytesPerCall(Frame, calls: 30), atMost: 0, " B");
    }

    private static unsafe double BareLoopSeconds(GlGpu gpu, SceneObject field, Camera camera)
    {
        var gl = gpu.Gl;
        var cubes = field.GetAllInChildren<MeshHolder>();
        // Taken before the timing, so the loop pays nothing for reading transforms.
        Matrix4x4[] matrices = [.. cubes.Select(cube => cube.Transform.LocalToWorld)];
        var (target, width, height) = (gl.GenFramebuffer(), Screen.Width, Screen.Height);
        gl.BindFramebuffer(GLEnum.Framebuffer, target);
        Attach(GLEnum.ColorAttachment0, GLEnum.Rgba8);
        Attach(GLEnum.DepthStencilAttachment, GLEnum.Depth24Stencil8);

        using var program = new GlProgram(gl, "bare", BareShader);
        var model = program.Uniform("model");
        program.Use();
        program.Set(program.Uniform("worldToClip"), camera.View * camera.Projection);
        // One binding serves the whole loop, as the cubes share a mesh.
        gpu.Assets.Bind(cubes[0].Mesh!);
        gl.Disable(EnableCap.Blend);
        gl.Enable(EnableCap.CullFace);
        gl.Enable(EnableCap.DepthTest);
        // Clearing the depth buffer obeys this mask; with it off, depths of the last pass would
        // stay and hide cubes.
        gl.DepthMask(true);
        return Seconds(() =>
        {
            // Each pass ends with the window as the draw target, so the next must bind its own
            // again.
            gl.BindFramebuffer(GLEnum.Framebuffer, target);
            gl.Clear((uint)(GLEnum.ColorBufferBit | GLEnum.DepthBufferBit | GLEnum.StencilBufferBit));
            foreach (var matrix in matrices)
            {
                program.Set(model, matrix);
                // A cube has 6 faces of 2 triangles, which makes 36 indices; null means from the
                // start of the bound index buffer.
                gl.DrawElements(PrimitiveType.Triangles, 36, DrawElementsType.UnsignedInt, null);
            }

            // The window has no depth buffer, so this picture too gets there by a copy.
            gl.BindFramebuffer(GLEnum.DrawFramebuffer, 0);
            // Only the draw side moved to the window, so the copy still reads from the target.
            gl.BlitFramebuffer(0, 0, width, height, 0, 0, width, height, (uint)GLEnum.ColorBufferBit, GLEnum.Nearest);
            gl.Finish();
        });

        // Works on the framebuffer bound at the time, so the target must be bound before the
        // calls.
        void Attach(GLEnum attachment, GLEnum format)
        {
            var buffer = gl.GenRenderbuffer();
            gl.BindRenderbuffer(GLEnum.Renderbuffer, buffer);
            gl.RenderbufferStorage(GLEnum.Renderbuffer, format, (uint)width, (uint)height);
            gl.FramebufferRenderbuffer(GLEnum.Framebuffer, attachment, GLEnum.Renderbuffer, buffer);
        }
    }
}
