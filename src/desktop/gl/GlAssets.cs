using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;
using Texture = Kelmor.Engine.Texture;

namespace Kelmor.Desktop;

/// <summary>What stands for an asset on the device.</summary>
internal interface IGlCopy : IDisposable
{
    /// <summary>How many GL objects it holds.</summary>
    int Objects { get; }
}

/// <summary>The device's copies of assets: made on first use, freed once the asset is destroyed or collected.</summary>
public sealed class GlAssets(GL gl) : IDisposable
{
    private readonly ConditionalWeakTable<Asset, IGlCopy> byAsset = [];
    private readonly List<(WeakReference<Asset> Asset, IGlCopy Copy)> copies = [];

    /// <summary>The buffers, textures and framebuffers now held for assets.</summary>
    public int LiveObjects => copies.Sum(entry => entry.Copy.Objects);

    /// <summary>Binds the texture to the active unit, uploading it when it is new or has changed.</summary>
    [SuppressMessage(
        "Engine", "KEL001", Justification = "The class decides how the pixels are read, destroyed or not.")]
    public void Bind(Texture texture)
    {
        if (texture is RenderTexture drawn)
            TargetOf(drawn).BindTexture(drawn);
        else
            (Find<GlTexture>(texture) ?? Keep(texture, new GlTexture(gl))).Bind(texture);
    }

    /// <summary>Binds the mesh, uploading it when it is new or has changed.</summary>
    public GlMesh Bind(Mesh mesh)
    {
        var copy = Find<GlMesh>(mesh) ?? Keep(mesh, new GlMesh(gl));
        copy.Bind(mesh);
        return copy;
    }

    public void Dispose()
    {
        copies.ForEach(entry => entry.Copy.Dispose());
        copies.Clear();
    }

    internal GlTarget TargetOf(RenderTexture texture)
    {
        if (Find<GlTarget>(texture) is { } known)
            return known;

        // Making a target binds it, and this may be in the middle of another picture.
        var drawing = (uint)gl.GetInteger(GLEnum.DrawFramebufferBinding);
        var target = Keep(texture, new GlTarget(gl, texture.Width, texture.Height, texture.Samples));
        gl.BindFramebuffer(GLEnum.Framebuffer, drawing);
        return target;
    }

    [SuppressMessage("Engine", "KEL001", Justification = "The reference itself is meant here, destroyed or not.")]
    internal void FreeUnused()
    {
        for (var i = copies.Count - 1; i >= 0; i--)
        {
            if (copies[i].Asset.TryGetTarget(out var asset) && asset != null)
                continue;

            if (asset is not null)
                byAsset.Remove(asset);
            copies[i].Copy.Dispose();
            copies[i] = copies[^1];
            copies.RemoveAt(copies.Count - 1);
        }
    }

    private T? Find<T>(Asset asset)
        where T : class, IGlCopy =>
        byAsset.TryGetValue(asset, out var copy) ? (T)copy : null;

    private T Keep<T>(Asset asset, T copy)
        where T : IGlCopy
    {
        byAsset.Add(asset, copy);
        copies.Add((new(asset), copy));
        return copy;
    }
}
