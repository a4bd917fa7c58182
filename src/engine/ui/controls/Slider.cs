namespace Kelmor.Engine;

/// <summary>A number between two limits. Without a handle it is a progress bar, which cannot be dragged.</summary>
public sealed class Slider : TrackControl
{
    /// <summary>Stretches along its parent as far as the value.</summary>
    public AnchoredRect? Fill;

    public float Min;
    public float Max = 1;
    public bool WholeNumbers;
    public Signal<float> Changed = new();

    [SceneData]
    public float Value
    {
        // Limited when read, since a source may set the value before the limits.
        get => Limit(field);
        set
        {
            var before = Value;
            field = float.IsNaN(value) ? Min : value;
            if (!IsRunning || Value == before)
                return;
            ShowValue();
            Changed.Raise(Value);
        }
    }

    private protected override void MoveTo(float share)
    {
        if (Handle != null)
            Value = float.Lerp(Min, Max, share);
    }

    private protected override void ShowValue()
    {
        var share = Max > Min ? (Value - Min) / (Max - Min) : 0;
        Span(Fill, 0, share);
        Span(Handle, share, share);
    }

    private float Limit(float value) => Math.Max(Min, Math.Min(WholeNumbers ? MathF.Round(value) : value, Max));
}
