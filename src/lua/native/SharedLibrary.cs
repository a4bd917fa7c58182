using System.Runtime.InteropServices;

namespace Kelmor.Lua;

/// <summary>Opens system libraries with their symbols shared, which is how Lua's modules find Lua.</summary>
internal static partial class SharedLibrary
{
    private const int ResolveNow = 0x2;
    private const int Global = 0x100;

    public static nint Open(string file, string package) =>
        dlopen(file, ResolveNow | Global) is not 0 and var handle
            ? handle
            : throw new DllNotFoundException($"{file} cannot be loaded. Is the package {package} installed?");

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint dlopen(string file, int flags);
}
