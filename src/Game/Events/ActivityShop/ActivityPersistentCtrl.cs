namespace Spider.Game.Events;

/// <summary>The holder of the long-running activities; so far the activity shop. Its own record holds nothing.</summary>
public sealed class ActivityPersistentCtrl : BaseLogicCtrl
{
    public const int ActivityId = 3001;

    public SnakeShopCtrl snakeShopCtr { get; private set; } = null!;

    public override string SaveContentKey => SaveContentKeys.ActivityPersistent;

    public override void Init(Spider.Game.Boot.LogicCenter? logicCenterCtrl)
    {
        base.Init(logicCenterCtrl);
        InitCtr();
    }

    public void InitCtr()
    {
        snakeShopCtr = new SnakeShopCtrl();
        snakeShopCtr.Init(null);
    }

    public override string SaveProfile() => "";

    public override bool LoadProfile(string recordContent) => false;

    public int GetActivityId() => ActivityId;
}
