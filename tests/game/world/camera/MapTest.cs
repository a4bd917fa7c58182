namespace Kelmor.Tests.GameTests;

/// <summary>A running game in which a map can be loaded and touched.</summary>
public abstract class MapTest : GameTest
{
    /// <summary>In pixels, on a screen that reports no density.</summary>
    protected const float Centimetre = 96 / 2.54f;

    protected static readonly Vector2 Middle = new(270, 480);

    protected MapTest()
    {
        StartGame("V = Engine.Vector3.New");
        Run("Spy('DiyManager', 'OnDragMoveEvent')");
    }

    protected static Camera Eye => Camera.Main ?? throw new InvalidOperationException("No map is loaded.");

    /// <summary>What the rigs told the scripts, such as "true, 1".</summary>
    protected static string[] Told =>
        [.. Notes.Select(note => note.Replace("DiyManager.OnDragMoveEvent", "").Trim('(', ')'))];

    protected static void Load(string scene)
    {
        TestContent.Install(("builtin/scenes/Map.scene.json", scene));
        Scenes.LoadNow("Map", SceneMode.Additive);
    }

    protected static Transform Named(string path) =>
        SceneObject.Find(path)?.Transform ?? throw new InvalidOperationException($"There is no \"{path}\".");

    protected static T The<T>() where T : class => Assert.Single(SceneObject.FindComponents<T>());

    protected static void NoteMessages(params string[] names)
    {
        foreach (var name in names)
            Run($"Engine.MessageHub.Listen('{name}', function(data) Note('{name}', data) end)");
    }

    /// <summary>One finger, which covers the whole way in a single frame.</summary>
    protected static void Swipe(float x, float y) => Drag(Middle, Middle + new Vector2(x, y), steps: 1);

    /// <summary>Two fingers side by side, each of which covers its way in a single frame.</summary>
    protected static void TwoFingers(Vector2 left, Vector2 right, bool release = true)
    {
        var (a, b) = (Middle - new Vector2(100, 0), Middle + new Vector2(100, 0));
        Both(InputQueue.Press, a, b);
        Both(InputQueue.Move, a + left, b + right);
        if (release)
            Both(InputQueue.Release, a + left, b + right);

        static void Both(Action<Vector2, int> report, Vector2 first, Vector2 second)
        {
            report(first, 0);
            report(second, 1);
            Frames();
        }
    }

    protected static void Spread(float pixels) => TwoFingers(new(-pixels / 2, 0), new(pixels / 2, 0));

    /// <summary>A drag with the right mouse button, which rests long enough for the pan to play out.</summary>
    protected static void RightDrag(float x, float y)
    {
        InputQueue.Move(Middle);
        InputQueue.SetPanning(true);
        Frames(2);
        InputQueue.Move(Middle + new Vector2(x, y));
        Seconds(1.5);
        InputQueue.SetPanning(false);
        Frames();
    }

    protected static void Hold(Key key, double seconds)
    {
        InputQueue.SetKey(key, down: true);
        Seconds(seconds);
        InputQueue.SetKey(key, down: false);
        Frames();
    }

    protected static void AssertAngles(float pitch, float yaw, Transform of) =>
        AssertNear(Vector3.Transform(Vector3.UnitZ, Euler.ToRotation(pitch, yaw, 0)), of.Forward);
}
