namespace Tools.Ease;

// Each curve by name: the value at `time` of a run that starts at `begion` and moves by `change`.
public static partial class Easing
{
    public static float Linear(float time, float begion, float change, float duration) =>
        begion + change * Curve(EaseType.Linear, time / duration);

    public static float InOutCubic(float time, float begion, float change, float duration) =>
        begion + change * Curve(EaseType.InOutCubic, time / duration);

    public static float InOutQuintic(float time, float begion, float change, float duration) =>
        begion + change * Curve(EaseType.InOutQuintic, time / duration);

    public static float InQuintic(float time, float begion, float change, float duration) =>
        begion + change * Curve(EaseType.InQuintic, time / duration);

    public static float InQuartic(float time, float begion, float change, float duration) =>
        begion + change * Curve(EaseType.InQuartic, time / duration);

    public static float InCubic(float time, float begion, float change, float duration) =>
        begion + change * Curve(EaseType.InCubic, time / duration);

    public static float InQuadratic(float time, float begion, float change, float duration) =>
        begion + change * Curve(EaseType.InQuadratic, time / duration);

    public static float OutQuintic(float time, float begion, float change, float duration) =>
        begion + change * Curve(EaseType.OutQuintic, time / duration);

    public static float OutQuartic(float time, float begion, float change, float duration) =>
        begion + change * Curve(EaseType.OutQuartic, time / duration);

    public static float OutCubic(float time, float begion, float change, float duration) =>
        begion + change * Curve(EaseType.OutCubic, time / duration);

    public static float OutInCubic(float time, float begion, float change, float duration) =>
        begion + change * Curve(EaseType.OutInCubic, time / duration);

    public static float BackInCubic(float time, float begion, float change, float duration) =>
        begion + change * Curve(EaseType.BackInCubic, time / duration);

    public static float BackInQuartic(float time, float begion, float change, float duration) =>
        begion + change * Curve(EaseType.BackInQuartic, time / duration);

    public static float OutBackCubic(float time, float begion, float change, float duration) =>
        begion + change * Curve(EaseType.OutBackCubic, time / duration);

    public static float OutBackQuartic(float time, float begion, float change, float duration) =>
        begion + change * Curve(EaseType.OutBackQuartic, time / duration);

    public static float OutElasticSmall(float time, float begion, float change, float duration) =>
        begion + change * Curve(EaseType.OutElasticSmall, time / duration);

    public static float OutElasticBig(float time, float begion, float change, float duration) =>
        begion + change * Curve(EaseType.OutElasticBig, time / duration);

    public static float InElasticSmall(float time, float begion, float change, float duration) =>
        begion + change * Curve(EaseType.InElasticSmall, time / duration);

    public static float InElasticBig(float time, float begion, float change, float duration) =>
        begion + change * Curve(EaseType.InElasticBig, time / duration);

    public static float OutInQuartic(float time, float begion, float change, float duration) =>
        begion + change * Polynomial(time / duration, 6, -9, 4);
}
