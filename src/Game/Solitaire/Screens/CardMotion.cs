namespace Spider.Game.Solitaire.Screens;

/// <summary>
/// The purely visual motions of one card that the table logic only flags: the turn (a squash
/// to nothing and back, the face changing half-way) and the shake of a card that cannot go
/// anywhere. Watches its card once per frame, after the table logic has run.
/// </summary>
public sealed class CardMotion : Behaviour
{
    public const float ShakeSeconds = 0.3f;
    public const float ShakeAmplitude = 12f;

    private CardBehav? card;
    private double flipStart = double.NegativeInfinity;
    private double shakeStart = double.NegativeInfinity;
    private bool wasFlipping;
    private int shakes;

    /// <summary>Horizontal scale of the card now: 1 at rest, down to 0 at the middle of a turn.</summary>
    public float Squash { get; private set; } = 1f;

    /// <summary>True while the card shows the side it had before the turn.</summary>
    public bool ShowsOldSide { get; private set; }

    /// <summary>Sideways offset of a shake now, in the card's own units.</summary>
    public float ShakeOffset { get; private set; }

    public void Bind(CardBehav card)
    {
        this.card = card;
        shakes = card.shakeCount;
    }

    protected override void LateUpdate()
    {
        if (card is null) return;
        var now = EngineTime.Time;
        if (card.fliping && !wasFlipping) flipStart = now;
        wasFlipping = card.fliping;
        if (card.shakeCount != shakes) shakeStart = now;
        shakes = card.shakeCount;
        var turn = (float)((now - flipStart) / (2 * SpiderConst.CardFlipSpeed));
        var turning = card.fliping && turn < 1f;
        Squash = turning ? MathF.Abs(MathF.Cos(turn * MathF.PI)) : 1f;
        ShowsOldSide = turning && turn < 0.5f;
        var shake = (float)((now - shakeStart) / ShakeSeconds);
        ShakeOffset = shake is >= 0 and < 1 ? MathF.Sin(shake * 4 * MathF.PI) * (1 - shake) * ShakeAmplitude : 0f;
    }
}
