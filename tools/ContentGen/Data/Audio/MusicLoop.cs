namespace Spider.ContentGen.Data.Audio;

/// <summary>
/// A calm background loop: four soft pad chords of six seconds with a quiet plucked arpeggio.
/// Every chord fades in and out inside its own bar, so the end meets the start without a click.
/// </summary>
public static class MusicLoop
{
    public const double BarSeconds = 6.0;
    private const double PadFade = 1.6;
    private const double PluckStep = 0.75;

    // Semitones from A4: C major, A minor, F major, G major.
    private static readonly int[][] Chords = [[-9, -5, -2], [-12, -9, -5], [-16, -12, -9], [-14, -10, -7]];

    public static double[] Make()
    {
        var buffer = new double[Synth.Samples(BarSeconds * Chords.Length)];
        for (var bar = 0; bar < Chords.Length; bar++)
        {
            var start = bar * BarSeconds;
            foreach (var note in Chords[bar]) Pad(buffer, start, Synth.Note(note));
            Synth.Tone(buffer, start, BarSeconds * 0.9, Synth.Note(Chords[bar][0] - 12), 0.12, 2);
            Plucks(buffer, start, Chords[bar]);
        }
        return buffer;
    }

    private static void Pad(double[] buffer, double start, double frequency)
    {
        var first = Synth.Samples(start);
        var count = Synth.Samples(BarSeconds);
        for (var i = 0; i < count; i++)
        {
            var s = (double)i / Synth.SampleRate;
            var envelope = Smooth(Math.Min(s, BarSeconds - s) / PadFade);
            var phase = 2 * Math.PI * frequency * s;
            buffer[first + i] += 0.07 * envelope * (Synth.Sin(phase) + 0.3 * Synth.Sin(phase * 1.003) + 0.15 * Synth.Sin(2 * phase));
        }
    }

    private static void Plucks(double[] buffer, double start, int[] chord)
    {
        var steps = (int)(BarSeconds / PluckStep) - 1;
        for (var k = 0; k < steps; k++)
        {
            var note = chord[k % chord.Length] + 12 + (k % 4 == 3 ? 12 : 0);
            Synth.Tone(buffer, start + k * PluckStep, 0.9, Synth.Note(note), 0.06, 3, 0.2);
        }
    }

    private static double Smooth(double t)
    {
        if (t >= 1) return 1;
        if (t <= 0) return 0;
        return t * t * (3 - 2 * t);
    }
}
