namespace Spider.Game.Home;

/// <summary>One judge of the home popup queue: whether it wants to act now, and its action.</summary>
public interface IHomePopupJudge
{
    /// <summary>Asked with the home screen's open data, or none when only asked whether anything would act.</summary>
    bool CheckWillTriggerEventOneByOne(HomeOpenData? data);

    void TryProcessEventOneByOne(HomeUI home);
}
