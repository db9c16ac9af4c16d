/*
 * Checks where ResourceManager finds an asset and how long it keeps it. The tests register assets
 * under chosen paths in AssetStore, load them through the manager, and tell by name or identity
 * which source answered. Scene.Logged shows which misses were reported.
 */
namespace Ringlight.Tests.Game.UI;

public sealed class ResourceManagerTests : WidgetScene
{
    static ResourceManager Manager => ResourceManager.Instance;

    [Fact]
    public void A_sprite_comes_from_a_preloaded_atlas_before_a_single_image()
    {
        var single = AssetStore.Sprite("backdrop");
        // Another picture is put under the path of "panel", so the name of the result tells the
        // single image from the one in the atlas. It is loaded once before the preload, to show
        // that this earlier hit does not win afterwards.
        AssetStore.Register("Image/panel", single);
        Assert.Same(single, Manager.LoadSprite("panel"));

        PreloadedResManager.Instance.PreloadAtlas();

        Assert.Equal("panel", Manager.LoadSprite("panel")!.Name);
        Assert.Same(single, Manager.LoadSprite("backdrop"));
        Assert.Empty(Scene.Logged);
    }

    [Fact]
    public void A_miss_is_logged_once_and_tried_again_while_a_hit_is_kept_until_unloaded()
    {
        Assert.Null(Manager.LoadEffectObj("late"));
        Assert.Null(Manager.LoadEffectObj("late"));
        Assert.Equal(["Effect/late asset == null pls check the path"], Scene.Logged);

        AssetStore.Register("Effect/late", () => new Node("first"));
        var first = Manager.LoadEffectObj("late");
        // The path now makes a different node, so getting the first one again proves that it was
        // kept. Only after UnloadAsset is the new entry used.
        AssetStore.Register("Effect/late", () => new Node("second"));
        Assert.NotNull(first);
        Assert.Same(first, Manager.LoadEffectObj("late"));
        // Asking for a kept asset as another type gives null and adds nothing to the log.
        Assert.Null(Manager.Load<Sprite>("Effect/late"));
        Assert.Single(Scene.Logged);

        Manager.UnloadAsset("Effect/late");
        Assert.NotSame(first, Manager.LoadEffectObj("late"));
    }

    [Fact]
    public void An_asynchronous_load_answers_its_first_caller_in_a_later_frame_and_from_then_on_at_once()
    {
        List<string> answers = [];
        void Ask(string caller, string path) => Manager.LoadAsync<AudioClip>(path, clip => answers.Add($"{caller}:{clip?.Name}"));

        Ask("first", "Sound/click");
        // A request for a path that is still loading gets no answer, so "meanwhile" is absent from
        // the list below. A missing clip is answered with null, and "later" is answered without
        // another frame.
        Ask("meanwhile", "Sound/click");
        Ask("missing", "Sound/none");
        Assert.Empty(answers);
        Scene.Frames(2);
        Ask("later", "Sound/click");

        Assert.Equal(["first:click", "missing:", "later:click"], answers);
    }
}
