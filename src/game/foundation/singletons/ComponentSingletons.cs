namespace Kelmor.Game;

/// <summary>What the component singletons have in common.</summary>
internal static class ComponentSingletons
{
    /// <summary>The first active component of the type, or one on a new object that survives scene loads.</summary>
    public static T FindOrMake<T>(string name)
        where T : Component
    {
        if (SceneObject.FindComponent<T>() is { } found)
            return found;

        var owner = new SceneObject(name);
        owner.KeepAcrossScenes();
        return owner.Add<T>();
    }
}
