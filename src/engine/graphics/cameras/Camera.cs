namespace Kelmor.Engine;

/// <summary>What a camera wipes before it draws.</summary>
public enum ClearMode
{
    Sky,
    Color,
    Depth,
    Nothing,
}

/// <summary>Looks along its object's forward and draws what it sees, into the window or a render texture.</summary>
public sealed partial class Camera : Component
{
    public const string MainTag = "MainCamera";

    private static readonly List<Camera> Looking = [];

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView = 60;

    /// <summary>
    /// In a picture narrower than this width over height, the view grows taller instead of losing its sides.
    /// 0 keeps the vertical field as it is.
    /// </summary>
    public float NarrowestAspect;

    public bool Orthographic;

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float HalfHeight = 5;

    public float Near = 0.3f, Far = 1000;

    /// <summary>Cameras draw from the lowest order to the highest.</summary>
    public float Order;

    public ClearMode Clear;
    public Color Background = new(0.19f, 0.3f, 0.47f);

    /// <summary>Bit n shows layer n.</summary>
    public int CullingMask = ~0;

    public RenderTexture? Target;

    /// <summary>The enabled cameras of active objects, in the order in which they draw.</summary>
    [LiveOnly]
    public static IReadOnlyList<Camera> All
    {
        get
        {
            // An insertion sort: stable, and a single pass while no order has changed.
            for (var i = 1; i < Looking.Count; i++)
            {
                for (var j = i; j > 0 && Looking[j].Order < Looking[j - 1].Order; j--)
                    (Looking[j], Looking[j - 1]) = (Looking[j - 1], Looking[j]);
            }

            return Looking;
        }
    }

    /// <summary>The first enabled camera tagged "MainCamera".</summary>
    [LiveOnly]
    public static Camera? Main => Looking.Find(static camera => camera.SceneObject.Tag == MainTag);

    /// <summary>Run in order before each of the camera's pictures.</summary>
    public List<CommandList> Commands { get; } = [];

    public int PixelWidth => Target != null ? Target.Width : Screen.Width;

    public int PixelHeight => Target != null ? Target.Height : Screen.Height;

    public float Aspect => (float)Math.Max(PixelWidth, 1) / Math.Max(PixelHeight, 1);

    public bool Sees(int layer) => (CullingMask & (1 << layer)) != 0;

    /// <summary>Draws now, enabled or not.</summary>
    public void Render() => Gpu.Current.Render(this);

    protected override void OnEnable() => Looking.Add(this);

    protected override void OnDisable() => Looking.Remove(this);
}
