namespace Kelmor.Engine;

/// <summary>Euler angles in degrees, applied z, then x, then y. Positive pitch (x) looks down.</summary>
public static class Euler
{
    public static Quaternion ToRotation(float x, float y, float z) => ToRotation(new(x, y, z));

    public static Quaternion ToRotation(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <summary>Each angle lies in [0, 360). Looking straight up or down, all the turn goes into y.</summary>
    public static Vector3 FromRotation(Quaternion rotation)
    {
        var (x, y, z, w) = ((double)rotation.X, (double)rotation.Y, (double)rotation.Z, (double)rotation.W);
        double sinPitch = 2 * (w * x - y * z) / (x * x + y * y + z * z + w * w);
        if (Math.Abs(sinPitch) > 0.9999999)
            return new(sinPitch > 0 ? 90 : 270, Degrees(2 * Math.Atan2(y, w)), 0);

        return new(
            Degrees(Math.Asin(sinPitch)),
            Degrees(Math.Atan2(2 * (x * z + w * y), w * w - x * x - y * y + z * z)),
            Degrees(Math.Atan2(2 * (x * y + w * z), w * w - x * x + y * y - z * z)));
    }

    // Rounded, so that an angle a hair below zero reads 0 and not 360.
    private static float Degrees(double radians) =>
        (float)((Math.Round(double.RadiansToDegrees(radians), 4) + 360) % 360);
}
