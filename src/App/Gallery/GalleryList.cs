/*
 * Builds a clipped vertical list whose rows are created by one callback and filled by another.
 * Build wires the box, mask, scroll rect and recycling list, and sets the item count only after
 * both callbacks are in place. Rows are reused, so BindRow must overwrite whatever depends on the
 * index.
 */
using System.Numerics;

namespace Spider.App.Gallery;

/// <summary>A masked, recycling list of a thousand numbered rows in alternating colours.</summary>
public static class GalleryList
{
    public const int Rows = 1000;
    public const float RowHeight = 90;

    private static readonly Color Even = Color.FromHex("#2b5d44"), Odd = Color.FromHex("#a04a3c");

    public static RecyclingList Build(Node parent, float x, float y, float width, float height)
    {
        var view = GalleryLayout.Box(parent, "List", x, y, width, height, Color.FromHex("#102a1e")).Node;
        view.AddComponent<RectMask>();
        var content = view.CreateChild("Content").Transform;
        var scroll = view.AddComponent(new ScrollRect { Content = content, Horizontal = false });
        var list = view.AddComponent(new RecyclingList
        {
            ScrollRect = scroll,
            CellSize = new Vector2(width, RowHeight),
            Spacing = new Vector2(0, 6),
            CreateCell = CreateRow,
            BindCell = BindRow,
        });
        list.SetItemCount(Rows);
        return list;
    }

    private static Node CreateRow()
    {
        var row = new Node("Row");
        row.AddComponent<Image>();
        GalleryLayout.Caption(row, "", 40, TextAlignment.Left);
        return row;
    }

    private static void BindRow(Node row, int index)
    {
        row.GetComponent<Image>()!.Color = index % 2 == 0 ? Even : Odd;
        // Relies on CreateRow adding the caption as the row's first child. Index is zero-based, so
        // index 0 reads "Row 1" in the Even colour.
        row.Children[0].GetComponent<Label>()!.Text = $"  Row {index + 1}";
    }
}
