using Kelmor.Game;

/// <summary>Tells of a press that is pulled sideways, whatever the signal's name says.</summary>
[LuaVisible]
public sealed class ButtonExtentExtendAlpha : PressDirectionJudge
{
    [LuaVisible]
    public ButtonClickedEvent? m_VerticalDrag = new();

    private protected override Signal? Verdict => m_VerticalDrag;

    private protected override bool Counts(float dx, float dy, bool upwards) => dx / dy > 0.1f || dx > 70;

    [LuaVisible]
    public sealed class ButtonClickedEvent : Signal;
}
