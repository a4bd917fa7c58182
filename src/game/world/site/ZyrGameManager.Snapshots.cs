/*
 * Saves, deletes and loads PNG pictures for the scripts. SaveImage and DeleteImage turn a bare
 * name into a path through SnapshotPath, while LoadAnyncImage uses its path as given. Saving and
 * loading run as routines, so the picture is not yet on disk when SaveImage returns.
 */
using System.Collections;
using Kelmor.Game;

public sealed partial class ZyrGameManager
{
    /// <summary>Photographs what the camera frames, on a transparent background, at the end of this frame.</summary>
    [LuaVisible]
    public void SaveImage(Camera? camera, string fileName) => StartRoutine(Photograph(camera, fileName));

    [LuaVisible]
    public void DeleteImage(string fileName)
    {
        if (SnapshotPath(fileName) is var path && File.Exists(path))
            File.Delete(SafePath.ToReplace(path));
    }

    /// <summary>
    /// Calls the function with a sprite of the picture; with nil, at once, when there is no such file.
    /// </summary>
    [LuaVisible]
    public void LoadAnyncImage(string? imagePath, LuaFunction func) => StartRoutine(LoadImage(imagePath, func));

    private static string SnapshotPath(string fileName) =>
        Folders.Resolve($"{Player.DataFolder}/Screenshot", $"{fileName}.png");

    private static IEnumerator Photograph(Camera? camera, string fileName)
    {
        if (camera == null)
            throw new ArgumentNullException(nameof(camera), $"There is no camera to take '{fileName}' with.");

        var path = SnapshotPath(fileName);
        // Snapshot.Take sets the background colour's alpha to 0, which has an effect only if the
        // camera clears to that colour and not to the sky.
        camera.Clear = ClearMode.Color;
        try
        {
            yield return Snapshot.Take(camera, new RenderTexture(1280, 720, samples: 4), path);
        }
        finally
        {
            camera.Clear = ClearMode.Sky;
        }
    }

    private static IEnumerator LoadImage(string? path, LuaFunction func)
    {
        try
        {
            // A null path also ends here, because File.Exists answers false for it.
            if (!File.Exists(path))
            {
                func.Call<Sprite?>(null);
                yield break;
            }

            var read = File.ReadAllBytesAsync(path);
            // Polling lets frames go on during the read; GetResult then returns without blocking,
            // or rethrows the read's error.
            yield return Wait.Until(() => read.IsCompleted);
            func.Call(new Sprite(DecodeOrPlaceholder(read.GetAwaiter().GetResult(), path)));
        }
        finally
        {
            // Runs on every way out, and only after the function has been called.
            HeldCallbacks.Release(func);
        }
    }

    /// <summary>
    /// A damaged picture still yields a sprite, so nil keeps its one meaning for the scripts: no
    /// such file.
    /// </summary>
    private static Texture DecodeOrPlaceholder(byte[] file, string path)
    {
        try
        {
            return Png.Decode(file);
        }
        catch (InvalidDataException error)
        {
            Log.Warning($"{path}: {error.Message}");
            return Texture.Placeholder();
        }
    }
}
