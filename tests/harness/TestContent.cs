using System.Text;
using Kelmor.Builder;

namespace Kelmor.Tests;

/// <summary>Builds a few sources for an <see cref="EngineTest"/>. They may use the tests' own components.</summary>
public static class TestContent
{
    /// <summary>The repository's sample/ folder.</summary>
    public static string SampleFolder => Path.Combine(AppProcess.Repository, "sample");

    /// <summary>A plain picture, as a source.</summary>
    public static byte[] Picture(int width = 4, int height = 4) => Png.Encode(new Texture(width, height));

    /// <param name="sources">Paths such as "bundles/Panel.template.json", each with its text or bytes.</param>
    public static ContentBuild Build(params (string Path, object Content)[] sources)
    {
        ContentClasses.Add(typeof(TestContent).Assembly);
        var folder = Directory.CreateTempSubdirectory("kelmor-sources-");
        try
        {
            foreach (var (path, content) in sources)
                Write($"{folder}/{path}", content as byte[] ?? Encoding.UTF8.GetBytes((string)content));
            return new ContentBuild(folder.FullName);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>Builds sources and leaves things as an update would: files in place, the manifest loaded.</summary>
    public static void Install(params (string Path, object Content)[] sources) => Install(Build(sources));

    /// <inheritdoc cref="Install(ValueTuple{string, object}[])"/>
    public static void Install(ContentBuild build)
    {
        Write(Path.Combine(Player.AppFolder, Resources.FileName), build.BuiltIn);
        foreach (var file in build.Files)
            Write(BundleUtils.GetLocalFilePath(file.Path), file.Bytes);

        var runner = new SceneObject().Add<Runner>();
        for (var loading = runner.StartRoutine(BundleLoadManager.LoadAssetAsync(null, null)); !loading.IsDone;)
            FrameLoop.Step(0);
        runner.SceneObject.DestroyNow();
    }

    private static void Write(string path, byte[] bytes)
    {
        new FileInfo(path).Directory?.Create();
        File.WriteAllBytes(path, bytes);
    }

    private sealed class Runner : Component;
}
