using Spider.Engine.Animation;
using Spider.Game.Boot;

namespace Spider.Game.Ui;

/// <summary>A top panel of the fly-to layer with the coin and wand balances, without the rewards in flight.</summary>
public sealed class FlyTopReceiver : BaseBehaviour
{
    public Label? goldValueText;
    public Label? magicWandText;
    public RectTransform? targetGoldIconPos;
    public RectTransform? targetMagicIconPos;
    public ClipPlayer? panelAnimator;

    public void ShowWithAni()
    {
        UpdateContent();
        panelAnimator?.Play("Appear");
    }

    public void UpdateContent()
    {
        if (LogicCenter.Instance.playerPropertyCtrl is not { } wallet) return;
        CountText.Show(goldValueText, wallet.GetItemCount(ItemIds.GoldID, false));
        CountText.Show(magicWandText, wallet.GetItemCount(ItemIds.MagicWand, false));
    }

    public RectTransform? GetTargetGoldIconPos() => targetGoldIconPos;

    public RectTransform? GetTargetMagicIconPos() => targetMagicIconPos;
}
