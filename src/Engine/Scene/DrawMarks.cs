namespace Spider.Engine.Scene;

/// <summary>What changed at a node since the draw walk last passed it.</summary>
[Flags]
internal enum DrawMarks
{
    None = 0,

    /// <summary>The node itself or its placement: it and everything under it are drawn anew.</summary>
    Self = 1,

    /// <summary>Something under it, or its list of children: its own drawing stands, its children are looked at.</summary>
    Below = 2,
}
