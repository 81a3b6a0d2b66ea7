namespace Spider.Game.Data;

/// <summary>The moments at which content is loaded ahead of need.</summary>
public enum PreloadPhase
{
    None = 0,
    InLoading = 1,
    InGame = 2,
    Home = 3,
    InGarden = 4,
    InJigsaw = 5,
    OnLoadingBarFinished = 6,
}
