using System.Collections.Concurrent;
using System.Globalization;
using System.Reflection;

namespace Kelmor.Engine;

/// <summary>
/// Calls to methods that content, messages and delayed calls know only by name. Private ones count, unless the caller
/// gives a narrower reach.
/// </summary>
internal static class MethodByName
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<(Type, string), Overload[]> Known = [];

    public static bool Exists(Type type, string name, Func<MethodInfo, bool>? reach = null)
    {
        foreach (var overload in Overloads(type, name))
        {
            if (reach?.Invoke(overload.Method) != false)
                return true;
        }

        return false;
    }

    /// <summary>
    /// Calls the overload that takes the argument, else the one without parameters; false when there is neither.
    /// An error inside the method is logged.
    /// </summary>
    public static bool TryCall(
        object target, string name, object? argument = null, Func<MethodInfo, bool>? reach = null)
    {
        Overload? best = null;
        foreach (var overload in Overloads(target.GetType(), name))
        {
            if (overload.Fit(argument) > (best?.Fit(argument) ?? 0) && reach?.Invoke(overload.Method) != false)
                best = overload;
        }

        if (best is not null)
            Guarded.Run((best, target, argument), static call => call.best.Call(call.target, call.argument));
        return best is not null;
    }

    private static Overload[] Overloads(Type type, string name) => Known.GetOrAdd((type, name), static key =>
    {
        var (type, name) = key;
        var own = type.GetMember(name, MemberTypes.Method, Declared).Cast<MethodInfo>()
            .Where(method => !method.IsGenericMethod && method.GetParameters().Length <= 1)
            .Select(method => new Overload(method, method.GetParameters().FirstOrDefault()?.ParameterType));
        return [.. own, .. type.BaseType is { } parent ? Overloads(parent, name) : []];
    });

    private sealed record Overload(MethodInfo Method, Type? Parameter)
    {
        /// <summary>How well the overload suits the argument; 0 when it cannot be called with it.</summary>
        public int Fit(object? argument) =>
            Parameter is null ? 2
            : argument is null ? (Parameter.IsValueType ? 0 : 1)
            : Parameter.IsInstanceOfType(argument) ? 4
            : argument is IConvertible && Parameter.IsPrimitive ? 3
            : 0;

        public void Call(object target, object? argument)
        {
            if (Parameter is { IsPrimitive: true })
                argument = Convert.ChangeType(argument, Parameter, CultureInfo.InvariantCulture);
            Method.Invoke(target, BindingFlags.DoNotWrapExceptions, null, Parameter is null ? null : [argument], null);
        }
    }
}
