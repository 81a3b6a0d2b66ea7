namespace Spider.Game.Home;

/// <summary>
/// The new-player guide's record, stored under "Guide": the first step not done (8 means the guide
/// is over) and the later steps done while it waited for its window.
/// </summary>
public sealed class NewPlayerGuideSaveData
{
    /// <summary>The app version that last brought the record up to date.</summary>
    public int version;

    public int curGuideStep;

    /// <summary>Steps after <see cref="curGuideStep"/> already done, in order.</summary>
    public List<int> finishedAheadSteps = [];
}
