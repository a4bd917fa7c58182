/// <summary>Lets a panel take data when it opens, and tidy up just before it is destroyed.</summary>
public abstract class DataPanelBase : Component
{
    public abstract void Init(object? data);

    public abstract void Reset();
}

/// <summary>Tells a panel that is kept while closed when it is shown again and when it is hidden.</summary>
public abstract class CachePanelInterface : Component
{
    public abstract void Init();

    public abstract void Reset();
}
