namespace Spider.Game.Ui;

/// <summary>An atlas by the side of its square pages, in pixels.</summary>
public enum AtlasGroupSize
{
    Size_256 = 256,
    Size_512 = 512,
    Size_1024 = 1024,
    Size_2048 = 2048,
}
