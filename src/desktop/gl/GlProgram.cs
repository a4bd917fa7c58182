using Silk.NET.OpenGL;

namespace Kelmor.Desktop;

/// <summary>A linked pair of shaders.</summary>
public sealed class GlProgram : IDisposable
{
    private readonly GL gl;

    /// <summary>
    /// Compiles one source twice, with VERTEX and with FRAGMENT defined. VARYING declares what passes between.
    /// </summary>
    public GlProgram(GL gl, string name, string source)
    {
        this.gl = gl;
        Handle = gl.CreateProgram();
        Attach(ShaderType.VertexShader, name, "#define VERTEX\n#define VARYING out\n" + source);
        Attach(ShaderType.FragmentShader, name, "#define FRAGMENT\n#define VARYING in\n" + source);
        gl.LinkProgram(Handle);
        if (gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus) == 0)
            throw new DisplayException($"The shader '{name}' does not link: {gl.GetProgramInfoLog(Handle)}");
    }

    public uint Handle { get; }

    /// <summary>The text of one of this project's .glsl files, named without folder or ending.</summary>
    public static string Source(string name)
    {
        using var reader = new StreamReader(
            typeof(GlProgram).Assembly.GetManifestResourceStream(name + ".glsl")
            ?? throw new FileNotFoundException($"There is no shader '{name}'."));
        return reader.ReadToEnd();
    }

    public void Use() => gl.UseProgram(Handle);

    /// <summary>A uniform's location; -1, which setters ignore, when the program does not read it.</summary>
    public int Uniform(string name) => gl.GetUniformLocation(Handle, name);

    public void Set(int uniform, in Matrix4x4 value) => gl.UniformMatrix4(uniform, 1, false, in value.M11);

    public void Set(int uniform, Color value) => gl.Uniform4(uniform, value.R, value.G, value.B, value.A);

    public void Dispose() => gl.DeleteProgram(Handle);

    private void Attach(ShaderType stage, string name, string source)
    {
        var shader = gl.CreateShader(stage);
        gl.ShaderSource(shader, "#version 330 core\n" + source);
        gl.CompileShader(shader);
        if (gl.GetShader(shader, ShaderParameterName.CompileStatus) == 0)
            throw new DisplayException($"The shader '{name}' does not compile: {gl.GetShaderInfoLog(shader)}");
        gl.AttachShader(Handle, shader);
        gl.DeleteShader(shader);
    }
}
