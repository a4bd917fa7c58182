/*
 * Makes one PNG for each child, with the other children switched off. PrintPicture starts
 * PhotographChildren, which hides them all and then shows, photographs and hides them one by one.
 * Photograph finds the camera and leaves rendering and writing to Snapshot.Take. All the children
 * are inactive once the run ends.
 */
using System.Collections;
using Kelmor.Game;

/// <summary>For developers: photographs each child of its object in turn, through the object "Main Camera".</summary>
public sealed class autoTools : Component
{
    public static string fileName = "";

    public string picturename = "";
    public int currentAutoScreenShotIndex = 1;
    public string AssembleName = "";
    public string sceneName = "";

    public void PrintPicture() => StartRoutine(PhotographChildren());

    protected override void OnStart() => (AssembleName, sceneName) = (Name, Scenes.Active.Name);

    private static IEnumerator Photograph(string name)
    {
        var camera = SceneObject.Find("Main Camera")?.Get<Camera>();
        // Ends this picture only; the loop in PhotographChildren goes on to the next child.
        if (camera == null)
        {
            Log.Error("[GetModePicture][GetModePictureFunction] 没有找到主界面 CameraContent 相机");
            yield break;
        }

        // The child's name becomes the file name, so children need different names to get separate
        // files.
        var path = Folders.Resolve(Path.Combine(Player.AppFolder, "../TexturePacker/Screenshot"), $"{name}.png");
        yield return Snapshot.Take(camera, new RenderTexture(Screen.Width, Screen.Height), path);
    }

    private IEnumerator PhotographChildren()
    {
        (currentAutoScreenShotIndex, picturename) = (1, "");
        var children = Transform.Children.ToArray();
        foreach (var child in children)
            child.SceneObject.Active = false;
        yield return Wait.Seconds(0.2f);

        foreach (var child in children)
        {
            fileName = child.Name;
            child.SceneObject.Active = true;
            // The loop waits here until the picture is written, so the child is not hidden too
            // early.
            yield return Photograph(child.Name);
            yield return null;
            child.SceneObject.Active = false;
        }
    }
}
