using Spider.Game.Ui;

namespace Spider.Game.Solitaire.Screens;

/// <summary>
/// The table's jigsaw receiver: each badged card that reaches a finished run counts a piece, and
/// when the run's King lands the waiting pieces fly one by one into a receiver that slides in at
/// the side, its badge counting the pieces the deal has brought. It changes no saved state: the
/// pieces are credited when the deal is won.
/// </summary>
public sealed class FlyJigsawCtrl : BaseBehaviour
{
    public const float ReceiveSlideTime = 0.5f;
    public const float ReceiveStay = 1.5f;
    public const string PieceSign = "Images_Jigsaw_piece";

    public static FlyJigsawCtrl? instance;

    public RectTransform? flyObj;
    public RectTransform? receive;
    public Node? redPoint;
    public Label? numText;
    public Vector2 ReceiveInPos = new(-100, 700);
    public Vector2 ReceiveOutPos = new(100, 700);
    public int flyPieceCount;

    /// <summary>Builds the receiver and the flying piece's template on the game window.</summary>
    public static FlyJigsawCtrl Create(Node window)
    {
        var layer = ScreenParts.Fill(window, "FlyJigsaw");
        var ctrl = layer.AddComponent(new FlyJigsawCtrl());
        var receive = ScreenParts.Place(layer, "Receive", new Vector2(1, 0.5f), ctrl.ReceiveOutPos, new Vector2(150, 150));
        receive.Transform.Pivot = new Vector2(0.5f, 0.5f);
        ScreenParts.Panel(receive, Color.White, UiArt.Panel).Type = ImageType.Sliced;
        ScreenParts.Panel(ScreenParts.Place(receive, "Icon", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(110, 110)), Color.White, SpriteLoadUtil.Load(PieceSign));
        ScreenParts.Place(receive, "EndPos", new Vector2(0.5f, 0.5f), Vector2.Zero, Vector2.Zero);
        var badge = ScreenParts.Place(receive, "RedPoint", new Vector2(0, 1), new Vector2(-10, 10), new Vector2(52, 52));
        badge.Transform.Pivot = new Vector2(0.5f, 0.5f);
        ScreenParts.Panel(badge, Color.White, UiArt.RedDot);
        ctrl.numText = ScreenParts.Text(ScreenParts.Fill(badge, "Num"), "", 30, bold: true);
        badge.SetActive(false);
        var fly = ScreenParts.Place(layer, "FlyPiece", new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(60, 60));
        ScreenParts.Panel(ScreenParts.Fill(fly, "JigsawPiece"), Color.White, SpriteLoadUtil.Load(PieceSign));
        fly.SetActive(false);
        (ctrl.receive, ctrl.redPoint, ctrl.flyObj) = (receive.Transform, badge, fly.Transform);
        return ctrl;
    }

    /// <summary>A badged card reached a finished run; its piece flies when the run's King lands.</summary>
    public void AddFlyPiece() => flyPieceCount++;

    public bool HasFlyPiece() => flyPieceCount > 0;

    /// <summary>Flies every waiting piece from <paramref name="pos"/>, 0.1 s apart; a deal's first pieces clear the last deal's badge first.</summary>
    public void Fly(Vector2 pos, bool isFirst)
    {
        if (isFirst)
        {
            if (numText is not null) numText.Text = "";
            redPoint?.SetActive(false);
        }
        if (flyPieceCount == 0 || flyObj is null || receive?.Node.FindChild("EndPos") is not { } endPos) return;
        ReceiveSlideIn();
        // Aim where the end point will stand once the receiver has slid in, not where it stands now.
        var end = endPos.Transform.Position + (ReceiveInPos - receive.AnchoredPosition);
        DelayCallMgr.Instance.StartTask(Node, FlyEach(pos, end, flyPieceCount));
    }

    public void ReceiveSlideIn()
    {
        if (receive is not null) AwardFlightPath.SlideInAndOut(Node, receive, ReceiveInPos, ReceiveOutPos, ReceiveSlideTime, ReceiveStay);
    }

    public void OnFlyFinished(Node copy)
    {
        flyPieceCount = Math.Max(0, flyPieceCount - 1);
        copy.FindChild("JigsawPiece")?.SetActive(false);
        redPoint?.SetActive(true);
        var gained = HolderMgr.Instance.GetCurrDealCardRewards().GetValueOrDefault(CardRewardType.Jigsaw);
        if (numText is not null) numText.Text = gained > 0 ? (gained - flyPieceCount).ToString(CultureInfo.InvariantCulture) : "";
        if (receive is not null)
        {
            var pulse = TweenShortcuts.Sequence_G(Node);
            pulse.AppendTween(TweenShortcuts.DoScale(receive, new Vector3(1.15f), 0.1f));
            pulse.AppendTween(TweenShortcuts.DoScale(receive, Vector3.One, 0.15f));
        }
        DelayCallMgr.Instance.DelayCall(Node, 0.5f, copy.Destroy);
    }

    private System.Collections.IEnumerator FlyEach(Vector2 from, Vector2 end, int count)
    {
        for (var i = 0; i < count; i++)
        {
            var copy = flyObj!.Node.Parent!.CreateChild("FlyPiece " + (i + 1));
            var piece = ScreenParts.Fill(copy, "JigsawPiece");
            ScreenParts.Panel(piece, Color.White, SpriteLoadUtil.Load(PieceSign));
            copy.Transform.SizeDelta = flyObj.SizeDelta;
            AwardFlightPath.Fly(Node, copy.Transform, from, end, () => OnFlyFinished(copy));
            yield return new WaitSeconds(0.1f);
        }
    }

    /// <summary>The controller registers itself when it is created.</summary>
    protected override void OnAttached() => instance = this;

    protected override void OnDestroy()
    {
        if (instance == this) instance = null;
    }
}
