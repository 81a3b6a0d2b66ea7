namespace Spider.Game.Boot;

/// <summary>The loading window's data: whether it has already started the hub (the timer and the spider's landing race to it).</summary>
public sealed class LaunchLoadingUIData
{
    public bool hasStartLoading;
}
