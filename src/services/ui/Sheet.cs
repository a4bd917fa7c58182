namespace Kelmor.Services;

/// <summary>
/// A screen of the system's, above everything the game draws: what a phone would lay over the app.
/// It is measured in a 540 by 960 design, from the centre of the parent.
/// </summary>
internal sealed class Sheet
{
    public static readonly Color Ink = Color.Parse("#34405a");
    public static readonly Color Paper = Color.Parse("#fff8ea");
    public static readonly Color Accent = Color.Parse("#ef7a5a");
    public static readonly Color Quiet = Color.Parse("#e9dfc9");

    private const int AboveTheGame = 30_000;

    private static readonly Vector2 Centre = new(0.5f);

    /// <summary>
    /// A backdrop makes the sheet full-screen: it takes every touch and key, so the game beneath gets none, and the
    /// back key goes to <see cref="Back"/>.
    /// </summary>
    public Sheet(string name, Color? backdrop = null)
    {
        var root = new SceneObject(name) { Layer = Layers.UI };
        root.KeepAcrossScenes();
        Root = root.Add<Canvas>();
        Root.SortOrder = AboveTheGame;
        root.Add<CanvasScaler>().ReferenceSize = new(540, 960);
        if (backdrop is { } color)
        {
            Box(Root, default, default, color, radius: 0).Area.Stretch();
            root.Add<KeyTaker>().Back = Back;
        }
    }

    public Canvas Root { get; }

    /// <summary>The back key, while this is the topmost full-screen sheet. Nothing listens unless it can close.</summary>
    public Signal Back { get; } = new();

    public static Image Box(UiComponent parent, Vector2 position, Vector2 size, Color color, float radius = 24)
    {
        var box = parent.Area.AddChild<Image>("Box", Centre, position, size);
        (box.Color, box.CornerRadius) = (color, radius);
        return box;
    }

    public static Text Label(
        UiComponent parent, Vector2 position, Vector2 size, string text, float fontSize, Color color)
    {
        var label = parent.Area.AddChild<Text>("Label", Centre, position, size);
        (label.Value, label.FontSize, label.Color) = (text, fontSize, color);
        (label.ShrinkToFit, label.CatchesPointer) = (true, false);
        return label;
    }

    /// <summary>The button's object is named after its text.</summary>
    public static Image Button(
        UiComponent parent, Vector2 position, Vector2 size, string text, bool primary, Action click)
    {
        var face = Box(parent, position, size, primary ? Accent : Quiet, radius: size.Y / 2);
        face.Name = text;
        face.SceneObject.Add<Button>().Clicked.Add(click);
        Label(face, default, size - new Vector2(24, 0), text, 22, primary ? Color.White : Ink).Bold = true;
        return face;
    }

    /// <summary>Ties an element's position to a point of its parent: (0, 0) is bottom left, (1, 1) top right.</summary>
    public static void Anchor(Graphic element, Vector2 point) =>
        element.Area.AnchorMin = element.Area.AnchorMax = point;

    public void Close() => Root.SceneObject.Destroy();
}
