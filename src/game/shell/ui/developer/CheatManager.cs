/// <summary>Whether the menu's pointer is the system's or drawn from the menu's own pictures.</summary>
public enum CursorMode
{
    Auto,
    ForceSoftware,
}

/// <summary>The beginnings of a developer menu that a long press in the top left corner opens.</summary>
public sealed class CheatManager : Component
{
    private const float CornerPixels = 200;
    private const float HoldSeconds = 1;

    // Content may set these for the menu, which nothing draws yet.
    public CursorMode cursorMode;
    public Texture? mouseTexture1, mouseTexture2;
    public float _openCheatsMenuTime, _openCheatMenuAreaWidth, _openCheatMenuAreaHeight, _menuHeight;
    public CheatMenuStyle _labelStyle, _buttonStyle, _boxStyle;

    private float _openCheatsMenuTimer;

    public bool _cheatsMenuVisible { get; private set; }

    public Texture? _boxTexture { get; private set; }

    /// <summary>To be called once a frame.</summary>
    public void ProcessCheatMenuVisibility()
    {
        if (_cheatsMenuVisible)
            return;

        if (!Input.PointerHeld)
        {
            _openCheatsMenuTimer = 0;
            return;
        }

        var touch = Input.GetTouch(0).Position;
        if ((touch.X, Screen.Height - touch.Y) is not ( > 0 and < CornerPixels, > 0 and < CornerPixels))
            return;

        _openCheatsMenuTimer += Time.Delta;
        if (_openCheatsMenuTimer > HoldSeconds)
            (_cheatsMenuVisible, _openCheatsMenuTimer) = (true, 0);
    }

    protected override void OnStart()
    {
        _boxTexture = new Texture(1, 1);
        _boxTexture.Edit().Fill(Pixel.From(new Color(0.3f, 0, 0, 0.5f)));
    }
}
