/*
 * Builds its list as a new subtree under the outermost canvas and closes it by destroying that
 * subtree. A click or submit leads to Open, which lays a sheet over the screen, a panel on it and
 * a row button for each option. A clicked row closes the list and sets Value, which updates the
 * caption and raises Changed. While list is not null, no second one opens.
 */
namespace Kelmor.Engine;

/// <summary>A choice among texts. A click opens their list, which looks like the face and the caption.</summary>
public sealed class DropDown : Control, IClickTarget, ISubmitTarget
{
    private const int ListOrder = 30000;
    private const float MostRows = 6.5f;

    public List<string> Options = [];

    /// <summary>Shows the chosen option.</summary>
    public Text? Caption;

    public Signal<int> Changed = new();

    private SceneObject? list;

    /// <summary>The index of the chosen option.</summary>
    [SceneData]
    public int Value
    {
        // Clamped when read, not when stored, so an index set before the options are added holds
        // once they are there.
        get => Math.Clamp(field, 0, Math.Max(Options.Count - 1, 0));
        set
        {
            int before = Value;
            field = value;
            // Compares clamped values: with 3 options, going from 2 to 7 raises nothing. While not
            // running the index is only stored, and OnEnable shows it.
            if (!IsRunning || Value == before)
                return;
            ShowCaption();
            Changed.Raise(Value);
        }
    }

    public void AddOptions(IEnumerable<string> options)
    {
        Options.AddRange(options);
        ShowCaption();
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (IsUsable && list == null && Options.Count > 0)
            Open();
    }

    public void OnSubmit(PointerEvent pointer) => OnPointerClick(pointer);

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowCaption();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // The list hangs under the root canvas, not under this object, so disabling this would not
        // hide it.
        Close();
    }

    private void ShowCaption()
    {
        if (Caption != null)
            Caption.Value = Options.ElementAtOrDefault(Value);
    }

    private void Close()
    {
        if (list != null)
            list.Destroy();

        list = null;
    }

    private void Open()
    {
        var root = Canvas.Around(Transform);
        if (root == null)
            return;

        // A clear sheet over the whole screen closes the list on a click beside it.
        var sheet = root.Area.AddChild<Image>("Options");
        list = sheet.SceneObject;
        sheet.Color = Color.Clear;
        list.Add<PointerSignals>().Clicked.Add(Close);
        var layer = list.Add<Canvas>();
        (layer.OverrideSorting, layer.SortOrder) = (true, ListOrder);

        // Measured from the root's lower left corner, so own.Y is the room below the face.
        var (own, screen) = (Area.RectIn(root.Area).Moved(-root.Area.Rect.Min), root.Area.Rect.Size);
        var (below, above) = (own.Y, screen.Y - own.Max.Y);
        float margin = own.Height / 8;
        // A face 40 high with 10 options gives 40 * 6.5 + 2 * 5 = 270. The cap at the roomier side
        // ensures that the list fits either below or above.
        float height = Math.Min(own.Height * Math.Min(Options.Count, MostRows) + 2 * margin, Math.Max(below, above));
        var corner = new Vector2(own.X, height <= below ? own.Y - height : own.Max.Y);
        var panel = sheet.Area.AddChild<Image>("List", Vector2.Zero, corner, new Vector2(own.Width, height));
        (panel.ShadowOffset, panel.ShadowBlur) = (new Vector2(0, -own.Height / 12), own.Height / 3);
        var face = Face as Image;
        if (face != null)
            (panel.Color, panel.CornerRadius) = (face.Color, Math.Min(face.CornerRadius, own.Height / 2));

        var view = panel.Area.AddChild<ScrollView>("View");
        view.Area.Stretch(margin);
        var rowSize = new Vector2(view.Area.Rect.Width, own.Height);
        var rows = view.Area.AddChild<StackLayout>("Rows", new Vector2(0.5f, 1), Vector2.Zero, rowSize);
        (rows.FitContent, view.Content) = (true, rows.Area);
        for (int i = 0; i < Options.Count; i++)
            AddRow(rows.Area, panel, i, rowSize);
    }

    private void AddRow(AnchoredRect rows, Image panel, int index, Vector2 size)
    {
        var row = rows.AddChild<Image>(Options[index], Vector2.Zero, Vector2.Zero, size);
        (row.Color, row.CornerRadius) = (panel.Color, panel.CornerRadius / 2);
        row.SceneObject.Add<Button>().Clicked.Add(() =>
        {
            // Closed before Value raises Changed, so a handler already finds the list gone.
            Close();
            Value = index;
        });

        var label = row.Area.AddChild<Text>("Label");
        // The label is stretched, so the negative width narrows it by a quarter of the row's
        // height at each side.
        label.Area.Size = new Vector2(-size.Y / 2, 0);
        (label.Value, label.Bold, label.ShrinkToFit) = (Options[index], index == Value, true);
        (label.Color, label.FontSize, label.Alignment) = Caption != null
            ? (Caption.Color, Caption.FontSize, Caption.Alignment)
            : (Color.Black, size.Y / 2, Alignment.Left);
    }
}
