/*
 * Keeps one command list attached to the camera on its own object and refills it each frame with
 * draws of the tagged objects whose layer the mask admits. OnStart attaches the list, OnUpdate
 * rewrites it, and OnDestroy detaches it before releasing it. FindCutouts serves both the drawing
 * and the array that scripts can read.
 */
using System.Runtime.InteropServices;

/// <summary>Has its camera draw the objects tagged "Cutout" into the temporary texture "_Thickness".</summary>
public sealed class _ThicknessRender : Component
{
    [LuaVisible]
    public SceneObject[]? oCutouts;

    /// <summary>Bit n admits the objects of layer n.</summary>
    [LuaVisible]
    public int layerMask;

    private readonly Material thicknessMat = new(Shader.Thickness);
    private readonly CommandList buf = new();
    private readonly int depthID = Shader.PropertyId("_Thickness");
    private readonly List<SceneObject> tagged = [];
    private Camera? cam;

    [LuaVisible]
    public SceneObject[] GetCutoutObjects() => [.. FindCutouts()];

    protected override void OnStart()
    {
        if (oCutouts is null or [])
            oCutouts = GetCutoutObjects();
        cam = Get<Camera>();
        if (cam != null)
            cam.Commands.Add(buf);
    }

    protected override void OnUpdate()
    {
        var cutouts = FindCutouts();
        // The array is replaced only when the objects or their order differ, which spares an
        // allocation on other frames.
        if (oCutouts is null || !cutouts.SequenceEqual(oCutouts))
            oCutouts = [.. cutouts];

        buf.Clear();
        buf.SetTemporaryTarget(depthID);
        buf.ClearTarget(Color.Clear);
        // Pass 0 is recorded for all the objects before pass 1 begins.
        for (var pass = 0; pass < 2; pass++)
        {
            foreach (var cutout in cutouts)
            {
                var mesh = cutout.Get<MeshHolder>()?.OwnMesh;
                if (mesh != null)
                    buf.Draw(new(mesh, SubMesh: 0, cutout.Transform.LocalToWorld), thicknessMat, pass);
            }
        }
    }

    protected override void OnDestroy()
    {
        if (cam != null)
            cam.Commands.Remove(buf);
        buf.Release();
    }

    private ReadOnlySpan<SceneObject> FindCutouts()
    {
        tagged.Clear();
        SceneObject.FindAllWithTag("Cutout", tagged);
        // Going backwards, a removal shifts only entries already checked.
        for (var i = tagged.Count - 1; i >= 0; i--)
        {
            // A mask of 5 admits layers 0 and 2; a mask of 0 admits none.
            if ((layerMask & (1 << tagged[i].Layer)) == 0)
                tagged.RemoveAt(i);
        }

        // This is a view of the shared list, which the next call refills, so a result to be kept
        // must be copied.
        return CollectionsMarshal.AsSpan(tagged);
    }
}
