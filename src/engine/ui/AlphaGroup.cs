namespace Kelmor.Engine;

/// <summary>Fades everything on and below its object, and can take it all out of the pointer's reach.</summary>
public sealed class AlphaGroup : UiComponent
{
    [SceneData]
    public float Alpha { get; set => Show(ref field, Math.Clamp(value, 0, 1)); } = 1;

    /// <summary>When off, the pointer passes through to what lies behind.</summary>
    [SceneData]
    public bool CatchesPointer { get; set => Show(ref field, value); } = true;

    /// <summary>When off, the controls in the group still catch the pointer but do not act.</summary>
    [SceneData]
    public bool Interactable { get; set; } = true;
}
