namespace Spider.Game.Ui;

public static class ViewLifeStateExtensions
{
    /// <summary>Placed and not closing: None, Init, ReadyIn, PlayInAnimation or Normal.</summary>
    public static bool IsActive(this ViewLifeState state) => state <= ViewLifeState.Normal;

    /// <summary>Between the start and the end of a close.</summary>
    public static bool IsClosing(this ViewLifeState state) => state is ViewLifeState.ReadyOut or ViewLifeState.PlayOutAnimation;
}
