using System.Runtime.CompilerServices;

namespace Kelmor.Game;

internal static class SceneReferences
{
    /// <summary>The value of a field that the scene must set; without one, an error that names the field.</summary>
    public static T Needs<T>(this Component owner, T? value, [CallerArgumentExpression(nameof(value))] string name = "")
        where T : EngineObject =>
        value != null
            ? value
            : throw new InvalidOperationException($"The {owner.GetType().Name} of \"{owner.Name}\" has no {name}.");
}
