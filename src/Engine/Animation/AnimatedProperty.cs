namespace Spider.Engine.Animation;

/// <summary>What a clip curve drives on its target node.</summary>
public enum AnimatedProperty
{
    /// <summary>Anchored position x.</summary>
    PositionX,

    /// <summary>Anchored position y.</summary>
    PositionY,
    ScaleX,
    ScaleY,

    /// <summary>Degrees, counter-clockwise.</summary>
    Rotation,

    /// <summary>Colour channels of the node's first graphic.</summary>
    ColorR,
    ColorG,
    ColorB,
    ColorA,

    /// <summary>The node's canvas group alpha, or its first graphic's colour alpha when it has no group.</summary>
    Alpha,
}
