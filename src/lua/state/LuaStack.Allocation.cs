using System.Buffers;
using System.Runtime.CompilerServices;
using System.Text;
using static Kelmor.Lua.LuaApi;

namespace Kelmor.Lua;

// Allocating may run a finalizer, and on a thread at Lua's depth limit that call itself raises an error. So every new
// value is made on the state's workbench, an idle thread with all its depth to spare, and then moved here.
internal readonly unsafe partial struct LuaStack
{
    private const int ShortText = 512;

    private nint Workbench => state.Workbench;

    public LuaStack PushNewTable()
    {
        lua_createtable(Workbench, 0, 0);
        return Fetch();
    }

    public void* PushNewUserdata(int size)
    {
        var memory = lua_newuserdata(Workbench, (nuint)size);
        Fetch();
        return memory;
    }

    /// <summary>Pushes a C function that has the pointer as its upvalue.</summary>
    public void PushClosure(nint function, nint pointer = 0)
    {
        lua_pushlightuserdata(Workbench, pointer);
        lua_pushcclosure(Workbench, function, 1);
        Fetch();
    }

    public void PushBytes(ReadOnlySpan<byte> bytes)
    {
        fixed (byte* start = bytes.IsEmpty ? "\0"u8 : bytes)
            lua_pushlstring(Workbench, start, (nuint)bytes.Length);

        Fetch();
    }

    [SkipLocalsInit]
    public void PushText(ReadOnlySpan<char> text)
    {
        var most = Encoding.UTF8.GetMaxByteCount(text.Length);
        var rented = most > ShortText ? ArrayPool<byte>.Shared.Rent(most) : null;
        var buffer = rented ?? stackalloc byte[ShortText];
        PushBytes(buffer[..Encoding.UTF8.GetBytes(text, buffer)]);
        if (rented is not null)
            ArrayPool<byte>.Shared.Return(rented);
    }

    /// <summary>Lua's own text for a number.</summary>
    public string Spell(double number)
    {
        var workbench = new LuaStack(state, Workbench);
        var text = workbench.Push(number).TextAt(-1);
        workbench.Pop();
        return text;
    }

    private LuaStack Fetch()
    {
        lua_xmove(Workbench, thread, 1);
        return this;
    }
}
