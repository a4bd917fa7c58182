namespace Kelmor.Engine;

/// <summary>An open file of assets and scenes. Loading from it needs the bundles it depends on open.</summary>
public sealed partial class Bundle : AssetStore
{
    private static readonly List<Bundle> Opened = [];

    public string Name => Index.Name;

    public bool IsOpen => zip is not null;

    internal static IReadOnlyList<Bundle> AllOpen => Opened;

    internal BundleIndex Index { get; }

    /// <summary>Null, and logged, when the file is missing or no bundle.</summary>
    public static Bundle? Open(string path)
    {
        try
        {
            return FromFile(path).Listed();
        }
        catch (ContentException error)
        {
            Log.Error(error.Message);
            return null;
        }
    }

    public static Loading<Bundle> OpenAsync(string path) => new Opening(path);

    public static void UnloadAll(bool withObjects)
    {
        foreach (var bundle in Opened.ToArray())
            bundle.Unload(withObjects);
    }

    /// <summary>Null when the bundle has no asset of that name and type.</summary>
    /// <exception cref="ContentException">The asset is damaged, or a bundle that it needs is not open.</exception>
    public EngineObject? Load(string name, Type? type = null) =>
        Index.Assets.TryGetValue(name, out var path)
        && LoadFile(path, type, LoadBudget.ForLoad(path)) is var asset
        && type?.IsInstanceOfType(asset) != false
            ? asset
            : null;

    /// <inheritdoc cref="Load(string, Type?)"/>
    public T? Load<T>(string name) where T : EngineObject => (T?)Load(name, typeof(T));

    public Loading<EngineObject> LoadAsync(string name, Type? type = null) => new AssetLoading(this, name, type);

    /// <summary>Closes the bundle. What was loaded from it is destroyed, or lives on without it.</summary>
    public void Unload(bool withObjects)
    {
        Opened.Remove(this);
        Forget(destroy: withObjects);
        zip?.Dispose();
        zip = null;
    }

    protected override AssetStore? Locate(string path, string referrer)
    {
        if (!Index.Imports.TryGetValue(path, out var owner))
            return this;

        return Opened.Find(bundle => bundle.Name == owner)
            ?? throw new InvalidOperationException($"'{path}' lies in the bundle '{owner}', which is not open");
    }

    private Bundle Listed()
    {
        Opened.Add(this);
        return this;
    }

    private sealed class AssetLoading(Bundle bundle, string name, Type? type) : Loading<EngineObject>
    {
        private protected override bool Step()
        {
            Result = bundle.Load(name, type);
            return true;
        }
    }
}
