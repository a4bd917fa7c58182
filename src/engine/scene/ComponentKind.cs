/*
 * Reflects over a component class for the components it requires and the hooks it overrides, and
 * keeps the result per type. Of builds the entry on first request, and Create makes instances from
 * it.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Kelmor.Engine;

/// <summary>What reflection tells about a component class, found out once.</summary>
internal sealed class ComponentKind
{
    private static readonly ConcurrentDictionary<Type, ComponentKind> Known = [];

    private readonly Type type;

    private ComponentKind(Type type)
    {
        if (!type.IsSubclassOf(typeof(Component)) || type.IsAbstract)
            throw new ArgumentException($"{type.FullName} is not a component class that can be created.");

        this.type = type;
        Requirements = [.. type.GetCustomAttributes<RequiresAttribute>().Select(requires => requires.Type)];
        // The hook TriggerEnter, for example, is looked up as OnTriggerEnter; one left at the base
        // class's version adds no flag.
        Overrides = Enum.GetValues<Hooks>().Where(IsOverridden).Aggregate(Hooks.None, (all, hook) => all | hook);
    }

    public Hooks Overrides { get; }

    public Type[] Requirements { get; }

    /// <summary>
    /// Racing threads may each build an entry, but one is kept and given to all. A refused type
    /// throws and is not stored.
    /// </summary>
    public static ComponentKind Of(Type type) => Known.GetOrAdd(type, static type => new(type));

    /// <summary>
    /// The constructor without parameters may be non-public.
    /// </summary>
    public Component Create() =>
        type == typeof(Transform)
            ? throw new ArgumentException("An object has exactly one transform.")
            : (Component)Activator.CreateInstance(type, nonPublic: true)!;

    // A class may have other methods of a hook's name.
    private bool IsOverridden(Hooks hook) =>
        type.GetMember($"On{hook}", MemberTypes.Method, BindingFlags.Instance | BindingFlags.NonPublic)
            .Cast<MethodInfo>()
            .Any(method => method.DeclaringType != typeof(Component)
                && method.GetBaseDefinition().DeclaringType == typeof(Component));
}
