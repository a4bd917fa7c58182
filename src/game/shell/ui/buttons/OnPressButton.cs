/*
 * Adds up frame time while the button is held and, once the sum passes holdTime, calls the named
 * Lua function in each further frame until release or disabling.
 */
using System.Diagnostics.CodeAnalysis;
using Kelmor.Game;

/// <summary>Calls a Lua function in every frame of a long press.</summary>
public sealed class OnPressButton : Component, IPressTarget, IReleaseTarget
{
    /// <summary>The function's module.</summary>
    public string luaManagerName = "";

    public string luaManagerEvent = "";
    public float holdTime = 1;

    private float pressedTime;
    private bool isPressed;

    /// <summary>
    /// Starting from zero keeps several short presses from adding up to a long one.
    /// </summary>
    public void OnPointerDown(PointerEvent pointer) => (isPressed, pressedTime) = (true, 0);

    public void OnPointerUp(PointerEvent pointer) => isPressed = false;

    // The release will go unseen.
    protected override void OnDisable() => isPressed = false;

    [SuppressMessage("ApiDesign", "RS0030", Justification = "The button's scene data names the function to call.")]
    protected override void OnUpdate()
    {
        if (!isPressed)
            return;

        pressedTime += Time.Delta;
        // With holdTime 1 and frames of 0.25 s, the fourth frame only reaches the limit and the
        // fifth makes the first call.
        if (pressedTime > holdTime)
            ShellCalls.LongPress.Call(luaManagerName, luaManagerEvent);
    }
}
