/// <summary>Enters a DIY room when the character walks in.</summary>
public sealed class DiyEventTrigger : Component
{
    public string triggerName = "Player";

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Name != triggerName)
            return;

        MessageHub.Send(GameDefine.EventType_EnterPuzzleCamera, 1);
        WorldCalls.DiyEntered.Call();
    }
}
