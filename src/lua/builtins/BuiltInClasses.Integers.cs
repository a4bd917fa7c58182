using System.Globalization;
using static Kelmor.Lua.LuaMemberKind;

namespace Kelmor.Lua;

// The 64-bit integers that a Lua number cannot hold. A result that it can hold is a plain number again.
internal static partial class BuiltInClasses
{
    private static LuaMember[] IntegerMembers<T>()
        where T : struct, IBinaryInteger<T>
    {
        return
        [
            new(Constructor, "New", [Slot<string>("digits")], [Slot<T>()], call =>
                call.Return(T.Parse(call.Get<string>(1), CultureInfo.InvariantCulture))),
            new(StaticMethod, "ToNumber", [Slot<T>("value")], [Slot<double>()], call =>
                call.Return(double.CreateTruncating(call.Get<T>(1)))),
            new(Operator, "__unm", [Slot<T>("value")], [Slot<T>()], call => call.Return(checked(-call.Get<T>(1)))),
            Binary("__add", (a, b) => checked(a + b)),
            Binary("__sub", (a, b) => checked(a - b)),
            Binary("__mul", (a, b) => checked(a * b)),
            Binary("__div", (a, b) => a / b),
            Binary("__mod", (a, b) => a % b),
            Binary("__lt", (a, b) => a < b),
            Binary("__le", (a, b) => a <= b),

            // Lua refuses to order a userdata and a number, whatever their metamethods.
            Binary("Compare", (a, b) => a.CompareTo(b), StaticMethod),
        ];

        static LuaMember Binary<TResult>(string name, Func<T, T, TResult> operation, LuaMemberKind kind = Operator) =>
            new(kind, name, [Slot<T>("a"), Slot<T>("b")], [Slot<TResult>()], call =>
                call.Return(operation(call.Get<T>(1), call.Get<T>(2))));
    }
}
