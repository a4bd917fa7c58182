/*
 * Applies layers, sorting layers and render queues to a whole tree of objects, and shows or hides
 * single layers on a camera. The tree methods walk lazily through TreeOf, where a null root yields
 * nothing, so they then do nothing. Layer changes can spare inactive objects, whereas the renderer
 * methods reach those too.
 */
namespace Zq;

public static partial class Utils
{
    [LuaVisible]
    public static void SetLayerDeep(SceneObject? root, int layer, bool includeInactive)
    {
        foreach (var node in LayeredTree(root, includeInactive))
            node.Layer = layer;
    }

    [LuaVisible]
    public static void SetLayerDeep(SceneObject? root, string layerName, bool includeInactive)
    {
        var layer = Layers.Find(layerName);
        // An unknown name throws only if some object would get the layer. With none, the call
        // below walks an empty tree and the bad index is never used.
        if (layer < 0 && LayeredTree(root, includeInactive).Any())
            throw new ArgumentException($"There is no layer \"{layerName}\".", nameof(layerName));

        SetLayerDeep(root, layer, includeInactive);
    }

    [LuaVisible]
    public static void SetSortingLayerName(SceneObject? root, string sortingLayerName)
    {
        foreach (var renderer in RenderersIn(root))
            renderer.SortingLayer = sortingLayerName;
    }

    /// <summary>Changes the shared materials, and with them every other object that shows them.</summary>
    [LuaVisible]
    public static void SetRenderQueue(SceneObject? root, int renderQueue)
    {
        foreach (var material in RenderersIn(root).SelectMany(renderer => renderer.Materials))
        {
            // A renderer's material slot can be empty.
            if (material != null)
                material.Queue = renderQueue;
        }
    }

    /// <summary>
    /// Takes a layer's index, not a mask: 5 clears the bit worth 32 and leaves the others. Only 0
    /// to 31 make sense, since the shift wraps and 32 would act as 0.
    /// </summary>
    [LuaVisible]
    public static void SetCameraHideLayer(Camera? camera, int hidelayer)
    {
        if (camera != null)
            camera.CullingMask &= ~(1 << hidelayer);
    }

    [LuaVisible]
    public static void SetCameraShowLayer(Camera? camera, int showLayer)
    {
        if (camera != null)
            camera.CullingMask |= 1 << showLayer;
    }

    // Without the inactive ones, a root that is switched off, or lies below one that is, is spared too.
    private static IEnumerable<SceneObject> LayeredTree(SceneObject? root, bool includeInactive) =>
        includeInactive || SwitchedOn(root) ? TreeOf(root, includeInactive) : [];

    /// <summary>
    /// Climbs to the top, and one inactive ancestor is enough for false. Null ends the climb as
    /// true, so a null root passes too and TreeOf yields nothing for it.
    /// </summary>
    private static bool SwitchedOn(SceneObject? node) =>
        node == null || (node.Active && SwitchedOn(node.Transform.Parent?.SceneObject));

    private static IEnumerable<Renderer> RenderersIn(SceneObject? root) =>
        TreeOf(root).SelectMany(node => node.GetAll<Renderer>());
}
