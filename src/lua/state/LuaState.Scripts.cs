using System.Text;

namespace Kelmor.Lua;

// Loading and running source text.
public sealed partial class LuaState
{
    /// <summary>Runs the script that <see cref="Files"/> finds under that name.</summary>
    public void DoFile(string fileName)
    {
        using var frame = Enter();
        if (!TryCompileFile(frame.Stack, fileName))
            throw new LuaException($"cannot find the script '{fileName}':{Files.DescribeSearch(fileName)}");

        frame.Call(0);
    }

    /// <summary>Runs source text and returns its first result. Errors give the name as their file.</summary>
    public object? DoString(string source, string name = "chunk")
    {
        using var chunk = Load(source, name);
        return chunk.Evaluate<object>();
    }

    /// <summary>Compiles source text without running it.</summary>
    public LuaFunction Load(string source, string name = "chunk")
    {
        using var frame = Enter();
        Compile(frame.Stack, Encoding.UTF8.GetBytes(source), "=" + name);
        return new(frame.Stack, -1);
    }

    /// <summary>The searcher behind <c>require</c>: gives the module's chunk, or the places that were tried.</summary>
    private int LoadModule(LuaCall call)
    {
        var fileName = call.Get<string>(1).Replace('.', '/');
        return TryCompileFile(call.Stack, fileName) ? 1 : call.Return(Files.DescribeSearch(fileName));
    }

    private bool TryCompileFile(LuaStack stack, string fileName)
    {
        ReadOnlySpan<byte> byteOrderMark = [0xEF, 0xBB, 0xBF];
        if (Files.ReadFile(fileName) is not { } source)
            return false;

        var start = source.AsSpan().StartsWith(byteOrderMark) ? byteOrderMark.Length : 0;
        Compile(stack, source.AsSpan(start), "@" + (Files.FindFile(fileName) ?? fileName));
        return true;
    }

    private static void Compile(LuaStack stack, ReadOnlySpan<byte> source, string chunkName)
    {
        if (!stack.TryCompile(source, chunkName))
            throw new LuaException(stack.TextAt(-1));
    }
}
