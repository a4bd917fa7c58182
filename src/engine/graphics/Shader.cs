namespace Kelmor.Engine;

/// <summary>How a surface gets its colour.</summary>
public enum Shading
{
    Lit,
    Unlit,

    /// <summary>Only a line around the silhouette, as wide as the material says.</summary>
    Outline,

    /// <summary>
    /// Pass 0 keeps the distance of the farthest back face in red, pass 1 the nearest front's in green.
    /// </summary>
    Thickness,
}

/// <summary>How a surface joins what is behind it. Only opaque ones write depth and cast shadows.</summary>
public enum Blending
{
    Opaque,
    Alpha,
    Additive,
}

/// <summary>One of the engine's ways to draw a surface. Content names it; the graphics device holds its code.</summary>
public sealed class Shader
{
    public const int OpaqueQueue = 2000, TransparentQueue = 3000;

    private static readonly Dictionary<string, int> PropertyIds = [];

    private Shader(string name, Shading shading, Blending blending) =>
        (Name, Shading, Blending) = (name, shading, blending);

    public static Shader Lit { get; } = new("Lit", Shading.Lit, Blending.Opaque);

    public static Shader LitTransparent { get; } = new("Lit/Transparent", Shading.Lit, Blending.Alpha);

    public static Shader UnlitTransparent { get; } = new("Unlit/Transparent", Shading.Unlit, Blending.Alpha);

    public static Shader Thickness { get; } = new("Unlit/Thickness", Shading.Thickness, Blending.Additive);

    public static Shader Outline { get; } = new("Outline", Shading.Outline, Blending.Alpha);

    public static IReadOnlyList<Shader> All { get; } =
    [
        Lit,
        LitTransparent,
        new("Unlit/Color", Shading.Unlit, Blending.Opaque),
        new("Unlit/Texture", Shading.Unlit, Blending.Opaque),
        UnlitTransparent,
        new("Unlit/Additive", Shading.Unlit, Blending.Additive),
        Thickness,
        Outline,
        new("UI/Default", Shading.Unlit, Blending.Alpha),
        new("Custom/UI-Gray", Shading.Unlit, Blending.Alpha),
    ];

    public string Name { get; }

    public Shading Shading { get; }

    public Blending Blending { get; }

    public int Queue => Blending == Blending.Opaque ? OpaqueQueue : TransparentQueue;

    public static Shader? Find(string? name) => All.FirstOrDefault(shader => shader.Name == name);

    /// <summary>The number that stands for a property's name while the process lives.</summary>
    public static int PropertyId(string name)
    {
        PropertyIds.TryAdd(name, PropertyIds.Count + 1);
        return PropertyIds[name];
    }

    public override string ToString() => Name;
}
