using System.Collections;

namespace Kelmor.Game;

/// <summary>The routine that turns a camera's view into a cropped PNG file.</summary>
internal static class Snapshot
{
    /// <summary>The target is destroyed and the camera handed back to the window, however the routine ends.</summary>
    public static IEnumerator Take(Camera camera, RenderTexture target, string path)
    {
        camera.Background = camera.Background.WithAlpha(0);
        camera.Target = target;
        try
        {
            camera.Render();
            yield return Wait.EndOfFrame;

            var crop = TextureOperation.GetPictuerFromAlpha(10, 10, target.Read(), scaleToScale: true, heightMax: 1000);
            Log.Info($"[GetModePicture] fileName = {path}");
            var file = Png.Encode(crop);
            Log.Info($"[GetModePicture] fileName = {path}");
            SafeFile.Write(path, file);
        }
        finally
        {
            camera.Target = null;
            target.DestroyNow();
        }
    }
}
