using Spider.Game.Data;
using Spider.Game.Garden;

namespace Spider.ContentGen.Garden;

/// <summary>
/// One node site of a garden: its kind, price, what it draws (<see cref="Art"/>, with one variant
/// a plant item), its box in the design canvas, its unlock animation and sound.
/// </summary>
internal sealed record GardenSite(int Number, GardenNodeType Type, int Cost, string Art, float X, float Y, float W, float H)
{
    /// <summary>The number of the site a replace site hides.</summary>
    public int Replaces { get; init; }

    public SoundName Sound { get; init; } = SoundName.au_none;

    /// <summary>The variants a plant offers, first the free default; other sites show their one look.</summary>
    public IReadOnlyList<string> Variants { get; init; } = [""];

    public string UnlockAnim => Type switch
    {
        GardenNodeType.Clear => "clear",
        GardenNodeType.Build or GardenNodeType.Replace => "grow",
        GardenNodeType.Decorate => "drop",
        _ => "",
    };

    /// <summary>Weeds and rubble show while the site is locked and go once it is bought.</summary>
    public bool ShowsWhenUnlocked => Type != GardenNodeType.Clear;

    public int NodeId(int gardenId) => gardenId * 100 + Number;

    public int ItemId(int gardenId, int variant) => NodeId(gardenId) * 10 + variant + 1;
}
