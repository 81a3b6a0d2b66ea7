namespace Spider.ContentGen.Data.Audio;

/// <summary>
/// Sound building blocks made only of additions, multiplications and divisions, so the samples are
/// bit-for-bit the same on every machine (library sine and exponential functions may differ in
/// their last bits between processors).
/// </summary>
public static class Synth
{
    public const int SampleRate = 22050;
    private const double TwoPi = 2 * Math.PI;

    /// <summary>A sine computed by range reduction and a Taylor series accurate to about 1e-9.</summary>
    public static double Sin(double x)
    {
        x -= TwoPi * Math.Floor(x / TwoPi + 0.5);
        var x2 = x * x;
        var term = x;
        var sum = x;
        for (var n = 1; n <= 11; n++)
        {
            term *= -x2 / ((2 * n) * (2 * n + 1));
            sum += term;
        }
        return sum;
    }

    /// <summary>The frequency of a note given in semitones from A4 (440 Hz).</summary>
    public static double Note(double semitonesFromA4)
    {
        // 2^(n/12) by repeated multiplication with a fixed twelfth root, to stay deterministic.
        const double root = 1.0594630943592953;
        var whole = (int)Math.Floor(semitonesFromA4);
        var f = 440.0;
        for (var i = 0; i < Math.Abs(whole); i++) f = whole > 0 ? f * root : f / root;
        var frac = semitonesFromA4 - whole;
        return f * (1 + frac * (root - 1));
    }

    /// <summary>Decay from 1 to 0 over the length: (1 - t)^power, with t from 0 to 1.</summary>
    public static double Decay(double t, int power)
    {
        if (t >= 1) return 0;
        var v = 1 - t;
        var r = 1.0;
        for (var i = 0; i < power; i++) r *= v;
        return r;
    }

    /// <summary>A short linear rise, so no note starts with a click.</summary>
    public static double Attack(double seconds, double attackSeconds) => seconds >= attackSeconds ? 1 : seconds / attackSeconds;

    public static int Samples(double seconds) => (int)(seconds * SampleRate);

    /// <summary>Adds a decaying tone at <paramref name="start"/> seconds into <paramref name="buffer"/>.</summary>
    public static void Tone(double[] buffer, double start, double length, double frequency, double volume, int decayPower = 3, double harmonic = 0)
    {
        var first = Samples(start);
        var count = Samples(length);
        for (var i = 0; i < count && first + i < buffer.Length; i++)
        {
            var s = (double)i / SampleRate;
            var phase = TwoPi * frequency * s;
            var wave = Sin(phase) + harmonic * Sin(2 * phase);
            buffer[first + i] += volume * wave * Attack(s, 0.004) * Decay((double)i / count, decayPower);
        }
    }

    /// <summary>Adds a burst of noise, smoothed by a one-pole filter (<paramref name="smoothing"/> 0 = raw, near 1 = dull).</summary>
    public static void Noise(double[] buffer, double start, double length, double volume, double smoothing, ref uint seed, int decayPower = 2)
    {
        var first = Samples(start);
        var count = Samples(length);
        var last = 0.0;
        for (var i = 0; i < count && first + i < buffer.Length; i++)
        {
            seed = seed * 1664525u + 1013904223u;
            var raw = (seed >> 8) / 8388608.0 - 1.0;
            last = smoothing * last + (1 - smoothing) * raw;
            buffer[first + i] += volume * last * Attack((double)i / SampleRate, 0.002) * Decay((double)i / count, decayPower);
        }
    }
}
