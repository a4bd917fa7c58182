/// <summary>Steers the character by the joystick "Movement", in eight directions, and the view by the pad.</summary>
public sealed class UltimateInputSource : Component, IInputSource
{
    private const float ViewPerPixel = 0.1f;

    [SceneData]
    public bool IsEnabled { get; set; } = true;

    /// <summary>What must be held to turn the view: 0 nothing, 1 primary, 2 secondary, 3 either, 4 middle.</summary>
    [SceneData]
    public int ViewActivator { get; set; } = 2;

    public float MovementX => MathF.Sign(Stick.X);

    public float MovementY => MathF.Sign(Stick.Y);

    public float MovementSqr => MovementX * MovementX + MovementY * MovementY;

    public float ViewX => IsEnabled ? CustomJoystick.GetCustomJoystickDeltaX() * ViewPerPixel : 0;

    public float ViewY => IsEnabled ? CustomJoystick.GetCustomJoystickDeltaY() * ViewPerPixel : 0;

    public bool IsViewingActivated => IsEnabled && ViewActivator switch
    {
        0 => true,
        1 => Input.IsButtonHeld(PointerButton.Primary),
        2 => Input.IsButtonHeld(PointerButton.Secondary),
        3 => Input.IsButtonHeld(PointerButton.Primary) || Input.IsButtonHeld(PointerButton.Secondary),
        4 => Input.IsButtonHeld(PointerButton.Middle),
        _ => false,
    };

    // A touch screen has no keys, named actions or angles of its own, so everything below answers "nothing".
    public float InputFromCameraAngle { get => 0; set { } }

    public float InputFromAvatarAngle { get => 0; set { } }

    private Vector2 Stick => IsEnabled ? Joystick.Axes(Joystick.Movement) : Vector2.Zero;

    public float GetValue(int key) => 0;

    public float GetValue(string action) => 0;

    public bool IsJustPressed(Key key) => false;

    public bool IsJustPressed(int key) => false;

    public bool IsJustPressed(string action) => false;

    public bool IsJustReleased(Key key) => false;

    public bool IsJustReleased(int key) => false;

    public bool IsJustReleased(string action) => false;

    public bool IsPressed(Key key) => false;

    public bool IsPressed(int key) => false;

    public bool IsPressed(string action) => false;

    public bool IsReleased(Key key) => false;

    public bool IsReleased(int key) => false;

    public bool IsReleased(string action) => false;
}
