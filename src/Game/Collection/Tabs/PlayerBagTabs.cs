using Spider.Game.Ui;
namespace Spider.Game.Collection;

/// <summary>How the bag's tabs and their cells are put together.</summary>
public static class PlayerBagTabs
{
    /// <summary>A tab's node filling the window's body.</summary>
    public static Node Place(Node body, string name)
    {
        var tab = body.CreateChild(name);
        tab.Transform.Stretch();
        return tab;
    }

    /// <summary>A cell of <paramref name="size"/> in <paramref name="row"/>, its picture <paramref name="picture"/> big, lifted by <paramref name="pictureRise"/>.</summary>
    public static TCell Cell<TCell>(Node row, TCell cell, Vector2 size, Vector2 picture, float pictureRise) where TCell : Behaviour, IBagCell
    {
        var node = row.CreateChild("Cell" + row.Children.Count.ToString(CultureInfo.InvariantCulture));
        var look = BagCellLook.Build(node, size, picture, pictureRise);
        node.AddComponent(cell).Init(look);
        return cell;
    }
}
