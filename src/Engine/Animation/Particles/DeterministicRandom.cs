namespace Spider.Engine.Animation.Particles;

/// <summary>A small seeded generator (xorshift) whose sequence is the same on every machine and runtime.</summary>
public sealed class DeterministicRandom
{
    private uint state;

    public DeterministicRandom(int seed) => Reseed(seed);

    public void Reseed(int seed) => state = (uint)seed * 2654435761u | 1u;

    /// <summary>A number in [0, 1).</summary>
    public float NextFloat()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (state >> 8) * (1f / 16777216f);
    }

    /// <summary>A number between <paramref name="min"/> and <paramref name="max"/>.</summary>
    public float Range(float min, float max) => min + (max - min) * NextFloat();
}
