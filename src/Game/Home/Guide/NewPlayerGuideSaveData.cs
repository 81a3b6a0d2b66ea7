namespace Spider.Game.Home;

/// <summary>The new-player guide's record, stored under "Guide": the step reached; 8 means the guide is over.</summary>
public sealed class NewPlayerGuideSaveData
{
    /// <summary>The app version that last brought the record up to date.</summary>
    public int version;

    public int curGuideStep;
}
