using SkiaSharp;
using Spider.Game.Data;
using Spider.Game.Garden;

namespace Spider.ContentGen.Garden;

/// <summary>
/// The three gardens, restored one after another: a cottage by a pond, a pavilion on a lake and
/// a greenhouse on a hillside. Each has the same kinds of sites at its own places: the old
/// building that a restored one replaces, weeds and rubble to clear, a path and a fence to build,
/// three flower beds and a tree to plant (each in three variants), and a bench, a lamp and a
/// fountain to place.
/// </summary>
internal static class GardenPlan
{
    public const int FirstGardenId = 70001;

    // Declared before the gardens, which are built from them.
    private static readonly string[] Flowers = ["rose", "tulip", "sunflower"];
    private static readonly string[] Daisies = ["daisy", "lavender", "poppy"];
    private static readonly string[] Trees = ["apple", "cherry", "pine"];

    public static readonly (int Id, int CardBack, string PackageReward, GardenTheme Theme, GardenSite[] Sites)[] Gardens =
    [
        (70001, 40004, "100_150_300", Cottage, Sites(house: "cottage", pondLeft: false)),
        (70002, 40010, "150_200_400", Pavilion, Sites(house: "pavilion", pondLeft: true)),
        (70003, 40010, "200_250_500", Greenhouse, Sites(house: "greenhouse", pondLeft: false)),
    ];

    private static GardenTheme Cottage => new("cottage", new SKColor(0x8E, 0xCB, 0xEE), new SKColor(0xDD, 0xF1, 0xFA), new SKColor(0x8F, 0xBF, 0x7A),
        new SKColor(0x7C, 0xC0, 0x5C), new SKColor(0x5A, 0x9A, 0x42), new SKColor(0x5F, 0xB3, 0xD8), new SKColor(0xF1, 0xE3, 0xC8), new SKColor(0xB8, 0x4B, 0x35), new SKColor(0xD9, 0xC0, 0x96));

    private static GardenTheme Pavilion => new("pavilion", new SKColor(0xF2, 0xB5, 0x8C), new SKColor(0xFB, 0xE6, 0xC8), new SKColor(0x9C, 0xA8, 0x8A),
        new SKColor(0x88, 0xB8, 0x66), new SKColor(0x63, 0x93, 0x4C), new SKColor(0x4F, 0x9F, 0xC4), new SKColor(0xE8, 0xD9, 0xB0), new SKColor(0x3E, 0x6E, 0x5A), new SKColor(0xCF, 0xB8, 0x8F));

    private static GardenTheme Greenhouse => new("greenhouse", new SKColor(0x7F, 0xA8, 0xE0), new SKColor(0xD6, 0xE6, 0xF7), new SKColor(0x7E, 0xA0, 0x8C),
        new SKColor(0x92, 0xC6, 0x58), new SKColor(0x6C, 0x9E, 0x3C), new SKColor(0x6A, 0xBC, 0xCF), new SKColor(0xE6, 0xEE, 0xEA), new SKColor(0x6C, 0x8C, 0x9C), new SKColor(0xC9, 0xB2, 0x8A));

    // The sites' order is the order the player restores them in: weeds first, the new building last.
    private static GardenSite[] Sites(string house, bool pondLeft)
    {
        var pondX = pondLeft ? 60f : 660f;
        var sideX = pondLeft ? 700f : 80f;
        return
        [
            new(1, GardenNodeType.DefaultExist, 0, house + "_old", 290, 470, 500, 520),
            new(2, GardenNodeType.Clear, 5, "weeds", sideX, 1130, 330, 210) { Sound = SoundName.au_garden_grass_cutter },
            new(3, GardenNodeType.Build, 10, "path", 380, 960, 320, 760) { Sound = SoundName.au_garden_build_house },
            new(4, GardenNodeType.Plant, 10, "bed", sideX, 1000, 300, 190) { Variants = Flowers },
            new(5, GardenNodeType.Clear, 15, "rubble", 700 - pondX / 3, 1420, 300, 190) { Sound = SoundName.au_garden_sweeping },
            new(6, GardenNodeType.Decorate, 15, "bench", pondX + 20, 1020, 280, 170),
            new(7, GardenNodeType.Plant, 20, "bed", sideX + 20, 1400, 300, 190) { Variants = Daisies },
            new(8, GardenNodeType.Build, 20, "fence", 0, 900, 1080, 130) { Sound = SoundName.au_garden_build_house },
            new(9, GardenNodeType.Decorate, 25, "lamp", pondLeft ? 170 : 810, 690, 110, 330),
            new(10, GardenNodeType.Plant, 25, "tree", pondLeft ? 800 : 40, 330, 260, 480) { Variants = Trees },
            new(11, GardenNodeType.Decorate, 30, "fountain", pondX + 60, 1260, 240, 250),
            new(12, GardenNodeType.Replace, 35, house + "_new", 290, 470, 500, 520) { Replaces = 1 },
        ];
    }

    public static IEnumerable<GardenConfig> GardenRows() =>
        Gardens.Select((g, index) => new GardenConfig { ID = g.Id, Index = index + 1, Url = "", RewardCardID = g.CardBack, PackageReward = g.PackageReward });

    public static IEnumerable<GardenNodeConfig> NodeRows() =>
        Gardens.SelectMany(g => g.Sites.Select(site => new GardenNodeConfig
        {
            ID = site.NodeId(g.Id), GardenID = g.Id, Index = site.Number, Type = (int)site.Type, Cost = site.Cost,
            DefaultItemID = site.ItemId(g.Id, 0), ReplaceNodeID = site.Replaces == 0 ? 0 : g.Id * 100 + site.Replaces, SoundId = (int)site.Sound,
        }));

    // A plant's first variant is free, the second costs coins, the third a video.
    public static IEnumerable<GardenNodeItemConfig> ItemRows() =>
        Gardens.SelectMany(g => g.Sites.SelectMany(site => site.Variants.Select((_, v) => new GardenNodeItemConfig
        {
            ID = site.ItemId(g.Id, v), NodeID = site.NodeId(g.Id), Index = v + 1, Type = v switch { 0 => 1, 1 => 2, _ => 3 }, Cost = v == 1 ? 300 : 0,
        })));
}
