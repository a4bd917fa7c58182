/*
 * Keeps the classes bound to one Lua state and builds a metatable for a host type when it is first
 * asked for. Add extends the classes and drops the cached metatables, so the next request builds
 * from the full list. BuildMetatable gathers the members that apply to a type, wraps them as
 * HostFunction objects and hands them to Lua helpers. Lua holds those objects only as pointers, so
 * their handles are kept here until Free.
 */
using System.Runtime.InteropServices;

namespace Kelmor.Lua;

/// <summary>The classes bound to one state, and the metatable of each host type that has crossed into it.</summary>
internal sealed class ClassTable(LuaState state)
{
    private readonly List<LuaClass> classes = [];
    private readonly Dictionary<Type, int> metatables = [];
    /// <summary>
    /// These handles keep the functions alive for Lua. Those of dropped metatables stay too, since
    /// objects that crossed earlier still use them.
    /// </summary>
    private readonly List<GCHandle<HostFunction>> functions = [];
    /// <summary>
    /// Indexed by the struct's kind; 0 means not built yet.
    /// </summary>
    private int[] valueMetatables = [];

    public TypeNames Names { get; } = new();

    public void Add(IEnumerable<LuaClass> added)
    {
        var first = classes.Count;
        // Except drops classes that are already bound, and ToArray completes that query before the
        // list it reads grows.
        classes.AddRange(added.Except(classes).ToArray());
        Names.Add(classes.Skip(first));

        // Types that have already crossed may have gained members.
        metatables.Clear();
        valueMetatables = [];

        foreach (var named in classes.Skip(first).Where(added => added.Name is not null))
        {
            using var frame = state.Enter(state.Helpers.DeclareClass);
            frame.Stack.Push(named.Name).Push(named.Type);
            frame.Call(2);
        }
    }

    public void PushMetatable(LuaStack stack, Type type) => stack.PushRegistered(MetatableOf(type));

    /// <summary>The same for a struct that lives in Lua's memory, without a dictionary look-up.</summary>
    public void PushValueMetatable(LuaStack stack, int kind, Type type)
    {
        if (kind >= valueMetatables.Length || valueMetatables[kind] == 0)
        {
            var metatable = MetatableOf(type);
            // Kind 5 with a length of 2 grows the array to 6 and leaves 2 to 4 at zero. Max keeps
            // it from shrinking when only the entry was missing.
            Array.Resize(ref valueMetatables, Math.Max(valueMetatables.Length, kind + 1));
            valueMetatables[kind] = metatable;
        }

        stack.PushRegistered(valueMetatables[kind]);
    }

    /// <summary>Called by a class table when a script first asks it for a member.</summary>
    public int PushMetatableOfType(LuaCall call)
    {
        PushMetatable(call.Stack, call.Get<Type>(1));
        return 1;
    }

    public void PushFunction(LuaStack stack, string name, LuaMember[] overloads) =>
        stack.PushClosure(HostFunction.EntryPoint, Keep(name, overloads));

    /// <summary>A property's getter, for the __index that calls it straight: see host_index.c.</summary>
    private void PushProperty(LuaStack stack, string name, LuaMember[] overloads) =>
        stack.PushPointer(Keep(name, overloads));

    private nint Keep(string name, LuaMember[] overloads)
    {
        functions.Add(new(new(state, name, overloads)));
        return GCHandle<HostFunction>.ToIntPtr(functions[^1]);
    }

    /// <summary>
    /// Call this only when Lua can no longer call in, because HostFunction turns the pointers back
    /// into objects. Clearing the list keeps a second call from freeing a handle twice.
    /// </summary>
    public void Free()
    {
        foreach (var function in functions)
            function.Dispose();
        functions.Clear();
    }

    private int MetatableOf(Type type) =>
        metatables.TryGetValue(type, out var known) ? known : metatables[type] = BuildMetatable(type);

    private int BuildMetatable(Type type)
    {
        state.Stack.Reserve(8);
        using var frame = state.Enter(state.Helpers.NewMetatable);
        var (stack, className) = (frame.Stack, Names.OfClass(type));
        // The name stays on the stack as the first argument of NewMetatable. NewMembers then
        // leaves its table as the second, and the last call below takes both.
        stack.Push(className).PushRegistered(state.Helpers.NewMembers);
        frame.Call(0, 1);
        var members = stack.Top;

        foreach (var group in MembersOf(type).GroupBy(member => (Table: TableOf(member.Kind), member.Name)))
        {
            var (table, name) = group.Key;
            // Groups keep the order of MembersOf, so the nearest property hides inherited ones.
            // Methods keep all overloads, and between equal ratings HostFunction takes the
            // earlier, nearer one.
            LuaMember[] overloads = table is "getters" or "setters" ? [group.First()] : [.. group];
            var results = overloads.Select(overload => overload.Results.Length).Distinct().ToArray();

            stack.PushRegistered(state.Helpers.AddMember).PushCopy(members).Push(table).Push(name);
            if (table is "getters")
                PushProperty(stack, $"{className}.{name}", overloads);
            else
                PushFunction(stack, $"{className}.{name}", overloads);
            // Overloads with 1 and 1 results pass 1; with 0 and 1 they pass -1, for a count that
            // varies.
            stack.Push(results is [var same] ? same : -1);
            frame.Call(5);
        }

        frame.Call(2, 1);
        return stack.Register();
    }

    /// <summary>A type's own members, then those it inherits, nearest first.</summary>
    private IEnumerable<LuaMember> MembersOf(Type type) =>
        classes.Where(bound => bound.Type.IsAssignableFrom(type))
            .OrderByDescending(bound => Depth(bound.Type))
            .SelectMany(bound => bound.Members.Where(m => m.Kind != LuaMemberKind.Constructor || bound.Type == type));

    /// <summary>
    /// Object has depth 0, and so has an interface, which has no base type; its members therefore
    /// come after those of derived classes.
    /// </summary>
    private static int Depth(Type type) => type.BaseType is { } parent ? Depth(parent) + 1 : 0;

    /// <summary>
    /// Constructors and methods, static or not, share "functions", so those of one name become
    /// overloads.
    /// </summary>
    private static string TableOf(LuaMemberKind kind) => kind switch
    {
        LuaMemberKind.Getter => "getters",
        LuaMemberKind.Setter => "setters",
        LuaMemberKind.StaticGetter => "staticGetters",
        LuaMemberKind.StaticSetter => "staticSetters",
        LuaMemberKind.IndexGetter => "indexGetters",
        LuaMemberKind.IndexSetter => "indexSetters",
        LuaMemberKind.Operator => "operators",
        _ => "functions",
    };
}
