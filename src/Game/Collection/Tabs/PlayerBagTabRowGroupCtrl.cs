/*
 * Keeps one row's cells and refills them by index: Init stores the list and makes the cells, after
 * which UpdateItem can point the same cells at whichever row is wanted.
 */
using Spider.Game.Ui;
namespace Spider.Game.Collection;

/// <summary>One row of a tab's list: its cells show the infos of that row, the spare cells are hidden.</summary>
public sealed class PlayerBagTabRowGroupCtrl<T> : Component where T : class
{
    public List<T> datas { get; private set; } = [];
    public int maxCount { get; private set; }
    public List<BasePlayerBagSingleItem<T>> behavs { get; } = [];

    public void Init(List<T> infos, int cellsPerRow, Func<Node, BasePlayerBagSingleItem<T>> makeCell)
    {
        datas = infos;
        maxCount = cellsPerRow;
        // Counting from the cells already made lets a repeated Init reuse them instead of adding
        // duplicates.
        for (var i = behavs.Count; i < maxCount; i++) behavs.Add(makeCell(Node));
    }

    public void UpdateItem(int row)
    {
        for (var i = 0; i < behavs.Count; i++)
        {
            // With three cells, row 2 covers indexes 6 to 8, so a list of 8 fills two cells and
            // hides the third.
            var index = row * maxCount + i;
            if (index < datas.Count) behavs[i].Show(datas[index]);
            else behavs[i].Hide();
        }
    }

    public void Dispose() => behavs.ForEach(cell => cell.Dispose());

    public void ResetItemState() => behavs.ForEach(cell => cell.ResetItemState());

    public void LightDispose() => behavs.ForEach(cell => cell.LightDispose());
}
