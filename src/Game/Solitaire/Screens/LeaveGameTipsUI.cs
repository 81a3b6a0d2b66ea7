using Spider.Engine.Scene;
using Spider.Game.Foundation;

namespace Spider.Game.Solitaire.Screens;

/// <summary>Asks before leaving a deal: close, continue the deal, or leave and lose the listed rewards.</summary>
public sealed class LeaveGameTipsUI : GamePopup
{
    private LeaveGameTipsData? _uiData;

    /// <summary>Opens the window over <paramref name="sceneRoot"/>; without data it logs the fault and its buttons only close it.</summary>
    public static LeaveGameTipsUI Show(Node sceneRoot, LeaveGameTipsData? data)
    {
        var window = Open<LeaveGameTipsUI>(sceneRoot, "LeaveGameTipsUI", "leave_title");
        if (data is null) GameLogger.Log("Error In InitExternalData", LogLevel.Error);
        window._uiData = data;
        window.AddButton("closeBtn", ScreenTexts.Get("common_close"), window.CloseView);
        window.AddButton("continueBtn", ScreenTexts.Get("leave_continue"), window.OnContinue);
        window.AddButton("leaveBtn", LeaveText(data), window.OnLeave);
        return window;
    }

    /// <summary>The leave button's text: the data's text, then the rewards that leaving loses, as "3 Passport".</summary>
    public static string LeaveText(LeaveGameTipsData? data)
    {
        if (data is null) return "";
        var rewards = string.Join(",", data.rewardDic.Select(r => r.Value.ToString(System.Globalization.CultureInfo.InvariantCulture) + " " + r.Key));
        return data.leaveText + "\n[" + rewards + "] will be lost.";
    }

    private void OnContinue()
    {
        CloseView();
        _uiData?.ContinueAction?.Invoke();
    }

    private void OnLeave()
    {
        CloseView();
        _uiData?.LeaveAction?.Invoke();
    }
}
