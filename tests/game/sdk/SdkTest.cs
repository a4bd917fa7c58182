using System.Text.Json.Nodes;

namespace Kelmor.Tests.GameTests;

/// <summary>The running game, with ways to see and use what the stand-in services do.</summary>
public abstract class SdkTest : GameTest
{
    protected SdkTest() => StartGame();

    protected static JsonNode[] Journal => File.Exists(JournalPath)
        ? [.. File.ReadLines(JournalPath).Select(line => JsonNode.Parse(line)!)]
        : [];

    private static string JournalPath => Path.Combine(Player.DataFolder, "analytics.jsonl");

    protected static void Press(string button)
    {
        Frames();
        Click(SceneObject.Find(button)!.Get<AnchoredRect>()!.ScreenRect.Center);
    }

    /// <summary>Waits for another thread's news without letting time pass.</summary>
    protected void AwaitNote(string note) => FramesUntil(() => Notes.Contains(note), secondsPerFrame: 0);
}
