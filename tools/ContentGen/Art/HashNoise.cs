namespace Spider.ContentGen.Art;

/// <summary>
/// Repeatable pseudo-random numbers from integer coordinates and a seed (an integer hash, no
/// shared state), so patterns and grain come out the same on every run and every machine.
/// </summary>
internal readonly struct HashNoise(uint seed)
{
    /// <summary>A number in [0, 1) for the cell (x, y).</summary>
    public float Unit(int x, int y) => (Hash(x, y) >> 8) / 16777216f;

    /// <summary>Smooth noise in [0, 1): the cell values <paramref name="cell"/> pixels apart, blended with a smoothstep.</summary>
    public float Smooth(float x, float y, float cell)
    {
        var gx = x / cell;
        var gy = y / cell;
        var ix = (int)MathF.Floor(gx);
        var iy = (int)MathF.Floor(gy);
        var fx = Fade(gx - ix);
        var fy = Fade(gy - iy);
        var top = Lerp(Unit(ix, iy), Unit(ix + 1, iy), fx);
        var bottom = Lerp(Unit(ix, iy + 1), Unit(ix + 1, iy + 1), fx);
        return Lerp(top, bottom, fy);
    }

    private uint Hash(int x, int y)
    {
        var h = seed * 0x9E3779B1u ^ (uint)x * 0x85EBCA77u ^ (uint)y * 0xC2B2AE3Du;
        h ^= h >> 15;
        h *= 0x2C1B3C6Du;
        h ^= h >> 12;
        h *= 0x297A2D39u;
        h ^= h >> 15;
        return h;
    }

    private static float Fade(float t) => t * t * (3f - 2f * t);

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
