using Kelmor.Game;

/// <summary>Hands the back key to whatever was opened last. An action has to take itself off its stack.</summary>
public sealed class InputManager : Component
{
    private static readonly List<Action?> myAction = [];
    private static readonly List<Action?> backAllAction = [];
    private static readonly List<Action?> bypassExitAction = [];
    private static bool isBlock;
    private static bool isBlockCheckExit;

    public static void Add(Action? action) => myAction.Add(action);

    public static void Remove(Action? action) => myAction.Remove(action);

    /// <summary>The action runs on every press, beside the top of the stack.</summary>
    public static void AddBackEveryOne(Action? action) => backAllAction.Add(action);

    public static void RemoveBackEveryOne(Action? action) => backAllAction.Remove(action);

    /// <summary>Pushes on a second stack, which answers even after <see cref="BlockCheckExit"/>.</summary>
    public static void AddBypassExit(Action? action) => bypassExitAction.Add(action);

    public static void RemoveBypassExit(Action? action) => bypassExitAction.Remove(action);

    /// <summary>Silences both stacks, but not the actions for every press.</summary>
    public static void BlockBackButton() => isBlock = true;

    public static void ActiveBackButton() => isBlock = false;

    /// <summary>Silences all but the second stack.</summary>
    public static void BlockCheckExit() => isBlockCheckExit = true;

    public static void ActiveBackCheckExitButton() => isBlockCheckExit = false;

    public static bool CheckBackPaanel() => false;

    public static void OnQuitApplation()
    {
        Log.Info("ExitGame");
        Java.Activity.Call("ExitGame");
    }

    protected override void OnUpdate()
    {
        if (!Input.WasPressed(Key.Back))
            return;

        if (!isBlockCheckExit)
        {
            RunTop(myAction);

            // By index, since an action may change the list.
            for (int i = 0; i < backAllAction.Count; i++)
                backAllAction[i]?.Invoke();
        }

        RunTop(bypassExitAction);
    }

    private static void RunTop(List<Action?> stack)
    {
        if (isBlock || stack is not [.., { } top])
            return;

        try
        {
            top();
        }
        catch (Exception)
        {
            // A panel that fails to close must not keep the press from the others.
        }
    }
}
