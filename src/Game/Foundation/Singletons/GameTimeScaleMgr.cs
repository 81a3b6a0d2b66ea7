namespace Spider.Game.Foundation;

/// <summary>Keeps the game's time scale and pauses (scale 0) and resumes it.</summary>
public sealed class GameTimeScaleMgr : ManagedSingleton<GameTimeScaleMgr>
{
    /// <summary>The scale to apply while the game runs.</summary>
    public float scale { get; set; } = 1f;

    public bool isPause { get; set; }

    /// <summary>Takes the current time scale as the running scale; reports itself initialised without calling back.</summary>
    public override void Init(Action? onInitialized)
    {
        base.Init(onInitialized);
        scale = EngineTime.TimeScale;
        isPause = false;
        initialized = true;
    }

    public void PauseGame()
    {
        EngineTime.TimeScale = 0;
        isPause = true;
    }

    /// <summary>Applies the stored scale and clears the pause flag.</summary>
    public void RunGame()
    {
        EngineTime.TimeScale = scale;
        isPause = false;
    }

    /// <summary>Stores the scale; applies it at once only while the game is not paused.</summary>
    public void SetTimeScale(float value)
    {
        scale = value;
        if (!isPause) EngineTime.TimeScale = value;
    }
}
