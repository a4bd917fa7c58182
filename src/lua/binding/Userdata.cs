using System.Runtime.CompilerServices;

namespace Kelmor.Lua;

/// <summary>
/// The layout of our userdata: a header that names a slot of the <see cref="ObjectTable"/>, or one that names a
/// struct type and is followed by the struct itself.
/// </summary>
internal static unsafe class Userdata
{
    // Tells our userdata from files, sockets and patterns.
    private const long Signature = 0x4B454C4D4F52_F00D;

    private static readonly Lock KindsLock = new();
    private static Converter[] kinds = [];

    public static void PushEmpty(LuaStack stack) => *(Header*)stack.PushNewUserdata(sizeof(Header)) = default;

    public static void Assign(LuaStack stack, int index, int slot, int generation) =>
        *(Header*)stack.UserdataAt(index) = new(Signature, slot, generation);

    public static void PushValue<T>(LuaStack stack, T value)
        where T : struct
    {
        var header = (Header*)stack.PushNewUserdata(sizeof(Header) + Unsafe.SizeOf<T>());
        *header = new(Signature, ~Kind<T>.Id, 0);
        Unsafe.WriteUnaligned(header + 1, value);
        stack.State.Classes.PushValueMetatable(stack, Kind<T>.Id, typeof(T));
        stack.SetMetatable(-2);
    }

    public static bool Holds<T>(LuaStack stack, int index)
        where T : struct
    {
        if (RuntimeHelpers.IsReferenceOrContainsReferences<T>())
            return BoxAt(stack, index) is T;

        var header = HeaderAt(stack, index);
        return header != null && header->Slot == ~Kind<T>.Id;
    }

    /// <summary>The struct in a userdata that <see cref="Holds"/> one. It is the script's own copy.</summary>
    public static ref T ValueAt<T>(LuaStack stack, int index)
        where T : struct =>
        ref RuntimeHelpers.IsReferenceOrContainsReferences<T>()
            ? ref Unsafe.Unbox<T>(BoxAt(stack, index)!)
            : ref Unsafe.AsRef<T>((Header*)stack.UserdataAt(index) + 1);

    /// <summary>The host value behind a Lua value; null when there is none.</summary>
    public static object? BoxAt(LuaStack stack, int index)
    {
        var header = HeaderAt(stack, index);
        return header == null ? null
            : header->Slot < 0 ? kinds[~header->Slot].ReadBoxed(stack, index)
            : stack.State.Objects.Find(header->Slot, header->Generation);
    }

    private static Header* HeaderAt(LuaStack stack, int index)
    {
        var header = (Header*)stack.UserdataAt(index);
        var isOurs = header != null && stack.LengthAt(index) >= (nuint)sizeof(Header) && header->Mark == Signature;
        return isOurs ? header : null;
    }

    private static int Register(Converter converter)
    {
        lock (KindsLock)
        {
            kinds = [.. kinds, converter];
            return kinds.Length - 1;
        }
    }

    private readonly record struct Header(long Mark, int Slot, int Generation);

    private static class Kind<T>
    {
        public static readonly int Id = Register(Converter<T>.Instance);
    }
}
