/*
 * Tests a key-value store that keeps everything as text and converts on reading. Init decides
 * whether keys get a version suffix, the typed setters and getters share one dictionary of
 * strings, and JSON can replace that dictionary as a whole. The tests mostly write with one method
 * and read with another, to pin both the text format and what happens when the text does not fit
 * the type.
 */
using System.Globalization;

namespace Kelmor.Tests.GameTests;

public class UserDataTests : EngineTest
{
    private static UserDataManager Store => UserDataManager.Instance;

    [Fact]
    public void Keys_carry_the_suffix_until_a_preference_turns_it_off()
    {
        Store.Init();
        Store.SetInt("k", 5);
        // SetInt wrote under the suffixed key, while GetValue takes the key exactly as given.
        Assert.Equal(("5", "5"), (Preferences.GetString("k_1_0_24"), Store.GetValue("k_1_0_24", null)));

        Preferences.SetInt("CLEAR_OLD_DATA", 0);
        Store.Init();
        // With the preference at 0, "k" is looked up without the suffix, so the earlier value is
        // not found.
        Assert.Equal((false, 7), (Store.HasKey("k"), Store.GetInt("k", 7)));
    }

    [Fact]
    public void Numbers_follow_the_culture_and_vectors_do_not()
    {
        CultureInfo.CurrentCulture = new("de-DE");
        Store.SetFloat("f", 1.5f);
        Store.SetVector("v", new Vector4(1.5f, -2, 0.1f, 4));
        Store.SetDateTime("d", new DateTime(2024, 3, 5, 7, 8, 9, 500));
        // The enum takes a double and stores the name of the member; 9 names no day and throws
        // below.
        Store.SetEnum("e", typeof(DayOfWeek), 2.0);

        Assert.Equal(
            ["1,5", "1.5,-2,0.1,4", "2024,3,5,7,8,9", "Tuesday"], "fvde".Select(key => Store.GetString($"{key}")));
        Assert.Equal(1.5f, Store.GetFloat("f"));
        // Four numbers are stored and three are read; the last is ignored.
        Assert.Equal(new Vector3(1.5f, -2, 0.1f), Store.GetVector("v", default));
        Assert.Equal(new DateTime(2024, 3, 5, 7, 8, 9), Store.GetDateTime("d"));
        Assert.Equal(DayOfWeek.Tuesday, Store.GetEnum("e", DayOfWeek.Sunday));
        Assert.Throws<ArgumentException>(() => Store.SetEnum("e", typeof(DayOfWeek), 9));
    }

    [Fact]
    public void A_text_that_does_not_parse_gives_zero_the_default_or_an_error()
    {
        Assert.All(["x", "1,2", "2024,2,30,0,0,x"], text =>
        {
            Store.SetString("k", text);
            // An integer that does not parse gives 0, not the default 7, while booleans and enums
            // do fall back to their default.
            Assert.Equal((0, true), (Store.GetInt("k", 7), Store.GetBoolean("k", true)));
            Assert.Equal(DayOfWeek.Friday, Store.GetEnum("k", DayOfWeek.Friday));
        });
        // A date needs six numbers that form a real day: 30 February, five parts or a letter give
        // null.
        Assert.All(["", "2024,2,30,0,0,0", "2024,2,3,0,0", "2024,2,3,0,0,x"], text =>
        {
            Store.SetString("k", text);
            Assert.Null(Store.GetDateTime("k"));
        });

        Store.SetString("k", "1,2");
        // Two numbers are too few for a vector, which throws instead of using the default.
        Assert.Throws<FormatException>(() => Store.GetVector("k", default));
        // Storing null counts as having no value, so the defaults apply.
        Store.SetString("k", null);
        Assert.Equal((7, Vector3.One), (Store.GetInt("k", 7), Store.GetVector("k", Vector3.One)));
    }

    [Fact]
    public void Json_replaces_the_dictionary()
    {
        Store.JsonConvertToDictionary("""{"level":1,"level":3,"log":["a","b"]}""");
        // The last one wins, both for a repeated key and among the elements of an array.
        Assert.Equal(("3", "b"), (Store.GetValue("level", null), Store.GetValue("log", null)));

        Store.JsonConvertToDictionary("{");
        Assert.Empty(Store.userData!);
        Assert.Contains("json转换失败", Assert.Single(Errors));

        Store.JsonConvertToDictionary("[1]");
        Store.SetString("k", "v");
        // A JSON array leaves no dictionary at all, and a later SetString neither throws nor
        // creates one.
        Assert.Null(Store.userData);
    }

    [Fact]
    public void The_login_s_id_goes_before_the_stored_one()
    {
        Store.SetString("Quillmere_UserId", "stored");
        Assert.Equal("stored", Store.GetUserId());
        Store.UserInfoData!["userId"] = 42L;
        Assert.Equal("42", Store.GetUserId());
    }

    [Fact]
    public void Quotes_are_removed_by_position() => Assert.All(
        [("\"a\"", "a"), ("ab\"cd", "b\"c"), ("\"", ""), ("plain", "plain")],
        row =>
        {
            string? result = null;
            Store.RemoveQuotes(row.Item1, ref result);
            Assert.Equal(row.Item2, result);
        });
}
