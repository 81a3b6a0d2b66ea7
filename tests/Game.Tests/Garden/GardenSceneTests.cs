/*
 * Tests the scene objects of a garden, built by GardenSceneBuilder from data made here or by the
 * content tool. Shown puts a built scene under the app's running loop and ties it to the fixture's
 * model, so an unlock in the model reaches the scene's nodes and running the app moves their
 * animations. Clearing and unlock animations hold the global input lock while they play, and the
 * tests check that it is given back. The last two tests call CheckSetWell on built nodes without
 * showing them.
 */
using Spider.ContentGen.Garden;
using Spider.Engine.Backends.Headless;
using Spider.Game.Boot;
using Spider.Game.Garden;

namespace Spider.Game.Tests.Garden;

/// <summary>The garden's scene objects as the window builds them: a clear node's clearing, and the asset's set-up check.</summary>
[Collection(GameStatics.Name)]
public sealed class GardenSceneTests : IDisposable
{
    // Weeds for 5 sunshine, two decorations, then a plant.
    private static readonly string[] Weeds = ["70001:10 1/5 4/5 4/5 3/10=f,c,v"];
    /// <summary>
    /// An item id is its node's id times ten plus its place in the node, so the weeds are item 1 of
    /// node 7000101.
    /// </summary>
    private const int WeedsNode = 7000101, WeedsItem = 70001011;

    private readonly GardenFixture fixture = new(Weeds);
    private readonly HeadlessHost app = new();
    /// <summary>
    /// Scenes made by Shown, destroyed in Dispose before the fixture whose model they use.
    /// </summary>
    private readonly List<GardenCtrl> scenes = [];

    public GardenSceneTests()
    {
        // The lock is shared by the whole test run, so it is cleared here, once the launcher
        // exists, and again in Dispose; a hold left by a failed test would otherwise spoil the
        // checks that start from free input.
        Launcher.Create(app.Loop);
        InputBlockMgr.Instance.ForceResetUnLock();
    }

    public void Dispose()
    {
        foreach (var scene in scenes) scene.Node.Destroy();
        InputBlockMgr.Instance.ForceResetUnLock();
        fixture.Dispose();
    }

    private static GardenScenePicture Box(string picture) => new() { picture = picture, x = 200, y = 1100, w = 300, h = 200 };

    /// <summary>
    /// A clear node is the reverse of the others: its item is there while locked and goes on
    /// unlocking, so unlockStateItemActive is false just for ClearAnim.
    /// </summary>
    private static GardenSceneNode Site(int node, string unlockAnim, params GardenSceneItem[] items) =>
        new() { nodeID = node, uiX = 350, uiY = 1200, unlockStateItemActive = unlockAnim != GardenSceneNode.ClearAnim, unlockAnim = unlockAnim, items = [.. items] };

    private static GardenSceneData WeedsAndBench() => new()
    {
        gardenId = 70001,
        nodes =
        [
            Site(WeedsNode, GardenSceneNode.ClearAnim, new GardenSceneItem { itemID = WeedsItem, look = Box("weeds") }),
            Site(7000102, "drop", new GardenSceneItem { itemID = 70001021, look = Box("bench") }),
        ],
    };

    /// <summary>The scene built and shown as the window does once it has arrived.</summary>
    private GardenCtrl Shown(GardenSceneData data, Func<string, string?>? skeletons = null)
    {
        // The root hangs in the app's scene, or running the app would not move the animations. The
        // built nodes are added before GardenCtrl is shown, so that they are there for it to find.
        var root = new Node("GardenCtrl");
        app.Loop.Scene.Root.AddChild(root);
        root.AddChild(new GardenSceneBuilder(_ => null, skeletons ?? (_ => null)).Build(data));
        var scene = root.AddComponent<GardenCtrl>();
        scenes.Add(scene);
        scene.Show(data.gardenId, fixture.Model);
        return scene;
    }

    private static (GardenNodeClearTypeCtrl Node, Node Weeds) WeedsOf(GardenCtrl scene)
    {
        var node = Assert.IsType<GardenNodeClearTypeCtrl>(scene.nodeID_nodeCtrls_dic[WeedsNode]);
        return (node, node.itemID_itemCtrl_dic[WeedsItem].Node);
    }

    [Fact]
    public void BuyingAClearNodePlaysItsClearingOnceWithTheInputHeldAndTheWeedsGo()
    {
        var (node, weeds) = WeedsOf(Shown(WeedsAndBench()));
        Assert.True(weeds.ActiveSelf);
        Assert.False(InputBlockMgr.Instance.IsRaycastBlocked);

        // Only the model is told; the clip below starts because the shown scene listens to it.
        fixture.Model.UnlockGardenNode(WeedsNode);
        Assert.True(node.clearAni!.IsPlayingClip(GardenNodeClearTypeCtrl.ClearClip));
        Assert.True(InputBlockMgr.Instance.IsRaycastBlocked);
        // Half-way through, the weeds must still stand and the input must still be held.
        app.RunFor(GardenSceneBuilder.ClearSeconds / 2);
        Assert.True(weeds.ActiveSelf && InputBlockMgr.Instance.IsRaycastBlocked);

        // One and a half times the clip's length has now run, well past its end.
        app.RunFor(GardenSceneBuilder.ClearSeconds);
        Assert.False(weeds.ActiveSelf);
        Assert.Equal(0, node.nodeCanvas!.Alpha);
        Assert.False(InputBlockMgr.Instance.IsRaycastBlocked);

        // Shown unlocked again (an item event of the node): the weeds are gone, nothing replays.
        node.ShowItem(WeedsItem, true);
        Assert.False(node.clearAni.IsPlaying || InputBlockMgr.Instance.IsRaycastBlocked);
    }

    [Fact]
    public void ASceneBuiltAgainOverClearedWeedsShowsThemGoneWithoutReplayingTheClearing()
    {
        // Unlocked before the scene is built, so the node finds itself cleared at Show and must go
        // straight to the end state, without the clip or its lock.
        fixture.Model.UnlockGardenNode(WeedsNode);

        var (node, weeds) = WeedsOf(Shown(WeedsAndBench()));

        Assert.False(node.clearAni!.IsPlaying || weeds.ActiveSelf || InputBlockMgr.Instance.IsRaycastBlocked);
    }

    [Fact]
    public void AClearingCutShortByTheSceneGoingAwayGivesTheInputBack()
    {
        var scene = Shown(WeedsAndBench());
        fixture.Model.UnlockGardenNode(WeedsNode);
        Assert.True(InputBlockMgr.Instance.IsRaycastBlocked);

        // The clip is still playing here and will never reach its end, so the scene has to release
        // the lock as it goes.
        scene.Dispose();

        Assert.False(InputBlockMgr.Instance.IsRaycastBlocked);
    }

    /// <summary>
    /// Node 7000103 has an empty animation name and finishes inside the broadcast, with no frame
    /// run. Node 7000102 has the drop animation and waits for the frame message, holding the input
    /// meanwhile.
    /// </summary>
    [Fact]
    public void AnUnlockAnimationEndsOnlyOnItsFinishedFrameMessageAndANodeWithoutOneEndsAtOnce()
    {
        var data = WeedsAndBench();
        data.nodes.Add(Site(7000103, ""));
        var scene = Shown(data);
        var finished = 0;
        Action heard = () => finished++;
        var bus = EventMgr<GardenEventType>.Instance;
        bus.AddListener(GardenEventType.NodeUnlockAnimFinished, heard);
        try
        {
            bus.Broadcast(GardenEventType.PlayNodeUnlockAnim, 7000103);
            Assert.Equal((1, 1f), (finished, scene.nodeID_nodeCtrls_dic[7000103].nodeCanvas!.Alpha));

            bus.Broadcast(GardenEventType.PlayNodeUnlockAnim, 7000102);
            // Another animation's message travels on the same event, so the node must compare the
            // text and not end on whichever comes first.
            EventMgr<GameEventType>.Instance.Broadcast(GameEventType.AnimationFrameEvent, "Garden_Other_Message");
            Assert.Equal(1, finished);
            Assert.True(InputBlockMgr.Instance.IsRaycastBlocked);
            EventMgr<GameEventType>.Instance.Broadcast(GameEventType.AnimationFrameEvent, GardenConst.GARDEN_NODE_ANIM_FINISHED);
            Assert.Equal(2, finished);
            Assert.False(InputBlockMgr.Instance.IsRaycastBlocked);
        }
        finally
        {
            bus.RemoveListener(GardenEventType.NodeUnlockAnimFinished, heard);
        }
    }

    private static GardenSceneItem Rose(int item) => new() { itemID = item, look = Box(""), skeleton = "skeleton_rose" };

    // The plant node of the tables, unlocked, showing its rose.
    private GardenNodeItemPlantTypeCtrl ShownRose(Func<string, string?> skeletons)
    {
        // Node 7000104 is the fourth in the fixture's text, the plant. It is unlocked before the
        // scene is shown, so its first item, 70001041, stands from the start.
        var data = WeedsAndBench();
        data.nodes.Add(Site(7000104, "", Rose(70001041)));
        fixture.Model.UnlockGardenNode(7000104);
        return Assert.IsType<GardenNodeItemPlantTypeCtrl>(Shown(data, skeletons).nodeID_nodeCtrls_dic[7000104].itemID_itemCtrl_dic[70001041]);
    }

    [Fact]
    public void APlantWhoseSkeletonFileIsMissingStandsWithoutOneAndTheLogSaysSo()
    {
        // Passing null for every name plays the missing file; the plant must still be shown.
        var plant = ShownRose(_ => null);

        Assert.True(plant.Node.ActiveSelf);
        Assert.Null(plant.spinAni);
        Assert.Contains(fixture.Scope.Messages, m => m.Contains("the skeleton skeleton_rose of item 70001041 is missing", StringComparison.Ordinal));
    }

    [Fact]
    public void TouchingAPlantAsksForItsItemStripWhileItsBubbleShowsNothing()
    {
        var rose = PlantSkeleton.Json("soil", 100, 50, "flowers_rose", 90, 120, 80);
        var plant = ShownRose(name => name == "skeleton_rose" ? rose : null);
        var touched = new List<int>();
        Action<int> heard = touched.Add;
        var bus = EventMgr<GardenEventType>.Instance;
        bus.AddListener(GardenEventType.ClickGardenPlant, heard);
        try
        {
            // Calls the click handler directly, without a pointer.
            plant.switchBtn!.basicInput!.onClick!(plant.Node);
        }
        finally
        {
            bus.RemoveListener(GardenEventType.ClickGardenPlant, heard);
        }
        // The event carries the node's id, not that of the item shown, 70001041.
        Assert.Equal([7000104], touched);
    }

    public static TheoryData<int> ShippedGardens => new(GardenPlan.Gardens.Select(g => g.Id));

    [Theory]
    [MemberData(nameof(ShippedGardens))]
    public void EveryGardenTheContentToolMakesIsSetWell(int gardenId)
    {
        var (_, _, _, theme, sites) = GardenPlan.Gardens.Single(g => g.Id == gardenId);
        // Keeps only the text files, keyed by address, so the scene and its skeletons are read by
        // the addresses the game itself asks for.
        var files = GardenScene.Files(gardenId, theme, sites).Where(f => f.Extension == ".json")
            .ToDictionary(f => f.Address, f => System.Text.Encoding.UTF8.GetString(f.Bytes));
        var data = JsonUtil.DeserializeObject<GardenSceneData>(files[GardenConst.GetGardenPrefabAddress(gardenId)])!;

        var nodes = new List<GardenNodeCtrl>();
        // Pictures are left out on purpose and skeletons are served, since a missing skeleton
        // fails the check. The true includes inactive nodes, which an unshown scene has.
        new GardenSceneBuilder(_ => null, name => files.GetValueOrDefault(GardenConst.GetGardenPictureAddress(gardenId, name))).Build(data).GetComponentsInChildren(nodes, true);

        // Without this count an empty list would pass the check of all nodes below.
        Assert.Equal(sites.Length, nodes.Count);
        Assert.All(nodes, node => Assert.True(node.CheckSetWell(), node.Node.Name));
        Assert.Empty(SetUpErrors());
    }

    [Fact]
    public void TheSetUpCheckNamesEachObjectThatIsNotSetWell()
    {
        var data = WeedsAndBench();
        data.nodes[1].items[0].itemID = -1;   // a bench without its id
        data.nodes.Add(Site(7000103, GardenSceneNode.ClearAnim));   // a clear node with nothing to clear
        data.nodes.Add(Site(7000104, ""));
        data.nodes.Add(Site(7000105, "", Rose(70001051)));   // its skeleton file missing
        var nodes = new List<GardenNodeCtrl>();
        new GardenSceneBuilder(_ => null, _ => null).Build(data).GetComponentsInChildren(nodes, true);
        // Besides having no items, this node is switched on by hand, while the check expects a
        // built node to be off.
        nodes.Single(n => n.nodeID == 7000104).Node.SetActive(true);   // left on

        // The untouched weeds pass; each of the other four carries its own defect.
        Assert.Equal([true, false, false, false, false], nodes.Select(n => n.CheckSetWell()));
        // A bad item is named before its node, which then fails with it: the bench with node
        // 7000102 and the rose with 7000105. Nodes 7000103 and 7000104 have no items, so each
        // gives a single line.
        Assert.Equal(["item not set well: bench", "node not set well: Node7000102", "node not set well: Node7000103", "node not set well: Node7000104",
            "item not set well: Plant70001051", "node not set well: Node7000105"], SetUpErrors());
    }

    // The check's error lines, without the log's tag.
    private IEnumerable<string> SetUpErrors() =>
        fixture.Scope.Log.Lines.Where(l => l.Level == Spider.Engine.Logging.LogLevel.Error && l.Line.Contains(" not set well: ", StringComparison.Ordinal))
            .Select(l => l.Line[(l.Line.IndexOf(" not set well: ", StringComparison.Ordinal) - "item".Length)..]);
}
