namespace Kelmor.Tests.GameTests;

internal static class Staging
{
    /// <summary>Adds a component whose fields are set before its first hook, as those of content are.</summary>
    public static T AddSetUp<T>(this SceneObject owner, Action<T>? setUp) where T : Component
    {
        owner.Active = false;
        var component = owner.Add<T>();
        setUp?.Invoke(component);
        owner.Active = true;
        return component;
    }

    /// <summary>A source of the sample game, for <see cref="TestContent"/>.</summary>
    public static (string Path, object Content) Sample(string path) =>
        (path, File.ReadAllBytes(Path.Combine(TestContent.SampleFolder, path)));

    /// <summary>Sets up the sample's three canvases, with its toast, its rewards and any further sources.</summary>
    public static UIManager InstallHostUi(params (string Path, object Content)[] more)
    {
        string[] own =
        [
            "builtin/resources/Boot/HostUi.template.json", "shared/ui/RewardCoin.png",
            "bundles/ToastItem.template.json", "bundles/CommonAnimation.template.json",
            "bundles/KeyCoinAni.template.json",
        ];
        TestContent.Install([.. own.Select(Sample), .. more]);
        Resources.Load<Template>("Boot/HostUi")?.Copy();
        return UIManager.Instance;
    }

    public static void PretendToBe(string model) =>
        Game.Native.ReadHardware = () => new(model, 0, 0, "", Game.GraphicsApi.None, 0);
}
