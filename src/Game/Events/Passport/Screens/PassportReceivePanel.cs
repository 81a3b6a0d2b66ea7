/*
 * Shows coin and wand counters in place of the window's header while a claim is paid out. Build
 * creates the panel invisible beside the header's canvas group, which the caller passes in.
 * Show(true) sets the starting counts and cross-fades the two groups, CountUp then moves the
 * numbers, and Show(false) fades the header back. CountUp does not hide the panel itself, so the
 * caller does what follows through its done callback.
 */
using System.Collections;
using Spider.Game.Home;
using Spider.Game.Ui;

namespace Spider.Game.Events;

/// <summary>
/// The panel that takes the header's place while claimed coins and wands fly in: its counters start
/// at the counts before the claim and count up to the counts after it.
/// </summary>
public sealed class PassportReceivePanel : Component
{
    public const float ShowTime = 0.4f;
    public const float HideTime = 0.25f;
    public const int CountFrames = 30;

    public CanvasGroup receiveCg = null!, topCg = null!;
    public Label receiveCoinText = null!, receiveMagicText = null!;
    public Node coinIcon = null!, magicIcon = null!, themeIcon = null!;

    public static PassportReceivePanel Build(Node parent, CanvasGroup top)
    {
        var node = UiBuilder.Place(parent, "Receive", new Vector2(0, 660), new Vector2(900, 180));
        RewardParts.Plate(node, new Color(0.12f, 0.16f, 0.3f, 0.92f));
        // The labels and icon nodes stay null until the assignments below, so the panel is usable
        // once Build has returned.
        var panel = node.AddComponent(new PassportReceivePanel { receiveCg = node.AddComponent(new CanvasGroup()), topCg = top });
        (panel.coinIcon, panel.receiveCoinText) = Counter(node, "Coin", -260, RewardParts.ItemIcon(ItemIds.GoldID));
        (panel.magicIcon, panel.receiveMagicText) = Counter(node, "Magic", 180, RewardParts.ItemIcon(ItemIds.MagicWand));
        panel.themeIcon = UiBuilder.Place(node, "Theme", new Vector2(0, 0), new Vector2(100, 100));
        panel.receiveCg.Alpha = 0;
        // Fading in changes the alpha alone, so the panel lets clicks through even while it is
        // visible.
        panel.receiveCg.BlocksRaycasts = false;
        return panel;
    }

    private static (Node, Label) Counter(Node panel, string name, float x, string icon)
    {
        var node = UiBuilder.Place(panel, name, new Vector2(x, 0), new Vector2(300, 140));
        var image = RewardParts.Icon(node, "Icon", new Vector2(-90, 0), 100, icon);
        var label = UiBuilder.Text(node, "Text", new Vector2(60, 0), new Vector2(200, 80), 48, Color.White, bold: true);
        return (image.Node, label);
    }

    /// <summary>
    /// The group coming in takes 0.4 s and the one going out 0.25 s, in both directions. The counts
    /// are ignored when hiding.
    /// </summary>
    public void Show(bool show, int coinsBefore = 0, int wandsBefore = 0)
    {
        if (show)
        {
            SetCounts(coinsBefore, wandsBefore);
            TweenShortcuts.DoFade(receiveCg, 1, ShowTime);
            TweenShortcuts.DoFade(topCg, 0, HideTime);
            return;
        }
        TweenShortcuts.DoFade(receiveCg, 0, HideTime);
        TweenShortcuts.DoFade(topCg, 1, ShowTime);
    }

    public void SetCounts(int coins, int wands)
    {
        receiveCoinText.Text = coins.ToString(CultureInfo.InvariantCulture);
        receiveMagicText.Text = wands.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Counts from the counts before to those after, one step a frame, then runs <paramref name="done"/>.</summary>
    public IEnumerator CountUp(int coinsBefore, int coinsAfter, int wandsBefore, int wandsAfter, Action done)
    {
        yield return DelayCallMgr.Instance.GetWaitTimer(0.5f);
        for (var i = 1; i <= CountFrames; i++)
        {
            // Multiplying before dividing keeps the integer steps: from 100 to 145, i = 1 gives
            // 101, i = 15 gives 122 and i = 30 gives exactly 145. With i / CountFrames worked out
            // first, the count would stand still until the last frame.
            SetCounts(coinsBefore + (coinsAfter - coinsBefore) * i / CountFrames, wandsBefore + (wandsAfter - wandsBefore) * i / CountFrames);
            yield return null;
        }
        done();
    }
}
