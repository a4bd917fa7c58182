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
            throw LoadFailure($"cannot find the script '{fileName}':{Files.DescribeSearch(fileName)}");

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
        if (TryCompileFile(call.Stack, fileName))
            return 1;

        // Lua's other searchers may still find it; if none does, require's error carries this text.
        LastLoadFailure = Files.DescribeSearch(fileName);
        return call.Return(LastLoadFailure);
    }

    private bool TryCompileFile(LuaStack stack, string fileName)
    {
        ReadOnlySpan<byte> byteOrderMark = [0xEF, 0xBB, 0xBF];
        byte[]? source;
        try
        {
            source = Files.ReadFile(fileName);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw LoadFailure($"cannot read the script '{fileName}': {error.Message}", error);
        }

        if (source is null)
            return false;

        var start = source.AsSpan().StartsWith(byteOrderMark) ? byteOrderMark.Length : 0;
        if (!stack.TryCompile(source.AsSpan(start), "@" + (Files.FindFile(fileName) ?? fileName)))
            throw LoadFailure(stack.TextAt(-1));

        return true;
    }

    private LuaException LoadFailure(string message, Exception? cause = null)
    {
        LastLoadFailure = message;
        return new(message, cause) { IsLoadFailure = true };
    }

    private static void Compile(LuaStack stack, ReadOnlySpan<byte> source, string chunkName)
    {
        if (!stack.TryCompile(source, chunkName))
            throw new LuaException(stack.TextAt(-1));
    }
}
