namespace Spider.Game.Home;

/// <summary>
/// Keeps a label of the option windows on one line in every language: when its text is wider than
/// the label, the font shrinks until it fits, down to a least size; a shorter text gets the full size back.
/// </summary>
public sealed class OneLineLabel : Behaviour
{
    public const float LeastShare = 0.55f;

    private Label? _label;
    private float _fullSize;
    private string? _fittedText;
    private float _fittedWidth = -1;

    /// <summary>Fits <paramref name="label"/> from its present font size, which stays its full size.</summary>
    public static Label Fit(Label label)
    {
        label.Node.AddComponent(new OneLineLabel { _label = label, _fullSize = label.FontSize });
        return label;
    }

    protected override void LateUpdate()
    {
        if (_label is null) return;
        var width = _label.Transform.Rect.Width;
        if (_label.Text == _fittedText && width == _fittedWidth) return;
        _fittedText = _label.Text;
        _fittedWidth = width;
        _label.FontSize = _fullSize;
        var wide = _label.PreferredWidth;
        // A little under the exact share: shaping does not shrink quite in proportion.
        if (wide > width && width > 0) _label.FontSize = Math.Max(_fullSize * LeastShare, _fullSize * width / wide * 0.97f);
    }
}
