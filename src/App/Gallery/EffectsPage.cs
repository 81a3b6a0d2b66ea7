namespace Spider.App.Gallery;

/// <summary>
/// The backend's shaders side by side: the plain picture, then grey, blur and soft mask; below,
/// the picture through a render target and a jigsaw piece cut out of it.
/// </summary>
public sealed class EffectsPage : GalleryPage
{
    /// <summary>Samples are squares of this size in a row from <see cref="Left"/>, <see cref="Top"/> (canvas units).</summary>
    public const float Top = 120, Left = 40, Side = 230, Gap = 20;

    /// <summary>The same picture drawn through a render target sits below the first sample.</summary>
    public const float TargetTop = Top + Side + 100;

    /// <summary>The jigsaw piece sample sits right of the render-target one.</summary>
    public const float PieceLeft = Left + Side + Gap;

    public static readonly IReadOnlyList<ShaderKind> Samples = [ShaderKind.None, ShaderKind.Grey, ShaderKind.Blur, ShaderKind.SoftMask];

    public override string Title => "Effects";

    public override void Build(Node root, IRenderBackend backend)
    {
        for (var i = 0; i < Samples.Count; i++)
        {
            var x = Left + i * (Side + Gap);
            var sample = GalleryLayout.Place(root, Samples[i].ToString(), x, Top, Side, Side).AddComponent<EffectSample>();
            sample.Effect = Samples[i];
            Caption(root, Samples[i].ToString(), x, Top + Side);
        }
        var throughTarget = GalleryLayout.Place(root, "Render target", Left, TargetTop, Side, Side).AddComponent<EffectSample>();
        throughTarget.ThroughTarget = true;
        Caption(root, "Render target", Left, TargetTop + Side);
        var piece = GalleryLayout.Place(root, "Jigsaw piece", PieceLeft, TargetTop, Side, Side).AddComponent<EffectSample>();
        piece.Effect = ShaderKind.JigsawPiece;
        Caption(root, "Jigsaw piece", PieceLeft, TargetTop + Side);
    }

    private static void Caption(Node root, string text, float x, float top)
    {
        var caption = GalleryLayout.Place(root, text + " caption", x, top + 10, Side, 60).AddComponent<Label>();
        caption.Text = text;
        caption.Style = new TextStyle { FontSize = 32, Alignment = TextAlignment.Center, Color = Color.White };
    }
}
