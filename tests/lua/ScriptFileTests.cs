/*
 * Checks that an I/O error while reading a script is reported as a load failure with the
 * IOException as its cause, using a file lookup that serves scripts from memory.
 */
namespace Kelmor.Tests.LuaTests;

public sealed class ScriptFileTests : IDisposable
{
    private readonly LuaState state = new(new Files());

    public void Dispose() => state.Dispose();

    /// <summary>
    /// In the last row pcall swallows the read failure and the script then raises an error of its
    /// own, so neither the load-failure flag nor the I/O cause may linger.
    /// </summary>
    [Theory]
    [InlineData("Unreadable", true)]
    [InlineData("RequiresUnreadable", true)]
    [InlineData("TriesUnreadable", false)]
    public void A_script_that_cannot_be_read_is_a_load_failure_even_through_require(string name, bool isLoadFailure)
    {
        var error = Assert.Throws<LuaException>(() => state.DoFile(name));

        Assert.Equal(isLoadFailure, error.IsLoadFailure);
        Assert.Equal(isLoadFailure, error.InnerException is IOException);
    }

    /// <summary>Scripts in memory, and one whose disk fails.</summary>
    private sealed class Files : LuaFileLookup
    {
        public override byte[]? ReadFile(string fileName) => fileName switch
        {
            "Unreadable" => throw new IOException("Input/output error"),
            "RequiresUnreadable" => "require 'Unreadable'"u8.ToArray(),
            "TriesUnreadable" => "pcall(require, 'Unreadable'); error('later')"u8.ToArray(),
            _ => null,
        };
    }
}
