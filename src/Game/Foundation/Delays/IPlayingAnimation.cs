namespace Spider.Game.Foundation;

/// <summary>An animation that can say whether it is still playing (a clip player of a scene object).</summary>
public interface IPlayingAnimation
{
    bool isPlaying { get; }
}
