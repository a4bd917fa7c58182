using System.Text;
using Kelmor.Lua;

namespace Kelmor.Builder;

/// <summary>Compiles scripts without running them, so that a slip shows in the build and not in the game.</summary>
internal sealed class ScriptCheck : IDisposable
{
    private LuaState? lua;

    /// <exception cref="ContentException">The script does not compile.</exception>
    public void Check(string path, byte[] source)
    {
        try
        {
            // Lua would cut a long path short, so the chunk goes unnamed and the message reads ":line: cause".
            (lua ??= new()).Load(Encoding.UTF8.GetString(source).TrimStart('\uFEFF'), name: "").Dispose();
        }
        catch (LuaException error)
        {
            var message = error.Message.ReplaceLineEndings(" ");
            throw message.Split(": ", 2) is [var line, var cause]
                ? new ContentException(path + line, cause, error)
                : new ContentException(path, message, error);
        }
    }

    public void Dispose() => lua?.Dispose();
}
