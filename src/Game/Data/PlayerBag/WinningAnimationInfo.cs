namespace Spider.Game.Data;

/// <summary>A winning animation of the collection: its id, price and whether it circles (1) or forms a figure (0). Equal by id.</summary>
public sealed record WinningAnimationInfo(int ID, int IsCircle)
{
    public const int CrossId = 60002;

    /// <summary>The figure played when no animation in use can be found: the cross.</summary>
    public static readonly WinningAnimationInfo Cross = new(CrossId, 0);

    public const string PreviewAddressPrefix = "Images_PlayerBag_WinAnim_win_anim_preview_";

    public int Cost { get; init; }

    public int Index { get; init; }

    public string PreviewUrl => PreviewAddressPrefix + ID.ToString(CultureInfo.InvariantCulture);

    public WinningAnimationInfo(WinningAnimationConfig row) : this(row.ID, row.IsCircle) => (Cost, Index) = (row.Cost, row.Index);

    public bool Equals(WinningAnimationInfo? other) => other is not null && other.ID == ID;

    public override int GetHashCode() => ID;
}
