/*
 * Gives Rect the shifting, growing and transforming that scrolling, shapes and culling rely on,
 * each returning a new rectangle.
 */
namespace Kelmor.Engine;

internal static class RectExtensions
{
    extension(Rect rect)
    {
        public Rect Moved(Vector2 offset) => new(rect.Min + offset, rect.Size);

        public Rect Grown(float margin) => new(rect.Min - new Vector2(margin), rect.Size + new Vector2(2 * margin));

        /// <summary>The upright box around the transformed rectangle.</summary>
        public Rect Transformed(in Matrix3x2 matrix)
        {
            // Adds the extents of both turned sides: 4 by 2 after a quarter turn gives (0, 4) +
            // (2, 0), so 2 by 4.
            var size = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * rect.Width)
                + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * rect.Height);
            return new Rect(Vector2.Transform(rect.Center, matrix) - size / 2, size);
        }
    }
}
