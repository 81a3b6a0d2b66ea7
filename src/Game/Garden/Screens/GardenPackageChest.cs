using Spider.Game.Ui;

namespace Spider.Game.Garden;

/// <summary>
/// One package's chest on the garden's package bar, in the states "Locked", "Opening" and
/// "Opened". Of the locked chests the next one to open stands out in full colour, the later ones
/// are greyed; "Opening" shakes the chest open and ends "Opened". The number under it is the count
/// of items at which it opens.
/// </summary>
public sealed class GardenPackageChest : Component
{
    public const float Size = 104, OpeningSeconds = 0.35f, LockedScale = 0.85f;

    public Image? chestImg { get; set; }
    public Label? targetText { get; set; }
    public string state { get; private set; } = AnimStateNames.ChestLocked;
    public bool isNext { get; private set; }

    /// <summary>Shows <paramref name="pState"/>; <paramref name="next"/> marks the locked chest the bar fills toward.</summary>
    public void Play(string pState, bool next = false)
    {
        state = pState;
        isNext = next && pState == AnimStateNames.ChestLocked;
        if (chestImg is null) return;
        var chest = chestImg.Transform;
        chest.Rotation = 0;
        chest.LocalScale = new Vector2(isNext || pState != AnimStateNames.ChestLocked ? 1 : LockedScale);
        if (pState != AnimStateNames.ChestOpening)
        {
            chestImg.Sprite = GardenArt.Icon(pState == AnimStateNames.ChestOpened ? "chest_open" : isNext ? "chest" : "chest_locked");
            return;
        }
        chestImg.Sprite = GardenArt.Icon("chest");
        TweenShortcuts.DoScale(chest, new Vector3(1.3f, 1.3f, 1), OpeningSeconds / 2).SetEase(EaseUtil.EaseOutBack);
        TweenShortcuts.DoRoateZ(chest, 12f, OpeningSeconds / 4).onComplete = () =>
            TweenShortcuts.DoRoateZ(chest, -12f, OpeningSeconds / 4).onComplete = () =>
            {
                chest.Rotation = 0;
                TweenShortcuts.DoScale(chest, Vector3.One, OpeningSeconds / 2);
                Play(AnimStateNames.ChestOpened);
            };
    }

    public static GardenPackageChest Build(Node parent, int index)
    {
        var node = UiBuilder.Place(parent, "Chest" + index.ToString(CultureInfo.InvariantCulture), Vector2.Zero, new Vector2(Size, Size));
        var image = UiBuilder.Place(node, "Icon", Vector2.Zero, new Vector2(Size, Size)).AddComponent(new Image { RaycastTarget = false });
        var target = UiBuilder.Text(node, "Target", new Vector2(0, -Size / 2 - 6), new Vector2(Size, 40), UiStyle.SmallSize - 8, Color.White, bold: true);
        var chest = node.AddComponent(new GardenPackageChest { chestImg = image, targetText = target });
        chest.Play(AnimStateNames.ChestLocked);
        return chest;
    }
}
