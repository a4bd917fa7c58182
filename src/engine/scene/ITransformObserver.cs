namespace Kelmor.Engine;

/// <summary>Lets a component that drives a transform, such as a UI rectangle, follow changes made by others.</summary>
internal interface ITransformObserver
{
    /// <summary>The local position was set.</summary>
    void OnMoved();

    /// <summary>The parent or the place among the siblings changed.</summary>
    void OnRearranged();

    /// <summary>The local rotation or scale was set.</summary>
    void OnTurnedOrScaled();

    /// <summary>A child came, went or changed its place.</summary>
    void OnChildrenChanged();
}
