using System.Diagnostics.CodeAnalysis;

namespace Kelmor.Engine;

/// <summary>A component of an object that has a place on a canvas.</summary>
[Requires<AnchoredRect>]
public abstract class UiComponent : Component
{
    [SuppressMessage(
        "Engine", "KEL001", Justification = "Read after destruction, this must not add a rectangle to the object.")]
    public AnchoredRect Area => field ??= SceneObject.GetOrAdd<AnchoredRect>();

    protected override void OnEnable() => Canvases.Invalidate();

    protected override void OnDisable() => Canvases.Invalidate();

    /// <summary>Stores a value that decides what the canvases show, and tells whether it is a new one.</summary>
    private protected static bool Show<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return false;

        stored = value;
        Canvases.Invalidate();
        return true;
    }
}
