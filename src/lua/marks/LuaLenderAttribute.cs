namespace Kelmor.Lua;

/// <summary>
/// A base class that scripts never see. Its marked members appear on those subclasses that have marks of their own,
/// so a visible class and a hidden one can share a body.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class LuaLenderAttribute : Attribute;
