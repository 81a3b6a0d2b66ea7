using Spider.Game.Ui;

namespace Spider.Game.Home;

/// <summary>A row of reward cells, each an item's icon over its count or name, centred on however many are shown.</summary>
public sealed class RewardRow
{
    private const float Step = 220;
    private readonly List<(Node Cell, Image Icon, Label Count)> cells = [];

    public RewardRow(Node parent, Vector2 at, int slots)
    {
        for (var i = 0; i < slots; i++)
        {
            var cell = UiBuilder.Place(parent, "Reward" + i, at, new Vector2(Step, 220));
            var icon = RewardParts.Icon(cell, "Icon", new Vector2(0, 30), 130, RewardParts.ItemIcon(ItemIds.GoldID));
            var count = RewardParts.Caption(cell, "Count", new Vector2(0, -70), new Vector2(Step - 10, 60), UiStyle.BodySize, UiStyle.Ink, bold: true);
            cells.Add((cell, icon, count));
        }
    }

    /// <summary>Shows the rewards that fit, or hides every cell when <paramref name="rewards"/> is empty.</summary>
    public void Show(IReadOnlyList<CommonRewardItemData> rewards, bool withPlus = true) =>
        Show(rewards.Select(reward => (RewardParts.ItemIcon(reward.ID), Caption(reward, withPlus))).ToList());

    /// <summary>Shows the pictures (by address) over their captions that fit, centred on however many there are.</summary>
    public void Show(IReadOnlyList<(string Icon, string Caption)> shownCells)
    {
        var shown = Math.Min(shownCells.Count, cells.Count);
        for (var i = 0; i < cells.Count; i++)
        {
            var (cell, icon, count) = cells[i];
            cell.SetActive(i < shown);
            if (i >= shown) continue;
            cell.Transform.AnchoredPosition = new Vector2((i - (shown - 1) / 2f) * Step, cell.Transform.AnchoredPosition.Y);
            icon.Sprite = SpriteLoadUtil.Load(shownCells[i].Icon);
            count.Text = shownCells[i].Caption;
        }
    }

    /// <summary>Where the picture of cell <paramref name="cell"/> stands, in canvas space.</summary>
    public Vector2 IconPosition(int cell) => cells[cell].Icon.Transform.Position;

    public void Hide() => Show([]);

    // A single item (a background, a card back) shows its name; amounts show as numbers.
    private static string Caption(CommonRewardItemData reward, bool withPlus)
    {
        var name = reward.ID == ItemIds.GoldID || reward.Count > 1 ? "" : AllConfigs.GetItemName(reward.ID);
        if (name.Length > 0) return name;
        var number = reward.Count.ToString(CultureInfo.InvariantCulture);
        return withPlus ? "+" + number : number;
    }
}
