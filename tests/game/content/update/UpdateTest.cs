/*
 * Gives update tests a scene with an updater, a local host and a record of what the updater
 * reports. The constructor points the game at the host, then listens for bundle messages and only
 * then creates the updater, so its messages land in Messages from the start. A test publishes
 * files, calls CheckUntil to step frames up to an expected code, and may hand the message it gets
 * to Answer. Both clear Messages first, so what is found there afterwards belongs to the latest
 * step.
 */
using System.Text.Json.Nodes;
using Kelmor.Builder;
using Kelmor.Game;

namespace Kelmor.Tests.GameTests;

/// <summary>An update controller, a published release and a loopback host that can be told to misbehave.</summary>
public abstract class UpdateTest : EngineTest
{
    protected UpdateTest()
    {
        Host = new ContentHost($"{Sandbox}/host");
        GameSettings.Current.Content.Host = Host.Url;
        // Read through a lambda, so a test that sets Network later changes what the game sees at
        // its next query.
        Connectivity.Source = () => Network;
        Zq.EventManager.AddListener(BundleBehaviorsBase.OnBundleMsg, args =>
        {
            // Events of another shape are passed over. The answer may be null, which Answer
            // refuses.
            if (args is [BundleCode code, var answer, object[] payload])
                Messages.Add(new(code, (BundleBehaviorsBase.Delegate?)answer, payload));
        });

        var services = new SceneObject("Services");
        services.Add<MainThreadDispatcher>();
        Updater = services.Add<BundleManager>();
    }

    protected sealed record Message(BundleCode Code, BundleBehaviorsBase.Delegate? Answer, object[] Payload);

    protected ContentHost Host { get; }

    protected BundleManager Updater { get; }

    protected Reachability Network { get; set; } = Reachability.Wifi;

    protected List<Message> Messages { get; } = [];

    /// <summary>The codes so far, with each run of one code counted once.</summary>
    protected IEnumerable<BundleCode> Codes =>
        Messages.Where((message, i) => i == 0 || message.Code != Messages[i - 1].Code).Select(message => message.Code);

    /// <summary>The local config file, once the writer, which works in the background, has caught up.</summary>
    protected JsonNode? SavedConfig
    {
        get
        {
            FramesUntil(() => Updater.IsLocalConfigSaved);
            return JsonNode.Parse(File.ReadAllText(BundleUtils.LocalBundleConfigPath));
        }
    }

    protected static string ArchivePath => $"{Player.StreamingFolder}/Android.ab";

    protected static PublishedFile Bundle(string path, int seed = 0, Delivery delivery = Delivery.AtStartUp) =>
        new(path, TestFiles.Noise(1000, seed), delivery);

    protected static void AssertOnDevice(params IEnumerable<PublishedFile> files) => Assert.All(
        files, file => Assert.Equal(file.Bytes, File.ReadAllBytes(BundleUtils.GetLocalFilePath(file.Path))));

    protected string Publish(params PublishedFile[] files) =>
        Publisher.Publish([TestFiles.Manifest, .. files], Player.StreamingFolder, Host.Folder, Player.Version);

    /// <summary>Steps frames until a message with the code comes.</summary>
    protected Message Await(BundleCode code)
    {
        FramesUntil(() => Messages.Exists(message => message.Code == code));
        // Takes the first match, so an older message with the same code would satisfy the wait
        // unless Messages was cleared before.
        return Messages.First(message => message.Code == code);
    }

    protected Message CheckUntil(BundleCode code)
    {
        Messages.Clear();
        Updater.OnCheck();
        return Await(code);
    }

    protected void Answer(Message question, bool ok = true)
    {
        // Cleared before the call, not after, so that messages sent while the answer runs are
        // kept.
        Messages.Clear();
        Assert.NotNull(question.Answer);
        question.Answer(ok);
    }

    protected override void CleanUp() => Host.Dispose();
}
