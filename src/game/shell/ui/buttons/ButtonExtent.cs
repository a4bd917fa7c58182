using Kelmor.Game;

/// <summary>Tells of a press that is held still or pulled up or down, as when an item is taken out of a row.</summary>
[LuaVisible]
public sealed class ButtonExtent : PressDirectionJudge
{
    [LuaVisible]
    public ButtonClickedEvent? m_VerticalDrag = new();

    private protected override Signal? Verdict => m_VerticalDrag;

    private protected override bool Counts(float dx, float dy, bool upwards) =>
        (upwards && dy / dx > 0.2f) || (dx < 2 && dy < 1) || dy > 70 || dy > dx;

    [LuaVisible]
    public sealed class ButtonClickedEvent : Signal;
}
