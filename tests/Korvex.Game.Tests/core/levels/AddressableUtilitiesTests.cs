/*
 * Checks that assets loaded by address are shown, counted and released correctly, both by a
 * component that holds an instance while it is enabled and by the static helpers. The constructor
 * resets static state and registers one template, which the instance and type tests load. Loads
 * that are not synchronous finish only as the headless host steps, so the tests step it twice
 * before they look at the result.
 */
using System.Reflection;
namespace Korvex.Game.Tests.Core.Levels;

[Collection("Engine")]
public class AddressableUtilitiesTests
{
    public AddressableUtilitiesTests()
    {
        StaticReset.ResetAll();
        var template = GameObject.CreatePrototype("Preview");
        Addressables.Register("templates/preview", template);
    }

    /// <summary>
    /// Returns the holder inactive, so that the reference and the sync flag are set before the
    /// component is first enabled. The caller switches it on.
    /// </summary>
    private static LoadGameobjectFromAddressable Loader(bool sync)
    {
        var go = new GameObject("holder");
        go.SetActive(false);
        var l = go.AddComponent<LoadGameobjectFromAddressable>();
        l.assetReference = new AssetReferenceGameObject("templates/preview");
        // The flag is private and found by name, so renaming the field makes this line throw.
        typeof(LoadGameobjectFromAddressable).GetField("_isSync", BindingFlags.NonPublic | BindingFlags.Instance)!.SetValue(l, sync);
        return l;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Instance_loader_makes_one_instance_per_enabling_and_releases_it_on_disable(bool sync)
    {
        var l = Loader(sync);
        // The second round shows that enabling again makes a fresh instance and that the first one
        // left nothing behind in the count.
        for (var round = 0; round < 2; round++)
        {
            l.gameObject.SetActive(true);
            // A synchronous load must have its instance before any step has run.
            if (sync) Assert.NotNull(l.Instance);
            HeadlessHost.Step();
            HeadlessHost.Step();
            Assert.Equal(1, l.transform.childCount);
            Assert.Equal(1, Addressables.InstanceCount);
            l.gameObject.SetActive(false);
            HeadlessHost.Step();
            Assert.Equal(0, l.transform.childCount);
            Assert.Equal(0, Addressables.InstanceCount);
        }
    }

    [Fact]
    public void Sprite_that_arrives_after_its_renderer_is_gone_is_released_not_shown()
    {
        var renderer = new GameObject("icon").AddComponent<SpriteRenderer>();
        var reference = new AssetReferenceSprite("icons/gold");
        var shown = false;
        AddressableUtilities.LoadSprite(reference, renderer, _ => shown = true);
        // The renderer is switched off as soon as the load begins and comes back on with its
        // sprite.
        Assert.False(renderer.enabled);
        // Destroyed before the first step, so the load completes with no renderer left to show it.
        EngineObject.DestroyImmediate(renderer.gameObject);

        HeadlessHost.Step();
        HeadlessHost.Step();

        Assert.False(shown);
        // An invalid reference means its load handle was given back, although the callback never
        // ran.
        Assert.False(reference.IsValid());
    }

    [Fact]
    public void Sprite_load_shows_the_renderer_with_its_sprite()
    {
        var renderer = new GameObject("icon").AddComponent<SpriteRenderer>();
        AddressableUtilities.LoadSprite(new AssetReferenceSprite("icons/gold"), renderer);
        HeadlessHost.Step();
        HeadlessHost.Step();

        Assert.True(renderer.enabled);
        Assert.Equal("icons/gold", renderer.sprite);
        Assert.Equal("icons/gold", AddressableUtilities.LoadSync<string>(new AssetReferenceSprite("icons/gold")));
    }

    [Fact]
    public void Releasing_an_object_not_made_by_address_destroys_it()
    {
        var go = new GameObject("plain");
        AddressableUtilities.ReleaseInstance(go);
        HeadlessHost.Step();
        // The engine's own == is needed here: a destroyed object equals null by it, while the C#
        // reference is still set.
        Assert.True(go == null);
    }

    /// <summary>
    /// The address resolves to a GameObject, so asking for a string must throw and not return null.
    /// </summary>
    [Fact]
    public void Sync_load_of_an_asset_of_another_type_is_an_error()
    {
        Assert.Throws<InvalidCastException>(() => AddressableUtilities.LoadSync<string>(new AssetReference("templates/preview")));
    }
}
