namespace Spider.Game.Solitaire;

public sealed partial class CardBehav
{
    /// <summary>The flight of a completed run's card into its result pile, in the style of that pile.</summary>
    public void MoveToResult(Vector2 position, Action? arrive)
    {
        var (seconds, ease) = (curHolder?.bingoType ?? BingoType.Rotate) switch
        {
            BingoType.CurveJ => (0.7f, EaseType.InSine),
            BingoType.CurveS => (0.9f, EaseType.Linear),
            BingoType.Wriggle => (0.45f, EaseType.OutSine),
            BingoType.Explode => (0.4f, EaseType.Linear),
            _ => (0.35f, EaseType.OutSine),
        };
        Glide(position, seconds, ease, () =>
        {
            SetShadowActive(false);
            DoAfterMoving(arrive, null);
        });
    }
}
