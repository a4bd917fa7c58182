/*
 * Keeps copies of start objects alive across scenes. Static flags guard both sets, so a second
 * component of this kind adds no duplicates. OnCreate copies initForemost, and OnEnable copies
 * InitObjects and lists those copies. SetDontDestory and ClearDontDestory work on that list only,
 * so the foremost copies are out of their reach.
 */
using Zq;

/// <summary>Checks the app version, and once a process makes the lasting copies of the start objects.</summary>
public sealed class SingletonInstanceController : Component
{
    private static readonly List<SceneObject> cloneObjects = [];

    /// <summary>Copied as they are, before anything else.</summary>
    public SceneObject?[] initForemost = [];

    /// <summary>Copied inactive, to be switched on with <see cref="SetDontDestory"/>.</summary>
    public SceneObject[] InitObjects = [];

    public static bool IsInitForemost { get; private set; }

    public static bool IsInitObjects { get; private set; }

    /// <summary>
    /// A destroyed copy compares equal to null, so it is skipped although its entry stays in the
    /// list.
    /// </summary>
    private static IEnumerable<SceneObject> LivingCopies => cloneObjects.Where(copy => copy != null);

    public void SetDontDestory(bool enable)
    {
        Debugger.LogFormatColor("red", "SingletonInstanceController IsInitObjects begin Time = {0:T}", DateTime.UtcNow);
        foreach (var copy in LivingCopies)
            copy.Active = enable;
        Debugger.LogFormatColor("red", "SingletonInstanceController IsInitObjects end Time = {0:T}", DateTime.UtcNow);
    }

    public void ClearDontDestory()
    {
        // Newest first: a copy goes before those made ahead of it.
        foreach (var copy in LivingCopies.Reverse())
            copy.DestroyNow();
        // Lets the next OnEnable make a fresh set.
        IsInitObjects = false;
    }

    protected override void OnCreate()
    {
        Utils.CheckAppVersion();
        if (IsInitForemost)
            return;

        foreach (var original in initForemost)
        {
            if (original != null)
                original.Copy().KeepAcrossScenes();
        }

        IsInitForemost = true;
    }

    protected override void OnEnable()
    {
        if (IsInitObjects)
            return;

        foreach (var original in InitObjects)
        {
            // Switched off before copying, so that the copy starts inactive; the original stays
            // off too.
            original.Active = false;
            var copy = original.Copy();
            cloneObjects.Add(copy);
            copy.KeepAcrossScenes();
        }

        IsInitObjects = true;
    }
}
