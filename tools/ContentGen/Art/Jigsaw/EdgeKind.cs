namespace Spider.ContentGen.Art;

/// <summary>The shape of one side of a piece.</summary>
public enum EdgeKind
{
    /// <summary>Straight: the side lies on the picture's border.</summary>
    Flat,

    /// <summary>A knob sticking out into the neighbour.</summary>
    Tab,

    /// <summary>A socket taking the neighbour's knob.</summary>
    Blank,
}
