namespace Morvane;

public partial class LuaBehaviour
{
    // By the id of the button's object.
    private readonly Dictionary<int, List<LuaButtonEvent>> buttons = [];

    [LuaVisible]
    public delegate void LuaButtonAction(SceneObject go);

    /// <summary>Has the object's button call the function; asking twice changes nothing.</summary>
    [LuaVisible]
    public void AddClick(SceneObject? go, LuaButtonAction func)
    {
        var button = go != null ? go.Get<Button>() : null;
        if (go == null || button == null)
        {
            HeldCallbacks.Release(func);
            return;
        }

        if (!buttons.TryGetValue(go.Id, out var clicks))
            buttons[go.Id] = clicks = [];
        if (clicks.Exists(click => click.luaAction == func))
        {
            HeldCallbacks.Release(func);
            return;
        }

        // The button's listener holds the function, and lets it go when it is taken off or the button goes.
        var added = new LuaButtonEvent(HeldCallbacks.Holding(() => func(go), func), func);
        button.Clicked.Add(added.uAction);
        clicks.Add(added);
    }

    [LuaVisible]
    public void RemoveClick(SceneObject? go)
    {
        var button = go != null ? go.Get<Button>() : null;
        if (go == null || button == null || !buttons.Remove(go.Id, out var clicks))
            return;

        foreach (var click in clicks)
            button.Clicked.Remove(click.uAction);
    }

    [LuaVisible]
    public void RemoveClick(SceneObject? go, LuaButtonAction? func)
    {
        var button = go != null ? go.Get<Button>() : null;
        if (go != null && button != null && buttons.TryGetValue(go.Id, out var clicks)
            && clicks.FindIndex(click => click.luaAction == func) is >= 0 and var index)
        {
            button.Clicked.Remove(clicks[index].uAction);
            clicks.RemoveAt(index);
        }

        // The function passed in only names the one to remove.
        HeldCallbacks.Release(func);
    }

    private readonly record struct LuaButtonEvent(Action uAction, LuaButtonAction luaAction);
}
