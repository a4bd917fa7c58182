/*
 * Opens a built-in module by handing its name and a loader value to the openModule helper from
 * runtime.lua. LibraryOf is asked first and leads to an exported C function in a shared library. A
 * name that it doesn't know goes to ClassOf, which leads to the metatable of a host class or
 * throws.
 */
using System.Runtime.InteropServices;

namespace Kelmor.Lua;

// The modules that need no script file.
public sealed partial class LuaState
{
    /// <summary>Opens a module that comes with the layer, after which <c>require</c> returns it.</summary>
    public void OpenModule(string name)
    {
        using var frame = Enter(Helpers.OpenModule);
        frame.Stack.Push(name);
        if (LibraryOf(name) is var (file, package))
        {
            // The export's name follows Lua's own rule for C modules: "socket.core" becomes
            // luaopen_socket_core.
            var open = NativeLibrary.GetExport(SharedLibrary.Open(file, package), "luaopen_" + name.Replace('.', '_'));
            frame.Stack.PushClosure(open);
        }
        else
        {
            Classes.PushMetatable(frame.Stack, ClassOf(name));
        }

        frame.Call(2);
    }

    private static Type ClassOf(string module) => module switch
    {
        "pb" or "protobuf.c" => typeof(ProtobufModule),
        "sproto.core" => typeof(SprotoModule),
        _ => throw new LuaException($"There is no built-in module \"{module}\"."),
    };

    private static (string File, string Package)? LibraryOf(string module) => module switch
    {
        "bit" => ("liblua5.1-bitop.so.0", "lua-bitop"),
        "lpeg" => ("liblua5.1-lpeg.so.2", "lua-lpeg"),
        "socket.core" => ("liblua5.1-socket.so.2", "lua-socket"),
        "cjson" or "cjson.safe" => ("liblua5.1-cjson.so.0", "lua-cjson"),
        _ => null,
    };
}
