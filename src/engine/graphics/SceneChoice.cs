using System.Diagnostics.CodeAnalysis;

namespace Kelmor.Engine;

internal static class SceneChoice
{
    /// <summary>The last of the components that is in the active scene, else the last of all.</summary>
    [SuppressMessage("Engine", "KEL001", Justification = "Lookups and hierarchy links yield live objects only.")]
    public static T? OfActiveScene<T>(this List<T> components)
        where T : Component =>
        components.FindLast(static component => component.SceneObject.Scene == Scenes.Active)
        ?? (components.Count > 0 ? components[^1] : null);
}
