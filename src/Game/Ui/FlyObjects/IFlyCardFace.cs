namespace Spider.Game.Ui;

/// <summary>The card picture a card-face flight carries; the card game builds it (see <see cref="FlyCardFaces"/>).</summary>
public interface IFlyCardFace
{
    Node Node { get; }

    /// <summary>Puts a plain picture in place of the card.</summary>
    void ResetCard(Sprite? picture);

    void SetCardFace(CardSurfaceInfo? face, CardValue value, bool isLoadingOnNoCache);
}

/// <summary>
/// How the fly layer gets its card pictures. The fly layer knows no card code: the card game
/// registers its display card here when it registers its templates, before the layer is made.
/// </summary>
public static class FlyCardFaces
{
    /// <summary>Makes a node a card picture; none until the card game registers, and a flight then carries no card.</summary>
    public static Func<Node, IFlyCardFace>? Build { get; private set; }

    /// <summary>The picture a flying card shows before its face is set.</summary>
    public static string DefaultFaceAddress { get; private set; } = "";

    public static void Register(Func<Node, IFlyCardFace> build, string defaultFaceAddress)
    {
        Build = build;
        DefaultFaceAddress = defaultFaceAddress;
    }

    public static void Reset() => (Build, DefaultFaceAddress) = (null, "");
}
