/*
 * Fills one gallery cell with a finished puzzle's thumbnail and date, or with a placeholder when
 * it has no puzzle. Init picks between the two and calls LoadSprite when the puzzle changed.
 * LoadSprite shows a thumbnail held on the device, or else the default picture while it starts a
 * download. addressKey remembers which address the cell last asked for, so that late answers can
 * be told apart. A touch opens the detail window after a short, locked delay.
 */
using Spider.Game.Boot;
using Spider.Game.Home;
using Spider.Game.Ui;

namespace Spider.Game.Events;

/// <summary>One thumbnail of the gallery with its completion date; a touch opens the whole picture.</summary>
public sealed class JigsawPuzzleGalleryImg : Component
{
    public const float OpenDelay = 0.2f;
    public const string DateFormat = "yyyy/MM/dd";

    public Sprite? defaultSprite { get; private set; }
    public Image image { get; private set; } = null!;
    public Label timeText { get; private set; } = null!;
    public BaseButtonController clickBtn { get; private set; } = null!;
    public CompletedPuzzleData? data { get; private set; }
    public string addressKey { get; private set; } = string.Empty;

    public static JigsawPuzzleGalleryImg Create(Node parent, string name, Vector2 at)
    {
        var node = UiBuilder.Place(parent, name, at, new Vector2(420, 540));
        RewardParts.Plate(node, UiStyle.Panel);
        var picture = UiBuilder.Place(node, "Image", new Vector2(0, 30), new Vector2(330, 440));
        var image = picture.AddComponent(new Image());
        var cell = node.AddComponent(new JigsawPuzzleGalleryImg
        {
            defaultSprite = SpriteLoadUtil.Load("Images_HouseAd_puzzle"),
            image = image,
            timeText = RewardParts.Caption(node, "Time", new Vector2(0, -235), new Vector2(400, 50), UiStyle.SmallSize, UiStyle.Ink, bold: true),
            clickBtn = node.AddComponent(new BaseButtonController { clickArea = image, animTarget = node.Transform }),
        });
        return cell;
    }

    public void Init(CompletedPuzzleData? puzzle)
    {
        if (puzzle is null)
        {
            image.Sprite = defaultSprite;
            timeText.Text = RewardParts.Text("jigsawpuzzle_gallery_collect_more");
            // Without data a click does nothing, and the cleared key no longer matches a load
            // still under way, whose answer is then dropped.
            data = null;
            addressKey = string.Empty;
            return;
        }
        // Compared by id, so another object for the same puzzle keeps the picture already there
        // and starts no second load.
        if (data is null || data.id != puzzle.id)
        {
            data = puzzle;
            LoadSprite();
        }
        clickBtn.Init(OnClickItem);
    }

    /// <summary>The thumbnail when it is on the device; else the default picture while the thumbnail downloads in the background.</summary>
    public void LoadSprite()
    {
        Node.SetActive(true);
        if (data is null || LogicCenter.Instance?.jigsawCtrl is not { } ctrl) return;
        var address = ctrl.GetResourceAddressById(data.id)[JigsawConst.PreviewAddressIndex];
        if (!RemoteResDownloadMgr.CheckHasDownloadJigsawPreview(data.id).isCached)
        {
            ShowMissing();
            // Started without a callback: the cell stays on the default picture until LoadSprite
            // runs again.
            RemoteResDownloadMgr.DownRemoteAssetAsync(address);
            return;
        }
        addressKey = address;
        // Captured so that the date written in the callback belongs to the picture that was asked
        // for, even if data has been replaced since.
        var puzzle = data;
        JigsawPictures.LoadSprite(address, sprite =>
        {
            // A cell given another puzzle meanwhile drops the picture it no longer waits for.
            if (IsDestroyed || addressKey != address) return;
            // The file is marked as cached but could not be loaded or decoded.
            if (sprite is null)
            {
                ShowMissing();
                return;
            }
            image.Sprite = sprite;
            SetTimeText(puzzle.time);
        });
    }

    private void ShowMissing()
    {
        image.Sprite = defaultSprite;
        timeText.Text = RewardParts.Text("jigsawpuzzle_gallery_missing");
    }

    public void OnClickItem()
    {
        if (data is not { } puzzle) return;
        GameLogger.Log(string.Format(CultureInfo.InvariantCulture, "JigsawPuzzleGalleryImg OnPointerClick {0}", puzzle.id));
        // Held for OpenDelay so that a second touch cannot open the window twice; the delayed call
        // gives it back just before opening.
        InputBlockMgr.Instance.AddLockToView();
        DelayCallMgr.Instance.DelayCall(Node, OpenDelay, () =>
        {
            InputBlockMgr.Instance.RemoveLockFromView();
            JigsawPuzzleGalleryDetailUI.Show(puzzle);
        });
    }

    public void SetTimeText(int seconds) => timeText.Text = GetFinishTimeText(seconds);

    /// <summary>
    /// Shared with the detail window, so both write the date alike. The invariant culture keeps the
    /// slashes, which other cultures may replace with their own date separator.
    /// </summary>
    public static string GetFinishTimeText(int seconds) => TimeUtil.SecToDateTime(seconds).ToString(DateFormat, CultureInfo.InvariantCulture);
}
