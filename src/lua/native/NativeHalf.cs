using System.Runtime.InteropServices;

namespace Kelmor.Lua;

/// <summary>The layer's few functions in C, built with this assembly and found beside it.</summary>
internal static unsafe class NativeHalf
{
    private const string File = "libkelmor-lua.so";

    private static readonly nint Library = Open();
    private static readonly delegate* unmanaged<nint> NewStateFunction =
        (delegate* unmanaged<nint>)NativeLibrary.GetExport(Library, "kelmor_new_state");
    private static readonly delegate* unmanaged<nint, void> CloseFunction =
        (delegate* unmanaged<nint, void>)NativeLibrary.GetExport(Library, "kelmor_close_state");

    /// <summary>The C function that makes a host type's __index: see host_index.c.</summary>
    public static nint NewIndex { get; } = NativeLibrary.GetExport(Library, "kelmor_new_index");

    /// <summary>A state whose small blocks come from lists of its own: see lua_memory.c.</summary>
    public static nint NewState() =>
        NewStateFunction() is not 0 and var state
            ? state
            : throw new OutOfMemoryException("There is no memory for a Lua state.");

    /// <summary>Closes a state of <see cref="NewState"/>, which runs its finalizers, and frees its memory.</summary>
    public static void Close(nint state) => CloseFunction(state);

    private static nint Open()
    {
        SharedLibrary.Open(LuaApi.Library, "liblua5.1-0");
        var path = Path.Combine(AppContext.BaseDirectory, File);
        return NativeLibrary.TryLoad(path, out var handle)
            ? handle
            : throw new DllNotFoundException($"{path} cannot be loaded. Was the build able to run a C compiler?");
    }
}
