namespace Kelmor.Engine;

/// <summary>What a quality level spends.</summary>
public readonly record struct QualityLevel(string Name, int Samples, bool Shadows, int ShadowMapSize);

/// <summary>How much the window's picture may cost.</summary>
public static class Quality
{
    public static IReadOnlyList<QualityLevel> Levels { get; } =
    [
        new("QuillmerFast", Samples: 1, Shadows: false, ShadowMapSize: 512),
        new("QuillmerLow", Samples: 1, Shadows: true, ShadowMapSize: 768),
        new("QuillmerNormal", Samples: 2, Shadows: true, ShadowMapSize: 1024),
        new("QuillmerMid", Samples: 4, Shadows: true, ShadowMapSize: 1024),
        new("QuillmerHight", Samples: 4, Shadows: true, ShadowMapSize: 2048),
    ];

    /// <summary>An index into <see cref="Levels"/>. Choosing a level also restores its own shadow setting.</summary>
    public static int Level
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, Levels.Count - 1);
            Shadows = Current.Shadows;
        }
    } = 3;

    public static QualityLevel Current => Levels[Level];

    public static bool Shadows { get; set; } = true;
}
