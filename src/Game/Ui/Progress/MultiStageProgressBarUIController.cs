namespace Spider.Game.Ui;

/// <summary>A bar of consecutive stages with a fixed gap at each stage boundary (a garden's stages).</summary>
public sealed class MultiStageProgressBarUIController : BaseProgressBarUIController
{
    /// <summary>The width of one gap, in the bar's width units.</summary>
    public float stageWidth { get; set; }

    /// <summary>The whole bar in counting units: items plus gap units.</summary>
    public int totalCount { get; private set; }

    public int[] stage { get; private set; } = [];

    /// <summary>How many counting units one gap is worth.</summary>
    public int stageEquivalentCount { get; private set; }

    public int curStageIndex { get; private set; }

    public void SetStage(int totalCount, int[] stage)
    {
        this.stage = stage;
        curStageIndex = 0;
        var gaps = stage.Length - 1;
        stageEquivalentCount = (int)Math.Round(stageWidth * totalCount / (maxWidth - stageWidth * gaps));
        this.totalCount = totalCount + gaps * stageEquivalentCount;
    }

    /// <summary>Shows <paramref name="progress"/> items done within stage <paramref name="stageIndex"/>; earlier gaps count once the stage shows progress.</summary>
    public void UpdateProgress(int stageIndex, int progress, bool withAnim, Action? callBackIfAnim)
    {
        var sameStage = stageIndex == curStageIndex || progress <= 0;
        var count = stageEquivalentCount * (sameStage ? curStageIndex : stageIndex) + stage.Take(stageIndex).Sum() + progress;
        if (!sameStage) curStageIndex = stageIndex;
        UpdateProgress(Fraction(count), withAnim, callBackIfAnim);
    }

    /// <summary>Where stage <paramref name="stageIndex"/> ends, from 0 (the bar's left end) to 1 (its right end): where a mark for it goes.</summary>
    public float StageEnd(int stageIndex) =>
        totalCount <= 0 ? 1 : (stage.Take(stageIndex + 1).Sum() + stageEquivalentCount * stageIndex) / (float)totalCount;

    // A third of a bar shorter than three units is 0 units: the empty bar must not show a third.
    private float Fraction(int count)
    {
        var third = totalCount / 3;
        if (third > 0 && count == third) return 0.334f;
        if (third > 0 && count == 2 * third) return 0.667f;
        return (float)count / totalCount;
    }
}
