/// <summary>Tells the scripts which building item an object is.</summary>
public sealed class ObjectIndex : Component
{
    [LuaVisible]
    public int BuildItemObjectId;
}
