/*
 * Checks that what a Lua script stores survives a restart of the built app. Publish lays out the
 * content once, then Play starts the app twice on the same data folder and returns the lines the
 * script printed. In the script, Start switches the language and begins a login; the login
 * callback prints the stored values, raises them and sets up a clock handler, which prints a tick
 * and quits the app. The expected lines follow that chain.
 */
using System.Text.RegularExpressions;
using Kelmor.Builder;

namespace Kelmor.Tests.GameTests;

/// <summary>A script of the test's own in the built app, launched twice on one data folder.</summary>
public class RestartTests : EngineTest
{
    private const string Texts = """
        Id,English,French
        1,Hello,Bonjour
        """;

    /// <summary>
    /// With two dollar signs, single braces stay Lua's and only the doubled pair is filled in. The
    /// D format writes the enum as its number, which Lua reads as a literal.
    /// </summary>
    private static readonly string GameMain = $$"""
        local function say(...) print(table.concat({ ... }, " ")) end

        local function switchLanguage()
            LuaLocalizationManager.Init()
            local label = BundleLoadManager.LoadAsset("Label", true):Copy():Get(LuaText)
            local before = label.Value
            LuaLocalizationManager.SetLanguageType({{LanguageType.French:D}})
            say("label:", before, label.Value)
        end

        local function countLaunch(code, who, message, saved)
            local store = UserDataManager.Instance
            local launches, gold = store:GetInt("launches"), SystemSafety.LuaGetValue("gold", 0)
            say("found:", launches, gold, "[" .. saved .. "]")
            store:SetInt("launches", launches + 1)
            SystemSafety.LuaSetValue("gold", gold + 12.5)
            OstrelUtils.GetInstance():DoStoreOperation("cottage")

            LuaUtils.InitTimeManager()
            local started = Zq.TimeUtils.GetUtcDateTime()
            TimeManager = { OnSecondsChanage = function(now)
                say("tick:", Zq.TimeUtils.GetDateTimeInterval(now, started) > 0.5 and "later" or "stuck")
                Zq.Utils.KillApplication()
            end }
        end

        function Start()
            switchLanguage()
            OstrelSDKManager = { LoginDataRecv = countLaunch }
            Ostrel.OstrelSDKManager.Instance:Init(0, 1, PelnoNativeUtil.Instance:GetDeviceId(), 0, 0, "")
        end
        """;

    [Fact]
    public void A_script_finds_its_values_after_a_restart_hears_the_clock_and_switches_the_language()
    {
        Publish();

        Assert.Equal(["label: Hello Bonjour", "found: 0 0 []", "tick: later"], Play());
        // The second launch finds what the first left: 0 + 1 launches, 0 + 12.5 gold and the word
        // cottage.
        Assert.Equal(["label: Hello Bonjour", "found: 1 12.5 [cottage]", "tick: later"], Play());
    }

    /// <summary>The test's content behind the sample's boot screen.</summary>
    private static void Publish()
    {
        var content = TestContent.Build(
            ("lua/Logic/Main.lua", "function Main() end"),
            ("lua/Logic/GameMain.lua", GameMain),
            ("tables/Language_languagetable.csv", Texts),
            ("bundles/Label.template.json", """{ "LuaText": { "keyLanguage": 1 } }"""));
        Publisher.Publish(content.Files, Player.StreamingFolder, $"{Player.AppFolder}/host", Player.Version);
        // Needs a built sample in the out folder. Copy throws if the target exists, so this runs
        // once per app folder.
        File.Copy($"{AppProcess.Repository}/out/sample/builtin.zip", $"{Player.AppFolder}/builtin.zip");
    }

    /// <summary>What the script said before it quit the app.</summary>
    private static IEnumerable<string> Play()
    {
        using var app = new AppProcess("--headless", "--data", Player.DataFolder, $"KELMOR_Sample={Player.AppFolder}");
        app.WaitFor("tick:");
        Assert.Equal(0, app.WaitForExit());
        // Cuts off whatever a line has ahead of the script's words; lines without a match become
        // empty and drop out. The query runs only when the caller enumerates it, after app is
        // disposed, so the lines must still be readable then.
        return app.Lines.Select(line => Regex.Match(line, "(label|found|tick): .*").Value).Where(said => said != "");
    }
}
