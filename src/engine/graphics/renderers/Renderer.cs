using System.Runtime.InteropServices;

namespace Kelmor.Engine;

public enum ShadowMode
{
    On,
    Off,

    /// <summary>The shadow is drawn and the object is not.</summary>
    Only,
}

/// <summary>Something that cameras draw: a mesh at its object's place, with one material a sub-mesh.</summary>
public abstract class Renderer : Component
{
    private static readonly List<Renderer> Shown = [];

    /// <summary>Shared with every other user. A sub-mesh without one is not drawn.</summary>
    public Material?[] Materials = [];

    public ShadowMode Shadows;
    public bool ReceivesShadows = true;

    /// <summary>One of <see cref="SortingLayers.Names"/>. With the order it ranks above queue and distance.</summary>
    public string SortingLayer = SortingLayers.Default;

    public int SortingOrder;

    private Material? own;
    private int slot = -1;

    /// <summary>The enabled renderers of active objects.</summary>
    public static ReadOnlySpan<Renderer> All => CollectionsMarshal.AsSpan(Shown);

    /// <summary>The first of the shared materials.</summary>
    public Material? Material
    {
        get => Materials is [var first, ..] ? first : null;
        set => Materials = [value, .. Materials.Skip(1)];
    }

    /// <summary>The first material, replaced on first use by a copy that only this renderer shows.</summary>
    public Material OwnMaterial
    {
        get
        {
            if (own == null || !ReferenceEquals(own, Material))
                Material = own = Material != null ? Material.Copy() : new Material();
            return own;
        }
    }

    /// <summary>From the mesh's space to the world.</summary>
    public virtual Matrix4x4 Matrix => Transform.LocalToWorld;

    /// <summary>The mesh as it is to be drawn now.</summary>
    public abstract Mesh? MeshFor(Camera camera);

    /// <summary>The materials to draw <see cref="MeshFor"/> with.</summary>
    public virtual ReadOnlySpan<Material?> DrawnMaterials => Materials;

    protected override void OnEnable()
    {
        slot = Shown.Count;
        Shown.Add(this);
    }

    protected override void OnDisable()
    {
        if (slot < 0)
            return;

        Shown[slot] = Shown[^1];
        Shown[slot].slot = slot;
        Shown.RemoveAt(Shown.Count - 1);
        slot = -1;
    }
}
