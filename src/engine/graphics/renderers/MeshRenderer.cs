namespace Kelmor.Engine;

/// <summary>Draws the mesh of its object's <see cref="MeshHolder"/>.</summary>
[Requires<MeshHolder>]
public sealed class MeshRenderer : Renderer
{
    private MeshHolder? holder;

    public override Mesh? MeshFor(Camera camera)
    {
        if (holder == null)
            holder = Get<MeshHolder>();
        return holder != null ? holder.Mesh : null;
    }
}
