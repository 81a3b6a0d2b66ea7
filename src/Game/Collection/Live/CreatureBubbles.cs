/*
 * Gives a fish a named child node holding a particle emitter, then fires that emitter on demand.
 * AddTo has to run first, since Burst finds the emitter by the child's name and does nothing
 * without it.
 */
using Spider.Engine.Animation.Particles;
using Spider.Game.Ui;

namespace Spider.Game.Collection;

/// <summary>The burst of bubbles a fish leaves when it darts or runs away.</summary>
public static class CreatureBubbles
{
    public const string BubbleAddress = "Images_Creature_bubble";
    private const string NodeName = "Bubbles";

    /// <summary>Gives a fish its bubble emitter, silent until a burst.</summary>
    public static void AddTo(Node fish)
    {
        var node = fish.CreateChild(NodeName);
        node.Transform.SizeDelta = Vector2.Zero;
        // With a rate of 0 and no play on start, bubbles come only from Emit.
        node.AddComponent(new ParticleEmitter
        {
            Sprite = SpriteLoadUtil.Load(BubbleAddress),
            Looping = false,
            PlayOnStart = false,
            Rate = 0,
            RaycastTarget = false,
            Lifetime = (0.6f, 1.1f),
            Speed = (60f, 160f),
            Angle = 90f,
            Spread = 70f,
            Gravity = new Vector2(0, 60),
            StartSize = 26f,
            EndSize = 10f,
            StartColor = new Color(1f, 1f, 1f, 0.85f),
            EndColor = new Color(1f, 1f, 1f, 0f),
            MaxParticles = 40,
        });
    }

    /// <summary>
    /// Three bursts of 12 make 36, within the 40 of MaxParticles.
    /// </summary>
    public static void Burst(Node fish) => fish.FindChild(NodeName)?.GetComponent<ParticleEmitter>()?.Emit(12);
}
