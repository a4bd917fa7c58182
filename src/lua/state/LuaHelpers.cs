namespace Kelmor.Lua;

/// <summary>Registry references of the functions that runtime.lua and classes.lua hand to the host.</summary>
internal readonly record struct LuaHelpers(
    int Traceback,
    int Get,
    int Set,
    int RawSet,
    int Collect,
    int Memory,
    int OpenModule,
    int DeclareClass,
    int NewMembers,
    int AddMember,
    int NewMetatable);
