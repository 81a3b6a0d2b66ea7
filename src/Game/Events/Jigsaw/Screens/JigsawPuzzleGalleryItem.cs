/*
 * Holds two thumbnail cells side by side as one gallery row and fills as many as the row has
 * puzzles.
 */
using Spider.Game.Ui;

namespace Spider.Game.Events;

/// <summary>An image row of the gallery: up to two thumbnails side by side.</summary>
public sealed class JigsawPuzzleGalleryItem : Component
{
    public const float Height = 580;

    public List<JigsawPuzzleGalleryImg> images { get; } = [];

    public static JigsawPuzzleGalleryItem Create(Node row)
    {
        var item = row.AddComponent(new JigsawPuzzleGalleryItem());
        item.images.Add(JigsawPuzzleGalleryImg.Create(row, "Img1", new Vector2(-220, 0)));
        item.images.Add(JigsawPuzzleGalleryImg.Create(row, "Img2", new Vector2(220, 0)));
        return item;
    }

    public void Init(List<CompletedPuzzleData>? puzzles)
    {
        if (puzzles is null) return;
        for (var i = 0; i < images.Count; i++)
        {
            // An odd count leaves one puzzle for the last row: at i = 1 the test 1 < 1 fails, so
            // the right cell is hidden and does not show the placeholder.
            images[i].Node.SetActive(i < puzzles.Count);
            if (i < puzzles.Count) images[i].Init(puzzles[i]);
        }
    }
}
