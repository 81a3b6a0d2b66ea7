using Spider.Game.Boot;
using Spider.Game.Solitaire;
using Spider.Game.Ui;

namespace Spider.Game.Services;

/// <summary>
/// The hot-air balloon that may drift across the card table once a deal, from
/// <see cref="Duration"/> seconds of play on. A tap offers a rewarded video that pays
/// <see cref="GlobalConfigName.RVAds_Reward"/> coins. It never flies over the fish background.
/// </summary>
public sealed class HotAirBalloonCtr : Behaviour
{
    public const int Duration = 150;
    public const string VideoPosition = "V_HAB";
    public const string Picture = "Images_HouseAd_balloon";
    public static readonly Vector2 Size = new(220, 300);

    /// <summary>The balloon; made with its node on the first flight.</summary>
    public static HotAirBalloonCtr? instance { get; private set; }

    public bool flying { get; private set; }

    public bool curDealWatched { get; private set; }

    /// <summary>Whether this deal already had its one chance to fly.</summary>
    public bool curDealConsidered { get; private set; }

    public int curEaseId { get; private set; } = 6;

    private int pattern;
    private float flightTime;
    private float startX;
    private float endX;

    /// <summary>The rules for a flight, apart from the table: a deal's first ask, not the fish background, more than 2 wins, a ready video, no balloon video yet this deal.</summary>
    public static bool MayFly(bool considered, int backgroundId, int wins, bool videoReady, bool watched, bool flying) =>
        !considered && backgroundId != ItemIds.FishGameBackgroundId && wins >= AdShowCtrl.HotAirBallEnableLevel && videoReady && !watched && !flying;

    public void CheckFly()
    {
        var considered = curDealConsidered;
        curDealConsidered = true;
        var wins = LogicCenter.Instance.playerInfoCtrl?.GetAllWinCount() ?? 0;
        if (MayFly(considered, PlayerBagModel.Instance.profileData.usingGameBackground, wins, RewardedVideoAd.HasValidAD, curDealWatched, flying)) StartFly();
    }

    public void StartFly()
    {
        flying = true;
        Transform.LocalScale = Vector2.One;
        pattern = curEaseId % BalloonFlyPath.EaseNum;
        curEaseId++;
        flightTime = 0;
        var width = ScreenAdaptInfo.LogicScreenWidth;
        (startX, endX) = (-150 - width / 2, width / 2 + 150);
        Place();
        AnalyticsEventMgr.LogEvent("F_G", [new AnalyticsParam("nn", 1)], false);
    }

    public void ShowAD()
    {
        Hide();
        flying = false;
        var amount = GlobalConfigMgr.GetValueByKey<int>(GlobalConfigName.RVAds_Reward);
        AdShowCtrl.ShowVideo(VideoPosition, () => curDealWatched = true, () =>
        {
            LogicCenter.Instance.playerPropertyCtrl?.AddItem(ItemIds.GoldID, amount, ItemSourceType.HotAirBall, true);
            FlyObjects.Instance?.FlyManyCoin(amount, FlyManyCoinEase.Normal, false, null);
        }, null, true);
    }

    public void Hide() => Transform.LocalScale = Vector2.Zero;

    public void FlyEnd() => flying = false;

    /// <summary>A deal is shown or started: hidden, with a fresh chance to fly.</summary>
    public void ResetForDeal()
    {
        Hide();
        (curDealWatched, curDealConsidered) = (false, false);
    }

    protected override void Update()
    {
        if (!flying) return;
        flightTime += EngineTime.DeltaTime;
        Place();
        if (flightTime >= BalloonFlyPath.FlyTime) FlyEnd();
    }

    private void Place()
    {
        if (BalloonFlyPath.PositionAt(pattern, flightTime, startX, endX) is { } at) Transform.AnchoredPosition = at;
    }

    /// <summary>Builds the balloon on <paramref name="table"/>: its anchor near the top of the table area, hidden.</summary>
    public static HotAirBalloonCtr Build(Node table)
    {
        var node = table.CreateChild("HotAirBalloon");
        node.Transform.AnchorMin = node.Transform.AnchorMax = new Vector2(0.5f, 0.8f);
        node.Transform.SizeDelta = Size;
        var image = node.AddComponent(new Image());
        SpriteLoadUtil.SetSpriteByAddress(image, Picture);
        var balloon = node.AddComponent(new HotAirBalloonCtr());
        BasicInput.Get(node).onClick = _ => balloon.ShowAD();
        balloon.Hide();
        return balloon;
    }

    public static void Reset() => instance = null;

    /// <summary>A deal is shown or started: the balloon, if made, hides with a fresh chance to fly.</summary>
    public static void ResetCurrent() => Current(false)?.ResetForDeal();

    public static void HideCurrent() => Current(false)?.Hide();

    /// <summary>The deal's once-a-second ask; makes the balloon on the game screen when it first may fly.</summary>
    public static void CheckCurrentFly() => Current(true)?.CheckFly();

    // Finds (or makes) the balloon on the game screen each time the deal asks.
    private static HotAirBalloonCtr? Current(bool make)
    {
        if (instance is { Node.IsDestroyed: false }) return instance;
        if (!make || UIMgr.Instance?.GetViewActiveByID(ViewId.SolitaireGameUI) is not { } screen) return null;
        return instance = Build(screen.Node);
    }
}
