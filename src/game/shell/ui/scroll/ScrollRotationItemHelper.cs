using Kelmor.Game;

/// <summary>Turns an item from one set of Euler angles to another on its way between two markers.</summary>
public sealed class ScrollRotationItemHelper : ScrollItemEffect
{
    public Transform? starPosition, endPosition;
    public Vector3 startValue, endValue;

    private float distance;

    public void SetStatus(bool state) => Enabled = state;

    private protected override void Prepare() => distance = Distance(this.Needs(starPosition), this.Needs(endPosition));

    private protected override float Progress(ScrollView view) =>
        Share(Distance(this.Needs(starPosition), Transform), distance);

    private protected override void Show(float progress)
    {
        var rotation = Euler.ToRotation(Vector3.Lerp(startValue, endValue, progress));
        if (Transform.LocalRotation != rotation)
            Transform.LocalRotation = rotation;
    }
}
