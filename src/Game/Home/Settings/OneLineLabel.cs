namespace Spider.Game.Home;

/// <summary>
/// Keeps a label of the option windows on one line in every language: when its text is wider than
/// the label, the font shrinks until it fits, down to a least size; a shorter text gets the full size back.
/// </summary>
public sealed class OneLineLabel : Behaviour
{
    public const float LeastShare = 0.55f;

    private Label? label;
    private float fullSize;
    private string? fittedText;
    private float fittedWidth = -1;

    /// <summary>Fits <paramref name="label"/> from its present font size, which stays its full size.</summary>
    public static Label Fit(Label label)
    {
        label.Node.AddComponent(new OneLineLabel { label = label, fullSize = label.FontSize });
        return label;
    }

    protected override void LateUpdate()
    {
        if (label is null) return;
        var width = label.Transform.Rect.Width;
        if (label.Text == fittedText && width == fittedWidth) return;
        fittedText = label.Text;
        fittedWidth = width;
        label.FontSize = fullSize;
        var wide = label.PreferredWidth;
        // A little under the exact share: shaping does not shrink quite in proportion.
        if (wide > width && width > 0) label.FontSize = Math.Max(fullSize * LeastShare, fullSize * width / wide * 0.97f);
    }
}
