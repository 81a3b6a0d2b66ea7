/*
 * Builds and updates one half of a passport level row, either the free side or the one marked
 * isRv, which gets its own colours, button text and ad state. Build creates the nodes once; Show
 * then fills in the amounts and ShowState switches between locked, open and claimed. The two are
 * independent, so a row needs both calls whenever its level changes. PicturePosition finds an
 * amount by its node name ("Coin", "B" or "Magic") and falls back to the side's own position.
 */
using Spider.Game.Home;
using Spider.Game.Ui;

namespace Spider.Game.Events;

/// <summary>One side of a level row: its coins, bottom-bar points and wands, and its claim button or claimed mark.</summary>
public sealed class PassportRowSide : Component
{
    public enum State { Locked, Open, Claimed }

    public const float LockedAlpha = 0.45f;
    public const float ButtonScale = 0.85f;

    public Label coinNum = null!, bNum = null!, magicNum = null!;
    public Node coin = null!, b = null!, magic = null!;
    public BaseButtonWithTextController btn = null!;
    public Label claimed = null!;
    public CanvasGroup group = null!;

    public static PassportRowSide Build(Node row, string name, float x, bool isRv, List<PassportIconMgr> icons)
    {
        var node = UiBuilder.Place(row, name, new Vector2(x, 0), new Vector2(420, 270));
        RewardParts.Plate(node, isRv ? new Color(0.36f, 0.3f, 0.62f) : new Color(0.2f, 0.45f, 0.62f));
        var side = node.AddComponent(new PassportRowSide { group = node.AddComponent(new CanvasGroup()) });
        (side.coin, side.coinNum) = Amount(node, "Coin", new Vector2(-130, 50), RewardParts.ItemIcon(ItemIds.GoldID));
        (side.b, side.bNum) = Amount(node, "B", new Vector2(0, 50), PassportActivityUI.PointFallbackIcon);
        // The points picture starts with the fallback icon and joins the caller's list, through
        // which the caller can refresh it to the current theme.
        icons.Add(side.b.Find("Image")!.AddComponent(new PassportIconMgr { tarImage = side.b.Find("Image")!.GetComponent<Image>(), iconName = "Theme" }));
        (side.magic, side.magicNum) = Amount(node, "Magic", new Vector2(130, 50), RewardParts.ItemIcon(ItemIds.MagicWand));
        side.btn = UiBuilder.Button(node, "Btn", new Vector2(0, -70), isRv ? UiStyle.ButtonBlue : UiStyle.ButtonGreen,
            RewardParts.Text(isRv ? "win_claim" : "passport_free"));
        side.btn.Transform.LocalScale = new Vector2(ButtonScale, ButtonScale);
        if (isRv) AdButtonState.AddTo(side.btn, false);
        // The caption shares the button's position, so both must not be visible together;
        // ShowState shows one at most.
        side.claimed = RewardParts.Caption(node, "Claimed", new Vector2(0, -70), new Vector2(380, 90), 40, Color.White, RewardParts.Text("passport_claimed"), bold: true);
        return side;
    }

    private static (Node, Label) Amount(Node side, string name, Vector2 at, string? icon)
    {
        var node = UiBuilder.Place(side, name, at, new Vector2(120, 130));
        // The child name "Image" is relied on by Build and PicturePosition, so renaming it here
        // means changing both lookups.
        var image = UiBuilder.Place(node, "Image", new Vector2(0, 20), new Vector2(80, 80)).AddComponent(new Image { RaycastTarget = false });
        if (icon is not null) image.Sprite = SpriteLoadUtil.Load(icon);
        var text = UiBuilder.Text(node, "Text", new Vector2(0, -45), new Vector2(130, 44), 34, Color.White, bold: true);
        return (node, text);
    }

    /// <summary>The amounts above 0, each with its picture; the others hide.</summary>
    public void Show(int coins, int bPoints, int wands)
    {
        Set(coin, coinNum, coins);
        Set(b, bNum, bPoints);
        Set(magic, magicNum, wands);
    }

    private static void Set(Node node, Label label, int amount)
    {
        // An amount of 0 or less hides picture and text together; the label is still written, but
        // unseen.
        node.SetActive(amount > 0);
        label.Text = "x" + amount.ToString(CultureInfo.InvariantCulture);
    }

    public void ShowState(State state, Action? onClaim)
    {
        // Locked dims the whole side and shows neither button nor caption, leaving the amounts
        // readable as a preview.
        group.Alpha = state == State.Locked ? LockedAlpha : 1;
        btn.Node.SetActive(state == State.Open);
        claimed.Node.SetActive(state == State.Claimed);
        // Without a handler the open button is still shown, and Init is not called on it.
        if (state == State.Open && onClaim is not null) btn.Init(onClaim, true);
    }

    /// <summary>Where a granted amount's picture stands, for its flight.</summary>
    public Vector2 PicturePosition(string amount) => (Node.Find(amount + "/Image") ?? Node).Transform.Position;
}
