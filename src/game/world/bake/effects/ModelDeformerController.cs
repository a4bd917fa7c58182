/// <summary>Holds the settings for pushing its object's <see cref="MeshDeformer"/>. Nothing pushes it yet.</summary>
public sealed class ModelDeformerController : Component
{
    public float force = 10;
    public float forceOffset = 0.1f;
    public MeshDeformer? deformer;
    public List<string> stayPoints = [];

    protected override void OnStart() => deformer = Get<MeshDeformer>();
}
