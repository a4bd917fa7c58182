using System.Reflection;

namespace Kelmor.Lua;

/// <summary>Makes a Lua function into a delegate by binding it to the typed call of the same shape.</summary>
internal sealed class DelegateConverter<T> : ObjectConverter<T>
    where T : Delegate
{
    private MethodInfo? typedCall;

    public override Fit Rate(LuaStack stack, int index) =>
        stack.TypeAt(index) == LuaType.Function ? Fit.Close : base.Rate(stack, index);

    public override T Read(LuaStack stack, int index) =>
        stack.TypeAt(index) == LuaType.Function
            ? (typedCall ??= FindTypedCall()).CreateDelegate<T>(stack.State.References.CallbackAt(stack, index))
            : base.Read(stack, index);

    public override void Push(LuaStack stack, T value)
    {
        if (value is { HasSingleTarget: true, Target: LuaFunction function })
            stack.Push(function);
        else
            base.Push(stack, value);
    }

    private static MethodInfo FindTypedCall()
    {
        var signature = Signatures.Of(typeof(T));
        var parameters = signature.GetParameters().Select(parameter => parameter.ParameterType).ToArray();
        var (name, types) = signature.ReturnType == typeof(void)
            ? (nameof(LuaFunction.Call), parameters)
            : (nameof(LuaFunction.Evaluate), [.. parameters, signature.ReturnType]);

        var method = typeof(LuaFunction).GetMethods()
            .FirstOrDefault(method => method.Name == name && method.GetParameters().Length == parameters.Length)
            ?? throw new LuaException($"{typeof(T).Name} has too many parameters for a Lua function.");
        return types.Length == 0 ? method : method.MakeGenericMethod(types);
    }
}

internal static class Signatures
{
    public static MethodInfo Of(Type delegateType) =>
        delegateType.GetMethod(nameof(Action.Invoke)) ?? throw new ArgumentException($"{delegateType} is no delegate.");
}
