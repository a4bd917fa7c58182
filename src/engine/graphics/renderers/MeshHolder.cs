namespace Kelmor.Engine;

/// <summary>Gives its object a mesh, for a <see cref="MeshRenderer"/> to draw or for code to work on.</summary>
public sealed class MeshHolder : Component
{
    /// <summary>Shared with every other user.</summary>
    public Mesh? Mesh;

    private Mesh? own;

    /// <summary>Whether <see cref="Mesh"/> is the copy that <see cref="OwnMesh"/> made.</summary>
    public bool HoldsOwnMesh => Mesh != null && ReferenceEquals(own, Mesh);

    /// <summary>The mesh, replaced on first use by a copy that only this object shows.</summary>
    public Mesh? OwnMesh
    {
        get
        {
            if (Mesh == null)
                return null;
            if (!ReferenceEquals(own, Mesh))
                Mesh = own = Mesh.Copy();
            return own;
        }
    }
}
