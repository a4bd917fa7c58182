/// <summary>Lets the rules decide in every frame whether a wall shows.</summary>
public sealed class KelmorWallEventTrigger : Component
{
    protected override void OnLateUpdate() => WorldCalls.WallCheck.Call(SceneObject);
}
