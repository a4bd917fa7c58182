using System.Collections;
using static Kelmor.Lua.LuaMemberKind;

namespace Kelmor.Lua;

// Scripts work on the host's very collection, with the host's indexes, or take a copy with ToTable.
internal static partial class BuiltInClasses
{
    private static LuaMember[] SequenceMembers() =>
    [
        new(Method, "ToTable", [Self<IEnumerable>()], [Slot<LuaTable>()], call =>
        {
            call.Stack.PushSequence(call.Self<IEnumerable>());
            return 1;
        }),
    ];

    private static LuaMember[] ListMembers()
    {
        LuaSlot self = Self<IList>(), index = Slot<int>("index"), item = Any("item"), number = Slot<int>();
        return
        [
            .. CountMembers(),
            new(Getter, "Length", [self], [number], call => call.Return(List(call).Count)),
            new(IndexGetter, "[]", [self, index], [item], call => call.Return(List(call)[call.Get<int>(2)])),
            new(IndexSetter, "[]", [self, index, item], [], Void(call => List(call)[call.Get<int>(2)] = Item(call, 3))),
            new(Method, "Add", [self, item], [], Void(call => List(call).Add(Item(call, 2)))),
            new(Method, "Remove", [self, item], [], Void(call => List(call).Remove(Item(call, 2)))),
            new(Method, "RemoveAt", [self, index], [], Void(call => List(call).RemoveAt(call.Get<int>(2)))),
            new(Method, "Clear", [self], [], Void(call => List(call).Clear())),
            new(Method, "IndexOf", [self, item], [number], call => call.Return(List(call).IndexOf(Item(call, 2)))),
            new(Method, "Contains", [self, item], [Slot<bool>()], c => c.Return(List(c).Contains(Item(c, 2)))),
        ];

        static IList List(LuaCall call) => call.Self<IList>();

        static object? Item(LuaCall call, int index) => Read(call, index, ArgumentOf(List(call), typeof(IList<>), 0));
    }

    private static LuaMember[] MapMembers()
    {
        LuaSlot self = Self<IDictionary>(), key = Slot<object>("key"), value = Any("value");
        return
        [
            .. CountMembers(),
            new(IndexGetter, "[]", [self, key], [value], Find),
            new(IndexSetter, "[]", [self, key, value], [], Void(call => Map(call)[Key(call)] = Value(call))),
            new(Method, "Get", [self, key], [value], Find),
            new(Method, "Remove", [self, key], [], Void(call => Map(call).Remove(Key(call)))),
            new(Method, "Clear", [self], [], Void(call => Map(call).Clear())),
            new(Method, "ContainsKey", [self, key], [Slot<bool>()], call => call.Return(Map(call).Contains(Key(call)))),
            new(Method, "ToTable", [self], [Slot<LuaTable>()], Copy),
        ];

        static IDictionary Map(LuaCall call) => call.Self<IDictionary>();

        static Type KeyType(LuaCall call) => ArgumentOf(Map(call), typeof(IDictionary<,>), 0);

        static object Key(LuaCall call) => Read(call, 2, KeyType(call)) ?? throw new ArgumentMismatch();

        static object? Value(LuaCall call) => Read(call, 3, ArgumentOf(Map(call), typeof(IDictionary<,>), 1));

        static int Find(LuaCall call) =>
            call.Return(Converter.For(KeyType(call)).Rate(call.Stack, 2) == Fit.None ? null : Map(call)[Key(call)]);

        static int Copy(LuaCall call)
        {
            using var table = call.Stack.State.NewTable();
            foreach (DictionaryEntry entry in Map(call))
                table.RawSet(entry.Key, entry.Value);
            return call.Return(table);
        }
    }

    private static LuaMember[] CountMembers() =>
    [
        new(Getter, "Count", [Self<ICollection>()], [Slot<int>()], call => call.Return(call.Self<ICollection>().Count)),
        new(Operator, "__len", [Self<ICollection>()], [Slot<int>()], c => c.Return(c.Self<ICollection>().Count)),
    ];

    /// <summary>A type argument of a collection's generic interface; object for an untyped collection.</summary>
    private static Type ArgumentOf(object collection, Type definition, int position) =>
        collection.GetType().GetInterfaces()
            .FirstOrDefault(face => face.IsGenericType && face.GetGenericTypeDefinition() == definition)
            ?.GenericTypeArguments[position] ?? typeof(object);
}
