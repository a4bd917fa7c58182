namespace Kelmor.Engine;

/// <summary>A scene's sky, ambient light and haze. Of several, the active scene's holds.</summary>
public sealed class Atmosphere : Component
{
    private static readonly List<Atmosphere> Present = [];

    public Color Zenith = Air.Clear.Zenith;
    public Color Horizon = Air.Clear.Horizon;

    /// <summary>The sky's colour straight down.</summary>
    public Color Nadir = Air.Clear.Nadir;

    /// <summary>Ambient light on surfaces that face up.</summary>
    public Color AmbientAbove = Air.Clear.AmbientAbove;

    public Color AmbientBelow = Air.Clear.AmbientBelow;

    /// <summary>Lit surfaces fade into the horizon's colour between these distances; not when the end is 0.</summary>
    public float HazeStart, HazeEnd;

    public static Air Current
    {
        get
        {
            var it = Present.OfActiveScene();
            return it != null
                ? new(it.Zenith, it.Horizon, it.Nadir, it.AmbientAbove, it.AmbientBelow, it.HazeStart, it.HazeEnd)
                : Air.Clear;
        }
    }

    /// <summary>Lights the active scene evenly from all sides, giving it an atmosphere if there is none.</summary>
    public static void SetAmbient(Color color)
    {
        var atmosphere = Present.OfActiveScene();
        if (atmosphere == null)
            atmosphere = new SceneObject(nameof(Atmosphere)).Add<Atmosphere>();
        atmosphere.AmbientAbove = atmosphere.AmbientBelow = color;
    }

    protected override void OnEnable() => Present.Add(this);

    protected override void OnDisable() => Present.Remove(this);
}

/// <summary>The values of an <see cref="Atmosphere"/> at one moment.</summary>
public readonly record struct Air(
    Color Zenith, Color Horizon, Color Nadir, Color AmbientAbove, Color AmbientBelow, float HazeStart, float HazeEnd)
{
    /// <summary>A fine day, which is what a scene without an atmosphere gets.</summary>
    public static Air Clear { get; } = new(
        Zenith: new(0.27f, 0.56f, 0.92f),
        Horizon: new(0.78f, 0.9f, 0.98f),
        Nadir: new(0.45f, 0.68f, 0.86f),
        AmbientAbove: new(0.65f, 0.7f, 0.82f),
        AmbientBelow: new(0.62f, 0.58f, 0.54f),
        HazeStart: 0,
        HazeEnd: 0);
}
