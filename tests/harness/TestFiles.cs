namespace Kelmor.Tests;

internal static class TestFiles
{
    /// <summary>The manifest bundle of a build without bundles. No update ends well without one.</summary>
    public static Builder.PublishedFile Manifest => TestContent.Build().Files.Single();

    public static void Put(string path, string text) => Put(path, System.Text.Encoding.UTF8.GetBytes(text));

    public static void Put(string path, byte[] bytes)
    {
        new FileInfo(path).Directory?.Create();
        File.WriteAllBytes(path, bytes);
    }

    /// <summary>Bytes that differ from seed to seed and from place to place.</summary>
    public static byte[] Noise(int length, int seed = 0)
    {
        var bytes = new byte[length];
        new Random(seed).NextBytes(bytes);
        return bytes;
    }
}
