using System.Runtime.CompilerServices;

namespace Kelmor.Engine;

/// <summary>The six planes around what a view and projection show.</summary>
public readonly struct Frustum
{
    private readonly Planes planes;

    public Frustum(in Matrix4x4 worldToClip)
    {
        var columns = Matrix4x4.Transpose(worldToClip);
        for (var axis = 0; axis < 3; axis++)
        {
            planes[2 * axis] = columns.W + columns[axis];
            planes[2 * axis + 1] = columns.W - columns[axis];
        }
    }

    /// <summary>False only for a box that is certainly out of view.</summary>
    public bool MayShow(Vector3 center, Vector3 extents)
    {
        foreach (var plane in planes)
        {
            var normal = plane.AsVector3();
            if (Vector3.Dot(normal, center) + plane.W + Vector3.Dot(Vector3.Abs(normal), extents) < 0)
                return false;
        }

        return true;
    }

    [InlineArray(6)]
    private struct Planes
    {
        private Vector4 first;
    }
}
