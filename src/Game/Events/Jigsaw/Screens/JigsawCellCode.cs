namespace Spider.Game.Events;

/// <summary>
/// The code by which a piece view tells the piece shader which cell of the picture it draws:
/// 0.01 x row + 0.1 x column + 0.005, carried in the red and green of the view's vertex colour.
/// A backend sends colours as bytes, so the shader and the owner mask compare the byte
/// (<see cref="Byte"/>); the codes of the 48 cells stay at least two byte steps apart.
/// </summary>
public static class JigsawCellCode
{
    public static float Value(int row, int col) => 0.01f * row + 0.1f * col + 0.005f;

    /// <summary>The code as the backend sends it and as the owner mask stores it.</summary>
    public static byte Byte(int row, int col) => Color.ChannelByte(Value(row, col));

    /// <summary>The vertex colour of a piece view of that cell: the code in red and green, blue and alpha full.</summary>
    public static Color Tint(int row, int col) => new(Value(row, col), Value(row, col), 1f, 1f);
}
