namespace Spider.Game.Home;

/// <summary>
/// The new-player guide, as the data services read it. So far no guide exists and it counts as
/// over; the guide steps and their record come with the home subsystem.
/// </summary>
public sealed class NewPlayerGuideCtrl
{
    /// <summary>The current guide step; past the last step means the guide is over.</summary>
    public int CurStep = (int)GuideStep.OpenGardenStep + 1;
}
