namespace Kelmor.Engine;

internal static class SceneChoice
{
    /// <summary>The last of the components that is in the active scene, else the last of all.</summary>
    public static T? OfActiveScene<T>(this List<T> components)
        where T : Component
    {
        var found = components.FindLast(static component => component.SceneObject.Scene == Scenes.Active);
        return found != null ? found : components.Count > 0 ? components[^1] : null;
    }
}
