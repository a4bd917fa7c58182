namespace Kelmor.Engine;

/// <summary>Cuts everything below its object to the object's rectangle, for the eye and for the pointer.</summary>
public sealed class Clipper : UiComponent;
