using System.Globalization;
using System.Numerics;
using Spider.Engine.Core;
using Spider.Engine.Scene;
using Spider.Engine.Ui;

namespace Spider.Game.Solitaire.Screens;

/// <summary>
/// The rules carousel: one rule a page with a picture of cards, its description and a page
/// counter; previous and next wrap around. Closing it reports the page the player reached.
/// </summary>
public sealed class GameRuleUI : GamePopup
{
    /// <summary>The cards each page shows, by face index; one page a rule.</summary>
    public static readonly int[][] Pages =
    [
        [51, 37, 49],
        [50, 49, 48, 47],
        [-1, -1, -1],
        [51, 50, 49, 48, 47],
    ];

    private readonly List<Node> _pages = [];
    private int _index;

    public int PageIndex => _index;

    public int PageCount => Pages.Length;

    public string PageText { get; private set; } = "";

    public static GameRuleUI Show(Node sceneRoot, CardArt? art = null)
    {
        var window = Open<GameRuleUI>(sceneRoot, "GameRuleUI", "game_rule_title", 420);
        SolitaireHost.Current.LogEvent("H_T_P");
        window.BuildPages(art);
        window.AddButton("PrevBtn", "<", () => window.OnObjShow(window._index - 1));
        window.AddButton("NextBtn", ">", () => window.OnObjShow(window._index + 1));
        window.AddButton("OkBtn", ScreenTexts.Get("common_ok"), window.CloseView);
        window.OnObjShow(0);
        return window;
    }

    /// <summary>The page an index shows: (i + count) mod count, so -1 is the last page.</summary>
    public static int LoadObjByIndex(int index, int count) => ((index % count) + count) % count;

    /// <summary>Shows page <paramref name="index"/> (wrapping): its picture, its text and "n/count".</summary>
    public void OnObjShow(int index)
    {
        _index = LoadObjByIndex(index, Pages.Length);
        for (var i = 0; i < _pages.Count; i++) _pages[i].SetActive(i == _index);
        Message.Text = ScreenTexts.Get("game_rule_describe_" + (_index + 1).ToString(CultureInfo.InvariantCulture));
        PageText = $"{_index + 1}/{Pages.Length}";
        Title.Text = $"{ScreenTexts.Get("game_rule_title")}  {PageText}";
    }

    public override void CloseView()
    {
        base.CloseView();
        SolitaireHost.Current.LogEvent("C_H_P", ("Index", _index));
    }

    private void BuildPages(CardArt? art)
    {
        var area = ScreenParts.Place(Message.Node.Parent!, "Pages", new Vector2(0.5f, 1), new Vector2(0, -250), new Vector2(PanelWidth - 80, 300));
        Message.Transform.SizeDelta = new Vector2(PanelWidth - 80, 130);
        foreach (var cards in Pages)
        {
            var page = ScreenParts.Fill(area, "Page");
            for (var i = 0; i < cards.Length; i++)
            {
                var node = ScreenParts.Place(page, "Card", new Vector2(0.5f, 1), new Vector2((i - (cards.Length - 1) / 2f) * 70, -20 - 30 * i), Vector2.Zero);
                if (art is null) continue;
                var card = FakeCard.Attach(node, art);
                if (cards[i] < 0) card.ShowCurrUsingCardBack();
                else card.SetCardFace(art.FaceSet, new CardValue(cards[i]), false);
            }
            _pages.Add(page);
        }
    }
}
