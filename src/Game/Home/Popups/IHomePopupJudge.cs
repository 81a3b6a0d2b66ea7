namespace Spider.Game.Home;

/// <summary>
/// One judge of the home popup queue: whether it wants to act now, its action, and what a run that
/// reaches it without it acting does.
/// </summary>
public interface IHomePopupJudge
{
    /// <summary>
    /// Asked with the home screen's open data, or none when only asked whether anything would act.
    /// Changes nothing: the home screen asks as often as it likes, so whatever reaching this judge
    /// does belongs in <see cref="PassedOneByOne"/>.
    /// </summary>
    bool CheckWillTriggerEventOneByOne(HomeOpenData? data);

    void TryProcessEventOneByOne(HomeUI home);

    /// <summary>A run of the queue reached this judge and it said no; once per such run.</summary>
    void PassedOneByOne(HomeUI home)
    {
    }
}
