/// <summary>Passes its button's clicks on, except those of a press that wandered off on the way.</summary>
public sealed class ScrollClickHelper : Component
{
    private const float LongestMove = 50;

    public Signal clickEvent = new();

    private Vector2 startTouchPos;
    private bool touchDown;

    /// <summary>Every release sets this again.</summary>
    public bool canClick { get; set; } = true;

    protected override void OnCreate() => SceneObject.GetOrAdd<Button>().Clicked.Add(OnClick);

    // Late, so that a release is forgotten only after its click has been judged.
    protected override void OnLateUpdate()
    {
        FollowPress();
        if (Input.PointerReleased)
            EndPress();
    }

    // The release will go unseen.
    protected override void OnDisable() => EndPress();

    private void OnClick()
    {
        FollowPress();
        if (canClick)
            clickEvent.Raise();
    }

    private void FollowPress()
    {
        if (Input.PointerPressed)
            (touchDown, startTouchPos) = (true, Input.PointerPosition);
        else if (touchDown && Vector2.Distance(Input.PointerPosition, startTouchPos) > LongestMove)
            (touchDown, canClick) = (false, false);
    }

    private void EndPress() => (touchDown, canClick) = (false, true);
}
