using Spider.Engine.Rendering;

namespace Spider.Game.Home;

/// <summary>One piece flying into the home screen's jigsaw entry: its cell of the puzzle picture (the plain piece sign while the picture is not decoded) and the mark of a new piece.</summary>
public sealed class HomeJigsawPieceView : Component
{
    public const string NewMarkPath = "AnimLayer/New";

    public Image? picture;
    public Sprite? fallback;

    public Node? NewMark => Node.Find(NewMarkPath);

    /// <summary>Shows piece <paramref name="id"/> of the material's picture.</summary>
    public void Dress(int id, JigsawMaterial material)
    {
        if (picture is null) return;
        picture.Sprite = material.mainTexture is { } whole && JigsawConst.IsPieceId(id) ? Cell(whole, id) : fallback;
    }

    // Row 1 is the picture's bottom row, while texture rows run down from the top.
    private static Sprite Cell(Sprite whole, int id)
    {
        var (row, col) = JigsawConst.IdToPosInMap(id);
        var (width, height) = (whole.Rect.Width / JigsawConst.PuzzleMapWidth, whole.Rect.Height / JigsawConst.PuzzleMapHeight);
        var rect = new RectInt(whole.Rect.X + (col - 1) * width, whole.Rect.Y + (JigsawConst.PuzzleMapHeight - row) * height, width, height);
        return new Sprite(whole.Texture, rect, name: $"{whole.Name} piece {id}");
    }
}
