using System.Diagnostics.CodeAnalysis;

public enum ResourceTag
{
    RELEASE_ON_SWITCH_SCENE,
    NOT_RELEASE_ALL_GAME,
}

public enum ResourcePriority
{
    COMMON,
    HIGHT,
    IMPORT,
}

/// <summary>A counted load of <see cref="ResourcesManager"/>.</summary>
public class ResourceLoadItem
{
    public required string Path;

    /// <summary>One object, an array of them, or null.</summary>
    public object? Obj;

    public ResourceTag Tag;
    public ResourcePriority Priority;
    public int ReferenceCount;

    public void AddRefrenceCount() => ReferenceCount++;

    /// <summary>Lets go of what was loaded, and unloads it when told to or when it has no users.</summary>
    [SuppressMessage(
        "Engine", "KEL001", Justification = "What was loaded is let go of, whether or not it is destroyed already.")]
    public void Unlod(bool ignoreRef)
    {
        if (Obj is EngineObject single && (ignoreRef || ReferenceCount <= 0))
        {
            single.DestroyNow();
            if (ignoreRef)
                ReferenceCount = 0;
        }
        else if (Obj is EngineObject[] several && ignoreRef)
        {
            foreach (var each in several)
                each.DestroyNow();
        }

        Obj = null;
    }
}
