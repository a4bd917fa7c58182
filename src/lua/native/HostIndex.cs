using System.Runtime.InteropServices;

namespace Kelmor.Lua;

/// <summary>The C half of the binding, built with this assembly and found beside it.</summary>
internal static class HostIndex
{
    private const string File = "libkelmor-lua.so";

    /// <summary>The C function that makes a host type's __index: see host_index.c.</summary>
    public static nint NewIndex { get; } = NativeLibrary.GetExport(Open(), "kelmor_new_index");

    private static nint Open()
    {
        SharedLibrary.Open(LuaApi.Library, "liblua5.1-0");
        var path = Path.Combine(AppContext.BaseDirectory, File);
        return NativeLibrary.TryLoad(path, out var handle)
            ? handle
            : throw new DllNotFoundException($"{path} cannot be loaded. Was the build able to run a C compiler?");
    }
}
