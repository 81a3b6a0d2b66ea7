/*
 * Assembles the node objects of one garden bubble and hands their references to a GardenNodeUICtrl
 * on its root. Build makes the buttons through Round and Button, which stack them on the same
 * centre and leave them switched off, so a fresh bubble shows nothing until a button is turned on.
 */
using Spider.Game.Ui;

namespace Spider.Game.Garden;

/// <summary>Builds a node bubble: the lock, the tip with its red dot, the unlock button with its price, and the two switch buttons.</summary>
public static class GardenNodeBubble
{
    public static GardenNodeUICtrl Build(Node parent)
    {
        var root = UiBuilder.Place(parent, "NodeBubble", Vector2.Zero, new Vector2(10, 10));
        var (tipIcon, tip) = Round(root, "UnlockTip", 140, null);
        // A child of the tip, so it disappears with it; centred at 50, 50 on a button reaching 70
        // each way, it sits on the upper right corner.
        var dot = UiBuilder.Place(tip.Node, "RedPoint", new Vector2(50, 50), new Vector2(44, 44));
        dot.AddComponent(new Image { Sprite = UiArt.RedDot, RaycastTarget = false });
        var unlock = Button(root, "Unlock", new Vector2(300, 120), UiStyle.ButtonGreen);
        // Left to right within the 300 wide button: icon centred at -95, sun at 0, price at 80.
        // The icon has no sprite yet; the controller receives its image.
        var unlockIcon = UiBuilder.Place(unlock.Node, "Icon", new Vector2(-95, 0), new Vector2(90, 90)).AddComponent(new Image { RaycastTarget = false });
        var sun = UiBuilder.Place(unlock.Node, "Sun", new Vector2(0, 0), new Vector2(64, 64));
        sun.AddComponent(new Image { Sprite = GardenArt.Sunshine, RaycastTarget = false });
        var cost = UiBuilder.Text(unlock.Node, "Cost", new Vector2(80, 0), new Vector2(110, 90), UiStyle.ButtonSize, Color.White, bold: true);
        var (_, lockBtn) = Round(root, "Lock", 110, GardenArt.Icon("lock"));
        var (_, complete) = Round(root, "CompleteSwitch", 120, GardenArt.Icon("switch"));
        var (_, incomplete) = Round(root, "UnCompleteSwitch", 120, GardenArt.Icon("switch"));
        // Hangs under the button, whose lower edge is at -60, and exists only on the incomplete
        // switch.
        var count = UiBuilder.Text(incomplete.Node, "Count", new Vector2(0, -80), new Vector2(160, 56), UiStyle.SmallSize, Color.White, bold: true);
        return root.AddComponent(new GardenNodeUICtrl
        {
            unlockTipBtnIcon = tipIcon, unlockBtnIcon = unlockIcon, redPoint = dot, sunshineIconTrans = sun.Transform, lockBtn = lockBtn, unlockTipBtn = tip,
            unlockBtn = unlock, unCompleteSwitchBtn = incomplete, completeSwitchBtn = complete, costText = cost, switchCountText = count,
        });
    }

    private static (Image Icon, GardenNodeBubbleButton Button) Round(Node root, string name, float size, Sprite? icon)
    {
        var button = Button(root, name, new Vector2(size, size), UiStyle.Panel);
        // The icon takes 70% of the button, so 140 gives 98, and ignores raycasts to leave touches
        // to the face beneath.
        var image = UiBuilder.Place(button.Node, "Icon", Vector2.Zero, new Vector2(size * 0.7f, size * 0.7f)).AddComponent(new Image { Sprite = icon, RaycastTarget = false });
        return (image, button);
    }

    private static GardenNodeBubbleButton Button(Node root, string name, Vector2 size, Color colour)
    {
        var node = UiBuilder.Place(root, name, Vector2.Zero, size);
        var face = UiBuilder.Sliced(node, UiArt.Button(colour));
        // The fade group and touch controller join the node first, because the bubble button needs
        // both references.
        var bubble = node.AddComponent(new GardenNodeBubbleButton
        {
            canvas = node.AddComponent(new CanvasGroup()),
            button = node.AddComponent(new BaseButtonController { clickArea = face, animTarget = node.Transform }),
        });
        node.SetActive(false);
        return bubble;
    }
}
