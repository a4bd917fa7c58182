/*
 * Pointer events record where a drag began and where it is now, and OnUpdate, armed by
 * OnBeginDrag, turns the horizontal difference into a heading until the check time has run out.
 * Report then sends that heading to the script table found in OnCreate and clears both flags.
 * OnEndDrag goes straight to Report, which sends the heading stored last.
 */
using Kelmor.Game;

/// <summary>
/// Reports a sideways swipe to the nearest scripted ancestor: once a tenth of a second into it, and again at its end.
/// </summary>
public sealed class DragDirection : Component, IDragTarget
{
    private const float _checkMaxTime = 0.1f;

    private LuaTable? luaTable;
    private Vector2 _startTouchPos, _currentTouchPos;
    private SlideVector _currentVector;
    private bool _isStartCheck, _isDraging;
    private float _checkTime;

    private enum SlideVector
    {
        nullVector,
        left,
        right,
    }

    /// <summary>
    /// Height plays no part: from X 100 to X 130 is right, whatever Y does.
    /// </summary>
    private SlideVector Heading => (_currentTouchPos.X - _startTouchPos.X) switch
    {
        > 0 => SlideVector.right,
        < 0 => SlideVector.left,
        _ => SlideVector.nullVector,
    };

    [LuaVisible]
    public bool IsDraging() => _isDraging;

    [LuaVisible]
    public void OnBeginDrag(PointerEvent pointer)
    {
        _startTouchPos = _currentTouchPos = pointer.Position;
        _isStartCheck = _isDraging = true;
    }

    [LuaVisible]
    public void OnDrag(PointerEvent pointer)
    {
        (_isDraging, _currentTouchPos) = (true, pointer.Position);
        // A finger back at its starting X keeps the heading it had before.
        if (Heading != SlideVector.nullVector)
            _currentVector = Heading;
    }

    [LuaVisible]
    public void OnEndDrag(PointerEvent? pointer) => Report();

    protected override void OnCreate() => luaTable = this.AncestorTable();

    protected override void OnUpdate()
    {
        if (!_isStartCheck)
            return;

        // Overwrites even with nullVector, so a heading left from an earlier swipe is not reported
        // for this one.
        _currentVector = Heading;
        if (_checkTime < _checkMaxTime)
        {
            // The frame that reaches the limit still returns: with frames of 0.04 s the sum is
            // 0.12 after three updates, and the fourth reports.
            _checkTime += Time.Delta;
            return;
        }

        _checkTime = 0;
        Report();
    }

    private void Report()
    {
        _isStartCheck = _isDraging = false;
        if (_currentVector != SlideVector.nullVector && luaTable != null)
            (_currentVector == SlideVector.right ? WorldCalls.SwipedRight : WorldCalls.SwipedLeft).Call(luaTable);
    }
}
