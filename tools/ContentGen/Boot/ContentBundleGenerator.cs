using SkiaSharp;
using Spider.ContentGen.Art;
using Spider.ContentGen.Data;
using Spider.ContentGen.Garden;
using Spider.Engine.Resources.Bundles;
using Spider.Game.Data;

namespace Spider.ContentGen.Boot;

/// <summary>
/// Writes the content catalog with its bundles. The shipped part, content version 1, goes to
/// bundles/: the catalog the game starts with and the bundles it ships. The remote part goes to
/// remote-content/: the bundles the content server hands out (each remote config table and the
/// test pictures of the developer window), under a catalog one version higher that also lists a
/// bundle the shipped catalog does not know, for the server to publish with
/// "Spider.Server publish content/remote-content --data DIR". Both folders are this generator's
/// alone: a bundle file in them that no catalog lists is removed (and reported by a check).
/// </summary>
public sealed class ContentBundleGenerator : IContentGenerator
{
    public const string ShippedFolder = "bundles";
    public const string RemoteFolder = "remote-content";
    public const int ShippedVersion = 1;

    /// <summary>The game background that exists only on the content server, in WebP.</summary>
    public const int RemoteBackgroundId = 30101;

    private const int RetryCount = 2;
    private const int TimeoutSeconds = 10;

    public string Name => "content-bundles";

    public void Generate(ContentWriter output)
    {
        var shipped = new List<(CatalogBundle Bundle, List<CatalogAsset> Assets)>();
        var remote = new List<(CatalogBundle Bundle, List<CatalogAsset> Assets)>();
        shipped.Add(Write(output, ShippedFolder, "test_local", false, [(RemoteResTestAddresses.Local, ".png", Piece(new SKColor(0x3A, 0x8F, 0x5C)))]));
        foreach (var address in RemoteResDownloadMgr.RemoteConfigAddresses.Order(StringComparer.Ordinal))
            remote.Add(Write(output, RemoteFolder, address.ToLowerInvariant(), true, [RemoteTable(address)]));
        remote.Add(Write(output, RemoteFolder, "test_remote", true, [(RemoteResTestAddresses.Remote, ".png", Piece(new SKColor(0x2F, 0x6F, 0xB8)))]));
        remote.Add(Write(output, RemoteFolder, "garden_70001_preview", true, [(RemoteResTestAddresses.GardenPreview, ".png", GardenPreview())]));
        remote.Add(Write(output, RemoteFolder, "game_background_" + RemoteBackgroundId, true,
        [
            ($"ListGameBackground_Bg_{RemoteBackgroundId}_Prefab_GameBackground", ".png", ArtImage.OpaquePng(54, 96, DrawBackground)),
            ($"ListGameBackground_Bg_{RemoteBackgroundId}_Prefab_webp", ".webp", ArtImage.Webp(270, 480, DrawBackground)),
        ]));
        foreach (var design in TableBackgroundGenerator.Designs.Where(d => TableBackgroundGenerator.RemoteIds.Contains(d.Id)))
        {
            remote.Add(Write(output, RemoteFolder, "game_background_" + design.Id, true, [(ArtAddresses.GameBackground(design.Id), ".png", design.Png())]));
            remote.Add(Write(output, RemoteFolder, "game_background_thumb_" + design.Id, true, [(ArtAddresses.GameBackgroundThumb(design.Id), ".png", design.ThumbPng())]));
        }
        foreach (var (name, files) in GardenArtGenerator.RemoteBundles()) remote.Add(Write(output, RemoteFolder, name, true, files));
        foreach (var design in CardBackGenerator.Designs.Where(d => CardBackGenerator.RemoteIds.Contains(d.Id)))
            remote.Add(Write(output, RemoteFolder, "card_back_" + design.Id, true, [(ArtAddresses.CardBack(design.Id), ".png", CardBackGenerator.Png(design))]));
        foreach (var theme in Art.Passport.PassportTheme.All)
            remote.Add(Write(output, RemoteFolder, "passport_" + theme.Id, true, Art.Passport.PassportThemeArt.Files(theme)));
        foreach (var (name, isRemote, files) in Jigsaw.PuzzlePictures.Bundles())
            (isRemote ? remote : shipped).Add(Write(output, isRemote ? RemoteFolder : ShippedFolder, name, isRemote, files));
        var dynamic = Write(output, RemoteFolder, "test_dynamic", true, [(RemoteResTestAddresses.Dynamic, ".png", Piece(new SKColor(0xB8, 0x4A, 0x2F)))]);
        output.WriteBytes($"{ShippedFolder}/content-catalog.json", Catalog(ShippedVersion, [.. shipped, .. remote]).ToJson());
        output.WriteBytes($"{RemoteFolder}/{ContentCatalog.FileName}", Catalog(ShippedVersion + 1, [.. remote, dynamic]).ToJson());
        // A bundle no catalog lists any more (renamed, dropped, or an old hash of its content) would
        // otherwise stay on disk and be published with the rest of the folder.
        output.RemoveOthers(ShippedFolder, "*" + BundleFile.Extension, Files(shipped));
        output.RemoveOthers(RemoteFolder, "*" + BundleFile.Extension, Files([.. remote, dynamic]));
    }

    private static HashSet<string> Files(IEnumerable<(CatalogBundle Bundle, List<CatalogAsset> Assets)> parts) =>
        parts.Select(p => p.Bundle.File).ToHashSet(StringComparer.Ordinal);

    private static ContentCatalog Catalog(int version, IEnumerable<(CatalogBundle Bundle, List<CatalogAsset> Assets)> parts)
    {
        var list = parts.ToList();
        return new ContentCatalog
        {
            ContentVersion = version,
            Bundles = list.Select(p => p.Bundle).ToList(),
            Assets = list.SelectMany(p => p.Assets).ToList(),
        };
    }

    private static (CatalogBundle, List<CatalogAsset>) Write(ContentWriter output, string folder, string name, bool isRemote,
        IReadOnlyList<(string Address, string Extension, byte[] Bytes)> files)
    {
        var bytes = BundleFile.ToBytes(files.Select(f => (f.Address + f.Extension, f.Bytes)));
        var bundle = CatalogBundle.Of(name, bytes, isRemote) with { RetryCount = RetryCount, TimeoutSeconds = TimeoutSeconds };
        output.WriteBytes($"{folder}/{bundle.File}", bytes);
        return (bundle, files.Select(f => new CatalogAsset { Address = f.Address, Bundle = name, File = f.Address + f.Extension }).ToList());
    }

    // The replacements of the global, the player-bag, the garden and the passport tables start as
    // the shipped tables (a player who fetched them must not lose their rows); the other tables
    // belong to features still to come and start without rows.
    private static (string, string, byte[]) RemoteTable(string address)
    {
        if (address == AllConfigs.GlobalConfigRemoteAddress) return (address, ".bytes", GlobalConfigGenerator.Enciphered());
        var local = AllConfigs.remoteLocalConfigDict.FirstOrDefault(pair => pair.Value == address).Key;
        var tables = BagTableGenerator.Tables().Concat(GardenTableGenerator.Tables()).Concat(PassportTableGenerator.Tables()).ToDictionary();
        return tables.TryGetValue(local ?? "", out var text)
            ? (address, ".json", System.Text.Encoding.UTF8.GetBytes(text))
            : (address, ".json", "[]"u8.ToArray());
    }

    private static byte[] Piece(SKColor colour) => ArtImage.Png(160, 160, canvas =>
    {
        using var path = Paths.Build(builder =>
        {
            builder.AddRoundRect(new SKRoundRect(new SKRect(20, 40, 120, 140), 10));
            builder.AddCircle(70, 30, 18);
            builder.AddCircle(130, 90, 18);
        });
        using var fill = ArtImage.Fill(colour);
        using var edge = ArtImage.Stroke(new SKColor(255, 255, 255, 200), 4);
        canvas.DrawPath(path, fill);
        canvas.DrawPath(path, edge);
    });

    private static byte[] GardenPreview() => ArtImage.OpaquePng(200, 120, canvas =>
    {
        canvas.Clear(new SKColor(0x9F, 0xD3, 0xF0));
        using var hill = ArtImage.Fill(new SKColor(0x5E, 0xA8, 0x4E));
        canvas.DrawOval(new SKRect(-40, 70, 240, 190), hill);
        using var sun = ArtImage.Fill(new SKColor(0xF6, 0xD3, 0x4A));
        canvas.DrawCircle(160, 30, 16, sun);
    });

    private static void DrawBackground(SKCanvas canvas)
    {
        var size = canvas.DeviceClipBounds;
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, size.Height),
            [new SKColor(0x1B, 0x4D, 0x6B), new SKColor(0x0E, 0x2A, 0x3D)], SKShaderTileMode.Clamp);
        using var paint = ArtImage.Shaded(shader);
        canvas.DrawRect(new SKRect(0, 0, size.Width, size.Height), paint);
    }
}
