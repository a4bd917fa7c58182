/*
 * Checks the helpers in Util and LuaUtils, partly from host code and partly through Lua
 * expressions, as scripts would use them. They cover parsing table literals, calling into Lua,
 * number and text conversion, compression, tweens, shaders and the scene tree. Tests that touch
 * Lua must call StartGame first, and pass host objects in through State globals. Tweens are
 * checked by advancing game time and reading Notes or the count of held references.
 */
using System.Reflection;
using Kelmor.Game;
using Morvane;

namespace Kelmor.Tests.GameTests;

public class UtilTests : GameTest
{
    /// <summary>
    /// Values stay text: spaces inside a key and quotes survive, a nested table is kept unparsed,
    /// and "b=c=d" loses its second equals sign. An entry without a key is skipped, and one whose
    /// nested table is never closed is dropped. A null expectation means that parsing throws, as
    /// for a repeated key.
    /// </summary>
    [Theory]
    [InlineData("{}", "")]
    [InlineData("{a=1, b =2,}", "a:1| b :2")]
    [InlineData("{[1]=x,[\"k\"]=y,flag,=5}", "1:x|\"k\":y|flag:")]
    [InlineData("{a={x=2,y={}},b=c=d}", "a:{x=2,y={}}|b:cd")]
    [InlineData("{a=1,b={x=2}", "a:1")]
    [InlineData("{a=1,a=2}", null)]
    [InlineData("{]a[=1}", null)]
    [InlineData("{", null)]
    public void Reads_a_table_literal_as_it_stands(string literal, string? pairs)
    {
        // A local function delays the parsing until the assertion calls it, so an exception is
        // caught there.
        string Read() => string.Join('|', Util.ParseLuaTableDict(literal).Select(pair => $"{pair.Key}:{pair.Value}"));

        if (pairs is null)
            Assert.ThrowsAny<Exception>(Read);
        else
            Assert.Equal(pairs, Read());
    }

    [Fact]
    public void Calls_into_Lua_with_the_arguments_given()
    {
        StartGame("M = { Count = function(...) return select('#', ...), 'more' end, Fail = error, Idle = Note }");

        object[]?[] lists = [[], null, ["x", 1]];
        // Count returns two values, and only the first comes back. An empty list passes no
        // arguments, but a null one arrives as a single nil, hence 1.
        Assert.Equal([0d, 1d, 2d], lists.Select(args => Util.CallMethod("M", "Count", args)));
        Assert.Null(Util.CallMethod("M", "Missing"));
        Assert.Throws<LuaException>(() => Util.CallMethod("M", "Fail"));

        // The first call pays for one-time costs such as compilation. The same call repeated must
        // then allocate nothing on this thread.
        Util.CallMethod("M", "Idle");
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Util.CallMethod("M", "Idle");
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// The sums pack several rules into one row. Int gives 2, 10 and 0, so 12. Float keeps two
    /// decimals, and the tie 0.125 goes to 0.12. Random gives 3 + 5 + 9, the first bound each time,
    /// so 17. Extra parentheses around pcall keep just its success flag.
    /// </summary>
    [Theory]
    [InlineData("Morvane.Util.Int(2.5) + Morvane.Util.Int('10') + Morvane.Util.Int(nil)", "12")]
    [InlineData("('%.4f %.4f'):format(Morvane.Util.Float(0.125), Morvane.Util.Float(0.126))", "0.1200 0.1300")]
    [InlineData("Morvane.Util.Random(3, 3) + Morvane.Util.Random(5, 6) + Morvane.Util.Random(9, 8)", "17")]
    [InlineData("Morvane.Util.Uid('room_12_7') .. Morvane.Util.Uid('abc')", "7abc")]
    [InlineData("Morvane.Util.md5('a')", "0cc175b9c0f1b6a831c399e269772661")]
    [InlineData("select(2, pcall(Morvane.Util.md5file, '/no/file')):match('md5file%(%) fail, error:') ~= nil", "true")]
    [InlineData("Morvane.Util.CallMethod('math', 'max', { 1, 5 })", "5")]
    [InlineData("Morvane.LuaHelper.GetType('System.String')", "nil")]
    [InlineData("Morvane.LuaHelper.GetNetManager().SendConnect", "nil")]
    [InlineData("select(2, pcall(LuaUtils.InitTimeManager)):match('no game clock')", "no game clock")]
    [InlineData("LuaUtils.DecompressWithGZip(LuaUtils.CompressWithGZip('größe 建'))", "größe 建")]
    [InlineData("'<' .. LuaUtils.DecompressWithGZip(LuaUtils.CompressWithGZip('')) .. '>'", "<>")]
    [InlineData("(pcall(LuaUtils.DecompressWithGZip, 'bm90IGd6aXA='))", "false")]
    [InlineData("(pcall(LuaUtils.DecompressWithGZip, LuaUtils.CompressWithGZip('cut short'):sub(1, 20)))", "false")]
    public void Scripts_get_the_helpers(string expression, string expected)
    {
        StartGame();

        // Going through tostring lets numbers, booleans and nil share one kind of expectation.
        Assert.Equal(expected, Eval($"tostring({expression})"));
    }

    // Counted in unpacked bytes: "é" is two of them.
    [Theory]
    [InlineData("string.rep('a', 1000)", null)]
    [InlineData("string.rep('é', 500) .. 'a'", "The answer is longer than 1000 bytes.")]
    public void Unpacks_a_text_only_up_to_the_body_limit(string text, string? error)
    {
        StartGame();
        GameSettings.Current.Web.BodyLimit = 1000;

        // The second case unpacks to 500 * 2 + 1 = 1001 bytes, one over the limit, while 1000
        // exactly still passes. pcall's second result is either the text or the error, so one
        // global serves both branches.
        Run($"ok, unpacked = pcall(LuaUtils.DecompressWithGZip, LuaUtils.CompressWithGZip({text}))");

        Assert.Equal(error is null, Eval<bool>("ok"));
        if (error is null)
            Assert.Equal(Eval<string>(text), Eval<string>("unpacked"));
        else
            Assert.EndsWith(error, Eval<string>("unpacked"));
    }

    /// <summary>
    /// Rounds to the nearest millisecond: 0.4 gives 0 and 0.6 gives 1. The tie at -2.5 goes away
    /// from zero, to -3.
    /// </summary>
    [Theory]
    [InlineData(0.0004, 0)]
    [InlineData(0.0006, 1)]
    [InlineData(-0.0025, -3)]
    public void Adds_whole_milliseconds(double seconds, int milliseconds) => Assert.Equal(
        DateTime.UnixEpoch.AddMilliseconds(milliseconds), LuaUtils.AddSeconds(DateTime.UnixEpoch, seconds));

    /// <summary>
    /// Going up from 0 to 5.5 reports whole numbers on the way, not the starting 0, and then the
    /// exact end value. Going down from 5 reports nothing but the end.
    /// </summary>
    [Theory]
    [InlineData(0, 5.5f, @"^([1-5] ){2,}5\.5$")]
    [InlineData(5, 0, "^0$")]
    public void A_whole_number_tween_reports_steps_up_and_its_end(float from, float to, string pattern)
    {
        StartGame();

        LuaUtils.TweenInt(State.GetFunction("Note"), from, to, 1);
        Seconds(1.5);

        Assert.Matches(pattern, string.Join(' ', Notes));
        // Many frames fall on the same whole number, and each number may be reported only once.
        Assert.Distinct(Notes);
    }

    [Fact]
    public void Tweens_let_go_of_their_Lua_functions_once_they_end_or_are_stopped()
    {
        StartGame();
        var held = SettledReferences();
        Run("""
            for i = 1, 3 do
                Engine.Tween.Number(0, 1, 0.1, function() end):WhenDone(function() end)
                Engine.Tween.Sequence():Wait(0.1):Call(function() end)
                LuaUtils.TweenNumber(function() end, 0, 1, 0.1)
                LuaUtils.TweenInt(function() end, 0, 10, 0.1)
            end
            stopped = { Engine.Tween.Number(0, 1, 5, function() end), LuaUtils.TweenNumber(function() end, 0, 1, 5) }
            function Shared(value) last = value end
            Engine.Tween.Number(0, 1, 0.1, Shared)
            Engine.Tween.Number(0, 2, 1, Shared):Eased(Engine.Ease.Linear)
            """);

        Seconds(0.2);
        Run("stopped[1]:Stop(); stopped[2]:Stop()");
        Frames();
        // The fifteen functions from the loop ended after 0.1 seconds, and the two long tweens
        // were stopped well before their 5 seconds. What remains is Shared, which the one-second
        // tween still uses although the short one has let go.
        Assert.Equal(held + 1, State.HeldReferences);

        Seconds(1);
        // The longer tween has now reached its end, leaving 2 in last and no reference to Shared.
        Assert.Equal((held, 2.0), (State.HeldReferences, Eval("last")));
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_script_fades_a_group_and_holds_the_handle()
    {
        StartGame();
        var group = new SceneObject().Add<AlphaGroup>();
        State["group"] = group;

        Run("LuaUtils.DOFade(group, 0.25, 1):WhenDone(function() Note(group.Alpha) end)");
        Seconds(0.5);
        // Halfway through, the alpha must lie strictly between start and target, so a fade that
        // jumps straight to 0.25 fails here.
        Assert.InRange(group.Alpha, 0.26f, 0.99f);
        Seconds(0.6);

        Assert.Equal(["0.25"], Notes);
    }

    [Fact]
    public void Shaders_are_reset_below_the_target_but_not_on_it()
    {
        // Content can only name the app's own shaders, so a stray one has to be forged.
        var stray = Assert.IsType<Shader>(Activator.CreateInstance(
            typeof(Shader), BindingFlags.Instance | BindingFlags.NonPublic, null, ["Lit", null, null], null));
        // The renderer in the middle has no material, so the reset must cope with null there and
        // still go on to the one below it.
        var (top, bare, deep) = (Drawn(new(stray)), Drawn(null), Drawn(new(stray)));
        bare.Transform.SetParent(top.Transform, keepWorldPose: false);
        deep.Transform.SetParent(bare.Transform, keepWorldPose: false);

        LuaUtils.ResetShader(top.SceneObject);

        Assert.Equal((stray, Shader.Lit), (top.Material?.Shader, deep.Material?.Shader));

        // A static local function that builds a renderer on an object of its own; the caller links
        // the three into a chain afterwards.
        static MeshRenderer Drawn(Material? material)
        {
            var renderer = new SceneObject().Add<MeshRenderer>();
            renderer.Material = material;
            return renderer;
        }
    }

    [Fact]
    public void Scripts_find_children_and_peers_by_path()
    {
        StartGame();
        var root = new SceneObject("Root");
        foreach (var name in (string[])["A", "B"])
            new SceneObject(name).Transform.SetParent(root.Transform, keepWorldPose: false);
        State["root"] = root;

        // Peer looks among the children of the same parent. B is A's sibling and not its child, so
        // Child(a, "B") is nil, and root has no parent, so Peer finds nothing there.
        Run("""
            local Util = Morvane.Util
            local a = Util.Child(root, "A")
            Note(Util.Peer(a.Transform, "B").Name, Util.Child(a, "B"), Util.Peer(root, "A"))
            """);

        Assert.Equal(["B, nil, nil"], Notes);
    }

    [Fact]
    public void A_script_can_tell_a_destroyed_object()
    {
        StartGame();
        var parent = new SceneObject().Transform;
        State["child"] = new SceneObject("Child").Copy(parent);
        Assert.Equal(false, Eval("LuaUtils.IsNull(child)"));

        Util.ClearChild(parent);
        // Runs a frame so that a removal put off to the end of the frame has taken place before
        // the check.
        Frames();

        // The script still holds its handle to the destroyed copy, so the handle itself is not nil
        // and IsNull has to look at the object behind it. A plain nil counts as null too.
        Assert.Equal(true, Eval("LuaUtils.IsNull(child) and LuaUtils.IsNull(nil)"));
    }
}
