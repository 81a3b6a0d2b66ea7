using Spider.Engine.Input;
using Spider.Game.Ui;

namespace Spider.Game.Home;

/// <summary>
/// Developer keys on the home screen, for trying the reward flights and tips by hand. They work only
/// in a build whose settings switch the developer mode on, and only while the home screen is on top.
/// </summary>
public static class HomeDebugKeys
{
    public static void OnKeyUp(Key key)
    {
        if (!BuildSettings.Instance.isDebug || UIMgr.Instance?.GetTopView() != ViewId.HomeUI || FlyObjects.Instance is not { } layer) return;
        switch (key)
        {
            case Key.E:
                layer.FlyCoin(0, false, FlyCoinEase.FromMid, true, 0);
                break;
            case Key.Q:
                layer.FlyManyCoinFreedom(new Vector2(300, 300), 10, FlyManyCoinEase.Normal, false, null, true);
                break;
            case Key.T:
                ItemIntroduceUI.Show(new ArrowTipData { describeText = "Each repeat piece will be convert to 5 coins", arrowPosition = new Vector2(0, -80), arrowDirection = MoveDirection.Up });
                break;
            case Key.U:
                EventMgr<GameEventType>.Instance.Broadcast(GameEventType.RotateCardBackLoadingDisappear);
                break;
            case Key.W:
                layer.FlyManyCoin(9, FlyManyCoinEase.Normal, false, null);
                break;
            case Key.Y:
                EventMgr<GameEventType>.Instance.Broadcast(GameEventType.RotateCardBackLoadingAppear);
                break;
        }
    }
}
