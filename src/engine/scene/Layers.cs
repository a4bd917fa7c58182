namespace Kelmor.Engine;

/// <summary>The 32 layers and their names. A mask has bit n for layer n.</summary>
public static class Layers
{
    public const int Count = 32;
    public const int Default = 0;
    public const int UI = 5;
    public const int Everything = -1;

    /// <summary>The layer of that name, or -1. Only the two layers that the engine itself uses have names.</summary>
    public static int Find(string name) => name switch
    {
        "Default" => Default,
        "UI" => UI,
        _ => -1,
    };

    public static bool InMask(int layer, int mask) => (mask & (1 << layer)) != 0;

    internal static int Checked(int layer) =>
        layer is >= 0 and < Count
            ? layer
            : throw new ArgumentOutOfRangeException(nameof(layer), $"There is no layer {layer}; layers are 0 to 31.");
}
