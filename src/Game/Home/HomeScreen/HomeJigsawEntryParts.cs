/*
 * Turns a finished round entry into the jigsaw entry: Build hangs the extra parts on the entry's
 * node and adds a HomeJigsawPuzzleItem there, which shares the entry's button, caption and red
 * dot. No state is kept here. The signs and piece views start inactive, and the item later decides
 * what shows, from the activity's state or during a flight. Burst is only handed over as a
 * delegate and runs when a repeat piece is exchanged.
 */
using Spider.Game.Ui;

namespace Spider.Game.Home;

/// <summary>
/// Builds the jigsaw entry's parts around a round home entry: the lock and download signs on its
/// icon, the count-down and coming-soon pills over its foot, the piece views of the flight and
/// the burst of a repeat piece.
/// </summary>
public static class HomeJigsawEntryParts
{
    public const string LockSign = "Images_Jigsaw_lock";
    public const string DownloadSign = "Images_Jigsaw_download";
    public const string PieceSign = "Images_Jigsaw_piece";
    public const string RepeatBurst = "Images_Jigsaw_burst";

    /// <summary>Views enough for the largest deal's pieces (three) with the guide deal's two and room to spare.</summary>
    public const int PieceViewCount = 6;

    private const float PieceSize = 100;

    public static HomeJigsawPuzzleItem Build(HomeRoundActivityItem entry)
    {
        var node = entry.Node;
        // The entry must already have an "Icon" child; without one this line throws. New pieces
        // fly to this transform.
        var icon = node.FindChild("Icon")!.Transform;
        var item = node.AddComponent(new HomeJigsawPuzzleItem
        {
            titleText = entry.clickBtn?.text,
            clickBtn = entry.clickBtn,
            pieceIcon = icon,
            redPoint = entry.redPointImage,
            redPointText = entry.redPointText,
            lockItem = Sign(node, "Lock", LockSign),
            downloadIcon = Sign(node, "Download", DownloadSign),
            makeRepeatBurst = Burst,
        });
        var countDown = HomeUI.CountPill(node);
        // CountPill returns the label, so its parent is the pill. Both pills are built as "Count",
        // and renaming tells them apart.
        countDown.Node.Parent!.Name = "CountDown";
        // The count-down sits on the pill's node, so hiding it hides background and text together.
        item.countDownItem = countDown.Node.Parent.AddComponent(new SimpleCountDown { text = countDown });
        var comingSoon = HomeUI.CountPill(node);
        comingSoon.Node.Parent!.Name = "ComingSoon";
        OneLineLabel.Fit(HomeTexts.Bind(comingSoon, "common_coming_soon"));
        item.comingSoonItem = comingSoon.Node.Parent;
        var layout = UiBuilder.Place(node, "PiecesLayout", Vector2.Zero, Vector2.Zero);
        item.piecesLayout = layout.Transform;
        // Index order matters: the flight takes new pieces from the front of this list and repeats
        // right after them.
        for (var i = 0; i < PieceViewCount; i++) item.puzzleNewPieces.Add(PieceView(layout, i));
        // Drawn over the entries beside it while the pieces wait above the entry.
        node.SetAsLastSibling();
        return item;
    }

    private static Node Sign(Node entry, string name, string address)
    {
        // Lock and download share this spot; UpdateContent shows the lock only while inactive and
        // the download sign only while active, so they don't overlap.
        var sign = UiBuilder.Place(entry, name, new Vector2(52, -5), new Vector2(70, 70));
        sign.AddComponent(new Image { Sprite = SpriteLoadUtil.Load(address) });
        sign.SetActive(false);
        return sign;
    }

    private static HomeJigsawPieceView PieceView(Node layout, int index)
    {
        var node = UiBuilder.Place(layout, (index + 1).ToString(CultureInfo.InvariantCulture), Vector2.Zero, new Vector2(PieceSize, PieceSize));
        // Placed before the picture so it lies behind it; 110 against 100 leaves a border of 5 on
        // each side.
        UiBuilder.Place(node, "Frame", Vector2.Zero, new Vector2(PieceSize + 10, PieceSize + 10)).AddComponent(new Image { Sprite = UiArt.Panel, Type = ImageType.Sliced });
        var fallback = SpriteLoadUtil.Load(PieceSign);
        var picture = UiBuilder.Place(node, "Picture", Vector2.Zero, new Vector2(PieceSize, PieceSize)).AddComponent(new Image { Sprite = fallback });
        // The names "AnimLayer" and "New" must match HomeJigsawPieceView.NewMarkPath, which looks
        // the mark up.
        var mark = UiBuilder.Place(UiBuilder.Place(node, "AnimLayer", Vector2.Zero, Vector2.Zero), "New", new Vector2(38, 38), new Vector2(56, 56));
        mark.AddComponent(new Image { Sprite = UiArt.RedDot });
        UiBuilder.Text(mark, "Plus", Vector2.Zero, new Vector2(56, 56), 26, Color.White, bold: true).Text = "+1";
        node.SetActive(false);
        return node.AddComponent(new HomeJigsawPieceView { picture = picture, fallback = fallback });
    }

    private static Node Burst(Node layer)
    {
        // The caller positions the burst and destroys it after one second, so the half-second
        // growth has time to finish.
        var burst = UiBuilder.Place(layer, "RepeatBurst", Vector2.Zero, new Vector2(160, 160));
        burst.AddComponent(new Image { Sprite = SpriteLoadUtil.Load(RepeatBurst) });
        burst.Transform.LocalScale = new Vector2(0.4f);
        TweenShortcuts.DoScale(burst.Transform, new Vector3(1.3f), 0.5f).SetEase(EaseUtil.GetEase(EaseType.OutQuad));
        return burst;
    }
}
