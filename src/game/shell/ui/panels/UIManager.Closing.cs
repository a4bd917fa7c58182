public sealed partial class UIManager
{
    /// <param name="force">Destroys the panel at once, and not at the end of the frame.</param>
    public void HideUI(GameState state = GameState.NONE, bool force = false)
    {
        if (state != GameState.NONE)
            RemoveStateUI(state, force);
    }

    /// <summary>Closes all but the locked panels, from the top down.</summary>
    public void HideAllUI()
    {
        // Over a copy, since closing one panel may close others.
        foreach (var state in UIStateList.ToArray().Reverse())
        {
            if (UIStateList.Contains(state) && !UILockList.Contains(state))
                HideUI(state);
        }
    }

    private void RemoveStateUI(GameState state, bool force)
    {
        Zq.Debugger.Log($"RemoveStateUI = {state}");
        if (gloableCacheUI.Contains(state))
            Shelve(GetObjByGameState(state));
        else if (UIDic.Remove(state, out var panel))
            Discard(panel, force);

        UIStateList.Remove(state);
        UILockList.Remove(state);
        OnUIHideChanged?.Invoke(GetCurrentState(), state);
    }

    private static void Shelve(SceneObject? panel)
    {
        if (panel == null)
            return;

        panel.Get<CachePanelInterface>()?.Reset();
        panel.Active = false;
    }

    private static void Discard(SceneObject panel, bool atOnce)
    {
        if (panel == null)
            return;

        panel.Get<DataPanelBase>()?.Reset();
        if (atOnce)
            panel.DestroyNow();
        else
            panel.Destroy();
    }
}
