/*
 * Follows one finger or the mouse and sends its events to the objects it meets. Each frame MoveTo
 * refreshes the position and the hit, and only then may Press, Drag, Release or Turn act on them.
 * Press picks a target for each kind of event; these may be different objects, and they hold until
 * the release even if the pointer wanders off.
 */
namespace Kelmor.Engine;

/// <summary>One pointer's press, drag and hover from frame to frame.</summary>
internal sealed class PointerTracker(int finger)
{
    private readonly PointerEvent pointer = new() { Id = finger };
    private readonly List<SceneObject> hovered = [];
    /// <summary>
    /// Release clears all but submittable, which stays for the submit key until the next press.
    /// </summary>
    private SceneObject? pressed, clickable, dragged, submittable;

    // Whether the press met the UI, or the cover of some that has just gone.
    private bool pressMetUi;

    public int Finger => finger;

    public void Follow(Touch touch)
    {
        MoveTo(touch.Position, touch.Delta);
        if (touch.Phase == TouchPhase.Began)
            Press();
        else if (touch.Delta != Vector2.Zero)
            Drag();
        if (touch.Phase == TouchPhase.Ended)
            Release();
    }

    public void MoveTo(Vector2 position, Vector2 delta)
    {
        (pointer.Position, pointer.Delta, pointer.Wheel) = (position, delta, 0);
        Hover(Pointers.TopmostAt(position));
    }

    public void Leave() => Hover(null);

    /// <summary>
    /// Release then finds no match for the object under the pointer, while the press and any drag
    /// go on.
    /// </summary>
    public void CancelClick() => clickable = null;

    /// <summary>
    /// Call it after MoveTo, which sets the wheel back to zero.
    /// </summary>
    public void Turn(float notches)
    {
        pointer.Wheel = notches;
        Pointers.Send<IWheelTarget>(Nearest<IWheelTarget>(pointer.Hit), pointer, static (t, e) => t.OnWheel(e));
    }

    /// <summary>The submit key works the control that was pressed last, unless it has been covered since.</summary>
    public void Submit()
    {
        if (submittable == Nearest<ISubmitTarget>(Pointers.TopmostAt(pointer.PressPosition)))
            Pointers.Send<ISubmitTarget>(submittable, pointer, static (t, e) => t.OnSubmit(e));
    }

    /// <summary>
    /// Climbs from the hit through its parents to the first object with a running component of the
    /// kind, so a label inside a button yields the button.
    /// </summary>
    [LiveOnly]
    private static SceneObject? Nearest<T>(SceneObject? hit)
        where T : class
    {
        for (var node = hit != null ? hit.Transform : null; node != null; node = node.Parent)
        {
            foreach (var component in node.SceneObject.Components)
            {
                if (component != null && component.IsRunning && component as T != null)
                    return node.SceneObject;
            }
        }

        return null;
    }

    private void Hover(SceneObject? hit)
    {
        if (ReferenceEquals(hit, pointer.Hit))
            return;

        pointer.Hit = hit;
        // Runs backwards so that removals skip nothing. Moving from one child to its sibling exits
        // the first child only, as their parent still holds the hit.
        for (int i = hovered.Count - 1; i >= 0; i--)
        {
            var left = hovered[i];
            if (hit != null && hit.Transform.IsWithin(left.Transform))
                continue;
            hovered.RemoveAt(i);
            Pointers.Send<IHoverTarget>(left, pointer, static (t, e) => t.OnPointerExit(e));
        }

        // Stops at the first object already hovered, since its parents were entered with it.
        for (var node = hit != null ? hit.Transform : null; node != null && !hovered.Contains(node.SceneObject); node = node.Parent)
        {
            hovered.Add(node.SceneObject);
            Pointers.Send<IHoverTarget>(node.SceneObject, pointer, static (t, e) => t.OnPointerEnter(e));
        }
    }

    private void Press()
    {
        (pointer.PressPosition, pointer.IsDragging, pointer.DragsAtOnce) = (pointer.Position, false, false);
        // A press on the cover does not reach Begin, which would replace the places noted. This
        // comes before the handlers run, as they may hide the very UI to be noted.
        pressMetUi = PressCover.Covers(pointer.Position) || PressCover.Begin(pointer.Position);
        clickable = Nearest<IClickTarget>(pointer.Hit);
        submittable = Nearest<ISubmitTarget>(pointer.Hit);
        dragged = Nearest<IDragTarget>(pointer.Hit);
        // An object that only hears releases still counts as pressed, or it would miss the end of
        // the press.
        pressed = Nearest<IPressTarget>(pointer.Hit) ?? Nearest<IReleaseTarget>(pointer.Hit);
        Pointers.Send<IPressTarget>(pressed, pointer, static (t, e) => t.OnPointerDown(e));
        Pointers.Send<IDragTarget>(dragged, pointer, static (t, e) => t.OnDragReady(e));
    }

    private void Drag()
    {
        if (dragged == null)
            return;

        if (!pointer.IsDragging)
        {
            float moved = Vector2.Distance(pointer.Position, pointer.PressPosition);
            // At the default threshold of 10, a move of 9 pixels waits and one of 10 begins the
            // drag.
            if (moved < Pointers.DragThreshold && !pointer.DragsAtOnce)
                return;

            // Scrolling a list by one of its buttons must not click that button.
            pointer.IsDragging = true;
            if (clickable != dragged)
                clickable = null;
            // The other object hears its release now; EndPress clears pressed, so the real release
            // does not tell it twice.
            if (pressed != dragged)
                EndPress();
            Pointers.Send<IDragTarget>(dragged, pointer, static (t, e) => t.OnBeginDrag(e));
        }

        Pointers.Send<IDragTarget>(dragged, pointer, static (t, e) => t.OnDrag(e));
    }

    private void Release()
    {
        EndPress();
        // After CancelClick or another object's drag clickable is null, and sending to null does
        // nothing.
        if (clickable == Nearest<IClickTarget>(pointer.Hit))
            Pointers.Send<IClickTarget>(clickable, pointer, static (t, e) => t.OnPointerClick(e));
        if (pointer.IsDragging)
            Pointers.Send<IDragTarget>(dragged, pointer, static (t, e) => t.OnEndDrag(e));
        (clickable, dragged, pointer.IsDragging) = (null, null, false);
        // Comes last, so that the cover's remaining time starts after the click's handlers have
        // run.
        if (pressMetUi)
            PressCover.End();
    }

    private void EndPress()
    {
        Pointers.Send<IReleaseTarget>(pressed, pointer, static (t, e) => t.OnPointerUp(e));
        pressed = null;
    }
}
