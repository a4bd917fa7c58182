/// <summary>Keeps its object across scene loads.</summary>
public sealed class DontDestroySelf : Component
{
    protected override void OnCreate() => SceneObject.KeepAcrossScenes();
}
