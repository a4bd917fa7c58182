using Kelmor.Game;

/// <summary>Makes a drag of its scrollbar page and snap like a drag of the content.</summary>
public sealed class ScrollbarHelper : Component, IDragTarget
{
    public Signal<float> EndDragEvent = new();
    public ScrollRectHelper? srh;

    public Scrollbar? scrollbar => field != null ? field : field = Get<Scrollbar>();

    public void Init(ScrollRectHelper helper) => srh = helper;

    public void OnBeginDrag(PointerEvent pointer) => this.Needs(srh).OnBeginDrag(pointer);

    public void OnDrag(PointerEvent pointer) => this.Needs(srh).OnDrag(pointer);

    public void OnEndDrag(PointerEvent pointer) => this.Needs(srh).OnEndDrag(pointer);
}
