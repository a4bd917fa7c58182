/// <summary>Hands its presses, releases and clicks on to the objects that it covers.</summary>
public sealed class ClickEventPass : Component, IClickTarget, IPressTarget, IReleaseTarget
{
    /// <summary>An event that an object of this name takes goes no further.</summary>
    public string EndPassName = "";

    private readonly List<PointerHit> hits = [];
    private bool hasPassedEvent;

    public void OnPointerClick(PointerEvent pointer)
    {
        Pass<ISubmitTarget>(pointer, static (target, e) => target.OnSubmit(e));
        Pass<IClickTarget>(pointer, static (target, e) => target.OnPointerClick(e));
    }

    public void OnPointerDown(PointerEvent pointer) =>
        Pass<IPressTarget>(pointer, static (target, e) => target.OnPointerDown(e));

    public void OnPointerUp(PointerEvent pointer) =>
        Pass<IReleaseTarget>(pointer, static (target, e) => target.OnPointerUp(e));

    private void Pass<T>(PointerEvent pointer, Action<T, PointerEvent> call) where T : class
    {
        // An object below may pass the event back.
        if (hasPassedEvent)
            return;

        hasPassedEvent = true;
        Pointers.Raycast(pointer.Position, hits);
        foreach (var (target, _) in hits)
        {
            bool taken = target != pointer.Hit && Pointers.Send(target, pointer, call);
            if (taken && EndPassName != "" && target.Name == EndPassName)
                break;
        }

        hasPassedEvent = false;
    }
}
