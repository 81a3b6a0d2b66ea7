namespace Spider.Game.Home;

/// <summary>
/// The place in the queue of a feature that is not built yet: it never wants to act, so the queue
/// goes on to the next judge and can never stop on a notice that the feature is coming.
/// </summary>
public sealed class NotYetBuiltJudge(string name) : IHomePopupJudge
{
    public string Name { get; } = name;

    public bool CheckWillTriggerEventOneByOne(HomeOpenData? data) => false;

    public void TryProcessEventOneByOne(HomeUI home) { }
}
