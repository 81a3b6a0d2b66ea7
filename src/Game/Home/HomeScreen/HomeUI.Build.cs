using Spider.Game.Ui;

namespace Spider.Game.Home;

// The home screen's object, built in code: the background, the top row of profile, experience,
// coins and settings, and the entries in two columns and a bottom row over the navigation bar.
public sealed partial class HomeUI
{
    public const float TopRowY = 830;
    public const float EntrySize = 150;

    // The left column's places, top down; its entries that show fill them in order, so an entry
    // that is hidden (VIP once bought, the video coins without a video) leaves no gap.
    private static readonly Vector2[] LeftColumn = [new(-420, 560), new(-420, 330), new(-420, 100)];

    public static Node Build()
    {
        var root = UiBuilder.WindowRoot(nameof(HomeUI));
        var home = root.AddComponent(new HomeUI());
        UiBuilder.Stretch(root, "Background").AddComponent(new Image { Sprite = SpriteLoadUtil.Load(HomeArt.Background) });
        home.profileItem = Profile(root);
        home.flyExpBar = ExpBar(root);
        home.flyCoinBar = ReceiverBars.CoinBar(root, "FlyCoinBar", new Vector2(262, TopRowY));
        home.settingBtn = IconButton(root, "SettingBtn", new Vector2(462, TopRowY), 120, HomeArt.SettingsIcon);
        var entries = UiBuilder.Stretch(root, "Entries");
        home.animatorForAppear = entries.AddComponent(new HomeItemsAppear { group = entries.AddComponent(new CanvasGroup()) });
        home.dailyTaskItem = Entry(entries, "DailyTask", LeftColumn[0], "daily_task", "home_entry_daily_tasks");
        home.vipShopItem = Entry(entries, "VipShop", LeftColumn[1], "vip", "home_entry_vip");
        home.rvInHomeRv = Entry(entries, "RvInHome", LeftColumn[2], "video", "home_entry_free_coins");
        home.dailyTaskProgressBar = CountBar(home.dailyTaskItem.Node);
        home.spinItem = Entry(entries, "Spin", new Vector2(420, 560), "spin", "home_entry_spin");
        home.spinItem.infoText = CountPill(home.spinItem.Node);
        home.passportBtn = Entry(entries, "Passport", new Vector2(420, 330), "passport", "home_entry_passport");
        home.startChest = StarChest(entries, new Vector2(420, 90));
        home.jigsawPuzzleBtn = Entry(entries, "Jigsaw", new Vector2(-330, -400), "jigsaw", "home_activity_puzzle");
        home.jigsawPuzzleItem = HomeJigsawEntryParts.Build(home.jigsawPuzzleBtn);
        home.gardenItem = Entry(entries, "Garden", new Vector2(330, -400), "garden", "home_entry_garden");
        home.homeGardenItem = GardenEntry(home.gardenItem);
        return root;
    }

    /// <summary>Moves the left column's shown entries up into its places in order.</summary>
    private void StackLeftColumn()
    {
        var place = 0;
        foreach (var entry in new[] { dailyTaskItem, vipShopItem, rvInHomeRv })
        {
            if (entry is { Node.ActiveSelf: true }) entry.Transform.AnchoredPosition = LeftColumn[place++];
        }
    }

    private static HomeProfileItem Profile(Node root)
    {
        var node = UiBuilder.Place(root, "ProfileItem", new Vector2(-440, TopRowY), new Vector2(170, 170));
        var avatar = UiBuilder.Place(node, "Avatar", Vector2.Zero, new Vector2(132, 132)).AddComponent(new Image());
        var frame = UiBuilder.Stretch(node, "Frame").AddComponent(new Image { Sprite = SpriteLoadUtil.Load(HomeArt.ProfileFrame) });
        var item = node.AddComponent(new HomeProfileItem { avatar = avatar });
        item.clickBtn = SettingParts.Pressable(node, frame);
        return item;
    }

    private static FlyExpBar ExpBar(Node root)
    {
        var node = UiBuilder.Place(root, "FlyExpBar", new Vector2(-100, TopRowY), new Vector2(360, 110));
        ReceiverBars.Panel(node);
        var icon = FlyObjectsTemplate.Icon(node, "Icon", new Vector2(-150, 0), "Images_ItemIcon_fly_icon_exp", 96);
        var bar = node.AddComponent(new FlyExpBar
        {
            itemIconPoint = icon.Transform,
            flyHitAnimator = ReceiverBars.HitPulse(icon, "FlyItemHit", "LevelUp"),
            progressBar = ProgressBarPrefab.Build(node, new Vector2(36, 0), 240),
        });
        bar.clickBtn = WholePressable(node);
        return bar;
    }

    private static HomeStarChestItem StarChest(Node parent, Vector2 at)
    {
        var node = UiBuilder.Place(parent, "StarChest", at, new Vector2(200, 240));
        UiBuilder.Place(node, "Dial", new Vector2(0, 30), new Vector2(190, 190)).AddComponent(new Image { Sprite = SpriteLoadUtil.Load(HomeArt.StarChestDial) });
        var needle = UiBuilder.Place(node, "Needle", new Vector2(0, 30), new Vector2(190, 190));
        needle.AddComponent(new Image { Sprite = SpriteLoadUtil.Load(HomeArt.StarChestNeedle) });
        var text = Caption(node, "Progress", new Vector2(0, -100));
        var item = node.AddComponent(new HomeStarChestItem { roateTransform = needle.Transform, progressText = text });
        item.clickBtn = WholePressable(node);
        return item;
    }

    // The whole item takes the tap: its pictures, bar and caption lie over one another, and a press
    // on any of them must reach the item's button, which a tap on its parts finds going up.
    private static BaseButtonController WholePressable(Node node) => SettingParts.Pressable(node, node.AddComponent(new Image { Color = new Color(0f, 0f, 0f, 0f) }));

    private static HomeRoundActivityItem Entry(Node parent, string name, Vector2 at, string icon, string captionKey)
    {
        var node = UiBuilder.Place(parent, name, at, new Vector2(200, 210));
        var face = UiBuilder.Place(node, "Icon", new Vector2(0, 25), new Vector2(EntrySize, EntrySize)).AddComponent(new Image { Sprite = SpriteLoadUtil.Load(HomeArt.EntryIcon(icon)) });
        var caption = HomeTexts.Bind(Caption(node, "Caption", new Vector2(0, -75)), captionKey);
        var dot = UiBuilder.Place(node, "RedPoint", new Vector2(58, 85), new Vector2(48, 48));
        dot.AddComponent(new Image { Sprite = UiArt.RedDot });
        var count = UiBuilder.Text(dot, "Count", Vector2.Zero, new Vector2(48, 48), 28, Color.White, bold: true);
        var button = node.AddComponent(new BaseButtonWithTextController { clickArea = face, animTarget = node.Transform, animator = node.AddComponent(new ButtonPressLook()), text = caption });
        return node.AddComponent(new HomeRoundActivityItem { clickBtn = button, redPointImage = dot, redPointText = count });
    }

    // The garden's sunshine bar over the entry's foot, and a lock over its icon until the garden opens.
    private static HomeGardenItem GardenEntry(HomeRoundActivityItem entry)
    {
        var locked = UiBuilder.Place(entry.Node, "Locked", new Vector2(55, -10), new Vector2(70, 70));
        locked.AddComponent(new Image { Sprite = SpriteLoadUtil.Load("Images_GardenUI_lock"), RaycastTarget = false });
        return entry.Node.AddComponent(new HomeGardenItem
        {
            progressBar = CountBar(entry.Node), targetIcon = entry.Node.FindChild("Icon")?.Transform, lockedIcon = locked,
            clickBtn = entry.clickBtn, redPoint = entry.redPointImage,
        });
    }

    // The counts lie over the foot of the entry's icon, above its caption.
    private const float CountY = -30, CountWidth = 170;

    private static BaseProgressBarUIController CountBar(Node entry)
    {
        var bar = ProgressBarPrefab.Build(entry, new Vector2(0, CountY), CountWidth);
        bar.Transform.SizeDelta = new Vector2(CountWidth, 44);
        return bar;
    }

    internal static Label CountPill(Node entry)
    {
        var pill = UiBuilder.Place(entry, "Count", new Vector2(0, CountY), new Vector2(120, 44));
        UiBuilder.Sliced(pill, UiArt.Toast);
        return UiBuilder.Text(pill, "Text", Vector2.Zero, new Vector2(110, 44), 28, Color.White, bold: true);
    }

    // A caption on a dark pill, readable over any background; a long word (German, say) shrinks to stay on one line.
    private static Label Caption(Node parent, string name, Vector2 at)
    {
        var pill = UiBuilder.Place(parent, name, at, new Vector2(220, 54));
        UiBuilder.Sliced(pill, UiArt.Toast);
        return OneLineLabel.Fit(UiBuilder.Text(pill, "Text", Vector2.Zero, new Vector2(210, 54), 30, Color.White, bold: true));
    }

    private static BaseButtonController IconButton(Node parent, string name, Vector2 at, float size, string icon)
    {
        var node = UiBuilder.Place(parent, name, at, new Vector2(size, size));
        var face = node.AddComponent(new Image { Sprite = SpriteLoadUtil.Load(icon) });
        return SettingParts.Pressable(node, face);
    }
}
