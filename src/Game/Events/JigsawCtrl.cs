namespace Spider.Game.Events;

/// <summary>
/// The jigsaw event's controller, as the card game uses it. So far no jigsaw exists; it only
/// remembers, for this run, that its in-game guide was shown.
/// </summary>
public sealed class JigsawCtrl
{
    public bool guideInGameShowed { get; private set; }

    /// <summary>Runs when the in-game jigsaw guide has been shown.</summary>
    public void SetGuideInGameShowed() => guideInGameShowed = true;
}
