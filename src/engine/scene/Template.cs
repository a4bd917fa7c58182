namespace Kelmor.Engine;

/// <summary>The root of a tree of objects that is there to be copied. It is in no scene and runs no hooks.</summary>
public sealed class Template(string name) : SceneObject(name, scene: null);
