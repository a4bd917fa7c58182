namespace Morvane;

/// <summary>Starts the framework from a scene that has no boot screen.</summary>
public class Main : Component
{
    protected override void OnStart() => AppFacade.Instance.StartUp();
}
