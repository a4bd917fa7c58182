using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Kelmor.Engine;

/// <summary>Questions about what lies where. None of them allocates.</summary>
internal sealed class Queries
{
    // Overlaps this shallow are rounding, not contact.
    private const float Slack = 1e-5f;

    private readonly DynamicTree tree;
    private readonly List<IDynamicTreeProxy> near = [];
    private readonly DynamicTree.RayCastFilterPre onRayLayers;
    private int rayLayers;

    public Queries(DynamicTree tree)
    {
        this.tree = tree;
        onRayLayers = shape => Layers.InMask(((IColliderShape)shape).Collider.SceneObject.Layer, rayLayers);
    }

    /// <summary>The shapes whose bounds meet <paramref name="box"/>, in a list that the next call reuses.</summary>
    public List<IDynamicTreeProxy> Near(JBoundingBox box)
    {
        near.Clear();
        tree.Query(near, box);
        return near;
    }

    public bool CastRay(Ray ray, float range, int layers, out RayHit hit)
    {
        rayLayers = layers;
        hit = default;
        if (!tree.RayCast(ray.Origin, ray.Direction, range, onRayLayers, static found => found.Lambda > 0,
                out var shape, out var normal, out var distance) || shape is not IColliderShape { Collider: var met })
            return false;

        hit = new(met, ray.Origin + ray.Direction * distance, normal, distance);
        return true;
    }

    /// <summary>Appends each object whose collider the ray enters, once.</summary>
    public void Pierce(Ray ray, float range, int layers, List<PointerHit> hits)
    {
        rayLayers = layers;
        near.Clear();
        tree.Query(near, ray.Origin, ray.Direction);

        var first = hits.Count;
        foreach (var shape in near)
        {
            if (!onRayLayers(shape) || !((Shape)shape).RayCast(ray.Origin, ray.Direction, out _, out var distance)
                || distance <= 0 || distance > range)
                continue;

            var hit = new PointerHit(((IColliderShape)shape).Collider.SceneObject, distance);
            var index = first;
            while (index < hits.Count && !ReferenceEquals(hits[index].Target, hit.Target))
                index++;

            if (index == hits.Count)
                hits.Add(hit);
            else if (distance < hits[index].Distance)
                hits[index] = hit;
        }
    }

    /// <summary>The way out of the solid that a capsule is deepest in, leaving aside its owner's colliders.</summary>
    public (Collider Other, Vector3 Normal, float Depth)? Deepest(Capsule capsule, Collider owner)
    {
        (Collider Other, Vector3 Normal, float Depth)? deepest = null;
        var reach = Vector3.Abs(capsule.Axis) + new Vector3(capsule.Radius);
        foreach (var shape in Near(new(capsule.Center - reach, capsule.Center + reach)))
        {
            var other = ((IColliderShape)shape).Collider;
            if (!other.IsTrigger && !other.Transform.IsWithin(owner.Transform)
                && Penetration(capsule, (RigidBodyShape)shape) is var (normal, depth)
                && depth > (deepest?.Depth ?? Slack))
                deepest = (other, normal, depth);
        }

        return deepest;
    }

    private static (Vector3 Normal, float Depth) Penetration(Capsule capsule, RigidBodyShape shape)
    {
        var (orientation, position) = (shape.RigidBody.Orientation, shape.RigidBody.Position);

        // The distance to the bare axis is exact, where a depth between round shapes is only an estimate.
        var axis = capsule with { Center = Vector3.Zero, Radius = 0 };
        var offset = position - (JVector)capsule.Center;
        if (NarrowPhase.Distance(axis, shape, orientation, offset, out _, out _, out var inward, out var distance))
            return (-inward, capsule.Radius - distance);

        var whole = axis with { Radius = capsule.Radius };
        return NarrowPhase.MprEpa(whole, shape, orientation, offset, out _, out _, out inward, out var depth)
            ? (-inward, depth)
            : default;
    }
}
