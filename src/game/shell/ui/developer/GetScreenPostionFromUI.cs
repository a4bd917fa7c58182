using Kelmor.Game;

/// <summary>Where UI lies on the screen, and where a picture for sharing goes.</summary>
public static class GetScreenPostionFromUI
{
    /// <summary>The size that some phones report, and the one that they draw at.</summary>
    internal static readonly Vector2 iphone7POrIphone6PEorroPos = new(1080, 1920);

    /// <inheritdoc cref="iphone7POrIphone6PEorroPos"/>
    internal static readonly Vector2 iphone7OrIsIphone6PAdapter = new(1242, 2208);

    private const float PictureHeightPerWidth = 1.25f;

    public static bool IsIphone7OrIsIphone6P =>
        Native.ReadHardware().Model is "iPhone7,1" or "iPhone8,2" or "iPhone9,2" or "iPhone9,4";

    /// <summary>The screen box around an object. One without a rectangle keeps the size that is passed in.</summary>
    public static bool GetScreenPostionPos(
        Camera? camera, Component rectWoldPostion, Canvas? canvas,
        ref float left, ref float bottom, ref float width, ref float height)
    {
        if (camera == null || canvas == null)
            return false;

        var area = rectWoldPostion.Get<AnchoredRect>();
        if (area != null)
            (width, height) = (area.Rect.Width * canvas.ScaleFactor, area.Rect.Height * canvas.ScaleFactor);
        var point = ScreenPoint(rectWoldPostion.SceneObject, camera);
        GetReallyPostion(ref point.X, ref point.Y, ref width, ref height);
        (left, bottom) = (point.X - width / 2, point.Y - height / 2);
        return true;
    }

    public static void GetReallyPostion(ref float left, ref float bottom, ref float width, ref float height)
    {
        if (!IsIphone7OrIsIphone6P)
            return;

        (left, bottom) = Rescaled(left, bottom);
        (width, height) = Rescaled(width, height);

        static (float, float) Rescaled(float x, float y)
        {
            var point = new Vector2(x, y) / iphone7POrIphone6PEorroPos * iphone7OrIsIphone6PAdapter;
            return (point.X, point.Y);
        }
    }

    /// <summary>The width, height, bottom and top of a picture as wide as the screen, above a bar.</summary>
    public static Vector4 GetFinishSharePositon(float heightBottom) => PictureBox(Screen.Size, heightBottom);

    /// <summary>The same in units of a canvas.</summary>
    public static Vector4 GetCanvasSharePostion(float heightBottom, Canvas canvas) =>
        PictureBox(canvas.PixelSize / canvas.ScaleFactor, heightBottom);

    /// <summary>An object's position in a canvas's own space.</summary>
    public static Vector2 GetSreenPosition(SceneObject obj, Canvas canvas) =>
        GetSreenPositionUseTransform(obj, canvas, camera: null);

    public static Vector2 GetSreenPositionUseTransform(SceneObject obj, Canvas canvas, Camera? camera) =>
        canvas.Area.ToLocal(ScreenPoint(obj, camera));

    // On a canvas, positions are screen pixels already.
    private static Vector2 ScreenPoint(SceneObject target, Camera? camera) =>
        (camera == null || target.GetInParents<Canvas>() != null
            ? target.Transform.Position
            : camera.WorldToScreen(target.Transform.Position)).AsVector2();

    private static Vector4 PictureBox(Vector2 screen, float barHeight)
    {
        float height = screen.X * PictureHeightPerWidth, centre = (barHeight + screen.Y) / 2;
        float bottom = centre - height / 2, top = centre + height / 2;
        if (bottom < 0 || top > screen.Y)
            height = screen.Y - (bottom > 0 ? bottom : barHeight);
        return new Vector4(screen.X, height, bottom < 0 ? barHeight : bottom, Math.Min(top, screen.Y));
    }
}
