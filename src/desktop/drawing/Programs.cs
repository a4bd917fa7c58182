/*
 * Compiles shader variants on demand and keeps them by name and feature set until Dispose. Get
 * returns the kept program or has Compile build one, which puts a define for each set feature
 * before the shared view source and the named source. ViewProgram looks up the uniform locations
 * once, at creation.
 */
using Silk.NET.OpenGL;

namespace Kelmor.Desktop;

/// <summary>The switches of surface.glsl.</summary>
[Flags]
internal enum SurfaceFeatures
{
    None = 0,
    Lit = 1,
    Textured = 2,
    Shadowed = 4,
    Opaque = 8,
}

/// <summary>A program that reads the view block, with the places of the uniforms that such programs share.</summary>
internal sealed record ViewProgram(GlProgram Program)
{
    public int Models { get; } = Program.Uniform("models");

    public int Color { get; } = Program.Uniform("color");

    public int Emission { get; } = Program.Uniform("emission");

    public int Tiling { get; } = Program.Uniform("tiling");

    public int Width { get; } = Program.Uniform("width");
}

/// <summary>The renderer's programs, each compiled when first needed.</summary>
internal sealed class Programs(GL gl) : IDisposable
{
    private readonly Dictionary<(string, SurfaceFeatures), ViewProgram> compiled = [];

    public ViewProgram Get(string name, SurfaceFeatures features) =>
        compiled.GetValueOrDefault((name, features)) ?? (compiled[(name, features)] = Compile(name, features));

    public void Dispose()
    {
        foreach (var entry in compiled.Values)
            entry.Program.Dispose();
    }

    private ViewProgram Compile(string name, SurfaceFeatures features)
    {
        // None is filtered out, as it shares no bit with anything. Lit | Textured gives "#define
        // LIT" and "#define TEXTURED", so renaming a member changes what the shader sees.
        var switches = Enum.GetValues<SurfaceFeatures>()
            .Where(feature => (features & feature) != 0)
            .Select(feature => $"#define {feature.ToString().ToUpperInvariant()}\n")
            .Append($"#define BATCH {Batch.Capacity}\n");
        var source = string.Concat(switches) + GlProgram.Source("view") + GlProgram.Source(name);
        var program = new GlProgram(gl, name, source);
        // Uniform1 writes to the program in use, so this must come first.
        program.Use();
        gl.Uniform1(program.Uniform("shadowMap"), ShadowMap.TextureUnit);
        return new(program);
    }
}
