namespace Kelmor.Engine;

/// <summary>The loading or unloading of a scene. Such operations run one at a time, in the order asked for.</summary>
public abstract class SceneOperation : Loading
{
    private protected const float ReadyProgress = 0.9f;

    private protected SceneOperation()
    {
    }

    /// <summary>While false, the operation waits at a progress of 0.9 and the loaded scenes stay as they are.</summary>
    public bool AllowActivation { get; set; } = true;

    private protected sealed override bool Step()
    {
        if (Unfinished.OfType<SceneOperation>().First() != this || !Prepare())
            return false;

        Progress = ReadyProgress;
        if (!AllowActivation)
            return false;

        Activate();
        return true;
    }

    /// <summary>Does a frame's share of what can be done unseen; true when nothing is left.</summary>
    private protected virtual bool Prepare() => true;

    private protected abstract void Activate();

    internal sealed class Load(Bundle bundle, string path, SceneMode mode) : SceneOperation
    {
        private const int ComponentsPerFrame = 1000;

        private bool isRead;

        private TreeReader Reader => field ??= TreeReader.ForScene(bundle, path);

        private protected override bool Prepare()
        {
            if (isRead)
                return true;

            // The creation hooks get a frame of their own.
            isRead = Reader.Fill(ComponentsPerFrame);
            Progress = Reader.Progress * ReadyProgress;
            return false;
        }

        private protected override void Activate() => Scenes.Open(SourceName.Of(path).Name, Reader.Roots, mode);
    }

    internal sealed class Unload(Scene scene) : SceneOperation
    {
        private protected override void Activate() => Scenes.Close(scene);
    }
}
