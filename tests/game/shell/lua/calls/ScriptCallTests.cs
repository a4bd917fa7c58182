/*
 * Calls Lua functions and table methods through declared C# call objects. The Lua side records
 * argument counts and values with Note, and Notes is compared as one ordered list, so the order of
 * the calls matters.
 */
using Kelmor.Game;

namespace Kelmor.Tests.GameTests;

public class ScriptCallTests : GameTest
{
    [Fact]
    public void A_declared_call_passes_exactly_what_it_is_given()
    {
        StartGame();
        Run("""
            M = {}
            function M.F(...) Note(select("#", ...), ...) return "answer" end
            T = {}
            function T:Hear(...) Note(self == T, select("#", ...), ...) end
            """);
        var three = new ScriptCall<int, string, object?>("M", "F", "a", "b", "c?");
        var rest = new VariadicScriptCall<string>("M", "F", "event");

        Assert.Equal("answer", three.Call(1, "x", null));
        three.Call(2, "y");
        rest.Call("e", [1, null, "z"]);
        rest.Call("f", null);
        new NamedScriptCall("<m>", "<f>").Call("M", "F");
        Assert.Null(new ScriptCall("M", "Missing").Call());
        Assert.Null(new ScriptCallTo<int>("<m>", "F", "x").Call("Nowhere", 1));

        using var table = State.GetTable("T");
        Assert.True(new ScriptMethod("Hear").Call(table));
        Assert.True(new ScriptMethod<int>("Hear", "x").Call(table, 7));
        Assert.False(new ScriptMethod("Deaf").Call(table));
        Assert.False(new ScriptMethod("Hear").Call(null));

        // Each entry starts with what Lua's select counted. Call(2, "y") leaves out the optional
        // third argument and counts 2, while an explicit null counts as an argument and arrives as
        // nil.
        Assert.Equal(["3, 1, x, nil", "2, 2, y", "4, e, 1, nil, z", "1, f", "0", "true, 0", "true, 1, 7"], Notes);
    }
}
