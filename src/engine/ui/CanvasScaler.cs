namespace Kelmor.Engine;

/// <summary>Which side of the screen a scaled canvas follows.</summary>
public enum ScaleMatch
{
    /// <summary>Whichever keeps the whole reference size on the screen.</summary>
    Fit,
    Width,
    Height,
}

/// <summary>Scales its canvas so that a layout made for one screen size suits any.</summary>
public sealed class CanvasScaler : Component
{
    public Vector2 ReferenceSize = new(1080, 1920);
    public ScaleMatch Match;

    public float ScaleFactor
    {
        get
        {
            var ratio = Screen.Size / Vector2.Max(ReferenceSize, Vector2.One);
            return Match switch
            {
                ScaleMatch.Width => ratio.X,
                ScaleMatch.Height => ratio.Y,
                _ => Math.Min(ratio.X, ratio.Y),
            };
        }
    }

    // So that start hooks, and code that has just added this, already see the canvas at its final size.
    protected override void OnEnable() => Canvases.Settle();
}
