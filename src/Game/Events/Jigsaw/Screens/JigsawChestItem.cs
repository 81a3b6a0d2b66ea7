/*
 * Shows a chest as a single icon whose sprite follows the last state given to SetState; Create
 * supplies the image and colour that Show needs to pick that sprite.
 */
using Spider.Game.Home;
using Spider.Game.Ui;

namespace Spider.Game.Events;

/// <summary>A reward chest on the jigsaw window's bar: closed, open, or shaking open.</summary>
public sealed class JigsawChestItem : Component
{
    public const float OpeningTime = 0.45f;
    private const float Size = 130;

    private Image image = null!;
    private int colour;

    public ChestClaimState state { get; private set; }

    public static JigsawChestItem Create(Node parent, string name, Vector2 at, int colour)
    {
        var image = RewardParts.Icon(parent, name, at, Size, RewardParts.ChestIcon(colour, false));
        return image.Node.AddComponent(new JigsawChestItem { image = image, colour = colour });
    }

    public void SetState(ChestClaimState pState)
    {
        state = pState;
        if (pState != ChestClaimState.Opening)
        {
            Show(open: pState == ChestClaimState.Claimed);
            return;
        }
        // The chest stays closed while it tilts to 12 and then to -12, each taking 0.45 / 3 =
        // 0.15, so it opens at about 0.3; state remains Opening until the next SetState call.
        Show(open: false);
        TweenShortcuts.DoRoateZ(Transform, 12f, OpeningTime / 3).SetEase(EaseUtil.EaseOutSine).onComplete = () =>
            TweenShortcuts.DoRoateZ(Transform, -12f, OpeningTime / 3).onComplete = () =>
            {
                // The second tween ends at -12, so the chest is set upright before the open sprite
                // shows.
                Transform.Rotation = 0;
                Show(open: true);
            };
    }

    private void Show(bool open) => image.Sprite = SpriteLoadUtil.Load(RewardParts.ChestIcon(colour, open));
}
