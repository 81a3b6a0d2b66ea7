namespace Spider.Engine.Text;

/// <summary>
/// A stretch of a paragraph that lines never split: a word, a run of spaces, or one CJK
/// character. <see cref="BreakBefore"/> says whether a line may end just before it.
/// </summary>
internal readonly record struct BreakUnit(int Start, int Length, bool IsSpace, bool BreakBefore)
{
    public int End => Start + Length;
}
