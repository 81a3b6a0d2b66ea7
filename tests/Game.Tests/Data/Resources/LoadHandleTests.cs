/*
 * Pins down when a load by address answers and how objects made from templates are placed and
 * released. LoadAssetAsync queues its answer, and AddressableResMgr.Update, called directly or
 * through Loads.Finish, hands it over; WaitForCompletion does so at once. Releasing the handle
 * before that cancels the answer, releasing it later does not. Templates come from the shared
 * prefab registry, which the constructor fills after the scope has started the game's files.
 */
using System.Numerics;

namespace Spider.Game.Tests.Data.Resources;

/// <summary>Loads by address answer at a later frame, once, unless their handle is released before; and objects made from templates by address.</summary>
[Collection(GameStatics.Name)]
public sealed class LoadHandleTests : IDisposable
{
    private const string Template = "Prefabs_Test_Made";

    private readonly ContentScope scope = new();

    /// <summary>
    /// The template's own position (5, 6) differs from zero and from 2000, so the placement tests
    /// can tell which source was used.
    /// </summary>
    public LoadHandleTests() => AAGameobjectPool.Prefabs.Register(Template, () => new Node("Made") { Transform = { LocalPosition = new Vector2(5, 6) } });

    public void Dispose() => scope.Dispose();

    public enum Release { Never, BeforeDone, AfterDone }

    /// <summary>A loose file (read on a worker), an asset in a shipped bundle and an unknown address, each released at each moment.</summary>
    [Theory]
    [InlineData(ContentScope.Loose, Release.Never, 1, false)]
    [InlineData(ContentScope.Loose, Release.BeforeDone, 0, true)]
    [InlineData(ContentScope.Loose, Release.AfterDone, 1, false)]
    [InlineData(ContentScope.InBundle, Release.Never, 1, false)]
    [InlineData(ContentScope.InBundle, Release.BeforeDone, 0, true)]
    [InlineData("Nobody_Knows_This", Release.Never, 1, false)]
    [InlineData("Nobody_Knows_This", Release.BeforeDone, 0, true)]
    public void A_load_answers_at_a_later_update_once_and_never_after_its_handle_was_released_before_it_was_done(string address, Release release, int answers, bool cancelled)
    {
        var answered = new List<(TextAsset? Asset, string Address)>();

        var handle = AddressableResMgr.LoadAssetAsync(address, (asset, a) => answered.Add((asset, a)));
        // Even an unknown address, whose outcome needs no reading, must not answer within the
        // call.
        Assert.Empty(answered);
        if (release == Release.BeforeDone) AddressableResMgr.ReleaseAssetResByHandle(handle);
        Loads.Finish();
        if (release == Release.AfterDone) AddressableResMgr.ReleaseAssetResByHandle(handle);
        // A second round would bring out a repeated answer, or one that comes after the release.
        Loads.Finish();

        Assert.Equal(answers, answered.Count);
        // An unknown address still answers, with a null asset and the address that was asked for.
        // With no answers at all this check passes on the empty list, so the count above carries
        // the cancelled cases.
        Assert.All(answered, a => Assert.Equal((address != "Nobody_Knows_This", address), (a.Asset is not null, a.Address)));
        Assert.Equal(cancelled, handle.isCanceled);
        Assert.Equal(cancelled ? 1 : 0, scope.Data.Messages.Count(m => m == "[Default] release handle before is done"));
    }

    [Fact]
    public void Waiting_for_a_load_answers_it_at_once_and_the_later_update_does_not_answer_it_again()
    {
        var answers = 0;
        var handle = AddressableResMgr.LoadAssetAsync(ContentScope.Loose, (_, _) => answers++).WaitForCompletion();
        // The wait itself delivers the answer, so the count is 1 before any update has run.
        Assert.Equal((1, true), (answers, handle.IsDone));

        Loads.Finish();
        AddressableResMgr.ReleaseAssetResByHandle(handle);

        Assert.Equal((1, false), (answers, handle.isCanceled));
    }

    /// <summary>
    /// Unknown addresses are left out as long as one is known: three addresses with one unknown
    /// give a list of 2. When none is known the single answer is null, not an empty list, and the
    /// error is logged.
    /// </summary>
    [Theory]
    [InlineData(new[] { ContentScope.Loose, ContentScope.InBundle, "Nobody_Knows_This" }, 2)]
    [InlineData(new[] { "Nobody_Knows_This", "Nor_This" }, null)]
    public void Loading_many_answers_once_with_every_known_asset_or_with_none_when_none_is_known(string[] addresses, int? count)
    {
        var answers = new List<List<TextAsset>?>();

        AddressableResMgr.LoadAssetsAsync(addresses, answers.Add, releaseOnFail: true);
        Loads.Finish();
        // One more update after the loads are done, so that a second answer would make
        // Assert.Single fail.
        AddressableResMgr.Update();

        Assert.Equal(count, Assert.Single(answers)?.Count);
        Assert.Equal(count is null, scope.Data.Messages.Contains("[Address] error 2 on load addressable assets"));
    }

    [Fact]
    public void Objects_are_made_where_their_template_places_them_until_init_sets_the_placements_and_far_away_always_means_2000()
    {
        var parent = new Node("Parent");
        Node? later = null;
        AddressableResMgr.InstantiateAsync(Template, node => later = node);
        // The asynchronous call makes its object at the next update, whereas InstantiateSync
        // returns it directly.
        Assert.Null(later);
        AddressableResMgr.Update();
        var now = AddressableResMgr.InstantiateSync(Template)!;
        var far = AddressableResMgr.FarAwayInstantParamWithParent(parent);

        Assert.Equal((new Vector2(5, 6), new Vector2(5, 6)), (later!.Transform.LocalPosition, now.Transform.LocalPosition));
        Assert.Equal((new Vector2(2000, 2000), parent), (far.Position, far.Parent));
        // Init changes the default placement from the template's own to the zero position, so the
        // template-placed objects have to be made before it. The far position is 2000 on both axes
        // before and after.
        AddressableResMgr.Init();
        Assert.Equal((Vector2.Zero, new Vector2(2000, 2000)), (AddressableResMgr.InstantiateSync(Template)!.Transform.LocalPosition, AddressableResMgr.FarAwayInstantParameters.Position));
    }

    [Fact]
    public void Only_objects_made_here_are_released_and_a_missing_template_makes_none()
    {
        var made = AddressableResMgr.InstantiateSync(Template)!;
        var answers = new List<Node?>();
        AddressableResMgr.InstantiateAsync("Prefabs_Test_Missing", answers.Add);
        AddressableResMgr.Update();

        // A missing template still answers once, with null, so a caller waiting for the object is
        // not left hanging.
        Assert.Equal([null], answers);
        Assert.Null(AddressableResMgr.InstantiateSync("Prefabs_Test_Missing"));
        Assert.False(AddressableResMgr.ReleaseGameObject(new Node("Foreign")));
        Assert.True(AddressableResMgr.ReleaseGameObject(made));
        Assert.True(made.IsDestroyed);
        // The first release destroyed the object and dropped it from the objects made here, so a
        // second one is refused like a foreign node.
        Assert.False(AddressableResMgr.ReleaseGameObject(made));
    }
}
