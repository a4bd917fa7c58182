using System.Collections;

/// <summary>Questions to animators and clip players, for the scripts.</summary>
public static class AnimationUtilities
{
    /// <summary>The normalized time at which a state counts as over: a little after its first play.</summary>
    internal const float PlayedThrough = 1.3f;

    [LuaVisible]
    public static bool IsPlaying(ClipPlayer? animation) => animation != null && animation.IsPlaying;

    [LuaVisible]
    public static bool IsPlaying(Animator? animator) =>
        animator != null && (animator.NormalizedTime is > 0 and < 1
            || (animator.NormalizedTime >= 1 && animator.Clip != null && animator.Clip.Loops));

    [LuaVisible]
    public static string GetAnimtorClipName(Animator? animator, int index)
    {
        var clip = ClipsOf(animator).ElementAtOrDefault(index);
        return clip != null ? clip.Name : "";
    }

    [LuaVisible]
    public static string GetAllAnimationClipName(Animator? animator) =>
        string.Join('|', ClipsOf(animator).Select(clip => clip.Name));

    [LuaVisible]
    public static string GetCurrentAnimatorClipName(Animator animator) =>
        animator.Clip != null ? animator.Clip.Name : "";

    /// <summary>Waits until a state is past a normalized time, then acts; ends with the animator.</summary>
    [LuaVisible]
    public static IEnumerator YieldAniFinish(
        Animator? animator, string aniName, Action? action, float targetTime = PlayedThrough)
    {
        yield return null;

        // After the first, each look at the animator is acted on a frame later.
        for (var first = true; animator != null; first = false)
        {
            var over = animator.State == aniName && animator.NormalizedTime > targetTime;
            if (!first)
                yield return null;

            if (over)
            {
                action?.Invoke();
                yield break;
            }
        }
    }

    private static AnimationClip[] ClipsOf(Animator? animator) =>
        animator != null && animator.Controller != null ? animator.Controller.Clips : [];
}
