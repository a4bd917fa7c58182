namespace Kelmor.Engine;

// A pointer event goes to the nearest object, from the one that was hit upwards, with a component that takes it.

public interface IPressTarget
{
    void OnPointerDown(PointerEvent pointer);
}

/// <summary>Hears of the end of a press on its object, wherever the pointer is by then.</summary>
public interface IReleaseTarget
{
    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Hears of a press that ended on its object and was not taken over by another object's drag.</summary>
public interface IClickTarget
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Hears of the pointer coming over, and leaving, its object or anything below it.</summary>
public interface IHoverTarget
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}

public interface IDragTarget
{
    /// <summary>A press that may become this object's drag has begun.</summary>
    void OnDragReady(PointerEvent pointer) { }

    void OnBeginDrag(PointerEvent pointer) { }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer) { }
}

public interface IWheelTarget
{
    void OnWheel(PointerEvent pointer);
}

/// <summary>Can be told to act as if clicked, without a press of its own.</summary>
public interface ISubmitTarget
{
    void OnSubmit(PointerEvent pointer);
}
