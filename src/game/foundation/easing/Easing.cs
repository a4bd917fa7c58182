namespace Tools.Ease;

/// <summary>
/// Polynomial easing from one value to another, at time <c>t</c> of the duration <c>d</c>. Numbers and 2D vectors
/// overshoot and extrapolate with the curve; the other kinds stay between their ends.
/// </summary>
public static partial class Easing
{
    public static float EasingFloat(float t, float from, float to, float d, EaseType easeType) =>
        from + (to - from) * Curve(easeType, t / d);

    public static Vector2 EasingVector2(float t, Vector2 from, Vector2 to, float d, EaseType easeType) =>
        from + (to - from) * Curve(easeType, t / d);

    public static Vector3 EasingVector3(float t, Vector3 from, Vector3 to, float d, EaseType easeType) =>
        from + (to - from) * Bounded(easeType, t / d);

    public static Color EasingColor(float t, Color from, Color to, float d, EaseType easeType) =>
        Color.Lerp(from, to, Bounded(easeType, t / d));

    public static Quaternion EasingQuaternion(float t, Quaternion from, Quaternion to, float d, EaseType easeType) =>
        Quaternion.Lerp(from, to, Bounded(easeType, t / d));

    /// <summary>Between two sets of Euler angles in degrees.</summary>
    public static Quaternion EasingQuaternion(float t, Vector3 from, Vector3 to, float d, EaseType easeType) =>
        EasingQuaternion(t, Euler.ToRotation(from), Euler.ToRotation(to), d, easeType);

    private static float Bounded(EaseType type, float p) => Math.Clamp(Curve(type, p), 0, 1);

    private static float Curve(EaseType type, float p) => type switch
    {
        EaseType.Linear => p,
        EaseType.InOutCubic => Polynomial(p, -2, 3, 0),
        EaseType.InOutQuintic => Polynomial(p, 6, -15, 10, 0, 0),
        EaseType.InQuintic => Polynomial(p, 1, 0, 0, 0, 0),
        EaseType.InQuartic => Polynomial(p, 1, 0, 0, 0),
        EaseType.InCubic => Polynomial(p, 1, 0, 0),
        EaseType.InQuadratic => Polynomial(p, 1, 0),
        EaseType.OutQuintic => Polynomial(p, 1, -5, 10, -10, 5),
        EaseType.OutQuartic => Polynomial(p, -1, 4, -6, 4),
        EaseType.OutCubic => Polynomial(p, 1, -3, 3),
        EaseType.OutInCubic => Polynomial(p, 4, -6, 3),
        EaseType.BackInCubic => Polynomial(p, 4, -3, 0),
        EaseType.BackInQuartic => Polynomial(p, 2, 2, -3, 0),
        EaseType.OutBackCubic => Polynomial(p, 4, -9, 6),
        EaseType.OutBackQuartic => Polynomial(p, -2, 10, -15, 8),
        EaseType.OutElasticSmall => Polynomial(p, 33, -106, 126, -67, 15),
        EaseType.OutElasticBig => Polynomial(p, 56, -175, 200, -100, 20),
        EaseType.InElasticSmall => Polynomial(p, 33, -59, 32, -5, 0),
        EaseType.InElasticBig => Polynomial(p, 56, -105, 60, -10, 0),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "There is no such curve."),
    };

    /// <summary>The coefficients run from the highest power down to the first; no curve has a constant term.</summary>
    private static float Polynomial(float p, params ReadOnlySpan<float> coefficients)
    {
        var sum = 0f;
        foreach (var coefficient in coefficients)
            sum = (sum + coefficient) * p;
        return sum;
    }
}
