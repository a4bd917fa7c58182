/// <summary>Squashes and stretches its skinned model while something touches it.</summary>
public sealed class ModelBendingDeform : Component
{
    private const float SecondsOfContact = 0.5f;

    [LuaVisible]
    public float squashFactor = 0.5f;

    /// <summary>Radians a second.</summary>
    [LuaVisible]
    public float squashSpeed = 5;

    private SkinnedRenderer? skinnedMeshRenderer;
    /// <summary>
    /// OnStart fills both, and they stay empty without a mesh. Each squash starts from the copy at
    /// rest, so scales do not pile up from frame to frame; the second array is reused for the
    /// result.
    /// </summary>
    private Vector3[] originalVertices = [], squashedVertices = [];
    private float _squashAmount, _collisingSameTime;
    private bool _isCollising;

    /// <summary>The renderer while its mesh has a blend shape.</summary>
    [LiveOnly]
    private SkinnedRenderer? Blended =>
        skinnedMeshRenderer != null && skinnedMeshRenderer.Mesh != null
            && skinnedMeshRenderer.Mesh.BlendShapes.Count > 0
            ? skinnedMeshRenderer
            : null;

    /// <summary>Ends the effect. The vertices stay as they last were.</summary>
    public void StopCollising()
    {
        // With the flag down, OnCollisionStay does nothing until the next OnCollisionEnter, even
        // if the contact goes on.
        _isCollising = false;
        Blended?.SetWeight(0, 0);
    }

    protected override void OnStart()
    {
        skinnedMeshRenderer = Get<SkinnedRenderer>();
        var mesh = skinnedMeshRenderer != null ? skinnedMeshRenderer.Mesh : null;
        if (mesh != null)
            (originalVertices, squashedVertices) = ([.. mesh.Positions], new Vector3[mesh.VertexCount]);
    }

    protected override void OnCollisionEnter(Collision collision) => _isCollising = true;

    protected override void OnCollisionStay(Collision collision)
    {
        var mesh = skinnedMeshRenderer != null ? skinnedMeshRenderer.Mesh : null;
        if (!_isCollising || mesh == null)
            return;

        // The sine runs from -1 to 1, so a factor of 0.5 scales the height between 0.5 and 1.5
        // times. Only Y changes, measured from the mesh's own origin.
        _squashAmount = (float)Math.Sin(Time.Now * squashSpeed) * squashFactor;
        for (var i = 0; i < originalVertices.Length; i++)
            squashedVertices[i] = originalVertices[i] * new Vector3(1, 1 - _squashAmount, 1);
        mesh.Positions = squashedVertices;
        mesh.RecomputeNormals();
        Blended?.SetWeight(0, _squashAmount);
    }

    protected override void OnUpdate()
    {
        var renderer = Blended;
        if (!_isCollising || renderer == null)
            return;

        // Time adds up only while the flag is set and the mesh has a blend shape. On other meshes
        // the effect lasts until StopCollising is called.
        _collisingSameTime += Time.Delta;
        // Besides the time, the weight read back must equal the amount last computed in
        // OnCollisionStay.
        if (_collisingSameTime > SecondsOfContact && renderer.GetWeight(0) == _squashAmount)
        {
            StopCollising();
            _collisingSameTime = 0;
        }
    }
}
