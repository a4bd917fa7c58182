public static partial class LuaUtils
{
    /// <summary>Reports a whole number each time the value has grown by more than 1, and the end value.</summary>
    [LuaVisible]
    public static Tween TweenInt(LuaFunction? luaFuc, float startValue, float endValue, float time)
    {
        // Holds the unrounded value of the last report. From 0, a value of 1.7 reports 1, and the
        // next report needs more than 2.7.
        var reported = startValue;
        return Tween.Number(startValue, endValue, time, value =>
        {
            if (value - reported > 1)
            {
                reported = value;
                luaFuc?.Call(MathF.Floor(value));
            }

            // A falling tween reports only here, since its difference never exceeds 1. A last step
            // larger than 1 calls the function twice, first with the floored value.
            if (value == endValue)
                luaFuc?.Call(value);
        }).WhenOver(() => HeldCallbacks.Release(luaFuc));
    }

    [LuaVisible]
    public static Tween TweenNumber(LuaFunction? luaFuc, float startValue, float endValue, float time) =>
        Tween.Number(startValue, endValue, time, value => luaFuc?.Call(value))
            .WhenOver(() => HeldCallbacks.Release(luaFuc));

    [LuaVisible]
    public static Tween DOFade(AlphaGroup target, float endValue, float duration) => target.FadeTo(endValue, duration);
}
