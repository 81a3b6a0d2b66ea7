using Spider.Game.Solitaire;
using ItemIds = Spider.Game.Data.ItemIds;

namespace Spider.Game.Ui;

// The single-item flights. Each returns at once; the flight runs as a task on the layer.
public sealed partial class FlyObjects
{
    public const string DefaultGameBackgroundIcon = "Images_ItemIcon_default_icon_gamebackground";
    public const string DefaultCardBackIcon = "Images_ItemIcon_default_icon_cardback";

    public void FlyCoin(float delay, bool popQueueNext, FlyCoinEase layout, bool playSound, int coin) =>
        FlyLabelled(Required(flyCoin), "Coin", $"+ {coin}", coinImg, layout.ToString(), GameEventType.FlyItemHitCoin, delay, popQueueNext, playSound);

    public void FlyExp(float delay, bool popQueueNext, FlyExpEase layout, bool playSound, int exp) =>
        FlyLabelled(Required(flyExp), "Exp", $"+{exp}", expImg, layout.ToString(), GameEventType.FlyItemHitExp, delay, popQueueNext, playSound);

    /// <summary>Stars are moved into the balance after the hit, so a listener still reads the balance without them.</summary>
    public void FlyStar(Vector2 startWorldPosition, float delay, bool popQueueNext, bool playSound)
    {
        SetFlyStarStartPos(startWorldPosition);
        var root = Required(flyStar);
        var path = PathOf(root, "Star");
        StartFlight(new SingleFlight(root, starImg, path, () => PlaceOnOwnStart(root, path), () =>
        {
            Hit(GameEventType.FlyItemHitStar);
            MoveTempIntoBalance(ItemIds.Star);
        }, popQueueNext), playSound, delay);
    }

    /// <summary>Sunshine is moved into the balance before the hit, so a listener already reads it; the count is not shown.</summary>
    public void FlySunshine(float delay, bool popQueueNext, bool playSound, int count)
    {
        var root = Required(flySunshine);
        var path = PathOf(root, "Sunshine");
        StartFlight(new SingleFlight(root, sunshineImg, path, () => PlaceOnOwnStart(root, path), () =>
        {
            MoveTempIntoBalance(ItemIds.SunShine);
            Hit(GameEventType.FlyItemHitSunshine);
        }, popQueueNext), playSound, delay);
    }

    /// <summary>The garden's sunshine to a point of the garden flight's own space; nothing is announced, <paramref name="finished"/> runs after the root hides.</summary>
    public void FlyGardenSun(Vector2 endLocalPosition, Action? finished)
    {
        var root = Required(flyGardenSun);
        Marker(root, EndPointName).LocalPosition = endLocalPosition;
        var path = PathOf(root, "Sunshine");
        var flight = new SingleFlight(root, gardenSunImg, path, () => PlaceOnOwnStart(root, path), static () => { }, false) { Finished = finished };
        StartFlight(flight, true, 0);
    }

    public void FlyMagicWand(float delay, FlyMagicWandEase layout, bool popQueueNext, bool playSound, int count, bool isOpenDealMagic)
    {
        var root = Required(flyMagicWand);
        var path = PathOf(root, "MagicWand");
        var labelled = count > 1;
        StartFlight(new SingleFlight(root, magicWandImg, path, () =>
        {
            AimAt(path, targetFlyMagicPos);
            var (start, control) = LayoutMarkers(root, layout.ToString());
            path.movePoint!.Position = start.Position;
            path.startPoint = start;
            path.controlPointList = [control];
            if (labelled) ShowWandLabel($"+ {count}");
        }, () =>
        {
            // The wands join the balance before the hit, so the wand bar, which reads the balance, shows them as they land.
            MoveTempIntoBalance(ItemIds.MagicWand);
            if (!isOpenDealMagic) Hit(GameEventType.FlyItemHitMagicWand);
            HideWandLabel();
        }, popQueueNext), playSound, delay, labelled ? HideWandLabel : null);
    }

    /// <summary>Without a background nothing happens: no lock, no count.</summary>
    public void FlyGameBackground(GameBackgroundInfo? info, float delay, bool popQueueNext, FlyGameBackgroundEase layout, bool playSound)
    {
        if (info is null) return;
        FlyIcons.SetSpriteByAddress(bgImg, FlyIcons.IsDownloaded(info.ThumbUrl) ? info.ThumbUrl : DefaultGameBackgroundIcon);
        var root = Required(flyBackground);
        var path = PathOf(root, "Bg");
        StartFlight(new SingleFlight(root, bgImg, path, () => PrepareCollectionFlight(root, layout.ToString(), path),
            () => Hit(GameEventType.FlyItemHitGameBackground), popQueueNext), playSound, delay);
    }

    /// <summary>Without a card back nothing happens: no lock, no count.</summary>
    public void FlyCardBack(CardBackgroundInfo? info, float delay, bool popQueueNext, FlyCardBackEase layout, bool playSound)
    {
        if (info is null) return;
        FlyIcons.SetSpriteByAddress(cardBackImg?.FindChild("CardBack"), FlyIcons.IsDownloaded(info.Url) ? info.Url : DefaultCardBackIcon);
        var root = Required(flyCardBack);
        var path = PathOf(root, "Card");
        StartFlight(new SingleFlight(root, cardBackImg, path, () =>
        {
            PrepareCollectionFlight(root, layout.ToString(), path);
            path.movePoint!.LocalScale = Vector2.One;
        }, () => Hit(GameEventType.FlyItemHitCardBack), popQueueNext), playSound, delay);
    }

    public void FlyCardFace1(CardValue value, CardSurfaceInfo? info, FlyCardFaceEase layout, float delay, bool popQueueNext, bool playSound) =>
        FlyCardFace(Required(flyCardFace1), fakeCard1, value, info, layout, delay, popQueueNext, playSound);

    public void FlyCardFace2(CardValue value, CardSurfaceInfo? info, FlyCardFaceEase layout, float delay, bool popQueueNext, bool playSound) =>
        FlyCardFace(Required(flyCardFace2), fakeCard2, value, info, layout, delay, popQueueNext, playSound);

    private void FlyCardFace(Node root, IFlyCardFace? card, CardValue value, CardSurfaceInfo? info, FlyCardFaceEase layout, float delay, bool popQueueNext, bool playSound)
    {
        card?.ResetCard(SpriteLoadUtil.Load(cardMorenSprite));
        card?.SetCardFace(info, value, false);
        var path = PathOf(root, "Card");
        StartFlight(new SingleFlight(root, card?.Node, path, () =>
        {
            TryShowPlayerBagBar();
            PlaceAtStart(root, layout.ToString(), path);
            AimAt(path, PlayerBagTarget);
        }, () => Hit(GameEventType.FlyItemHitCardFace), popQueueNext), playSound, delay);
    }

    // Coin and experience: a label on the mover, the start of a layout, a hit on arrival.
    private void FlyLabelled(Node root, string mover, string label, Node? icon, string layout, GameEventType hit, float delay, bool popQueueNext, bool playSound)
    {
        SetLabel(root, $"{mover}/Text", label);
        var path = PathOf(root, mover);
        StartFlight(new SingleFlight(root, icon, path, () => PlaceAtStart(root, layout, path), () => Hit(hit), popQueueNext), playSound, delay);
    }

    // Background and card back: the bag bar shows, the path starts at the layout's marker and aims at the bag.
    private void PrepareCollectionFlight(Node root, string layout, FlyObjectBeizer path)
    {
        TryShowPlayerBagBar();
        var (start, control) = LayoutMarkers(root, layout);
        path.startPoint = start;
        AimAt(path, PlayerBagTarget);
        path.controlPointList = [control];
    }

    // Every caller sets the bag target first; a flight without one lands on the layer's own bag bar.
    private RectTransform? PlayerBagTarget => targetFlyToPlayerBagPos ?? defaultPlayerBagBar?.TargetIconPoint;

    private static void PlaceOnOwnStart(Node root, FlyObjectBeizer path)
    {
        path.movePoint!.LocalPosition = Marker(root, StartPointName).LocalPosition;
        path.movePoint.LocalScale = Vector2.One;
    }

    private void ShowWandLabel(string text)
    {
        if (flyMagicWandText is null) return;
        flyMagicWandText.Text = text;
        flyMagicWandText.Node.SetActive(true);
    }

    private void HideWandLabel() => flyMagicWandText?.Node.SetActive(false);

    private static Node Required(Node? root, [System.Runtime.CompilerServices.CallerMemberName] string flight = "") =>
        root ?? throw new InvalidOperationException($"{nameof(FlyObjects)}: cannot start {flight}, its flying object is missing from the template");
}
