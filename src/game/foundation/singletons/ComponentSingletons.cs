namespace Kelmor.Game;

/// <summary>What the component singletons have in common.</summary>
internal static class ComponentSingletons
{
    /// <summary>The first active component of the type, or one on a new object that survives scene loads.</summary>
    public static T FindOrMake<T>(string name)
        where T : Component
    {
        var found = SceneObject.FindComponent<T>();
        if (found != null)
            return found;

        var owner = new SceneObject(name);
        owner.KeepAcrossScenes();
        return owner.Add<T>();
    }

    /// <summary>A new component on the active object of that name, which is made when there is none.</summary>
    public static T AddTo<T>(string name)
        where T : Component =>
        (SceneObject.Find(name) ?? new SceneObject(name)).Add<T>();

    /// <summary>
    /// The first component to ask becomes the instance: its object survives scene loads and takes the name, if one
    /// is given. False for every later one.
    /// </summary>
    public static bool Claim<T>(ref T? instance, T candidate, string? name = null)
        where T : Component
    {
        if (!Hold(ref instance, candidate))
            return false;

        candidate.Name = name ?? candidate.Name;
        candidate.SceneObject.KeepAcrossScenes();
        return true;
    }

    /// <summary>The first component to ask becomes the instance, where it is. False for every later one.</summary>
    public static bool Hold<T>(ref T? instance, T candidate)
        where T : Component
    {
        if (instance != null)
            return false;

        // Other threads read some instances, so they must see the component whole.
        Volatile.Write(ref instance, candidate);
        return true;
    }

    /// <summary>Clears the instance as it is destroyed; a latecomer that goes leaves the claim to its holder.</summary>
    public static void Release<T>(ref T? instance, T leaving)
        where T : Component
    {
        if (instance == leaving)
            Volatile.Write(ref instance, null);
    }

    /// <summary>Like <see cref="Claim"/>, but a latecomer on another object is destroyed with that object.</summary>
    public static void ClaimOrLeave<T>(ref T? instance, T candidate)
        where T : Component
    {
        if (!Claim(ref instance, candidate) && (instance == null || instance.SceneObject != candidate.SceneObject))
            candidate.SceneObject.Destroy();
    }
}
