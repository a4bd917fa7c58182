namespace Kelmor.Engine;

/// <summary>How a change is paced. "In" curves start slowly, "out" curves end slowly.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutSine,
    OutQuint,
    InExpo,

    /// <summary>Overshoots the end and comes back.</summary>
    OutBack,

    /// <summary>Darts to the end, recoils a little and settles.</summary>
    OutFlash,
}

public static class EaseCurves
{
    // Makes OutBack overshoot by a tenth.
    private const float Overshoot = 1.70158f;

    /// <summary>The share of the change that is done at <paramref name="t"/>: exactly 0 at 0, and 1 at 1.</summary>
    public static float At(this Ease ease, float t)
    {
        if (t is <= 0 or >= 1)
            return Math.Clamp(t, 0, 1);

        var left = 1 - t;
        return ease switch
        {
            Ease.InQuad => t * t,
            Ease.OutQuad => 1 - left * left,
            Ease.InOutSine => (1 - float.CosPi(t)) / 2,
            Ease.OutQuint => 1 - MathF.Pow(left, 5),
            Ease.InExpo => float.Exp2(-10 * left),
            Ease.OutBack => 1 + left * left * (Overshoot - (Overshoot + 1) * left),
            Ease.OutFlash => 1 - left * left * MathF.Abs(float.CosPi(1.5f * t)),
            _ => t,
        };
    }
}
