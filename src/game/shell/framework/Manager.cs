public interface IManager;

/// <summary>A component that serves the whole process under a name in the facade's registry.</summary>
[LuaVisible]
public class Manager : Base, IManager
{
    /// <summary>Registers this manager, unless the name is taken.</summary>
    public void AddManager(string name) => AppFacade.Instance.AddManager(name, this);
}
