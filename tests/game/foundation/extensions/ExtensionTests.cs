/*
 * Checks the helpers for JSON objects, lists and scene objects, mostly at their edges: missing
 * keys, values of another kind, indexes out of range and destroyed objects. The JSON tests share
 * one sample object, which xUnit builds anew for each test, so the test that writes to it can't
 * disturb the others. Failures show up in two ways, as exceptions or as entries in Errors.
 */
using System.Text.Json.Nodes;

namespace Kelmor.Tests.GameTests;

public class ExtensionTests : EngineTest
{
    private readonly JsonObject json = JsonNode.Parse("""
        {"empty":"", "none":null, "half":2.5, "text":"12", "big":9007199254740993,
         "yes":true, "child":{}, "list":[1,"2",3.5]}
        """)!.AsObject();

    [Fact]
    public void Json_getters_convert_or_fall_back()
    {
        Assert.All(["empty", "none", "absent"], key => Assert.Equal("fallback", json.GetString(key, "fallback")));
        Assert.Equal(("2.5", "True"), (json.GetString("half"), json.GetString("yes")));
        // A tie rounds to the even number: 2.5 gives 2 here, while 3.5 in the list below gives 4.
        Assert.Equal([2, 12, 1, 7], new[] { "half", "text", "yes", "none" }.Select(key => json.GetInt(key, 7)));
        // This is 2^53 + 1, which no double holds exactly, so a detour through double would change
        // it.
        Assert.Equal(9007199254740993, json.GetLong("big"));
        Assert.Equal((true, false), (json.IsNull("none"), json.IsNull("absent")));
        Assert.Equal([1, 2, 4], json.GetArray<int>("list"));
        // Items that can't be converted leave an empty result instead of an exception.
        Assert.Empty(json.GetArray<DateTime>("list"));

        Assert.Throws<OverflowException>(() => json.GetInt("big"));
        Assert.Throws<InvalidCastException>(() => json.GetInt("child"));
        Assert.Throws<InvalidCastException>(() => json.GetBool("text"));
    }

    [Fact]
    public void A_missing_child_is_attached_and_one_of_another_kind_is_left_alone()
    {
        // The null gives way to a new object in the tree, so this write is seen below. "half"
        // holds a number, so the next write goes to a detached object and is lost.
        json.GetJson("none")["n"] = 1;
        json.GetJson("half")["n"] = 1;

        Assert.Equal((1, 2.5), (json.GetJson("none").GetInt("n"), json.GetDouble("half")));
        Assert.Equal(["'half' is type of: Double", "2.5"], Errors.Skip(1));
    }

    [Fact]
    public void Lists_are_merged_cut_and_shuffled()
    {
        List<int> list = [1, 2];
        list.AddRange_Deduplicate([2, 3, 3, 4]);
        list.ShortTo(3);
        Assert.Equal([1, 2, 3], list);
        // An index outside the list gives the default, 0, on either side.
        Assert.Equal((0, 3, 0), (list.GetValue(-1), list.GetValue(2), list.GetValue(3)));

        var orders = Enumerable.Range(0, 500).Select(_ =>
        {
            List<char> letters = ['a', 'b', 'c'];
            letters.Shuffle();
            return string.Concat(letters);
        });
        // Three letters have 3! = 6 orders. With an even shuffle, 500 draws all but rule out
        // missing one.
        Assert.Equal(["abc", "acb", "bac", "bca", "cab", "cba"], orders.Distinct().Order());
    }

    [Fact]
    public void Children_go_at_the_end_of_the_frame_and_a_destroyed_root_is_no_error()
    {
        var root = new SceneObject("root");
        new SceneObject("a").Transform.Parent = new SceneObject("b").Transform.Parent = root.Transform;

        root.Transform.DestroyAllChildren();
        // Destruction waits for the end of the frame, so b is still found until Frames has run.
        Assert.NotNull(root.GetChild("b"));
        Frames();
        Assert.Equal(0, root.Transform.ChildCount);

        root.DestroyNow();
        root.Transform.SetChildsActive(true);
        Assert.Null(root.GetChild(""));
    }
}
