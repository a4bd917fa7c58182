using System.Collections;
using System.Globalization;
using System.Reflection;
using static Kelmor.Lua.LuaMemberKind;

namespace Kelmor.Lua;

/// <summary>What every state knows without marks: collections, events, delegates, types and 64-bit integers.</summary>
internal static partial class BuiltInClasses
{
    public static readonly LuaClass[] All =
    [
        new(typeof(IDictionary), null, MapMembers),
        new(typeof(IList), null, ListMembers),
        new(typeof(IEnumerable), null, SequenceMembers),
        new(typeof(HostEvent), null, EventMembers),
        new(typeof(Delegate), null, DelegateMembers),
        new(typeof(Type), null, TypeMembers),
        new(typeof(long), "System.Int64", IntegerMembers<long>),
        new(typeof(ulong), "System.UInt64", IntegerMembers<ulong>),
        new(typeof(ProtobufModule), null, ProtobufModule.Members),
        new(typeof(SprotoModule), null, SprotoModule.Members),
    ];

    public static int ToText(LuaCall call)
    {
        var value = call.GetOrNull<object>(1);
        return call.Return(
            value is not null && call.Stack.State.IsDestroyed(value)
                ? call.Stack.Describe(1)
                : Convert.ToString(value, CultureInfo.InvariantCulture));
    }

    public static int AreEqual(LuaCall call) =>
        call.Return(Equals(call.GetOrNull<object>(1), call.GetOrNull<object>(2)));

    private static LuaSlot Self<T>() => new(typeof(T), "self");

    private static LuaSlot Slot<T>(string name = "") => new(typeof(T), name);

    private static LuaSlot Any(string name = "") => new(typeof(object), name, LuaSlotTraits.Nilable);

    private static LuaBody Void(Action<LuaCall> action) => call =>
    {
        action(call);
        return 0;
    };

    /// <summary>Reads an argument whose type is known only at run time.</summary>
    private static object? Read(LuaCall call, int index, Type type) =>
        Converter.For(type) is var converter && converter.Rate(call.Stack, index) != Fit.None
            ? converter.ReadBoxed(call.Stack, index)
            : !type.IsValueType && !call.Has(index)
                ? null
                : throw new LuaException(
                    $"{call.Stack.State.Classes.Names.Of(type)} expected, got {call.Stack.Describe(index)}");

    private static LuaMember[] EventMembers()
    {
        LuaSlot[] parameters = [Self<HostEvent>(), Slot<LuaFunction>("listener")];
        return
        [
            new(Method, "Add", parameters, [], call => call.Self<HostEvent>().Change(call, isAdded: true)),
            new(Method, "Remove", parameters, [], call => call.Self<HostEvent>().Change(call, isAdded: false)),
        ];
    }

    private static LuaMember[] TypeMembers() =>
    [
        new(Getter, "Name", [Self<Type>()], [Slot<string>()], call => call.Return(call.Self<Type>().Name)),
        new(Getter, "FullName", [Self<Type>()], [Slot<string>()], call => call.Return(call.Self<Type>().FullName)),
    ];

    private static LuaMember[] DelegateMembers() =>
    [
        new(Operator, "__call", [Self<Delegate>(), Any() with { Traits = LuaSlotTraits.Rest }], [Any()], CallDelegate),
    ];

    private static int CallDelegate(LuaCall call)
    {
        var callback = call.Self<Delegate>();
        var signature = Signatures.Of(callback.GetType());
        var parameters = signature.GetParameters();
        if (call.Count - 1 != parameters.Length)
            throw new LuaException($"{parameters.Length} arguments expected, got {call.Count - 1}");

        var arguments = parameters.Select((parameter, i) => Read(call, i + 2, parameter.ParameterType)).ToArray();
        return call.Return(signature.Invoke(callback, BindingFlags.DoNotWrapExceptions, null, arguments, null));
    }
}
