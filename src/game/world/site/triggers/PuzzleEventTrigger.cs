/// <summary>Starts a puzzle when the character walks in.</summary>
public sealed class PuzzleEventTrigger : Component
{
    public string triggerName = "Player";

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Name == triggerName)
            MessageHub.Send(GameDefine.EventType_EnterPuzzle, 1);
    }
}
