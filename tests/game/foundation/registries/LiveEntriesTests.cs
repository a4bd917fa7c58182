/*
 * Checks that static caches in several classes drop an object at the moment it is destroyed. The
 * constructor installs the content that the loaders need, then one theory runs per registry: it
 * fills the cache through the public call, reads the private dictionary by reflection, destroys
 * the object and expects an empty dictionary. Because the dictionary must end up empty, nothing
 * else may be cached in it during the test.
 */
using System.Collections;
using System.Reflection;
using vornix.util;

namespace Kelmor.Tests.GameTests;

public class LiveEntriesTests : GameTest
{
    public LiveEntriesTests() => TestContent.Install(
        ("bundles/Mill.template.json", "{}"),
        ("atlases/Icons/Gold.png", TestContent.Picture()),
        ("builtin/resources/icons/a.png", TestContent.Picture()));

    // Each registry is read as it stands, with no lookup in between that could drop a dead entry on the way.
    [Theory]
    [InlineData("pixels")]
    [InlineData("named behaviour")]
    [InlineData("resource")]
    [InlineData("releasable asset")]
    [InlineData("kept asset")]
    [InlineData("atlas sprite")]
    public void A_registry_lets_go_of_an_object_as_it_is_destroyed(string registry)
    {
        // Each arm creates the entry through the call that registers it and names the class and
        // private field that hold it. The flag given to LoadAsset decides which of two
        // dictionaries receives the asset.
        var (entry, owner, field) = registry switch
        {
            "pixels" => (Pixels(), typeof(VORNIX_GfxUtil), "M_PixelsCache"),
            "named behaviour" => (Singletons.Get<AutoRotation>("Turning")!, typeof(Singletons), "m_singletons"),
            "resource" => (ResourcesManager.Load<Texture>("icons/a", ".png")!, typeof(ResourcesManager),
                "m_resourcesDatas"),
            "releasable asset" => (BundleLoadManager.LoadAsset("mill", false)!, typeof(BundleLoadManager),
                "_destoryObjects"),
            "kept asset" => (BundleLoadManager.LoadAsset("mill", true)!, typeof(BundleLoadManager),
                "_dontDestoryObjects"),
            _ => (BundleLoadManager.LoadAssetAltasSpr("gold", "icons")!, typeof(BundleLoadManager),
                "_destoryObjects"),
        };
        var held = (IDictionary)owner.GetField(field, BindingFlags.NonPublic | BindingFlags.Static)!.GetValue(null)!;
        // Some registries may hold the object as key and others as value, so both sides are
        // searched.
        Assert.Contains(entry, held.Keys.Cast<object>().Concat(held.Values.Cast<object>()));

        // A component goes by way of its scene object, so the registry has to notice the end of
        // the owner.
        if (entry is Component behaviour)
            behaviour.SceneObject.DestroyNow();
        else
            entry.DestroyNow();

        Assert.Empty(held);
        Assert.Empty(Errors);
    }

    private static Texture Pixels()
    {
        var texture = new Texture(2, 2);
        Assert.Equal(4, VORNIX_GfxUtil.GetPixels(texture)!.Length);
        return texture;
    }
}
