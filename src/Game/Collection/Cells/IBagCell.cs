namespace Spider.Game.Collection;

/// <summary>A bag cell as its tab builds it: given its look once.</summary>
public interface IBagCell
{
    void Init(BagCellLook cellLook);
}
