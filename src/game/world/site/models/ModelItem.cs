/// <summary>A model of some goods. A tap that does not move, and is not on the UI, goes to the rules.</summary>
public sealed class ModelItem : Component, IMouseTarget
{
    private const float StillWithinPixels = 0.2f;

    public int goodsId;
    public SceneObject?[] limitObjs = [];

    private bool isClick;
    private Vector2 startPos;

    public void OnMousePress() => (startPos, isClick) = (Input.PointerPosition, !Pointers.IsOverUi());

    public void OnMouseLeave() => isClick = false;

    public void OnMouseRelease()
    {
        var position = new Vector3(Input.PointerPosition, 0);
        if (isClick && Vector2.Distance(startPos, Input.PointerPosition) < StillWithinPixels)
            WorldCalls.ModelClicked.Call(Transform.SiblingIndex + 1, position);
    }
}
