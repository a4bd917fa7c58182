namespace Kelmor.Engine;

/// <summary>Data that scene objects share, such as a mesh or a picture. It belongs to no scene.</summary>
public abstract class Asset : EngineObject
{
    public override string Name { get; set; } = "";

    /// <summary>Runs once, when the asset is destroyed.</summary>
    protected virtual void OnRelease() { }

    private protected sealed override void Dismantle() => OnRelease();
}
