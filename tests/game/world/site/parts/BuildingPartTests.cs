/*
 * Checks what a building part shows and which taps it passes on, as decided by rules that live in
 * Lua. The constructor defines those rules over the table Placed, Part builds a part with its
 * outline and tip, and Shown lists the markers in view. A test that changes Placed calls
 * RefreshShowStatus afterwards, so that the part asks the rules again.
 */
using static Kelmor.Tests.Props;

namespace Kelmor.Tests.GameTests;

public class BuildingPartTests : WorldTest
{
    /// <summary>
    /// Both managers share one rule. It holds only for building 12, so a call with another id would
    /// make every part look unplaced, and "== true" turns a missing entry into false, since the
    /// rules must return a boolean.
    /// </summary>
    public BuildingPartTests() => Run("""
        Placed = { [3] = true, [4] = true }
        local function placed(building, part) return building == 12 and Placed[part] == true end
        KelmoringManager = { GetCurEnterBuildingId = function() return 12 end, IsBuildingPartPlaced = placed }
        BuildingPartManager = { IsBuildingPartFinish = placed }
        """);

    /// <summary>
    /// The name is the part's id, and a name that is no number counts as not placed. The list 3, 0,
    /// 4 is met although 0 is not in Placed, while 0, -1 is not met. With revealedBy 7, which is
    /// unfinished, the icon stays away; with 3 it shows.
    /// </summary>
    [Theory]
    [InlineData("9", new int[0], -1, "OutLine BuildIcon")]
    [InlineData("9", new[] { 0, -1 }, -1, "BuildLockedIcon")]
    [InlineData("9", new[] { 3, 5 }, -1, "BuildLockedIcon")]
    [InlineData("9", new[] { 3, 0, 4 }, -1, "OutLine BuildIcon")]
    [InlineData("9", new int[0], 7, "OutLine")]
    [InlineData("9", new int[0], 3, "OutLine BuildIcon")]
    [InlineData("3", new int[0], -1, "")]
    [InlineData("Roof", new int[0], -1, "OutLine BuildIcon")]
    public void A_part_shows_what_can_be_done_next(string name, int[] before, int revealedBy, string shown)
    {
        var part = Part(name, before, revealedBy);
        Frames();

        Assert.Equal(shown, Shown(part));
        // Part adds the Outline component switched off, so the count shows whether the effect was
        // really turned on, not just its object.
        Assert.Equal(shown.Contains("OutLine"), Outline.All.Count == 1);
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_tip_takes_taps_only_while_its_step_can_be_built()
    {
        var part = Part("9", [5]);
        Frames();
        Click(OnScreen(part));
        Assert.Empty(Notes);

        Run("Placed[5] = true");
        part.RefreshShowStatus();
        Assert.Equal("OutLine BuildIcon", Shown(part));
        Click(OnScreen(part));

        Run("Placed[9] = true");
        part.RefreshShowStatus();
        Click(OnScreen(part));
        Assert.Equal(["build, 9"], Notes);
        // The outline outlasts the placing of the part and goes only when it is told to, whereas a
        // part that is placed from the start never shows it.
        Assert.Equal("OutLine", Shown(part));

        part.SetOutLineShowStatus(false);
        Assert.Equal("", Shown(part));
    }

    [Theory]
    [InlineData("KelmoringManager", "GetCurEnterBuildingId", "nil")]
    [InlineData("KelmoringManager", "GetCurEnterBuildingId", "function() return 1.5 end")]
    [InlineData("KelmoringManager", "IsBuildingPartPlaced", "function() return 1 end")]
    [InlineData("BuildingPartManager", "IsBuildingPartFinish", "nil")]
    public void A_missing_or_unfit_rule_is_named(string module, string function, string replacement)
    {
        // The part is built while the rules are still whole, so the failure can only come from the
        // refresh below.
        var part = Part("9", []);
        Run($"{module}.{function} = {replacement}");

        Assert.Contains($"{module}.{function}", Assert.ThrowsAny<Exception>(part.RefreshShowStatus).Message);
    }

    [Fact]
    public void Buildings_report_taps_and_walls_every_frame()
    {
        // A nil wall would make this addition fail and log an error, so the sum also proves that a
        // wall is passed.
        Run("function BuildingPartManager.CheckWallActive(wall) Walls = (Walls or 0) + (wall and 1) end");
        var house = Scripted("House", "function House:OnPointerClick(...) Note('tap', ...) end");
        house.Add<BoxCollider>();
        house.Add<KelmorEventTrigger>();
        house.Add<KelmorWallEventTrigger>();
        var shed = Box("Shed", new(2, 0, 0)).SceneObject.Add<KelmorEventTrigger>();
        Frames();

        Click(OnScreen(house.Transform));
        Click(OnScreen(shed));

        Assert.Equal(["tap"], Notes);
        // One frame before the clicks and two for each click make five, with one call per frame.
        Assert.Equal(5.0, Eval("Walls"));
        // The shed has a trigger but no script, so its click logs exactly these two errors, in
        // this order.
        Assert.Collection(Errors,
            error => Assert.Contains("\"Shed\" has no LuaBehaviour", error),
            error => Assert.Contains("\"Shed\" has no Lua table", error));
    }

    /// <summary>
    /// Names come out in tree order, which is why the outline precedes the icons. An icon under a
    /// hidden tip is left out, as its parents count too.
    /// </summary>
    private static string Shown(Component part) => string.Join(' ', part.SceneObject.Tree()
        .Where(node => node is { ActiveInHierarchy: true, Name: "OutLine" or "BuildIcon" or "BuildLockedIcon" })
        .Select(node => node.Name));

    // Put together while inactive, so that the hooks run in the order they would for a template.
    private static BuildPartController Part(string name, int[] before, int revealedBy = -1)
    {
        var root = new SceneObject(name) { Active = false };
        var part = root.Add<BuildPartController>();
        (part.PrePartIds, part.TipShowDependPartId) = (before, revealedBy);
        At("OutLine", default, root).Add<BuildItemOutline>().SceneObject.Add<Outline>().Enabled = false;

        var tip = Scripted("Tip", "function Tip:OnUnlockBuildPartClick(step) Note('build', step) end");
        tip.Transform.Parent = root.Transform;
        tip.Add<BoxCollider>();
        tip.Add<KelmorTipsItem>();
        At("BuildIcon", default, tip);
        At("BuildLockedIcon", default, tip);

        // Everything above, the ids included, has to be set before this line, because activation
        // lets the hooks read it.
        root.Active = true;
        return part;
    }
}
