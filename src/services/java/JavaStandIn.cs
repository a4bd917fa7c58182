using System.Reflection;
using Kelmor.Game;

namespace Kelmor.Services;

/// <summary>
/// Lets the game call a plain object the Java way. Names match whatever their case, and a leading activity is left
/// out, since no stand-in needs one.
/// </summary>
internal sealed class JavaStandIn(object target) : IJavaObject
{
    private const BindingFlags Reachable = BindingFlags.Public | BindingFlags.Instance | BindingFlags.Static
        | BindingFlags.IgnoreCase | BindingFlags.DoNotWrapExceptions;

    private object Target => target;

    public static IJavaObject Of(object target) => target as IJavaObject ?? new JavaStandIn(target);

    public object? Invoke(string method, object?[] arguments) => Use(
        method,
        BindingFlags.InvokeMethod,
        arguments is [JavaStandIn { Target: Activity }, .. var rest] ? rest : arguments);

    public object? Read(string field) => Use(field, BindingFlags.GetProperty, []);

    private object? Use(string member, BindingFlags use, object?[] arguments) =>
        target.GetType().InvokeMember(member, Reachable | use, null, target, arguments) switch
        {
            var value and (null or IConvertible) => value,
            var other => Of(other),
        };
}
