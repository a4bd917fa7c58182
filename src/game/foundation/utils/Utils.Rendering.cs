namespace Zq;

public static partial class Utils
{
    [LuaVisible]
    public static void SetLayerDeep(SceneObject? root, int layer, bool includeInactive)
    {
        foreach (var node in TreeOf(root, includeInactive))
            node.Layer = layer;
    }

    [LuaVisible]
    public static void SetLayerDeep(SceneObject? root, string layerName, bool includeInactive)
    {
        var layer = Layers.Find(layerName);
        if (root != null && layer < 0)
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
            material?.Queue = renderQueue;
    }

    [LuaVisible]
    public static void SetCameraHideLayer(Camera? camera, int hidelayer) => camera?.CullingMask &= ~(1 << hidelayer);

    [LuaVisible]
    public static void SetCameraShowLayer(Camera? camera, int showLayer) => camera?.CullingMask |= 1 << showLayer;

    private static IEnumerable<Renderer> RenderersIn(SceneObject? root) =>
        TreeOf(root).SelectMany(node => node.GetAll<Renderer>());
}
