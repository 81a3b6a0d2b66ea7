namespace Spider.Engine.Text;

/// <summary>Where the block of lines sits inside a label's rectangle, top to bottom.</summary>
public enum TextVerticalAlignment
{
    Top,
    Middle,
    Bottom,
}
