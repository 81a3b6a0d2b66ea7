using SkiaSharp;

namespace Spider.ContentGen.Garden;

/// <summary>The look of one garden: its sky, grass, water and the colours of its building.</summary>
internal sealed record GardenTheme(
    string Name,
    SKColor SkyTop,
    SKColor SkyBottom,
    SKColor Hills,
    SKColor Grass,
    SKColor GrassDark,
    SKColor Water,
    SKColor Wall,
    SKColor Roof,
    SKColor Path);
