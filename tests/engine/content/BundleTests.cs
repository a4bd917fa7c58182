/*
 * Builds bundles and resources from small made-up content and checks how they load, fail and
 * unload. The constructor installs that content before each test, and bundles are then opened by
 * lower-case name through Open or by their path. Some tests rewrite a bundle's bytes first, where
 * only the right content or a ContentException is accepted. Others follow an asset through a weak
 * reference or IsDestroyed to see when the caches let it go.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using System.Runtime.CompilerServices;
using System.Text;
using CsCheck;
using vornix.opt.bake;

namespace Kelmor.Tests.EngineTests;

public class BundleTests : EngineTest
{
    public BundleTests() => TestContent.Install(
        ("bundles/Crate.template.json", """{ "mesh": "cube", "Fixture": { "Paint": "shared/wood.material.json" } }"""),
        ("bundles/Note.txt", "\uFEFFhello"),
        ("shared/wood.material.json", "{}"),
        ("builtin/resources/icons/a.png", TestContent.Picture()),
        ("builtin/resources/icons/more/b.png", TestContent.Picture()),
        ("builtin/resources/icons/readme.txt", ""),
        ("builtin/resources/icons2/c.png", TestContent.Picture()));

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Unloading_destroys_the_bundles_own_objects_or_leaves_them(bool withObjects)
    {
        var bundle = Open("crate");
        // The template refers to a material in another bundle, and loading does not open that
        // bundle by itself.
        Assert.Contains(
            "'shared_wood_material', which is not open",
            Assert.Throws<ContentException>(() => bundle.Load("crate")).Message);
        Open("shared_wood_material");
        var template = bundle.Load<Template>("Crate")!;
        var copy = template.Copy();
        Assert.Same(template, bundle.Load("crate"));
        // An asset of another type and an unknown name both give null, not an exception.
        Assert.Null(bundle.Load<Mesh>("crate") ?? bundle.Load("other"));

        bundle.Unload(withObjects);

        // The copy shares the bundle's mesh, so it loses that mesh when the objects go too. The
        // copy itself and the material from the other bundle survive either way.
        Assert.Equal((withObjects, withObjects), (template.IsDestroyed, copy.Get<MeshHolder>()!.Mesh!.IsDestroyed));
        Assert.False(copy.IsDestroyed || copy.Get<Fixture>()!.Paint!.IsDestroyed);
        Assert.Throws<ContentException>(() => bundle.Load("crate"));
    }

    [Fact]
    public void A_large_bundle_opens_over_several_frames()
    {
        // Nine mebibytes of noise hardly compress, so the file is big enough to be still opening
        // after one frame. The fixed seed gives the same bytes on each run.
        var noise = new byte[9 << 20];
        new Random(1).NextBytes(noise);
        TestContent.Install(("bundles/Noise.bytes", noise));
        var opening = Bundle.OpenAsync(BundleUtils.GetLocalFilePath("noise"));

        Frames();
        Assert.InRange(opening.Progress, 0.1f, 0.9f);
        FramesUntil(() => opening.IsDone);
        var loading = opening.Result!.LoadAsync("noise");
        Frames();
        Assert.Equal(noise, Assert.IsType<TextAsset>(loading.Result).Bytes);
    }

    [Fact]
    public void A_missing_bundle_is_one_logged_error()
    {
        var opening = Bundle.OpenAsync($"{Sandbox}/gone");
        Frames();

        // A failed opening counts as done, so code waiting for IsDone does not wait forever.
        Assert.True(opening is { IsDone: true, Failed: true, Result: null });
        Assert.StartsWith($"{Sandbox}/gone: the bundle cannot be read", Assert.Single(Errors));
    }

    [Fact]
    public void A_damaged_bundle_gives_an_error_or_the_right_content()
    {
        var path = BundleUtils.GetLocalFilePath("note");
        var sound = File.ReadAllBytes(path);
        // The last index is also the greatest length to cut to, so a cut file always lacks at
        // least one byte. A changed byte may happen to get its old value, and then the content has
        // to load.
        var place = Gen.Int[0, sound.Length - 1];
        var changed = Gen.Select(place, Gen.Byte, (at, value) => (byte[])[.. sound[..at], value, .. sound[(at + 1)..]]);

        Gen.OneOf(changed, place.Select(length => sound[..length])).Sample(
            bytes =>
            {
                File.WriteAllBytes(path, bytes);
                try
                {
                    // Open may also give null. A bundle that does open must yield the right text,
                    // as a missing asset fails the comparison.
                    if (Bundle.Open(path) is { } bundle)
                        Assert.Equal("hello", bundle.Load<TextAsset>("note")?.Text);
                }
                catch (ContentException)
                {
                    // The one way in which loading may fail.
                }
            },
            iter: 1500,
            threads: 1);
    }

    [Theory]
    [InlineData(100, "does not unpack to the 100 bytes and checksum that it states.")]
    [InlineData(6000, "states 6000 bytes, more than the 5999 allowed for one entry.")]
    public void An_entry_that_unpacks_past_a_bound_makes_its_bundle_unreadable(int stated, string cause)
    {
        // Six thousand bytes that deflate to a few dozen, so the stated size is all that bounds them.
        TestContent.Install(("bundles/Speech.txt", string.Concat(Enumerable.Repeat("hello ", 1000))));
        var path = BundleUtils.GetLocalFilePath("speech");
        string entry;
        // The archive is closed again before the file is overwritten below.
        using (var zip = ZipFile.OpenRead(path))
            entry = zip.Entries.Single(each => each.Name == "Speech.txt").FullName;
        File.WriteAllBytes(path, Stating(File.ReadAllBytes(path), entry, stated));
        Bundle.EntryLimit = 5999;

        var error = Assert.Throws<ContentException>(() => Open("speech").Load("speech"));

        Assert.Equal($"{path}: the bundle cannot be read. '{entry}' {cause}", error.Message);
    }

    [Fact]
    public void Unused_assets_are_freed_and_used_ones_stay_the_same()
    {
        // The sprite keeps its texture in use, while the other texture is held only weakly here.
        var used = Resources.Load<Sprite>("icons/a")!;
        var unused = LoadWeakly("icons2/c");

        Resources.UnloadUnused();

        Assert.False(unused.IsAlive);
        Assert.Same(used.Texture, Resources.Load<Texture>("icons/a"));
        Assert.NotNull(Resources.Load<Texture>("icons2/c"));
    }

    [Fact]
    public void A_bake_leaves_the_unloading_of_unused_assets_to_the_end_of_its_frame()
    {
        var unused = LoadWeakly("icons2/c");

        new SceneObject().Add<VORNIX_MeshBaker>();
        new SceneObject().Add<VORNIX_MeshBaker>();
        // Surviving a full collection shows that the engine still holds the texture and that it is
        // not merely waiting to be collected.
        GC.Collect();
        Assert.True(unused.IsAlive);

        Frames();
        Assert.False(unused.IsAlive);
    }

    [Fact]
    public void The_resource_caches_reload_what_was_destroyed_and_unload_by_tag()
    {
        // Asking for the wrong type gives null and must not spoil the later load of the same path
        // as a texture.
        Assert.Null(ResourcesManager.Load<Mesh>("icons2/c", ".png"));
        var first = ResourcesManager.Load<Texture>("icons2/c", ".png")!;
        first.DestroyNow();
        Assert.False(ResourcesManager.Load<Texture>("icons2/c", ".png")!.IsDestroyed);

        var icons = Assert.IsType<Sprite[]>(Counted("icons/", isMulty: true, ResourceTag.RELEASE_ON_SWITCH_SCENE));
        var kept = Assert.IsType<Sprite>(Counted("icons2/c", isMulty: false, ResourceTag.NOT_RELEASE_ALL_GAME));
        Assert.Equal(["a", "b"], icons.Select(icon => icon.Name));
        // The path is already cached, so the same array comes back whatever the flag says. The tag
        // given first stays in force too, as the unloading below shows.
        Assert.Same(icons, Counted("icons/", isMulty: false, ResourceTag.NOT_RELEASE_ALL_GAME));

        ResourcesManager.UnloadResouceByTag(ResourceTag.RELEASE_ON_SWITCH_SCENE);
        Assert.Equal([true, true, false], icons.Append(kept).Select(sprite => sprite.IsDestroyed));

        static object? Counted(string path, bool isMulty, ResourceTag tag) =>
            ResourcesManager.LoadImmediately<Sprite>(path, isMulty, ResourcePriority.COMMON, tag);
    }

    /// <summary>The zip with the unpacked size that both headers of an entry state changed.</summary>
    private static byte[] Stating(byte[] zip, string entry, int size)
    {
        var name = Encoding.UTF8.GetBytes(entry);
        // 46 bytes is the fixed part of the longer header, so the bound keeps the reads of
        // signature, size and name inside the array.
        for (var at = 0; at + 46 < zip.Length; at++)
        {
            // The two signatures of the zip format: the header in front of an entry's data and the
            // one in the central directory. They hold the unpacked size at 22 and 24 and the name
            // at 30 and 46.
            var (sizeAt, nameAt) = BinaryPrimitives.ReadUInt32LittleEndian(zip.AsSpan(at)) switch
            {
                0x04034b50 => (22, 30),
                0x02014b50 => (24, 46),
                _ => (0, 0),
            };
            // Comparing the name leaves other entries alone. The size is written into the given
            // array, which is also what is returned.
            if (nameAt > 0 && zip.AsSpan(at + nameAt).StartsWith(name))
                BinaryPrimitives.WriteInt32LittleEndian(zip.AsSpan(at + sizeAt), size);
        }

        return zip;
    }

    private static Bundle Open(string name) => Bundle.Open(BundleUtils.GetLocalFilePath(name))!;

    /// <summary>
    /// Kept out of line so that the caller's stack frame holds no strong reference to the texture,
    /// which would keep it alive.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static WeakReference LoadWeakly(string path) => new(Resources.Load<Texture>(path));
}
