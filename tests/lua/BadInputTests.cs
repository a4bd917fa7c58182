/*
 * Runs faulty scripts and awkward host calls against the state set up by BoundStateTest, and
 * checks what error comes out and that the state still works. Scripts go through Run, which loads
 * them under the name test.lua, so messages begin with that name and a line. Finalizer errors have
 * no caller to reach and are read from Reported instead. After a test, the base's Dispose also
 * demands an empty Lua stack, so an error path that leaves a value behind fails there.
 */
using Fixture;

namespace Kelmor.Tests.LuaTests;

public class BadInputTests : BoundStateTest
{
    [Theory]
    [InlineData("Host.Add(1)", "invalid arguments to method: Fixture.Host.Add")]
    [InlineData("Host.Add(1, 2, 3)", "given (number, number, number)")]
    [InlineData("Host.Add(1, {})", "expected (a: number, b: number)")]
    [InlineData("Host.Order(0 / 0)", "Fixture.Host.Order")]
    [InlineData("Host.Pick { 'a', {} }", "or (value: string[])")]
    [InlineData("Host.Reverse(nil)", "given (nil)")]
    [InlineData("Dog.Speak(io.stdout)", "given (userdata)")]
    [InlineData("Dog.New().Speak()", "expected (self: Fixture.Animal)")]
    [InlineData("Vector3.Length(Engine.Vector2.One)", "given (Engine.Vector2)")]
    [InlineData("Dog.New().Name = nil", "invalid value for Fixture.Dog.Name")]
    [InlineData("Dog.New().Legs = 3", "Fixture.Dog.Legs is read-only")]
    [InlineData("Dog.New().Secret = 3", "Fixture.Dog.Secret does not exist")]
    [InlineData("Fixture.Size.Small = 3", "Fixture.Size.Small is read-only")]
    [InlineData("local _ = Dog.New().Bones[0]", "ArgumentOutOfRangeException")]
    [InlineData("Dog.New().Bones:Add('x')", "integer expected, got string")]
    [InlineData("local _ = System.Int64.New '9223372036854775807' + 1", "OverflowException")]
    [InlineData("local d = Dog.New(); d.IsDead = true; d:Speak()", "Speak of a destroyed object")]
    [InlineData("local d = Dog.New(); d.IsDead = true; local _ = d.Name", "Name of a destroyed object")]
    [InlineData("Host.Throw()", "InvalidOperationException: no luck")]
    [InlineData("Host.Run(function() error('inner') end)", "inner")]
    [InlineData("local function f() Dog.New(); f() end; f()", "stack overflow")]
    public void Is_a_catchable_error_that_names_the_line(string script, string expected)
    {
        var uncaught = Assert.Throws<LuaException>(() => Run("\n" + script));
        Assert.Contains(expected, uncaught.Message);
        if (expected != "stack overflow")
            Assert.Matches(@"^test\.lua:2: (?!test)", uncaught.Message);

        // The inner parentheses cut pcall's results down to the first, so the text is just "false"
        // without the message. The same script then fails inside a coroutine, where the error has
        // to surface on another Lua stack.
        Assert.Equal("false", Run($"return (pcall(function() {script} end))"));
        Assert.Equal("false", Run($"return (coroutine.resume(coroutine.create(function() {script} end)))"));
    }

    [Theory]
    [InlineData("local function f() Host.Run(f) end; f()")]
    [InlineData("local function f() Host.Run(coroutine.wrap(f)) end; f()")]
    public void Endless_recursion_across_the_border_ends_in_an_error(string script)
    {
        // The second row enters a fresh coroutine at each level, so the depth is spread over many
        // Lua stacks. The sum afterwards shows that the state is still usable.
        Assert.Throws<LuaException>(() => Run(script));
        Assert.Equal("3", Run("return Host.Add(1, 2)"));
    }

    [Fact]
    public void A_host_exception_comes_back_as_the_cause_with_the_scripts_stack()
    {
        var error = Assert.Throws<LuaException>(() => Run("local function inner() Host.Throw() end\ninner()"));

        Assert.IsType<InvalidOperationException>(error.InnerException);
        Assert.Contains("test.lua:2", error.StackTrace);
    }

    /// <summary>
    /// Host.Run hands back what its callback returns, here the coroutine the callback ran on, which
    /// must equal the one around it. Yielding inside the callback would have to cross the host's
    /// frame, so pcall gives false.
    /// </summary>
    [Fact]
    public void A_callback_runs_on_the_coroutine_that_called_the_host_and_cannot_yield_through_it() =>
        Assert.Equal("true false", Run("""
            return coroutine.wrap(function()
                return Host.Run(coroutine.running) == coroutine.running(), (pcall(Host.Run, coroutine.yield))
            end)()
            """));

    /// <summary>
    /// Setting IsDead makes the base's IsDestroyed true for the dog. Pick then chooses its Animal
    /// overload, whose parameter may be null, while Shout's parameter may not, so that call fails.
    /// </summary>
    [Fact]
    public void A_destroyed_object_is_nil_from_the_host_and_fits_only_where_nil_does() =>
        Assert.Equal("nil false animal false", Run("""
            local dog = Dog.New()
            dog.IsDead = true
            return Host.Echo(dog), IsAlive(dog), Host.Pick(dog), (pcall(Host.Shout, dog))
            """));

    [Fact]
    public void A_released_reference_is_null_and_refuses_use()
    {
        using var kept = State.GetFunction("math.abs")!;
        var released = State.GetFunction("math.abs")!;
        Assert.Equal(kept, released);

        // The second Dispose must do nothing: releasing twice could otherwise harm the equal
        // reference in kept, which is called at the end to show that it still works.
        released.Dispose();
        released.Dispose();

        Assert.True(IsNull(released));
        Assert.Throws<LuaException>(() => released.Call());
        Assert.Throws<LuaException>(() => kept.Call(1, released));
        Assert.Equal(1, kept.Evaluate<int, int>(-1));

        // Compares through the operator of LuaReference, by which a disposed reference equals null
        // although the variable still holds an object.
        static bool IsNull(LuaReference reference) => reference == null;
    }

    [Theory]
    [InlineData("getmetatable(newproxy(true)).__gc = fail")]
    [InlineData("debug.setmetatable(newproxy(), { __gc = fail })")]
    public void A_failing_finalizer_is_reported_even_when_the_hosts_own_push_runs_it(string script)
    {
        using var sink = State.Load("");
        // The proxy is garbage as soon as its line has run, but its finalizer waits until Lua's
        // collector gets to it.
        Run($"local function fail() error('in finalizer') end; {script}");

        // Each turn pushes a new long string and a new object, which drives the collector until it
        // runs the finalizer during a push. The appended number keeps the strings different, so
        // none is found already interned. The bound ends the loop if no report comes.
        for (var i = 0; i < 100000 && Reported.Count == 0; i++)
            sink.Call(new string('x', 1000) + i, new Dog());

        Assert.Equal("test.lua:1: in finalizer", Assert.Single(Reported).Message);
    }

    /// <summary>
    /// descend calls itself through pcall until Lua refuses another level. Just there the proxy is
    /// dropped and 50000 pushes make its finalizer fall due. That level then returns normally, so
    /// the levels above see true and leave at once, which keeps attempts at 1.
    /// </summary>
    [Theory]
    [InlineData("newVector(1, 2, 3)")]
    [InlineData("newDog()")]
    public void A_finalizer_that_falls_due_at_Luas_depth_limit_does_not_break_the_hosts_push(string call) =>
        Assert.Equal("1 true", Run($$"""
            local newVector, newDog = Vector3.New, Dog.New
            local attempts, finalized, proxy = 0, false, newproxy(true)
            getmetatable(proxy).__gc = function() finalized = true end

            local function descend()
                if pcall(descend) then return end
                attempts, proxy = attempts + 1, nil
                for _ = 1, 50000 do {{call}} end
            end
            descend()
            return attempts, finalized
            """));
}
