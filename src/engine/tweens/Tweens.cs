/*
 * Builds tweens that pair a getter and a setter of one property with the mix function for its
 * type. The extension methods go through Of, which ties the tween to its target with EndsWith. The
 * getter is handed on uncalled and ValueTween reads it at its first Play, so a step in a sequence
 * starts from where the steps before it left the object.
 */
namespace Kelmor.Engine;

/// <summary>Tweens of the engine's objects. Each ends with its object.</summary>
public static class Tweens
{
    /// <summary>Moves to a world position.</summary>
    public static Tween MoveTo(this Transform target, Vector3 end, float seconds) =>
        Of(target, () => target.Position, end, seconds, Vector3.Lerp, value => target.Position = value);

    public static Tween MoveLocalTo(this Transform target, Vector3 end, float seconds) =>
        Of(target, () => target.LocalPosition, end, seconds, Vector3.Lerp, value => target.LocalPosition = value);

    /// <summary>Changes the local height and leaves the other two axes to others.</summary>
    public static Tween MoveLocalYTo(this Transform target, float end, float seconds) =>
        Of(target, () => target.LocalPosition.Y, end, seconds, float.Lerp,
            y => target.LocalPosition = target.LocalPosition with { Y = y });

    public static Tween ScaleTo(this Transform target, Vector3 end, float seconds) =>
        Of(target, () => target.LocalScale, end, seconds, Vector3.Lerp, value => target.LocalScale = value);

    public static Tween FadeTo(this AlphaGroup target, float alpha, float seconds) =>
        Of(target, () => target.Alpha, alpha, seconds, float.Lerp, value => target.Alpha = value);

    /// <summary>
    /// Takes the colour afresh at each write, so a change made to red, green or blue meanwhile is
    /// kept.
    /// </summary>
    public static Tween FadeTo(this Graphic target, float alpha, float seconds) =>
        Of(target, () => target.Color.A, alpha, seconds, float.Lerp, a => target.Color = target.Color.WithAlpha(a));

    public static Tween TintTo(this Graphic target, Color end, float seconds) =>
        Of(target, () => target.Color, end, seconds, Color.Lerp, value => target.Color = value);

    internal static Tween Of<T>(
        EngineObject target, Func<T> get, T end, float seconds, Func<T, T, float, T> mix, Action<T> set)
        where T : struct
    {
        // The getter does not run before the tween plays, so a null target is refused here, at the
        // call that passed it.
        ArgumentNullException.ThrowIfNull(target);
        return new ValueTween<T>(get, end, seconds, mix, set).EndsWith(target);
    }
}
