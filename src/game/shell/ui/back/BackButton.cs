using System.Collections;

/// <summary>Lets the back key click the button on this object, for as long as it is enabled.</summary>
public sealed class BackButton : Component
{
    private const float Delay = 0.1f;

    public bool RemoveOnClick = true;
    public bool addWithDelay;

    /// <summary>Uses the second stack, which answers even while the first is blocked.</summary>
    public bool bypassExit;

    /// <summary>Blocks the first stack while this is enabled.</summary>
    public bool isBlockOnClickButton;

    private Button? button;

    protected override void OnCreate() => button = Get<Button>();

    protected override void OnEnable()
    {
        if (isBlockOnClickButton)
            InputManager.BlockCheckExit();

        if (bypassExit)
            InputManager.AddBypassExit(OnBack);
        else if (addWithDelay)
            StartRoutine(AddLater());
        else
            InputManager.Add(OnBack);
    }

    protected override void OnDisable() => Withdraw();

    protected override void OnDestroy() => Withdraw();

    private IEnumerator AddLater()
    {
        yield return Wait.Seconds(Delay);
        InputManager.Add(OnBack);
    }

    private void OnBack()
    {
        if (button == null || !button.SceneObject.ActiveInHierarchy || !button.Interactable)
            return;

        button.Clicked.Raise();
        if (RemoveOnClick)
            RemoveEntry();
    }

    private void Withdraw()
    {
        // Routines outlive a disabled component, and a late entry would stay for good.
        StopRoutines();
        if (isBlockOnClickButton)
            InputManager.ActiveBackCheckExitButton();
        RemoveEntry();
    }

    private void RemoveEntry()
    {
        if (bypassExit)
            InputManager.RemoveBypassExit(OnBack);
        else
            InputManager.Remove(OnBack);
    }
}
