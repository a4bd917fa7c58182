/// <summary>Shrinks its canvas's UI on a narrow screen, and with a notch also moves it in from the edges.</summary>
public sealed class SafeAreaCanvas : Component
{
    private CanvasScaler? canvasScaler;
    private Vector2 referenceResolution;
    private AnchoredRect? safeAreaRect;

    private static SafeAreaController Controller => SafeAreaController.Instance;

    protected override void OnCreate()
    {
        if (Get<Canvas>() == null)
        {
            Destroy();
            return;
        }

        canvasScaler = Get<CanvasScaler>();
        // Kept from before any change, so that a second Fit starts from the same size and does not
        // add the padding twice.
        referenceResolution = canvasScaler != null ? canvasScaler.ReferenceSize : Vector2.Zero;
        // Fits with what the controller knows now, and once more when it reports that it is ready.
        // The order matters, since Fit unsubscribes itself and would undo an earlier Add.
        Fit();
        Controller.SafeAreaInitDoneEvent.Add(Fit);
    }

    /// <summary>
    /// Covers a canvas that is destroyed before the event comes, which would otherwise still call
    /// Fit on it.
    /// </summary>
    protected override void OnDestroy() => Controller.SafeAreaInitDoneEvent.Remove(Fit);

    private void Fit()
    {
        Controller.SafeAreaInitDoneEvent.Remove(Fit);
        bool notch = Controller.IsPhoneWithEars;
        if (notch || Controller.IsWideDevice)
            ResizeCanvas(Controller.iPhoneXHorizontalPadding, Controller.iPhoneXVerticalPadding, notch);
    }

    private void ResizeCanvas(Vector2 horizontal, Vector2 vertical, bool inset)
    {
        var padding = new Vector2(Vector2.Sum(horizontal), Vector2.Sum(vertical));
        // A larger reference size makes the UI smaller. With 1000 by 2000, paddings of (40, 40)
        // and (50, 30) and a multiplier of 0.5, both sums are 80 and the size becomes 1080 by
        // 2080.
        if (canvasScaler != null)
            canvasScaler.ReferenceSize = referenceResolution + padding * 2 * Controller.DownScaleMultiplier;
        if (!inset)
            return;

        // The holder is made once; a second Fit only moves its edges.
        if (safeAreaRect == null)
            safeAreaRect = GatherChildren();
        // The paddings hold left and right, then top and bottom. The upper corner's offsets are
        // negative because they lead inwards from the right and top edges.
        safeAreaRect.OffsetMin = new Vector2(horizontal.X, vertical.Y);
        safeAreaRect.OffsetMax = new Vector2(-horizontal.Y, -vertical.X);
    }

    private AnchoredRect GatherChildren()
    {
        // Taken as a copy before the holder is added, so that the holder is not among them and
        // moving children does not disturb the loop.
        var children = Transform.Children.ToArray();
        var holder = new SceneObject("SafeArea");
        holder.Transform.SetParent(Transform, keepWorldPose: false);
        var area = holder.Add<AnchoredRect>();
        area.Stretch();
        foreach (var child in children)
            child.SetParent(holder.Transform, keepWorldPose: false);
        return area;
    }
}
