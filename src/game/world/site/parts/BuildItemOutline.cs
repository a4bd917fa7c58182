/// <summary>An outline of a building part, hidden until it is asked for.</summary>
public sealed class BuildItemOutline : Component
{
    private bool wanted;

    public void ShowOutline(bool isShow)
    {
        SceneObject.Active = wanted = isShow;
        if (!isShow)
            return;

        Log.Info("BuildItemOutline ShowOutline isShow:True");
        foreach (var outline in SceneObject.GetAllInChildren<Outline>(includeInactive: true))
            outline.Enabled = true;
    }

    // The part above is created first, and may have asked for the outline already.
    protected override void OnCreate() => SceneObject.Active = wanted;
}
