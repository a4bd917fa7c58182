/// <summary>With a notch, stretches its object over the parent and the side paddings, but below the notch.</summary>
[Requires<AnchoredRect>]
public sealed class SafeAreaStretch : Component
{
    private static SafeAreaController Controller => SafeAreaController.Instance;

    protected override void OnCreate()
    {
        if (!Controller.IsPhoneWithEars)
        {
            Destroy();
            return;
        }

        // Lays out with the paddings known so far, in case Init has already run. It must precede
        // the Add, because Stretch removes its own subscription.
        Stretch();
        Controller.SafeAreaInitDoneEvent.Add(Stretch);
    }

    protected override void OnDestroy() => Controller.SafeAreaInitDoneEvent.Remove(Stretch);

    private void Stretch()
    {
        Controller.SafeAreaInitDoneEvent.Remove(Stretch);
        if (!Controller.IsPhoneWithEars)
            return;

        var (horizontal, vertical) = (Controller.iPhoneXHorizontalPadding, Controller.iPhoneXVerticalPadding);
        var area = SceneObject.GetOrAdd<AnchoredRect>();
        area.Stretch();
        // The right edge moves out by the right padding and the top edge down by the top one; the
        // bottom edge stays on the parent's.
        area.OffsetMax = new Vector2(horizontal.Y, -vertical.X);
        area.OffsetMin = new Vector2(-horizontal.X, 0);
    }
}
