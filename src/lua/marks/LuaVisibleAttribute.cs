namespace Kelmor.Lua;

/// <summary>
/// Makes a member, constructor, enumeration or delegate type reachable from the scripts. A class appears in Lua
/// when it has a marked member or is marked itself; marking a class exposes none of its members.
/// </summary>
[AttributeUsage(AttributeTargets.All, Inherited = false)]
public sealed class LuaVisibleAttribute : Attribute
{
    /// <summary>Scripts may read this field or property but not write it, whatever the host may do.</summary>
    public bool ReadOnly { get; init; }
}
