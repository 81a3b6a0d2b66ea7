/*
 * Plays the showing of a chest's reward, from the opened package to the updated balances.
 * OpenPackage fills the package and, after a delay, FlyPackItems copies the items, slides the
 * receiver in and starts separate tasks for the coin flight, the wand flight and the coin count.
 * The tasks run side by side and are matched by their timings, so changing one constant can pull
 * them apart. AddCoinNum ends the show by sliding the receiver out. Steps that add a view lock
 * must each give it back.
 */
using System.Collections;
using Spider.Game.Boot;
using Spider.Game.Home;
using Spider.Game.Ui;

namespace Spider.Game.Events;

/// <summary>
/// A chest's package inside the jigsaw window: it opens on the coins and magic wands (and, for the
/// chest that finishes the puzzle, the picture's preview with its type), the items fly to a
/// receiver that slides in and counts the balances up, and the preview flies to the gallery
/// button. The items were granted before; this only shows them, and calls back once when done.
/// </summary>
public sealed class JigsawPuzzlePackageReceiver : Component
{
    public const string OpenState = "JigsawBoxOpen", OpenStateLast = "JigsawBoxOpen1";
    /// <summary>
    /// In seconds. ClaimedAfter counts from the start of the flights and not from the opening, so
    /// the callback comes about 1 + 1.8 = 2.8 after OpenPackage.
    /// </summary>
    public const float FlightsStartDelay = 1f, ClaimedAfter = 1.8f, FlightTime = 0.5f, SlideTime = 0.4f, SlideOutTime = 0.25f;
    public const int CoinCopies = 5, CountUpFrames = 30;
    /// <summary>
    /// How far above its resting place the receiver starts its slide in and ends its slide out.
    /// </summary>
    private const float SlideHeight = 200;

    private Vector2 receiverRest;

    public Node packParentTrans { get; private set; } = null!;
    public Node packReceiverTrans { get; private set; } = null!;
    /// <summary>
    /// Where the preview flies to, set from outside; while it is null FlyImg does nothing.
    /// </summary>
    public RectTransform? imgTargetTrans { get; set; }
    public CanvasGroup packReceiverCanvas { get; private set; } = null!;
    public Label packReceiverCoinNum { get; private set; } = null!;
    public Label packReceiverMagicNum { get; private set; } = null!;
    public RectTransform collectCoinAnim { get; private set; } = null!;
    public RectTransform collectMagicAnim { get; private set; } = null!;
    /// <summary>
    /// Holds the callback until the first flight reaches ClaimedAfter, which clears it.
    /// </summary>
    public Action? OnPackageClaimed { get; private set; }

    /// <summary>The package state last played.</summary>
    public string? packState { get; private set; }

    private static JigsawCtrl? Ctrl => LogicCenter.Instance?.jigsawCtrl;

    /// <summary>
    /// The rewards were granted before the show, so this figure already contains them; code that
    /// shows the old balance has to subtract them. It is zero without a property controller.
    /// </summary>
    private static int Balance(int item) => LogicCenter.Instance?.playerPropertyCtrl?.GetItemCount(item, true) ?? 0;

    public static JigsawPuzzlePackageReceiver Create(Node parent, Vector2 packAt, Vector2 receiverAt)
    {
        var node = UiBuilder.Stretch(parent, "PackageReceiver");
        var pack = UiBuilder.Place(node, "Pack", packAt, new Vector2(760, 460));
        RewardParts.Plate(pack, UiStyle.Panel);
        // The node names given here are the paths that Child and Text look up, such as
        // Obj1/Item/Coin, so renaming one breaks those lookups.
        Slot(pack, "Obj1", new Vector2(-250, 20), "Coin", "Images_ItemIcon_item_icon_coin_stack");
        // Slot returns the inner Item holder, so the two hidden icons below sit next to the wand
        // inside Obj2/Item.
        var wand = Slot(pack, "Obj2", new Vector2(0, 20), "Magic", "Images_ItemIcon_item_icon_magic");
        RewardParts.Icon(wand, "CardBackItem", Vector2.Zero, 150, FlyObjects.DefaultCardBackIcon).Node.SetActive(false);
        RewardParts.Icon(wand, "GameBgItem", Vector2.Zero, 150, "Images_ItemIcon_default_icon_gamebackground").Node.SetActive(false);
        var preview = UiBuilder.Place(pack, "Obj3", new Vector2(250, 20), new Vector2(200, 320));
        var previewItem = UiBuilder.Place(preview, "Item", new Vector2(0, 30), new Vector2(180, 240));
        var mask = UiBuilder.Stretch(previewItem, "Mask");
        mask.AddComponent(new RectMask());
        UiBuilder.Stretch(mask, "Image").AddComponent(new Image { RaycastTarget = false });
        RewardParts.Caption(preview, "Text", new Vector2(0, -130), new Vector2(220, 50), UiStyle.SmallSize, UiStyle.Title, bold: true);
        pack.SetActive(false);

        var receiver = UiBuilder.Place(node, "Receiver", receiverAt, new Vector2(620, 120));
        RewardParts.Plate(receiver, UiStyle.FeltDark);
        var view = node.AddComponent(new JigsawPuzzlePackageReceiver
        {
            packParentTrans = pack,
            packReceiverTrans = receiver,
            packReceiverCanvas = receiver.AddComponent(new CanvasGroup { Alpha = 0, BlocksRaycasts = false }),
            collectCoinAnim = RewardParts.Icon(receiver, "CoinIcon", new Vector2(-230, 0), 90, "Images_ItemIcon_item_icon_coin_stack").Transform,
            collectMagicAnim = RewardParts.Icon(receiver, "MagicIcon", new Vector2(70, 0), 90, "Images_ItemIcon_item_icon_magic").Transform,
            packReceiverCoinNum = RewardParts.Caption(receiver, "CoinNum", new Vector2(-100, 0), new Vector2(170, 70), UiStyle.TitleSize, UiStyle.Gold, bold: true),
            packReceiverMagicNum = RewardParts.Caption(receiver, "MagicNum", new Vector2(200, 0), new Vector2(170, 70), UiStyle.TitleSize, UiStyle.Gold, bold: true),
            receiverRest = receiverAt,
        });
        return view;
    }

    private static Node Slot(Node pack, string name, Vector2 at, string item, string icon)
    {
        var slot = UiBuilder.Place(pack, name, at, new Vector2(200, 320));
        var holder = UiBuilder.Place(slot, "Item", new Vector2(0, 30), new Vector2(180, 180));
        RewardParts.Icon(holder, item, Vector2.Zero, 160, icon);
        RewardParts.Caption(slot, "Text", new Vector2(0, -130), new Vector2(220, 60), UiStyle.TitleSize, UiStyle.Title, bold: true);
        return holder;
    }

    public void ShowPack(bool show) => packParentTrans.SetActive(show);

    /// <summary>Plays the package of <paramref name="reward"/> (coins first, wands second) and calls <paramref name="onClaimed"/> once at its end; nothing for fewer than two entries.</summary>
    public void OpenPackage(IReadOnlyList<CommonRewardItemData>? reward, Action? onClaimed)
    {
        // A null among the first two entries counts as too few. The return comes before the
        // callback is stored, so it is not called in that case.
        if (reward is not { Count: >= 2 } || reward[0] is null || reward[1] is null) return;
        // Covers the one-second wait before the flights, which then take locks of their own.
        InputBlockMgr.Instance.LockFewSeconds(2f);
        OnPackageClaimed = onClaimed;
        Text("Obj1/Text").Text = reward[0].Count.ToString(CultureInfo.InvariantCulture);
        Text("Obj2/Text").Text = reward[1].Count.ToString(CultureInfo.InvariantCulture);
        // FlyPackItems relies on this order: coins, wands, then the preview if there is one.
        var items = new List<Node> { Child("Obj1/Item/Coin"), Child("Obj2/Item/Magic") };
        // The claimed count already includes this chest, so reaching the total means it was the
        // last one.
        var last = Ctrl?.GetRewardClaimedCount() == JigsawConst.TotalRewardCount;
        Child("Obj3").SetActive(last);
        if (last)
        {
            RefreshImgItem();
            items.Add(Child("Obj3/Item"));
        }
        ShowPack(true);
        PlayPackState(last ? OpenStateLast : OpenState);
        DelayCallMgr.Instance.DelayCall(Node, FlightsStartDelay, () =>
        {
            SoundConfigMgr.Instance.PlayAudio(SoundName.au_common_chest_reward_open);
            FlyPackItems(items, reward);
        });
    }

    private void PlayPackState(string state)
    {
        packState = state;
        // Starts small and grows to full size with a slight overshoot; the last chest starts
        // smaller and so grows more.
        packParentTrans.Transform.LocalScale = new Vector2(state == OpenStateLast ? 0.6f : 0.75f);
        TweenShortcuts.DoScale(packParentTrans.Transform, Vector3.One, 0.35f).SetEase(EaseUtil.EaseOutBack);
    }

    public void RefreshImgItem()
    {
        if (Ctrl is not { } ctrl || ctrl.GetRewardClaimedCount() != JigsawConst.TotalRewardCount) return;
        Text("Obj3/Text").Text = ctrl.GetPuzzleTypeTextById(ctrl.CurrActivityId());
        var preview = Child("Obj3/Item/Mask/Image").GetComponent<Image>()!;
        JigsawPictures.LoadSprite(ctrl.GetResourceAddressById(ctrl.CurrActivityId())[JigsawConst.PreviewAddressIndex], sprite =>
        {
            // The view may be gone when the picture arrives. A picture that could not be loaded
            // comes as null and empties the image.
            if (!preview.IsDestroyed) preview.Sprite = sprite;
        });
    }

    public void FlyPackItems(IReadOnlyList<Node> items, IReadOnlyList<CommonRewardItemData> reward)
    {
        // Copied before the package is hidden 0.35 s later. The copies hang under this view and
        // not under the package, so they stay visible.
        var copies = items.Take(2).Select(Copy).ToList();
        ShowReceive(true, reward[0].Count, reward[1].Count);
        DelayCallMgr.Instance.DelayCall(Node, 0.35f, () => ShowPack(false));
        DelayCallMgr.Instance.StartTask(Node, FlyItem(copies[0], collectCoinAnim, true));
        DelayCallMgr.Instance.StartTask(Node, AddCoinNum(reward[0].Count));
        DelayCallMgr.Instance.StartTask(Node, FlyItem(copies[1], collectMagicAnim, false));
        if (items.Count > 2) FlyImg(items[2]);
    }

    public void ShowReceive(bool show, int deltaCoinNum, int deltaMagicNum)
    {
        var rect = packReceiverTrans.Transform;
        if (show)
        {
            // Given back when the slide out has faded, so each call with true needs a later one
            // with false; AddCoinNum makes it.
            InputBlockMgr.Instance.AddLockToView();
            rect.AnchoredPosition = receiverRest + new Vector2(0, SlideHeight);
            packReceiverCanvas.Alpha = 0;
            TweenShortcuts.DoAnchorMove(rect, receiverRest, SlideTime).SetEase(EaseUtil.EaseOutBack);
            TweenShortcuts.DoFade(packReceiverCanvas, 1, SlideTime);
            // Shows the balance from before the reward: with 150 now and 50 granted, the count
            // starts at 100.
            packReceiverCoinNum.Text = Number(Balance(ItemIds.GoldID) - deltaCoinNum);
            packReceiverMagicNum.Text = Number(Balance(ItemIds.MagicWand) - deltaMagicNum);
            return;
        }
        TweenShortcuts.DoAnchorMove(rect, receiverRest + new Vector2(0, SlideHeight), SlideOutTime);
        TweenShortcuts.DoFade(packReceiverCanvas, 0, SlideOutTime).onComplete = () =>
        {
            InputBlockMgr.Instance.RemoveLockFromView();
            // Puts the default pictures back on the two extra icons once the receiver is out of
            // sight, ready for the next package.
            SpriteLoadUtil.SetSpriteByAddress(Child("Obj2/Item/CardBackItem").GetComponent<Image>(), FlyObjects.DefaultCardBackIcon);
            SpriteLoadUtil.SetSpriteByAddress(Child("Obj2/Item/GameBgItem").GetComponent<Image>(), "Images_ItemIcon_default_icon_gamebackground");
        };
    }

    /// <summary>One item's flight into the receiver; the package counts as claimed <see cref="ClaimedAfter"/> after the first flight starts.</summary>
    public IEnumerator FlyItem(Node item, RectTransform target, bool isCoin)
    {
        InputBlockMgr.Instance.AddLockToView();
        // Both flights schedule this, each giving back its own lock. Whichever comes first takes
        // the callback and clears it before calling, so the other finds null and the callback runs
        // once.
        DelayCallMgr.Instance.DelayCall(Node, ClaimedAfter, () =>
        {
            InputBlockMgr.Instance.RemoveLockFromView();
            var claimed = OnPackageClaimed;
            OnPackageClaimed = null;
            claimed?.Invoke();
        });
        if (!isCoin)
        {
            yield return DelayCallMgr.Instance.GetWaitTimer(FlightTime);
            Land(item, target, 1.1f, 0f, destroyItem: true);
            // Wands change in one step as the item lands, 0.5 s of waiting plus 0.5 s of flight
            // after the start, while coins are counted up.
            packReceiverMagicNum.Node.Scheduler.After(FlightTime, () => packReceiverMagicNum.Text = Number(Balance(ItemIds.MagicWand)));
            yield break;
        }
        var start = item.Transform.Position;
        for (var i = 0; i < CoinCopies; i++)
        {
            var coin = Copy(item);
            coin.Transform.Position = start;
            coin.SetActive(false);
            // The coins leave 0.05 s apart: the first waits 0.5 s and lands after about 1 s, the
            // fifth waits 4 * 0.05 + 0.5 = 0.7 s and lands after about 1.2 s. They stay hidden
            // until then.
            Land(coin, target, 0.6875f, i * 0.05f + FlightTime, destroyItem: true);
            yield return null;
        }
        // Destroyed after the loop, since each coin takes its picture and size from this copy.
        item.Destroy();
    }

    // Shows the flying copy after the delay, then scales and moves it onto the target, which punches on arrival.
    private void Land(Node flying, RectTransform target, float scale, float delay, bool destroyItem)
    {
        DelayCallMgr.Instance.DelayCall(Node, delay, () =>
        {
            // Something else may have destroyed the node during the delay.
            if (flying.IsDestroyed) return;
            flying.SetActive(true);
            TweenShortcuts.DoScale(flying.Transform, new Vector3(scale, scale, 1), FlightTime);
            TweenShortcuts.DoMove(flying.Transform, new Vector3(target.Position, 0), FlightTime).SetEase(EaseUtil.EaseInSine).onComplete = () =>
            {
                Punch(target);
                if (destroyItem && !flying.IsDestroyed) flying.Destroy();
            };
        });
    }

    private static void Punch(RectTransform target)
    {
        // Jumps to 1.25 times the size and eases back to exactly 1, so punches in quick succession
        // do not add up.
        target.LocalScale = new Vector2(1.25f);
        TweenShortcuts.DoScale(target, Vector3.One, 0.2f);
    }

    public IEnumerator AddCoinNum(int coinNum)
    {
        // One second is the first coin's wait and flight together, so the number starts to move as
        // that coin lands.
        yield return DelayCallMgr.Instance.GetWaitTimer(1f);
        var now = Balance(ItemIds.GoldID);
        var start = now - coinNum;
        for (var i = 1; i <= CountUpFrames; i++)
        {
            // Multiplies before dividing to keep the integer steps even: from 100 with 50 coins,
            // step 1 shows 101, step 15 shows 125 and step 30 shows 150. Dividing first would add
            // 1 a step and stop at 130.
            packReceiverCoinNum.Text = Number(start + coinNum * i / CountUpFrames);
            yield return null;
        }
        // Read afresh, so a balance that changed during the count ends up right.
        packReceiverCoinNum.Text = Number(Balance(ItemIds.GoldID));
        yield return DelayCallMgr.Instance.GetWaitTimer(0.5f);
        ShowReceive(false, 0, 0);
    }

    public void FlyImg(Node img)
    {
        if (imgTargetTrans is not { } target) return;
        // Copied now although the flight starts 0.5 s later, because the package is hidden after
        // 0.35 s. The copy keeps whatever sprite the preview has at this moment.
        var copy = Copy(img);
        DelayCallMgr.Instance.DelayCall(Node, FlightTime, () =>
        {
            TweenShortcuts.DoScale(copy.Transform, new Vector3(0.3f, 0.3f, 1), 0.45f);
            TweenShortcuts.DoRoateZ(copy.Transform, -45f, FlightTime).SetEase(EaseUtil.EaseInSine);
            TweenShortcuts.DoMove(copy.Transform, new Vector3(target.Position, 0), FlightTime).SetEase(EaseUtil.EaseInSine).onComplete = () =>
            {
                // The target's parent gets the punch, not the target itself.
                if (target.Node.Parent is { } parent) Punch(parent.Transform);
                copy.Destroy();
            };
        });
    }

    // A picture of the item (its first image) under this view, where the item is on screen.
    private Node Copy(Node item)
    {
        var images = new List<Image>();
        item.GetComponentsInChildren(images);
        var copy = UiBuilder.Place(Node, item.Name + "Flying", Vector2.Zero, item.Transform.Size);
        copy.AddComponent(new Image { Sprite = images.FirstOrDefault()?.Sprite, RaycastTarget = false });
        // Set after placing, in the same terms as the item's own position, so the copy covers the
        // item although their parents differ.
        copy.Transform.Position = item.Transform.Position;
        return copy;
    }

    /// <summary>
    /// Throws with the path in the message, so a renamed or missing node shows up here and not as a
    /// null somewhere later.
    /// </summary>
    private Node Child(string path) => packParentTrans.Find(path) ?? throw new InvalidOperationException("JigsawPuzzlePackageReceiver: no " + path);

    private Label Text(string path) => Child(path).GetComponent<Label>()!;

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
