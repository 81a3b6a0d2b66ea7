using System.Text.Json;
using Spider.ContentGen;
using Spider.ContentGen.Solitaire;
using Spider.ContentGen.Ui;
using Spider.Engine;
using Spider.Engine.Resources;
using Spider.Engine.Scene;
using Spider.Engine.Text;
using Spider.Game.Boot;
using Spider.Game.Collection;
using Spider.Game.Data;
using Spider.Game.Foundation;
using Spider.Game.Solitaire;
using Spider.Game.Solitaire.Screens;
using Spider.Game.Ui;

namespace Spider.Bench.Live;

/// <summary>
/// A deal's table with all 104 cards over a live background, on any loop: the table's felt is
/// switched off and the background object sits behind the game screen, as the background view
/// places it. The background's creatures draw with the shipped art.
/// </summary>
internal sealed class LiveTableScene
{
    private LiveTableScene(Node background) => Background = background;

    public Node Background { get; }

    /// <summary>Deals the first two-suit deal on <paramref name="loop"/> and puts background <paramref name="id"/> under <paramref name="canvas"/>, behind it.</summary>
    public static LiveTableScene Start(EngineLoop loop, Node canvas, int id)
    {
        var content = ContentBuild.FindContentRoot(AppContext.BaseDirectory);
        TextEngine.Default = new TextEngine(FontLibrary.LoadShipped(Path.Combine(content, "fonts"), useSystemFonts: false));
        AddressableResMgr.ContentRoot = content;
        Launcher.Create(loop);
        var data = new InMemorySolitaireHost { ConfigFolder = Path.Combine(content, "config"), IsAutoHints = false };
        data.OneOffEvents.Add("ShowGameRulesOnFirstLevel");
        var host = new ScreenSolitaireHost(data, loop.Ui);
        SolitaireStartup.Register(host);
        UIConst.RowSource = UIViewConfigTable.All;
        UiArt.Backend = loop.Backend;
        var art = CardArt.FromContent(new ResourceLocator(content), loop.Backend);
        SpriteLoadUtil.Load = art.Get;
        SolitaireStartup.Start(loop.Scene.Root, art);
        host.Windows = new GameWindows();
        var row = JsonSerializer.Deserialize<List<LevelTableRow>>(File.ReadAllText(Path.Combine(content, LevelTableGenerator.TablePath(SuitHardType.TwoSuit))))![0];
        LevelSeedMgr.Instance.seedStr = row.SpeedStr;
        LevelSeedMgr.Instance.ShowGame(new EnterGameLevelParam(GameMode.Normal, GameFrom.Play), true);
        var background = LiveBackgrounds.Templates[id]();
        background.SetParent(canvas, 0);
        return new LiveTableScene(background);
    }

    /// <summary>Hides the table's own felt so the background shows through; the plain table keeps it.</summary>
    public static void ShowThrough(Node root, bool through)
    {
        foreach (var felt in Felts(root)) felt.Enabled = !through;
    }

    private static IEnumerable<TableFelt> Felts(Node node) =>
        node.Components.OfType<TableFelt>().Concat(node.Children.SelectMany(Felts));
}
