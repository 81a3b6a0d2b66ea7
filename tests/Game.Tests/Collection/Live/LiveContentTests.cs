using Spider.ContentGen;
using Spider.Engine.Animation.Skeletal;
using Spider.Engine.Resources;
using Spider.Game.Collection;

namespace Spider.Game.Tests.Collection.Live;

/// <summary>The shipped live backgrounds: their rows, templates and creature skeletons.</summary>
[Collection(GameStatics.Name)]
public sealed class LiveContentTests : IDisposable
{
    private readonly LiveFixture live = new();

    public LiveContentTests()
    {
        // The root has to be set first, because the configs are loaded from below it.
        AddressableResMgr.ContentRoot = ContentBuild.FindContentRoot(AppContext.BaseDirectory);
        AllConfigs.LoadAllConfig();
    }

    public void Dispose() => live.Dispose();

    [Fact]
    public void Every_live_row_of_the_background_table_has_a_template_under_its_address_and_no_other_row_has_one()
    {
        var rows = AllConfigs.GetConfigData<GameBackgroundConfig>(GameBackgroundConfig.Address)!;
        // A registry of its own holds only what the call below registers.
        var prefabs = new PrefabRegistry<Node>();

        LiveBackgroundPrefabs.Register(prefabs);

        // Sorting both sides makes this a comparison of sets: a live row without a template and a
        // template without a live row both fail.
        Assert.Equal(rows.Where(r => r.IsLive).Select(r => LiveBackgrounds.GetPrefabAddress(r.ID)).Order(),
            prefabs.Keys.Where(k => k.StartsWith("ListGameBackground_", StringComparison.Ordinal)).Order());
        Assert.All(rows.Where(r => r.isFishBg), r => Assert.True(r.IsLive));
    }

    /// <summary>
    /// Pairs a creature kind with an animation; the second fish is checked for the fast swim, the
    /// others for the usual one.
    /// </summary>
    public static TheoryData<string, string> Animations() => new()
    {
        { LiveCreatureKinds.Fish[0], LayerFishBehav.SwimAnimation }, { LiveCreatureKinds.Fish[1], LayerFishBehav.FastSwimAnimation },
        { LiveCreatureKinds.Fish[2], LayerFishBehav.SwimAnimation }, { LiveCreatureKinds.Jellyfish[2], "swim" },
        { LiveCreatureKinds.Koi[1], "swim" }, { LiveCreatureKinds.Butterflies[0], "fly" },
    };

    [Theory]
    [MemberData(nameof(Animations))]
    public void Each_creature_s_skeleton_is_shipped_with_the_animation_it_plays_and_a_picture_for_every_part(string kind, string animation)
    {
        var data = SkeletonData.Parse(File.ReadAllText(GameResources.Find(LiveCreatureKinds.SkeletonAddress(kind))!));

        // A missing animation throws at the lookup, and one of zero length fails the check.
        Assert.True(data.Animations[animation].Duration > 0);
        Assert.All(data.Slots, slot => Assert.NotNull(GameResources.Find(data.FindAttachment(slot.Attachment!)!.Sprite)));
    }

    [Fact]
    public void Every_live_background_builds_with_its_creatures_and_lives_through_a_minute_of_frames()
    {
        foreach (var (id, template) in LiveBackgrounds.Templates)
        {
            var background = template();
            background.SetParent(live.Host.CanvasNode);
            live.Host.RunFor(60);
            Assert.NotEmpty(background.Components.OfType<Behaviour>());
            background.Destroy();
            // One more frame lets the destruction run its course before the next background is
            // built.
            live.Host.Step();
        }
        // Looked at once at the end, so a CreatureLook message from any of the backgrounds fails
        // the test.
        Assert.DoesNotContain(live.Data.Messages, m => m.Contains("CreatureLook", StringComparison.Ordinal));
    }
}
