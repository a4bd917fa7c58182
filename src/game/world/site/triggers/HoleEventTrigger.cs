/*
 * Swaps the look of wall pieces while they are inside the trigger. OnTriggerEnter saves a piece's
 * own look in ownLooks before it paints the piece, and Restore puts that look back on exit, or for
 * the listed pieces when this component is destroyed. The count of triggerObjList alone decides
 * whether the hole mesh shows. OnLateUpdate drops listed pieces that were destroyed inside.
 */
using Kelmor.Game;

/// <summary>Gives the wall pieces inside it the cut-away material, and shows its own mesh as the hole.</summary>
public sealed class HoleEventTrigger : Component
{
    private const string PieceName = "Model";
    private static readonly Color Brightening = new(1.12f, 1.12f, 1.12f, 1.12f);

    private readonly Dictionary<SceneObject, Look> ownLooks = [];

    // The pieces that were visible when they came in: only those make a hole.
    private readonly List<SceneObject> triggerObjList = [];
    private MeshRenderer? meshRenderer;

    protected override void OnStart()
    {
        meshRenderer = Get<MeshRenderer>();
        ShowHoleIfAny();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Name != PieceName || other.Transform.Parent is null)
            return;

        var (piece, renderer) = (other.SceneObject, other.Require<MeshRenderer>());
        // A piece that enters again before it has left keeps the look saved first, so the
        // brightening does not build up: a channel of 0.5 becomes 0.56 each time, not 0.627.
        if (!ownLooks.TryGetValue(piece, out var look))
            ownLooks[piece] = look = Look.Of(renderer);

        var cutAway = ZyrGameManager.Required.wall_concret_cutfrom;
        new Look(cutAway, look.Texture, look.Color * Brightening).PutOn(renderer);
        if (!renderer.Enabled)
            return;

        if (!triggerObjList.Contains(piece))
            triggerObjList.Add(piece);
        ShowHoleIfAny();
    }

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Transform.Parent is null)
            return;

        Restore(other.SceneObject);
        triggerObjList.Remove(other.SceneObject);
        if (triggerObjList is [])
            ShowHoleIfAny();
    }

    // A destroyed piece never reports that it has left.
    protected override void OnLateUpdate()
    {
        // Counts down, because RemoveAt shifts the later entries and a forward loop would skip the
        // one after a removed piece.
        for (var i = triggerObjList.Count - 1; i >= 0; i--)
        {
            if (triggerObjList[i] != null)
                continue;

            ownLooks.Remove(triggerObjList[i]);
            triggerObjList.RemoveAt(i);
            ShowHoleIfAny();
        }
    }

    protected override void OnDestroy() => triggerObjList.ForEach(Restore);

    private void ShowHoleIfAny()
    {
        if (meshRenderer != null)
            meshRenderer.Enabled = triggerObjList.Count > 0;
    }

    private void Restore(SceneObject piece)
    {
        // Taking the entry out makes a second call for the same piece do nothing, as does a call
        // for an object that was never painted.
        if (ownLooks.Remove(piece, out var look) && piece.Get<MeshRenderer>() is { } renderer)
            look.PutOn(renderer);
    }

    private readonly record struct Look(Material? Material, Texture? Texture, Color Color)
    {
        public static Look Of(Renderer renderer)
        {
            var material = renderer.Material;
            return material != null ? new(material, material.Texture, material.Color) : new(material, null, Color.White);
        }

        public void PutOn(Renderer renderer)
        {
            // The material goes on first, so that the texture and colour are applied on top of it.
            renderer.Material = Material;
            (renderer.OwnMaterial.Texture, renderer.OwnMaterial.Color) = (Texture, Color);
        }
    }
}
