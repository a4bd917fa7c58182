/*
 * Checks the lookup of texts by id and language, the choice of the language, and the components
 * and Lua functions built on both. Start installs a small table and a template of three labels and
 * then initialises LuaLocalizationManager; tests that run Lua call StartGame after it. The test of
 * the sample installs that content instead and looks for texts that must exist in every language.
 */
using System.Globalization;
using Kelmor.Builder;

namespace Kelmor.Tests.GameTests;

public class LanguageTests : GameTest
{
    /// <summary>
    /// In a raw literal the \n stays a backslash and an n, so the cells hold no real line break. Id
    /// 3 is a gap, and rows 2 and 4 have empty cells.
    /// </summary>
    private const string Texts = """
        Id,English,French,Italian
        1,Hello,Bonjour,Ciao
        2,a\nb,c\nd,
        4,"{0} of {1}, {0}",,
        """;

    private static LanguageManager Languages => LanguageManager.Instance;

    [Fact]
    public void Ids_beyond_the_rows_warn_and_gaps_and_empty_cells_have_no_fallback()
    {
        // A lookup with no table gives an empty string and does not keep the table installed next
        // from being read.
        Assert.Equal("", Languages.GetInfoByID(1));
        Start();

        Assert.Equal(
            ["", "Hello", "", "{0} of {1}, {0}", ""],
            new[] { 0, 1, 3, 4, 5 }.Select(id => Languages.GetInfoByID(id)));
        Assert.Equal(3, Logged.Count(line => line.Contains("已经超出表总长度")));
        // An empty cell stays empty although English has a text for the id.
        Assert.Equal("", Languages.GetInfoByID(LanguageType.French, 4));
        // Italian gives the English text although the row holds Ciao, and so does a value outside
        // the enum.
        Assert.Equal("Hello", Languages.GetInfoByID(LanguageType.Italian, 1));
        Assert.Equal("Hello", Languages.GetInfoByID((LanguageType)99, 1));
    }

    [Fact]
    public void The_system_language_decides_at_every_init()
    {
        (string, LanguageType)[] cases =
        [
            ("zh", LanguageType.ChineseSimplified), ("zh-Hans-HK", LanguageType.ChineseSimplified),
            ("zh-TW", LanguageType.ChineseTraditional), ("zh-Hant", LanguageType.ChineseTraditional),
            ("pt-BR", LanguageType.Portuguese), ("id-ID", LanguageType.Indonesian),
            ("nl-NL", LanguageType.English), ("", LanguageType.English),
        ];
        foreach (var (culture, expected) in cases)
        {
            // French is not among the expected values, so a case passes only if InitLanguageType
            // has chosen anew.
            Languages.SetLanguageType(LanguageType.French);
            Player.Language = CultureInfo.GetCultureInfo(culture);
            Languages.InitLanguageType();

            Assert.Equal(expected, Languages.GetCurrentLanguage());
            // The default of -9 would show that the choice was not saved.
            Assert.Equal((int)expected, Preferences.GetInt("LanguageType", -9));
        }
    }

    [Fact]
    public void A_scripts_placeholders_are_filled_in_turn()
    {
        Start();
        StartGame();

        // The nil belongs to {2}, which the text does not use, so it is harmless; a nil for {1},
        // as in the last call, throws.
        Assert.Equal("5 of x, 5", Eval("LuaLocalizationManager.Get(4, 5, 'x', nil)"));
        // Placeholders are filled one after another over the whole text: {0} first gives "{1} of
        // {1}, {1}", and then each {1} becomes y.
        Assert.Equal("y of y, y", Eval("LuaLocalizationManager.GetInfos(4, { '{1}', 'y' })"));
        Assert.Equal("a\nb", Eval("LuaLocalizationManager.Get(2)"));
        Assert.Throws<LuaException>(() => Eval("LuaLocalizationManager.Get(4, 1, nil)"));
    }

    [Fact]
    public void Text_components_follow_a_switch_an_inactive_one_when_it_is_enabled()
    {
        Start();
        StartGame();
        var labels = Assert.IsType<Template>(Resources.Load<Template>("Labels")).Copy();
        // A LuaText is found as a Text too. Any count but three leaves nulls, which fail on the
        // next line.
        var (shown, hidden, plain) = labels.GetAllInChildren<Text>() is [var a, var b, var c] ? (a, b, c) : default;
        // LuaText shows the cell as it stands, with backslash and n, while lineFeed turns the pair
        // into a real line break.
        Assert.Equal((@"a\nb", "Hello", "a\nb"), (shown.Value, hidden.Value, plain.Value));

        hidden.SceneObject.Active = false;
        Run("LuaLocalizationManager.SetLanguageType(5)");
        Assert.Equal((@"c\nd", "Hello", "c\nd"), (shown.Value, hidden.Value, plain.Value));

        hidden.SceneObject.Active = true;
        State["shown"] = shown;
        // Set(1) changes the text, and the negative id leaves it as it was.
        Run("shown:Set(1) shown:Set(-1)");
        Assert.Equal(("Bonjour", "Bonjour"), (shown.Value, hidden.Value));

        // A destroyed label no longer follows a switch, so it must keep its French text.
        labels.DestroyNow();
        LuaLocalizationManager.SetLanguageType((int)LanguageType.English);
        Assert.Equal("Bonjour", shown.Value);
    }

    [Fact]
    public void The_sample_has_the_texts_of_the_host_in_every_language()
    {
        TestContent.Install(new ContentBuild(TestContent.SampleFolder));
        foreach (var language in Enum.GetValues<LanguageType>())
        {
            Assert.All(Enumerable.Range(1, 14), id => Assert.NotEmpty(Languages.GetHotUpdateInfoById(language, id)));
            Assert.All([251, 338, 339, 1097], id => Assert.NotEmpty(Languages.GetInfoByID(language, id)));
            // These ids take an argument, which would be lost in a translation that dropped the
            // placeholder.
            Assert.Contains("{0}", Languages.GetHotUpdateInfoById(language, 2));
            Assert.Contains("{0}", Languages.GetInfoByID(language, 882));
        }
    }

    private static void Start()
    {
        TestContent.Install(("tables/Language_languagetable.csv", Texts), ("builtin/resources/Labels.template.json", """
            { "children": [
              { "LuaText": { "keyLanguage": 2 } },
              { "LuaText": { "keyLanguage": 1 } },
              { "Text": {}, "LanguageText": { "keyLanguage": 2, "lineFeed": true } },
            ] }
            """));
        LuaLocalizationManager.Init();
    }
}
