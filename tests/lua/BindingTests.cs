/*
 * Checks what passes between scripts and host in both directions: arguments and results, members,
 * delegates, tables, and the lifetime of objects. Most cases run a script through Run and compare
 * the joined texts of its results with one string. The fixture classes supply the members, and
 * their return values tell which overload or default was used. The later tests work on the state
 * directly, where references must be disposed and the counts of held objects return to their
 * start.
 */
using System.Runtime.CompilerServices;
using Fixture;

namespace Kelmor.Tests.LuaTests;

public class BindingTests : BoundStateTest
{
    /// <summary>
    /// Pick returns the name of the overload chosen: 2^40 is whole but too large for an int, so it
    /// goes to float, and '1' stays a string. A nil in the middle of Order's arguments takes the
    /// default, so Order(3, nil, 2) gives Large and a tip of 2 * 10. Step returns its result first,
    /// then the ref and out values.
    /// </summary>
    [Theory]
    [InlineData("return Host.Pick(1), Host.Pick(1.5), Host.Pick(2^40), Host.Pick('1')", "int float float string")]
    [InlineData("return Host.Pick(Dog.New()), Host.Pick(nil), Host.Pick(print)", "animal animal delegate")]
    [InlineData("return Host.Pick { 'a' }, Host.Pick { a = 1 }", "array map")]
    [InlineData(
        "return Host.Order(1), Host.Order(2, Fixture.Size.Small), Host.Order(3, nil, 2)",
        "1 Large 5 2 Small 5 3 Large 20")]
    [InlineData("return Host.Join('-', 1, nil, 'é', true), Host.Join('-')", "1--é-True ")]
    [InlineData("return Host.Step(4)", "true 5 from 4")]
    [InlineData(@"return Host.Reverse('\0\255a') == 'a\255\0', Host.Reverse { 98, 97 }", "true ab")]
    [InlineData(
        "local t, co = {}, coroutine.create(Host.Add); return Host.Echo(t) == t, Host.Echo(co) == co",
        "true true")]
    public void Converts_arguments_and_results(string script, string expected) => Assert.Equal(expected, Run(script));

    /// <summary>
    /// Position is a struct, so p.X = 2 leaves the dog's own at 0, and p * 2 - -p gives 4 + 2 = 6.
    /// Bones counts from 0 as a host list, but ToTable gives a Lua table from 1, so b[0] = 4 shows
    /// up at index 1. Reading an unmarked or unknown member gives nil, where writing one is an
    /// error.
    /// </summary>
    [Theory]
    [InlineData(
        "local d = Dog.New('Rex'); return d.Name, d:Speak(), Dog.Speak(d), d:Shout(), d[2]",
        "Rex woof woof WOOF woofwoof")]
    [InlineData("local d = Dog.New(); return d.Secret, d.Nothing, Dog.Nothing, Fixture.Animal.New", "nil nil nil nil")]
    [InlineData("local d = Dog.New(); return rawequal(d, Host.Echo(d)), d == Dog.New()", "true false")]
    [InlineData("return Fixture.Kennel.Instance:Open(), Fixture.Kennel.Rules.Most", "host 3")]
    [InlineData("local d = Dog.New(); local p = d.Position; p.X = 2; return d.Position.X, (p * 2 - -p).X", "0 6")]
    [InlineData(
        "local d, p = Dog.New(), Vector3.New(3, 4, 0); d.Position = p; return d.Position:Length(), d.Position == p",
        "5 true")]
    [InlineData(
        "local a = System.DateTime.New(2024, 2, 28); local b = a:AddDays(2); return b.Month, a < b, (b - a).Days",
        "3 true 2")]
    [InlineData(
        "local d = Dog.New(); d.Bones = { 5, 6 }; local b = d.Bones; b:Add(7); b[0] = 4; return #b, b:ToTable()[1]",
        "3 4")]
    [InlineData(
        "local d = Dog.New(); d.Toys = { ball = 1 }; local t = d.Toys; t.a = 4; return #t, t.b, t:ToTable().a",
        "2 nil 4")]
    [InlineData("local d = Dog.New(); d.Trick = math.abs; return d.Trick == math.abs", "true")]
    public void Reaches_members(string script, string expected) => Assert.Equal(expected, Run(script));

    // Every read of a struct is a copy of its own, even when the value has not changed: changing one read, in the
    // "change it, then assign it back" way, reaches neither an earlier read that a script keeps nor another object's.
    [Theory]
    [InlineData("local d = Dog.New(); local a, b = d.Position, d.Position; a.X = 1; return b.X, a.X", "0 1")]
    [InlineData(
        "local d = Dog.New(); local home = { d.Position }; local p = d.Position; p.Y = 5; d.Position = p; "
            + "return home[1].Y, d.Position.Y",
        "0 5")]
    [InlineData(
        "local d, e = Dog.New(), Dog.New(); local a, b = d.Position, e.Position; a.Z = 2; "
            + "return b.Z, e.Position.Z, e.Position == d.Position, tostring(d.Position)",
        "0 0 true <0, 0, 0>")]
    public void Reads_of_a_struct_are_values_of_their_own(string script, string expected) =>
        Assert.Equal(expected, Run(script));

    /// <summary>
    /// A double holds whole numbers exactly up to 2^53. Next(2^53 - 1) gives 2^53, still a plain
    /// number, while 2^53 + 1 comes back as userdata. Passing that value in again must lose
    /// nothing, so the last result ends in 994.
    /// </summary>
    [Theory]
    [InlineData(
        "return type(Host.Next(2^53 - 1)), type(Host.Next(2^53)), Host.Next(Host.Next(2^53))",
        "number userdata 9007199254740994")]
    [InlineData(
        "local n = System.Int64.New '9007199254740993'; return n - 2^53, 'n' .. n * 10, n < n + 1, n == n + 0",
        "1 n90071992547409930 true true")]
    public void Keeps_wide_integers_exact(string script, string expected) => Assert.Equal(expected, Run(script));

    [Fact]
    public void A_script_module_shares_its_table_with_the_host_class()
    {
        // The script's Open lands in the class's table and is called with a dot, while the colon
        // call on the instance still reaches the host's method.
        Assert.Equal("script host", Run("""
            function Fixture.Kennel.Open() return "script" end
            return Fixture.Kennel.Open(), Fixture.Kennel.Instance:Open()
            """));
        Assert.Equal("script", State.CallFunction("Fixture.Kennel", "Open", []));
        // Throw exists here only as a host member, and asking for it from the host gives null
        // instead of its exception.
        Assert.Null(State.CallFunction("Fixture.Host", "Throw", []));
    }

    /// <summary>
    /// Add and Remove each convert count to a delegate, and an event removes by equality. If the
    /// two were unequal, the second Bark would still be counted and the total would be 5.
    /// </summary>
    [Fact]
    public void One_function_makes_equal_delegates_so_that_a_listener_can_be_removed() => Assert.Equal("2", Run("""
        local dog, total = Dog.New(), 0
        local function count(times) total = total + times end
        dog.Barked:Add(count)
        dog:Bark(2)
        dog.Barked:Remove(count)
        dog:Bark(3)
        return total
        """));

    [Fact]
    public void Tables_are_read_and_written_as_their_metatables_say()
    {
        using var table = (LuaTable)State.DoString("""
            local methods = { Grow = function(self, by) self[2] = self[2] + by end }
            return setmetatable({ "a", 2, key = true }, { __index = methods })
            """)!;

        // Grow is found through __index and makes the second item 2 + 3 = 5. The field key holds
        // true, which is no function, so CallMethod answers false.
        Assert.True(table.CallMethod("Grow", 3));
        Assert.False(table.CallMethod("key"));
        table[3] = Size.Large;
        // Writing null removes the key, which leaves the three array items as the only pairs.
        table.RawSet("key", default(string));

        Assert.Equal(["a", 5.0, 4.0], table.ToArray());
        Assert.Equal(3, table.Pairs().Count);
        Assert.Throws<LuaException>(() => table.Get<int>(1));
        Assert.Throws<LuaException>(() => table.RawSet(double.NaN, 1));
    }

    [Fact]
    public void What_either_side_lets_go_of_is_collected()
    {
        // Taken before anything is handed over, so the test can demand a return to exactly these
        // counts.
        var (references, objects) = (State.HeldReferences, State.HeldObjects);
        var dog = HandOverADog();
        // The weak table does not keep t alive, so weak[1] turns nil once nothing else holds it.
        // The global held does so until it is cleared below.
        Run("weak = setmetatable({}, { __mode = 'v' }); local t = {}; weak[1], held = t, t");
        State.GetTable("held")!.Dispose();
        Run("pet, held = nil");

        // The dog holds a Lua function through Trick, and Lua holds the dog. Each collector can
        // free its part only after the other has let go, hence the alternating rounds and one more
        // Lua collection after the last finalizers.
        for (var round = 0; round < 2; round++)
        {
            State.Collect();
            GC.Collect();
            GC.WaitForPendingFinalizers();
        }

        State.Collect();
        Assert.False(dog.IsAlive);
        Assert.Equal("nil", Run("return weak[1]"));
        Assert.Equal((references, objects), (State.HeldReferences, State.HeldObjects));

        // No collection is asked for here, so staying within the bound depends on Lua's own
        // collector letting go of dogs along the way.
        Run("for i = 1, 100000 do Dog.New() end");
        Assert.InRange(State.HeldObjects, 0, 50000);
    }

    [Fact]
    public void Calls_and_vector_reads_allocate_nothing()
    {
        // The global dog is looked up when Sum runs, so it may be assigned afterwards. Reading
        // Position.X brings a struct across inside the measured call.
        Run("function Sum(a, b) return Host.Add(a, b) + dog.Position.X end");
        Run("dog = Dog.New(); M = { f = function() end }");
        using var sum = State.GetFunction("Sum")!;
        long Allocated()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            sum.Evaluate<double, int, double>(1, 2);
            State.CallFunction("M", "f", []);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first run may allocate for compilation and caches, so its figure is dropped and just
        // the second must be zero.
        Allocated();
        Assert.Equal(0, Allocated());
    }

    /// <summary>
    /// Keeps the only strong host-side local in a frame that is gone when the caller collects.
    /// Inlined, it could keep the dog alive and fail the test.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference HandOverADog()
    {
        var dog = new Dog();
        State["pet"] = dog;
        // Ties the dog to a Lua function, which makes the two sides hold each other.
        Run("pet.Trick = function(n) return n + 1 end");
        Assert.Equal(2, dog.Trick?.Invoke(1));
        return new(dog);
    }
}
