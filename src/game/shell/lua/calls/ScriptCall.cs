using System.Diagnostics.CodeAnalysis;
using Morvane;

namespace Kelmor.Game;

/// <summary>
/// A function of a global Lua table that the host calls by name, through <c>Util.CallMethod</c>: a missing host or
/// function gives null. Each area declares its calls in one static class, and only these calls name a function.
/// </summary>
public sealed class ScriptCall(string module, string function) : ScriptFunction(module, function)
{
    /// <summary>The function's first result.</summary>
    [SuppressMessage("ApiDesign", "RS0030", Justification = "The declared call itself.")]
    public object? Call() => Util.CallMethod(Module!, Function, []);
}

public sealed class ScriptCall<T1>(string module, string function, string name1)
    : ScriptFunction(module, function, Slot<T1>(name1))
{
    [SuppressMessage("ApiDesign", "RS0030", Justification = "The declared call itself.")]
    public object? Call(T1 argument1) => Util.CallMethod(Module!, Function, argument1);
}

public sealed class ScriptCall<T1, T2>(string module, string function, string name1, string name2)
    : ScriptFunction(module, function, Slot<T1>(name1), Slot<T2>(name2))
{
    [SuppressMessage("ApiDesign", "RS0030", Justification = "The declared call itself.")]
    public object? Call(T1 argument1, T2 argument2) => Util.CallMethod(Module!, Function, argument1, argument2);
}

public sealed class ScriptCall<T1, T2, T3>(string module, string function, string name1, string name2, string name3)
    : ScriptFunction(module, function, Slot<T1>(name1), Slot<T2>(name2), Slot<T3>(name3))
{
    [SuppressMessage("ApiDesign", "RS0030", Justification = "The declared call itself.")]
    public object? Call(T1 argument1, T2 argument2, T3 argument3) =>
        Util.CallMethod(Module!, Function, argument1, argument2, argument3);

    /// <summary>Leaves the last argument out, for a call whose third parameter is declared as one to leave out.</summary>
    [SuppressMessage("ApiDesign", "RS0030", Justification = "The declared call itself.")]
    public object? Call(T1 argument1, T2 argument2) => Util.CallMethod(Module!, Function, argument1, argument2);
}

public sealed class ScriptCall<T1, T2, T3, T4>(
    string module, string function, string name1, string name2, string name3, string name4)
    : ScriptFunction(module, function, Slot<T1>(name1), Slot<T2>(name2), Slot<T3>(name3), Slot<T4>(name4))
{
    [SuppressMessage("ApiDesign", "RS0030", Justification = "The declared call itself.")]
    public object? Call(T1 argument1, T2 argument2, T3 argument3, T4 argument4) =>
        Util.CallMethod(Module!, Function, argument1, argument2, argument3, argument4);
}

/// <summary>A call that passes its further arguments on as they are.</summary>
public sealed class VariadicScriptCall<T1>(string module, string function, string name1)
    : ScriptFunction(module, function, Slot<T1>(name1), new(typeof(object), "", LuaSlotTraits.Rest))
{
    [SuppressMessage("ApiDesign", "RS0030", Justification = "The declared call itself.")]
    public object? Call(T1 argument1, object?[]? rest) =>
        Util.CallMethod(Module!, Function, [argument1, .. rest ?? []]);
}

/// <summary>A call whose module is known only when it is made, such as the script named like an object.</summary>
/// <param name="module">How the module is found, as the reference shows it.</param>
public sealed class ScriptCallTo<T1>(string module, string function, string name1)
    : ScriptFunction(module, function, Slot<T1>(name1))
{
    [SuppressMessage("ApiDesign", "RS0030", Justification = "The declared call itself.")]
    public object? Call(string module, T1 argument1) => Util.CallMethod(module, Function, argument1);
}

/// <summary>A call whose module and function come from scene data.</summary>
/// <param name="module">How the module is found, as the reference shows it.</param>
/// <param name="function">How the function is found, as the reference shows it.</param>
public sealed class NamedScriptCall(string module, string function) : ScriptFunction(module, function)
{
    [SuppressMessage("ApiDesign", "RS0030", Justification = "The declared call itself.")]
    public object? Call(string module, string function) => Util.CallMethod(module, function, []);
}

/// <summary>A method of the table that a scene object's script made.</summary>
public sealed class ScriptMethod(string function) : ScriptFunction(null, function)
{
    public override bool IsMethod => true;

    /// <summary>Calls <c>table:function()</c>; false when there is no table or it has no such function.</summary>
    [SuppressMessage("ApiDesign", "RS0030", Justification = "The declared call itself.")]
    public bool Call(LuaTable? table) => table is not null && table.CallMethod(Function);
}

public sealed class ScriptMethod<T>(string function, string name) : ScriptFunction(null, function, Slot<T>(name))
{
    public override bool IsMethod => true;

    /// <summary>Calls <c>table:function(argument)</c>; false without a table or such a function.</summary>
    [SuppressMessage("ApiDesign", "RS0030", Justification = "The declared call itself.")]
    public bool Call(LuaTable? table, T argument) => table is not null && table.CallMethod(Function, argument);
}

/// <summary>A global function that an entry script defines, and the host calls once that script has run.</summary>
public sealed class ScriptEntry(string function) : ScriptFunction(null, function);
