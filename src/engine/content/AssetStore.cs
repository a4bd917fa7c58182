using System.Runtime.CompilerServices;

namespace Kelmor.Engine;

/// <summary>Source files by path, and the objects made from them. A file is made once and then shared.</summary>
public abstract partial class AssetStore
{
    private readonly Dictionary<string, EngineObject> made = [];
    private readonly HashSet<string> making = [];
    private readonly Dictionary<string, Node> templateSources = [];

    /// <summary>A file's bytes; null when this store does not hold it.</summary>
    protected abstract byte[]? Read(string path);

    /// <summary>The store that holds a file to which another one refers; null when there is no such file.</summary>
    protected abstract AssetStore? Locate(string path, string referrer);

    /// <summary>Reads a file just as loading it would, to find its mistakes. No hook runs.</summary>
    protected void Check(string path)
    {
        if (SourceName.Of(path).IsScene)
            TreeReader.ForScene(this, path).Finish();
        else
            LoadFile(path, SourceName.Of(path).IsPicture ? typeof(Sprite) : null, LoadBudget.ForLoad(path));
    }

    /// <summary>The store of the file that a value names.</summary>
    internal AssetStore Follow(Node reference) =>
        reference.Blame(() => Locate(reference.Text, reference.File))
        ?? throw reference.Error($"there is no file '{reference.Text}'");

    internal Node Parse(string path)
    {
        if (templateSources.TryGetValue(path, out var known))
            return known;

        // Only a template is read again and again: once for each of its instances.
        var root = new SourceText(path, Bytes(path)).Parse();
        return SourceName.Of(path).IsTemplate ? templateSources[path] = root : root;
    }

    /// <summary>The object kept under a key; made anew when there is none or it has been destroyed.</summary>
    internal T Shared<T>(string key, Func<T> make) where T : EngineObject
    {
        if (made.TryGetValue(key, out var known) && known != null)
            return (T)known;
        if (!making.Add(key))
            throw new ContentException(key, "it refers to itself");

        try
        {
            return (T)(made[key] = make());
        }
        catch
        {
            made.Remove(key);
            throw;
        }
        finally
        {
            making.Remove(key);
        }
    }

    /// <summary>Forgets the objects that nothing outside these stores refers to any more.</summary>
    internal static void DropUnused(IEnumerable<AssetStore> stores)
    {
        var held = stores.SelectMany(store => store.Loosen()).ToArray();
        GC.Collect();
        foreach (var (store, key, weak) in held)
        {
            if (weak.TryGetTarget(out var survivor) && survivor != null)
                store.made[key] = survivor;
        }
    }

    private protected void Forget(bool destroy)
    {
        foreach (var asset in destroy ? made.Values.ToArray() : [])
            asset.DestroyNow();
        made.Clear();
        templateSources.Clear();
    }

    // Inlined, this could leave an object alive in a slot of the caller's frame.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private (AssetStore, string, WeakReference<EngineObject>)[] Loosen()
    {
        var weak = made.Select(entry => (this, entry.Key, new WeakReference<EngineObject>(entry.Value))).ToArray();
        Forget(destroy: false);
        return weak;
    }

    private byte[] Bytes(string path) => Read(path) ?? throw new ContentException(path, "the file is missing");
}
