namespace Spider.Engine.Animation.Particles;

/// <summary>A small seeded generator (xorshift) whose sequence is the same on every machine and runtime.</summary>
public sealed class DeterministicRandom
{
    private uint _state;

    public DeterministicRandom(int seed) => Reseed(seed);

    public void Reseed(int seed) => _state = (uint)seed * 2654435761u | 1u;

    /// <summary>A number in [0, 1).</summary>
    public float NextFloat()
    {
        _state ^= _state << 13;
        _state ^= _state >> 17;
        _state ^= _state << 5;
        return (_state >> 8) * (1f / 16777216f);
    }

    /// <summary>A number between <paramref name="min"/> and <paramref name="max"/>.</summary>
    public float Range(float min, float max) => min + (max - min) * NextFloat();
}
