/*
 * Gathers camera, sun and air values into the block that Painter.Begin copies to the device byte
 * for byte, so the order and size of the fields must match the shader's. WorldToShadow and
 * ShadowTexel are not set here; ShadowMap.Fit fills them in.
 */
using System.Runtime.InteropServices;

namespace Kelmor.Desktop;

/// <summary>The uniform block of view.glsl, field for field.</summary>
[StructLayout(LayoutKind.Sequential)]
internal struct ViewData
{
    public Matrix4x4 WorldToClip, ClipToWorld, WorldToShadow;
    public Vector4 Eye, Ahead, ToSun, SunLight, AmbientAbove, AmbientBelow;
    public Color Zenith, Horizon, Nadir;
    public Vector2 Haze, ShadowTexel, ViewSize, ShadowFade;

    public ViewData(Camera camera, Light? sun, in Air air)
    {
        WorldToClip = camera.View * camera.Projection;
        Matrix4x4.Invert(WorldToClip, out ClipToWorld);
        (Eye, Ahead) = (new(camera.Transform.Position, 1), new(camera.Transform.Forward, 0));
        ViewSize = new(camera.PixelWidth, camera.PixelHeight);
        (AmbientAbove, AmbientBelow) = (Linear(air.AmbientAbove), Linear(air.AmbientBelow));
        (Zenith, Horizon, Nadir) = (air.Zenith, air.Horizon, air.Nadir);
        Haze = Ramp(air.HazeStart, air.HazeEnd);
        // Without a sun, its direction, light and fade stay zero.
        if (sun == null)
            return;

        ToSun = new(-sun.Transform.Forward, Math.Clamp(sun.ShadowStrength, 0, 1));
        SunLight = Linear(sun.Color) * Math.Max(sun.Intensity, 0);
        // Shadows fade over the last 15 percent: for a distance of 100, the ramp is 0 at 85 and 1
        // at 100.
        ShadowFade = Ramp(sun.ShadowDistance * 0.85f, sun.ShadowDistance);
    }

    /// <summary>
    /// Squaring approximates the step from display values to linear light, so 0.5 becomes 0.25.
    /// </summary>
    private static Vector4 Linear(Color color) => (color * color).ToVector();

    /// <summary>The factor and offset that turn a distance into 0 at the start and 1 at the end.</summary>
    private static Vector2 Ramp(float start, float end) =>
        end > start ? new Vector2(1, -start) / (end - start) : default;
}
