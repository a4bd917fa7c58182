using System.Text;
using static Kelmor.Lua.LuaApi;

namespace Kelmor.Lua;

// The two ways into Lua code. Both are protected: an error comes back as a message on the stack, never as a jump.
internal readonly unsafe partial struct LuaStack
{
    /// <summary>The pointer that a host function keeps as its upvalue; see <see cref="PushClosure"/>.</summary>
    public static nint UpvalueOf(nint thread) => (nint)lua_touserdata(thread, FirstUpvalue);

    /// <summary>Calls the function below the arguments; on failure the handler's message lies on top.</summary>
    public bool TryCall(int arguments, int results, int handler) =>
        lua_pcall(thread, arguments, results, handler) == 0;

    /// <summary>Pushes the compiled chunk, or the compiler's message. Only source text compiles.</summary>
    public bool TryCompile(ReadOnlySpan<byte> source, string chunkName)
    {
        // Lua takes any chunk that starts with ESC for a precompiled one and trusts what it declares, so a damaged one
        // can end the process. Source text never starts so.
        if (source is [0x1B, ..])
        {
            var shown = chunkName is ['@' or '=', .. var rest] ? rest : chunkName;
            PushText($"{shown}: a precompiled chunk, where source text was expected");
            return false;
        }

        fixed (byte* text = source, name = Encoding.UTF8.GetBytes(chunkName + '\0'))
            return luaL_loadbuffer(thread, text, (nuint)source.Length, name) == 0;
    }
}
