namespace Kelmor.Lua;

/// <summary>The functions that fire the scripts' three beats. Each takes the seconds that have passed.</summary>
public sealed record LuaBeats(LuaFunction Update, LuaFunction LateUpdate, LuaFunction FixedUpdate);
