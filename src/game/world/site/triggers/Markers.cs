// Scenes place these for the scripts to find; they do nothing by themselves.

public sealed class HideComponentEventTrigger : Component
{
    [LuaVisible]
    public bool IsHideBoxColider = true;

    [LuaVisible]
    public bool IsCombination;
}

public sealed class ActiveEventTrigger : Component;

public sealed class SizeEventTrigger : Component;

public sealed class PostEventTrigger : Component;

public sealed class WallEventTrigger : Component;

public sealed class WindowsEventTrigger : Component;
