namespace Kelmor.Engine;

/// <summary>Lines its active children up, each at its own size, downwards or to the right.</summary>
public sealed class StackLayout : UiComponent
{
    private static readonly Queue<StackLayout> Waiting = [];

    private readonly List<AnchoredRect> items = [];
    private bool waiting;

    [SceneData]
    public bool Horizontal { get; set => Change(ref field, value); }

    /// <summary>How many children stand side by side across the stack; more than one makes a grid.</summary>
    [SceneData]
    public int Lanes { get; set => Change(ref field, Math.Max(value, 1)); } = 1;

    [SceneData]
    public float Spacing { get; set => Change(ref field, value); }

    /// <summary>Room kept free at the left and right, and at the top and bottom.</summary>
    [SceneData]
    public Vector2 Padding { get; set => Change(ref field, value); }

    /// <summary>Makes the rectangle as long as the stack, which is otherwise centred in it.</summary>
    [SceneData]
    public bool FitContent { get; set => Change(ref field, value); }

    private int Along => Horizontal ? 0 : 1;

    /// <summary>Runs the layouts that are due now, for code that cannot wait for the end of the frame.</summary>
    public static void Settle()
    {
        while (Waiting.TryDequeue(out var layout))
        {
            if (layout.IsRunning)
                layout.Arrange();
            layout.waiting = false;
        }
    }

    internal void Request()
    {
        if (waiting || !IsRunning)
            return;

        waiting = true;
        Waiting.Enqueue(this);
    }

    protected override void OnEnable() => Request();

    private void Arrange()
    {
        items.Clear();
        foreach (var child in Transform.Children)
        {
            var item = child.Observer as AnchoredRect;
            if (child.SceneObject.Active && item != null)
                items.Add(item);
        }

        float length = 0;
        for (int first = 0; first < items.Count; first += Lanes)
            length += RowLength(first) + (first > 0 ? Spacing : 0);
        if (FitContent)
            Area.Size += Vector2.Zero.WithElement(Along, length + 2 * Padding[Along] - Area.Rect.Size[Along]);

        float start = (Area.Rect.Size[Along] - length) / 2;
        for (int first = 0; first < items.Count; first += Lanes)
        {
            float row = RowLength(first);
            for (int i = first; i < Math.Min(first + Lanes, items.Count); i++)
                Place(items[i], start + row / 2, lane: i - first);
            start += row + Spacing;
        }
    }

    private float RowLength(int first)
    {
        float longest = 0;
        for (int i = first; i < Math.Min(first + Lanes, items.Count); i++)
            longest = Math.Max(longest, items[i].Rect.Size[Along]);
        return longest;
    }

    private void Place(AnchoredRect item, float along, int lane)
    {
        float pitch = ((Area.Rect.Size - 2 * Padding)[1 - Along] + Spacing) / Lanes;
        float across = Padding[1 - Along] + pitch * (lane + 0.5f) - Spacing / 2;
        var fromTopLeft = Horizontal ? new Vector2(along, -across) : new Vector2(across, -along);
        var origin = new Vector2(Area.Rect.X, Area.Rect.Max.Y) + fromTopLeft - item.Rect.Center;
        item.Transform.LocalPosition = new Vector3(origin, item.Transform.LocalPosition.Z);
    }

    private void Change<T>(ref T stored, T value)
    {
        if (Show(ref stored, value))
            Request();
    }
}
