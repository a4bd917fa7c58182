/// <summary>Ties every vertex of its mesh to its place of rest by a damped spring.</summary>
public sealed class MeshDeformer : Component
{
    public float springForce = 20;
    public float damping = 5;

    private Mesh? deformingMesh;
    private Vector3[] originalVertices = [], displacedVertices = [], vertexVelocities = [];
    private float uniformScale = 1;

    /// <summary>Pushes the vertices away from a point of the world, for the length of this frame.</summary>
    public void AddDeformingForce(Vector3 point, float force)
    {
        var local = Transform.PointToLocal(point);
        for (var i = 0; i < displacedVertices.Length; i++)
            AddForceToVertex(i, local, force);
    }

    protected override void OnStart()
    {
        var skinned = Get<SkinnedRenderer>();
        deformingMesh = skinned != null ? skinned.Mesh : Get<MeshHolder>()?.OwnMesh;
        originalVertices = deformingMesh == null ? [] : [.. deformingMesh.Positions];
        (displacedVertices, vertexVelocities) = ([.. originalVertices], new Vector3[originalVertices.Length]);
    }

    protected override void OnUpdate()
    {
        // Dividing by a scale of 0 would spoil the vertices for good.
        uniformScale = Transform.LocalScale.X;
        if (uniformScale == 0 || deformingMesh == null)
            return;

        var seconds = Time.Delta;
        for (var i = 0; i < displacedVertices.Length; i++)
        {
            var stretch = (displacedVertices[i] - originalVertices[i]) * uniformScale;
            vertexVelocities[i] = (vertexVelocities[i] - stretch * springForce * seconds) * (1 - damping * seconds);
            displacedVertices[i] += vertexVelocities[i] * (seconds / uniformScale);
        }

        deformingMesh.Positions = displacedVertices;
        deformingMesh.RecomputeNormals();
    }

    private void AddForceToVertex(int i, Vector3 point, float force)
    {
        var away = (displacedVertices[i] - point) * uniformScale;
        vertexVelocities[i] += Maths.Direction(away) * (force / (1 + away.LengthSquared()) * Time.Delta);
    }
}
