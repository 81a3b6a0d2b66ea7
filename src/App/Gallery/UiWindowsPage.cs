using System.Numerics;
using Spider.Engine.Core;
using Spider.Engine.Rendering;
using Spider.Engine.Scene;
using Spider.Engine.Text;
using Spider.Engine.Ui;
using Spider.Game.Boot;
using Spider.Game.Collection;
using Spider.Game.Data;
using Spider.Game.Foundation;
using Spider.Game.Ui;

namespace Spider.App.Gallery;

/// <summary>
/// The UI framework's windows, all opened through the window manager: a sample screen with a
/// progress bar and countdown over a 1,000-row recycling list, a toast of the global tip, and then
/// a confirmation dialog over the blurred game background.
/// </summary>
public sealed class UiWindowsPage : GalleryPage
{
    /// <summary>Seconds after the page opens when the toast and the dialog appear.</summary>
    public const float TipAt = 0.3f, ConfirmAt = 1.6f;

    /// <summary>Where the sample screen's parts sit, in canvas units from the page's centre (y up).</summary>
    public const float BarY = 560, ListY = -170, ListWidth = 900, ListHeight = 1100, RowHeight = 130;

    public const int RowCount = 1000;

    /// <summary>The sample screen is shown under the developer test window's view id.</summary>
    public const ViewId SampleScreen = ViewId.RemoteResTestUI;

    public override string Title => "UI windows";

    public override void Build(Node root, IRenderBackend backend)
    {
        UiArt.Backend = backend;
        Prepare();
        root.AddComponent(new GameTicker());
        var background = Background(root, backend);
        UIMgr.ResetInstance();
        GlobalTipItem.ResetInstance();
        UIMgr.CreateInstance();
        var manager = UIMgr.Instance!;
        manager.Node.SetParent(root);
        manager.Transform.Stretch();
        manager.gameBackgroundItem = background;
        InputBlockMgr.Instance.Init(null);
        GlobalTipItem.CreateInstance();
        background.gaussianBlurItem!.RefreshBlurImage();
        UIMgr.Show(SampleScreen);
        root.Scheduler.After(TipAt, () => GlobalTipItem.Instance?.ShowMessageTip("No video is ready yet, try again soon", null, 1));
        root.Scheduler.After(ConfirmAt, () => ConfirmPopUp.Show(new TipsPopupData
        {
            title = "New deal",
            contentText = "Leave this deal and start a new one?",
            confirmBtnText = "Deal",
        }));
    }

    /// <summary>The build settings, the templates and the view rows; once per run.</summary>
    private static void Prepare()
    {
        QuietBuildSettings.UseWhenMissing();
        if (!AAGameobjectPool.Prefabs.Contains(UIMgr.UIMgrAddress))
        {
            UiPrefabs.Register(AAGameobjectPool.Prefabs);
            AAGameobjectPool.Prefabs.Register(ResAddressTable.GetAddressByKey(SampleScreen.ToString()), SampleWindow.Build);
        }
        if (AllConfigs.configDataCache.Count > 0) return;
        AddressableResMgr.ContentRoot ??= ContentLocator.Find();
        AllConfigs.LoadAllConfig();
        SoundConfigMgr.Instance.Init();
    }

    /// <summary>A bright table with a fan of cards, drawn and handed to the blur layer.</summary>
    private static GameBackgroundItem Background(Node root, IRenderBackend backend)
    {
        var node = root.CreateChild("GameBackground");
        node.Transform.Stretch();
        var blurImage = node.CreateChild("Blur").AddComponent(new RawImage());
        blurImage.Node.SetActive(false);
        var layer = node.AddComponent(new UIGaussianBlurLayer { rImgForBlur = blurImage });
        layer.Init();
        node.AddComponent(new BlurCapture { picture = backend.CreateTexture(TablePicture.Width, TablePicture.Height, TablePicture.Paint()), layer = layer });
        return node.AddComponent(new GameBackgroundItem { gaussianBlurItem = layer });
    }

    /// <summary>Drives the game's per-frame tick and stepwise tasks while nothing else does.</summary>
    private sealed class GameTicker : Behaviour
    {
        protected override void Update()
        {
            if (GameHost.Loop != null) return;
            ManagedSingletonBase.BasicUpdate();
            TaskRunner.SharedHost.Tick();
        }
    }

    /// <summary>The sample screen: a daily-task card with a bar and a countdown, and a long list.</summary>
    private sealed class SampleWindow : UIWindowBase
    {
        private BaseProgressBarUIController? bar;
        private SimpleCountDown? countDown;

        public static Node Build()
        {
            var root = UiBuilder.WindowRoot("SampleScreen");
            var card = UiBuilder.Place(root, "Card", new Vector2(0, BarY), new Vector2(ListWidth, 300));
            UiBuilder.Sliced(card, UiArt.Panel);
            UiBuilder.Text(card, "Title", new Vector2(0, 85), new Vector2(ListWidth - 80, 80), UiStyle.BodySize, UiStyle.Title, bold: true).Text = "Daily task: win 3 deals";
            var window = root.AddComponent(new SampleWindow { bar = ProgressBarPrefab.Build(card, new Vector2(0, -5), ListWidth - 120) });
            var timer = UiBuilder.Text(card, "Countdown", new Vector2(0, -95), new Vector2(ListWidth - 80, 60), UiStyle.SmallSize, UiStyle.InkSoft);
            window.countDown = timer.Node.AddComponent(new SimpleCountDown { text = timer });
            SampleList.Build(root);
            root.AddComponent(new PopupAnimation());
            return root;
        }

        public override void BeforeOpen()
        {
            bar!.UpdateProgress(0.2f, false);
            bar.UpdateDisplayContent("1/3");
            bar.customAnimTime = 1;
            bar.UpdateProgress(0.67f, true, () => bar.UpdateDisplayContent("2/3"));
            countDown!.Init(EngineTime.Wall.Now.AddHours(5).AddMinutes(42), null, 1, null, null);
        }
    }

    /// <summary>A clipped scroll view over a recycling list of 1,000 rows.</summary>
    private static class SampleList
    {
        public static void Build(Node root)
        {
            var view = UiBuilder.Place(root, "List", new Vector2(0, ListY), new Vector2(ListWidth, ListHeight));
            UiBuilder.Sliced(view, UiArt.Panel, UiStyle.PanelEdge);
            view.AddComponent(new RectMask());
            var content = view.CreateChild("Content");
            content.Transform.AnchorMin = new Vector2(0, 1);
            content.Transform.AnchorMax = Vector2.One;
            content.Transform.Pivot = new Vector2(0.5f, 1);
            content.Transform.SizeDelta = Vector2.Zero;
            var scroll = view.AddComponent(new ScrollRect { Content = content.Transform, Viewport = view.Transform, Horizontal = false });
            var list = view.AddComponent(new InfiniteScroll_Vertical { scrollRect = scroll, viewport = view.Transform, content = content.Transform, scrollTransform = view.Transform });
            list.Init(RowCount, null, SampleRow.Build, "Row", 12, 16, 16, 0);
        }
    }

    /// <summary>One row: a tinted strip with its number and a coin count.</summary>
    private sealed class SampleRow : InfiniteScrollItem
    {
        private Label? label;
        private Image? face;

        public static InfiniteScrollItem Build()
        {
            var node = new Node("Row");
            node.Transform.AnchorMin = new Vector2(0, 1);
            node.Transform.AnchorMax = Vector2.One;
            node.Transform.SizeDelta = new Vector2(-40, RowHeight);
            var face = UiBuilder.Sliced(node, UiArt.Button(UiStyle.ButtonBlue));
            var label = UiBuilder.Text(node, "Label", new Vector2(0, 4), new Vector2(ListWidth - 120, RowHeight - 20), UiStyle.BodySize, UiStyle.ButtonText, bold: true);
            return node.AddComponent(new SampleRow { label = label, face = face });
        }

        public override void UpdateItem(int index)
        {
            base.UpdateItem(index);
            label!.Text = $"Deal {index + 1}  ·  {(index * 37 % 500) + 50} coins";
            face!.Color = index % 2 == 0 ? Color.White : Color.Lerp(Color.White, UiStyle.ButtonGreen, 0.6f);
        }
    }

    /// <summary>The picture behind the windows: green felt with a fan of bright cards, so the blur shows.</summary>
    private static class TablePicture
    {
        public const int Width = 540, Height = 960;

        public static byte[] Paint()
        {
            var pixels = new byte[Width * Height * 4];
            for (var y = 0; y < Height; y++)
            {
                for (var x = 0; x < Width; x++) Put(pixels, x, y, Pixel(x, y));
            }
            return pixels;
        }

        private static Color Pixel(int x, int y)
        {
            var felt = Color.Lerp(UiStyle.Felt, UiStyle.FeltDark, Vector2.Distance(new Vector2(x, y), new Vector2(Width / 2f, Height / 2f)) / Height);
            for (var card = 4; card >= 0; card--)
            {
                var left = 60 + card * 85;
                var top = 300 + (card % 2) * 60;
                if (x < left || x >= left + 150 || y < top || y >= top + 210) continue;
                var inset = x < left + 6 || x >= left + 144 || y < top + 6 || y >= top + 204;
                if (inset) return Color.FromHex("#D7D2C8");
                var pip = Vector2.Distance(new Vector2(x, y), new Vector2(left + 75, top + 105)) < 38;
                return pip ? (card % 2 == 0 ? Color.FromHex("#D8312B") : Color.FromHex("#1C1C24")) : Color.White;
            }
            return felt;
        }

        private static void Put(byte[] pixels, int x, int y, Color c)
        {
            var at = (y * Width + x) * 4;
            pixels[at] = (byte)(c.R * 255);
            pixels[at + 1] = (byte)(c.G * 255);
            pixels[at + 2] = (byte)(c.B * 255);
            pixels[at + 3] = 255;
        }
    }
}
