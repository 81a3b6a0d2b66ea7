namespace Spider.Engine.Text;

/// <summary>The few bidirectional classes the resolver tells apart.</summary>
internal enum BidiClass : byte
{
    /// <summary>Strong left-to-right: Latin, Cyrillic, Thai, CJK letters.</summary>
    Left,

    /// <summary>Strong right-to-left: Arabic, Hebrew and related letters.</summary>
    Right,

    /// <summary>Digits; laid out left to right but next to Arabic they count as right-to-left for the neutrals around them.</summary>
    Number,

    /// <summary>Spaces, punctuation and symbols: take the direction of their neighbours.</summary>
    Neutral,

    /// <summary>Combining marks: take the class of the character they sit on.</summary>
    Mark,
}
