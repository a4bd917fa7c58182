/*
 * Fills in a toast and starts three tweens side by side: the text fades, the whole object rises
 * and the background fades. The end of the background's fade calls Close, which runs the caller's
 * callback, takes the toast off UIManager's stack if it is still the registered one, and destroys
 * it.
 */
using Kelmor.Game;

/// <summary>A short message that stands for a moment, then rises, fades and closes itself.</summary>
public sealed class ToastHandler : Component
{
    public const float DefaultDepth = -300;

    private const float StandSeconds = 0.8f;
    private const float FadeSeconds = 1;
    private const float Rise = 300;

    public Image? toastImgBg;
    public Text? toastTxt;

    private Action? callBack;

    public void InitToast(
        string? str, Action? callback, Color? bgColor, Color? textColor, float yPos = 0, float zOrder = DefaultDepth)
    {
        var (background, label) = (this.Needs(toastImgBg), this.Needs(toastTxt));
        background.Color = bgColor ?? Color.White;
        label.Color = textColor ?? Color.Black;
        label.Value = str;
        callBack = callback;
        background.Transform.LocalPosition = background.Transform.LocalPosition with { Y = yPos };
        Transform.LocalPosition = new Vector3(0, 0, zOrder);

        // The three tweens share their delay and length, so the toast closes 1.8 s after this
        // call.
        label.FadeTo(0, FadeSeconds).After(StandSeconds);
        // The goal is a local height and not a distance: a background 80 high ends at Y 380.
        Transform.MoveLocalYTo(background.Area.Size.Y + Rise, FadeSeconds).After(StandSeconds).Eased(Ease.OutFlash);
        background.FadeTo(0, FadeSeconds).After(StandSeconds).WhenDone(Close);
    }

    private void Close()
    {
        if (callBack is not null)
            Guarded.Run(callBack);

        // The callback may have shown the next toast, which has to stay.
        if (UIManager.Instance.GetObjByGameState(GameState.ToastPrefab) == SceneObject)
            UIManager.Instance.HideUI(GameState.ToastPrefab);
        // When a newer toast is registered, HideUI is skipped and only this line removes the old
        // one.
        SceneObject.Destroy();
    }
}
