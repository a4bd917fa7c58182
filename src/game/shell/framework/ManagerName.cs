namespace Morvane;

/// <summary>The managers' names in the facade's registry.</summary>
public static class ManagerName
{
    public const string Lua = "LuaManager";
    public const string Game = "GameManager";

    /// <summary>The framework's interval timers, not the game clock.</summary>
    public const string Timer = "TimeManager";

    public const string Sound = "SoundManager";
    public const string Panel = "PanelManager";
    public const string Network = "NetworkManager";
    public const string Resource = "ResourceManager";
    public const string Thread = "ThreadManager";
    public const string ObjectPool = "ObjectPoolManager";
}
