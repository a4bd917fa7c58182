namespace vornix.opt.bake.util;

/// <summary>What sub-meshes must share to be merged: their material and their cell of the world.</summary>
public record struct GroupKey
{
    public Material? material;
    public (int X, int Y, int Z) region;

    /// <summary>
    /// Cells are centred on multiples of the size, and a border belongs to the cell farther from the origin.
    /// </summary>
    public static (int X, int Y, int Z) getRegionID(Vector3 position, int regionSize)
    {
        var size = regionSize == 0 ? 65536 : MathF.Abs(regionSize);
        return (Cell(position.X), Cell(position.Y), Cell(position.Z));

        int Cell(float value) => (int)MathF.CopySign((MathF.Abs(value) + size * 0.5f) / size, value);
    }

    public void setValue(Vector3 position, int regionSize) => region = getRegionID(position, regionSize);

    public readonly bool Equals(GroupKey other) => material == other.material && region == other.region;

    public readonly override int GetHashCode() =>
        (material == null ? 0 : material.GetHashCode() * 397) ^ region.GetHashCode();
}
