namespace Morvane;

/// <summary>Opens and closes scripted panels by short name: "Shop" is "ShopPanel" of the bundle "shop".</summary>
public class PanelManager : Manager
{
    private const string ParentTag = "GuiCamera";

    [LiveOnly]
    public Transform? Parent => field != null ? field : field = SceneObject.FindWithTag(ParentTag)?.Transform;

    private Transform RequiredParent =>
        Parent ?? throw new InvalidOperationException($"No scene object is tagged \"{ParentTag}\".");

    /// <summary>Loads the panel unless it is open; the function gets it in a later frame.</summary>
    [LuaVisible]
    public void CreatePanel(string name, LuaFunction? func = null)
    {
        var panelName = name + "Panel";
        var resources = ResManager;
        // Nothing loads when the panel is open already, when there is no parent to look in (which throws), or when
        // there are no resources. Then nothing will call the function either.
        var nothingLoads = true;
        try
        {
            nothingLoads = RequiredParent.Find(panelName) != null || resources == null;
        }
        finally
        {
            if (nothingLoads)
                HeldCallbacks.Release(func);
        }

        if (nothingLoads || resources == null)
            return;

        Action<EngineObject?[]> placed = loaded =>
        {
            var template = loaded is [var first, ..] ? first as SceneObject : null;
            if (template == null)
                return;

            var panel = Place(template, panelName);
            func?.Call(panel);
            Log.Warning($"CreatePanel::>> {name} {template}");
        };

        // The function goes with the callback, once it has been called or when the bundle cannot be opened.
        var bundle = name.ToLowerInvariant() + AppConst.ExtName;
        resources.LoadPrefab(bundle, panelName, HeldCallbacks.Holding(placed, func));
    }

    [LuaVisible]
    public void ClosePanel(string name) => RequiredParent.Find(name + "Panel")?.SceneObject.Destroy();

    private SceneObject Place(SceneObject template, string panelName)
    {
        var parent = RequiredParent;
        var panel = template.Copy();
        panel.Name = panelName;
        panel.Layer = Layers.Default;
        panel.Transform.SetParent(parent, keepWorldPose: true);
        panel.Transform.LocalScale = Vector3.One;
        panel.Transform.LocalPosition = Vector3.Zero;
        panel.Add<LuaBehaviour>();
        return panel;
    }
}
