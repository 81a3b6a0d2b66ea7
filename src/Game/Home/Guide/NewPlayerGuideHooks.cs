using Spider.Game.Boot;
using Spider.Game.Ui;

namespace Spider.Game.Home;

/// <summary>Points the navigation bar's guide slots at the hub's guide; the window layer's reset points them back.</summary>
public static class NewPlayerGuideHooks
{
    public static void Register()
    {
        NavigationBarHooks.GuideTryGuide = static (step, target, delay) => Guide?.TryGuide((GuideStep)step, target, delay);
        NavigationBarHooks.GuideTryFinish = static step => Guide?.TryFinish((GuideStep)step);
    }

    private static NewPlayerGuideCtrl? Guide => LogicCenter.Instance.newPlayerGuideCtrl;
}
