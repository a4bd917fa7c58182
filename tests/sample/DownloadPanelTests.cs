/*
 * Replaces two functions of the Lua bundle manager, so a fetch finds one lacking bundle and hands
 * its progress callback to the global Report. The constructor starts that fetch in a routine,
 * which adds a note only when Fetch returns. The test then plays the downloader by calling Report
 * and reads the text under the bar.
 */
using Kelmor.Builder;

namespace Kelmor.Tests.SampleTests;

/// <summary>The sample's panel over the room's download, told of progress as the update tells it.</summary>
public sealed class DownloadPanelTests : GameTest
{
    public DownloadPanelTests()
    {
        TestContent.Install(new ContentBuild(TestContent.SampleFolder));
        StartGame("LuaLocalizationManager.Init()");
        Run("""
            rawset(BundleLoadManager, "GetBundleLacks", function() return { Count = 1 } end)
            rawset(BundleLoadManager, "DownloadBundles", function(_, progress) Report = progress end)
            StartRoutine(function() Note(require("ui.DownloadPanel").Fetch("Room.scene")) end)
            """);
        Frames();
    }

    [Fact]
    public void The_sizes_under_the_bar_follow_the_progress()
    {
        string[] shown =
        [
            .. new[] { (0, 3565158), (700, 3565158), (1258291, 3565158), (3565158, 3565158) }.Select(step =>
            {
                Run($"Report(BundleCode.Downloading, '{step.Item1}', '{step.Item2}')");
                return Sizes();
            }),
        ];

        // 700 bytes are 0.68 KB and show as 1 KB; 1258291 / 1048576 gives 1.2 and 3565158 /
        // 1048576 gives 3.4.
        Assert.Equal(["0 KB of 3.4 MB", "1 KB of 3.4 MB", "1.2 MB of 3.4 MB", "3.4 MB of 3.4 MB"], shown);
        Run("Report(BundleCode.DownloadDone, '3565158', '3565158')");
        Frames(3);
        Assert.Equal(["true, false"], Notes);
    }

    private static string Sizes() =>
        Assert.Single(SceneObject.FindComponents<Text>(), text => text.SceneObject.Name == "Sizes").Value;
}
