namespace Kelmor.Engine;

/// <summary>
/// Scene data is what content sets and what a copy carries: public fields, and the fields and properties with
/// this mark. On a plain class or struct it lets members of that type be scene data.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Class | AttributeTargets.Struct)]
public sealed class SceneDataAttribute : Attribute;
