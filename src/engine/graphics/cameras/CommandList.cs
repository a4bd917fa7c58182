using System.Runtime.InteropServices;

namespace Kelmor.Engine;

public enum CommandKind
{
    SetTarget,
    ClearTarget,
    Draw,
}

/// <summary>One step of a <see cref="CommandList"/>; its kind says which of the other values count.</summary>
public readonly record struct DrawCommand(
    CommandKind Kind,
    int TextureId = 0,
    Color Color = default,
    MeshPiece Piece = default,
    Material? Material = null,
    int Pass = 0);

/// <summary>
/// Drawing into temporary textures that a camera does, with its own view, before each of its pictures.
/// </summary>
public sealed class CommandList
{
    private readonly List<DrawCommand> commands = [];
    private readonly Dictionary<int, RenderTexture> temporaries = [];

    public ReadOnlySpan<DrawCommand> Commands => CollectionsMarshal.AsSpan(commands);

    /// <summary>Forgets the commands. The temporary textures stay, for the next commands to use.</summary>
    public void Clear() => commands.Clear();

    /// <summary>
    /// Draws from here on into a temporary texture of the camera's size, kept under a shader property id.
    /// </summary>
    public void SetTemporaryTarget(int id) => commands.Add(new(CommandKind.SetTarget, TextureId: id));

    /// <summary>Clears the target's colour and depth.</summary>
    public void ClearTarget(Color color) => commands.Add(new(CommandKind.ClearTarget, Color: color));

    public void Draw(MeshPiece piece, Material material, int pass) =>
        commands.Add(new(CommandKind.Draw, Piece: piece, Material: material, Pass: pass));

    /// <summary>The temporary texture of that id, made anew when the camera's size has changed.</summary>
    public RenderTexture Temporary(int id, Camera camera)
    {
        var (width, height) = (camera.PixelWidth, camera.PixelHeight);
        var kept = temporaries.GetValueOrDefault(id);
        if (kept != null && (kept.Width, kept.Height) == (width, height))
            return kept;

        if (kept != null)
            kept.DestroyNow();

        return temporaries[id] = new RenderTexture(width, height);
    }

    /// <summary>Forgets the commands and destroys the temporary textures.</summary>
    public void Release()
    {
        Clear();
        foreach (var texture in temporaries.Values)
            texture.DestroyNow();
        temporaries.Clear();
    }
}
