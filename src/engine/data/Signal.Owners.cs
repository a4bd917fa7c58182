using System.Collections.Concurrent;
using System.Reflection;

namespace Kelmor.Engine;

public abstract partial class SignalBase
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // Found once for each type of owner.
    private static readonly ConcurrentDictionary<Type, FieldInfo[]> Owned = [];

    /// <summary>A destroyed component's signals will not be raised again, so their listeners go with it.</summary>
    internal static void ClearAll(Component owner)
    {
        foreach (var field in Owned.GetOrAdd(owner.GetType(), SignalsOf))
        {
            if (field.GetValue(owner) is SignalBase signal)
                signal.ClearListeners();
        }
    }

    private protected abstract void ClearListeners();

    private static FieldInfo[] SignalsOf(Type type) =>
    [
        .. type.BaseType is { } parent ? Owned.GetOrAdd(parent, SignalsOf) : [],
        .. type.GetFields(Declared).Where(field => field.FieldType.IsAssignableTo(typeof(SignalBase))),
    ];
}
