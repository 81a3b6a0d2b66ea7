using Spider.Game.Ui;

namespace Spider.Game.Home;

/// <summary>
/// The box window: an opened box over the amounts its opener granted (coins, magic wands, a card
/// back or background, card-face cards). It closes by itself after <see cref="StayTime"/> seconds
/// and leaves where each amount's picture stood, so the opener can fly the rewards from there.
/// </summary>
public sealed class BoxClaimUI : CommonDialogWindow
{
    public const float StayTime = 4f;
    public const float InputLockTime = 4.1f;
    public const int AmountKinds = 4;

    private static readonly string[] KindIcons =
        ["Images_ItemIcon_item_icon_coin_stack", "Images_ItemIcon_item_icon_magic", FlyObjects.DefaultCardBackIcon, "Images_ItemIcon_fly_icon_starbox"];

    private RewardRow icons = null!;
    private bool closed;

    public static int boxId { get; private set; }
    public static int coin { get; private set; }
    public static int magic { get; private set; }
    public static int generalCard { get; private set; }
    public static int cardface { get; private set; }
    public static Action? afterCloseAction { get; private set; }

    /// <summary>How many of the four amounts are above 0.</summary>
    public static int count { get; private set; }

    /// <summary>
    /// Where the pictures stood when the window closed, one entry per kind in the order coin, wand,
    /// card back or background, card face; a kind the box did not give stays at zero.
    /// </summary>
    public static List<Vector2> startPosList { get; } = [];

    public Image chestImage { get; private set; } = null!;
    public BaseButtonWithTextController claim { get; private set; } = null!;

    public static void Show(int boxId, int coin, int magic, int generalCard, int cardface, Action? afterClose)
    {
        BoxClaimUI.boxId = boxId;
        BoxClaimUI.coin = coin;
        BoxClaimUI.magic = magic;
        BoxClaimUI.generalCard = generalCard;
        BoxClaimUI.cardface = cardface;
        afterCloseAction = afterClose;
        count = Amounts().Count(amount => amount > 0);
        UIMgr.Show(ViewId.BoxClaimUI, null);
    }

    /// <summary>Forgets the last box, as before the first opening of the run.</summary>
    public static void Reset()
    {
        (boxId, coin, magic, generalCard, cardface, count, afterCloseAction) = (0, 0, 0, 0, 0, 0, null);
        startPosList.Clear();
    }

    private static int[] Amounts() => [coin, magic, generalCard, cardface];

    public static Node Build()
    {
        var (root, panel, _, close) = RewardParts.Frame(nameof(BoxClaimUI), new Vector2(UiStyle.DialogWidth, 860), "box_claim_title");
        close.Node.SetActive(false);
        var window = root.AddComponent(new BoxClaimUI
        {
            chestImage = RewardParts.Icon(panel, "Box", new Vector2(0, 150), 280, RewardParts.ChestIcon(0, true)),
            claim = UiBuilder.Button(panel, "Claim", new Vector2(0, -320), UiStyle.ButtonGreen, RewardParts.Text("win_claim")),
        });
        window.icons = new RewardRow(panel, new Vector2(0, -110), AmountKinds);
        return root;
    }

    public override void BeforeOpen()
    {
        base.BeforeOpen();
        closed = false;
        claim.Init(Claim, true);
        chestImage.Sprite = SpriteLoadUtil.Load(RewardParts.ChestIcon(boxId - 1, true));
        icons.Show(ShownKinds().Select(kind => (KindIcons[kind], "+" + Amounts()[kind].ToString(CultureInfo.InvariantCulture))).ToList());
        InputBlockMgr.Instance.LockFewSeconds(InputLockTime);
        DelayCallMgr.Instance.DelayCall(Node, StayTime, Close);
    }

    // The kinds with an amount, in the fixed order; each is shown once, with its own picture and amount.
    private static List<int> ShownKinds() => Enumerable.Range(0, AmountKinds).Where(kind => Amounts()[kind] > 0).ToList();

    public void Claim() => Close();

    /// <summary>Keeps the pictures' places for the opener's flight, closes, then runs the after-close action; once per opening.</summary>
    public void Close()
    {
        if (closed) return;
        closed = true;
        startPosList.Clear();
        startPosList.AddRange(Enumerable.Repeat(Vector2.Zero, AmountKinds));
        var shown = ShownKinds();
        for (var cell = 0; cell < shown.Count; cell++) startPosList[shown[cell]] = icons.IconPosition(cell);
        CloseView();
        afterCloseAction?.Invoke();
    }

    protected override IEnumerable<BaseButtonController?> Buttons => [claim];
}
