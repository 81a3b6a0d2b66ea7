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

    private CardBehav? _card;
    private double _flipStart = double.NegativeInfinity;
    private double _shakeStart = double.NegativeInfinity;
    private bool _wasFlipping;
    private int _shakes;

    /// <summary>Horizontal scale of the card now: 1 at rest, down to 0 at the middle of a turn.</summary>
    public float Squash { get; private set; } = 1f;

    /// <summary>True while the card shows the side it had before the turn.</summary>
    public bool ShowsOldSide { get; private set; }

    /// <summary>Sideways offset of a shake now, in the card's own units.</summary>
    public float ShakeOffset { get; private set; }

    public void Bind(CardBehav card)
    {
        _card = card;
        _shakes = card.shakeCount;
    }

    protected override void LateUpdate()
    {
        if (_card is null) return;
        var now = EngineTime.Time;
        if (_card.fliping && !_wasFlipping) _flipStart = now;
        _wasFlipping = _card.fliping;
        if (_card.shakeCount != _shakes) _shakeStart = now;
        _shakes = _card.shakeCount;
        var turn = (float)((now - _flipStart) / (2 * SpiderConst.CardFlipSpeed));
        var turning = _card.fliping && turn < 1f;
        Squash = turning ? MathF.Abs(MathF.Cos(turn * MathF.PI)) : 1f;
        ShowsOldSide = turning && turn < 0.5f;
        var shake = (float)((now - _shakeStart) / ShakeSeconds);
        ShakeOffset = shake is >= 0 and < 1 ? MathF.Sin(shake * 4 * MathF.PI) * (1 - shake) * ShakeAmplitude : 0f;
    }
}
