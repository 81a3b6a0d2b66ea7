namespace Spider.Engine.Text;

/// <summary>A picture shown inline in text by a &lt;sprite name=...&gt; tag: straight-alpha RGBA rows from the top.</summary>
public sealed record TextSprite(int Width, int Height, byte[] Pixels)
{
    /// <summary>Width when drawn one font size tall, keeping the picture's proportions.</summary>
    public float AdvanceAt(float fontSize) => Height == 0 ? 0 : fontSize * Width / Height;
}
