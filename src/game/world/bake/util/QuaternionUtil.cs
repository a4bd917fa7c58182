/*
 * Adds to or replaces a transform's local Euler angles; the addition is per angle, not a composed
 * rotation.
 */
namespace vornix.util;

public static class QuaternionUtil
{
    public static void RotateByLocalEuler(Transform transform, Vector3 eulerAnglesPlus) =>
        transform.LocalEulerAngles += eulerAnglesPlus;

    public static void SetLocalEuler(Transform transform, Vector3 eulerAngles) =>
        transform.LocalEulerAngles = eulerAngles;
}
