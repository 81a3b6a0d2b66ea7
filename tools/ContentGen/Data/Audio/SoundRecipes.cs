/*
 * Builds each sound effect as a buffer of samples. Make picks a recipe by family; the recipe
 * allocates a silent buffer of fixed length and lets Synth.Tone and Synth.Noise add layers into
 * it, so layers that overlap in time sum. Synth drops whatever runs past the buffer's end, so a
 * longer note needs a longer buffer. Only the noisy recipes use the seed, and they advance their
 * own copy, so equal arguments give equal samples.
 */
namespace Spider.ContentGen.Data.Audio;

/// <summary>How each sound family is drawn; <c>pitch</c> shifts it by semitones so ids of one family still differ.</summary>
public static class SoundRecipes
{
    // Semitones from A4 of the notes used below.
    private const int C5 = 3, E5 = 7, G5 = 10, C6 = 15, E6 = 19, G6 = 22, B6 = 26, E7 = 31;

    public static double[] Make(SoundKind kind, int pitch, uint seed) => kind switch
    {
        SoundKind.Click => Click(pitch, seed),
        SoundKind.CardFlip => CardFlip(pitch, seed),
        SoundKind.CardPlace => CardPlace(pitch, seed),
        SoundKind.Deal => Deal(pitch, seed),
        SoundKind.RunComplete => Arpeggio(pitch, [C5, E5, G5, C6], 0.07, 0.35),
        SoundKind.WinFanfare => Fanfare(pitch),
        SoundKind.Coin => Coin(pitch),
        _ => Button(pitch),
    };

    private static double[] Click(int pitch, uint seed)
    {
        var buffer = new double[Synth.Samples(0.06)];
        Synth.Noise(buffer, 0, 0.006, 0.35, 0.2, ref seed);
        Synth.Tone(buffer, 0, 0.05, Synth.Note(E6 + pitch), 0.35, 4);
        return buffer;
    }

    private static double[] CardFlip(int pitch, uint seed)
    {
        var buffer = new double[Synth.Samples(0.12)];
        // A higher pitch lowers the smoothing and makes the noise brighter: pitch 2 gives 0.49,
        // pitch -2 gives 0.61.
        Synth.Noise(buffer, 0, 0.1, 0.5, 0.55 - pitch * 0.03, ref seed, 1);
        Synth.Tone(buffer, 0.06, 0.05, Synth.Note(G5 + pitch), 0.08, 3);
        return buffer;
    }

    private static double[] CardPlace(int pitch, uint seed)
    {
        var buffer = new double[Synth.Samples(0.14)];
        Synth.Noise(buffer, 0, 0.02, 0.45, 0.3, ref seed);
        // A low thump 22 semitones below A4, about 123 Hz, under the short noise of contact.
        Synth.Tone(buffer, 0, 0.12, Synth.Note(-22 + pitch), 0.5, 4);
        return buffer;
    }

    private static double[] Deal(int pitch, uint seed)
    {
        var buffer = new double[Synth.Samples(0.5)];
        // The bursts share one running seed, so each has different noise. The last starts at 0.34
        // s and ends at 0.41 s, inside the buffer.
        for (var i = 0; i < 5; i++)
            Synth.Noise(buffer, i * 0.085, 0.07, 0.45, 0.5 - i * 0.02 - pitch * 0.02, ref seed, 1);
        return buffer;
    }

    private static double[] Arpeggio(int pitch, int[] notes, double step, double tail)
    {
        // Four notes with step 0.07 and tail 0.35 give 0.63 s; the last note ends at 0.56 s.
        var buffer = new double[Synth.Samples(step * notes.Length + tail)];
        for (var i = 0; i < notes.Length; i++)
            Synth.Tone(buffer, i * step, tail, Synth.Note(notes[i] + pitch), 0.28, 3, 0.25);
        return buffer;
    }

    private static double[] Fanfare(int pitch)
    {
        var buffer = new double[Synth.Samples(1.6)];
        int[] rise = [C5, E5, G5, C6, E6];
        for (var i = 0; i < rise.Length; i++)
            Synth.Tone(buffer, i * 0.11, 0.3, Synth.Note(rise[i] + pitch), 0.22, 2, 0.3);
        // The closing chord enters at 0.6 s, while the last rising note still rings until 0.74 s,
        // and fills the buffer to its end.
        foreach (var note in new[] { C5, E5, G5, C6 })
            Synth.Tone(buffer, 0.6, 1.0, Synth.Note(note + pitch), 0.16, 2, 0.2);
        return buffer;
    }

    private static double[] Coin(int pitch)
    {
        var buffer = new double[Synth.Samples(0.32)];
        Synth.Tone(buffer, 0, 0.07, Synth.Note(B6 + pitch), 0.3, 1);
        Synth.Tone(buffer, 0.06, 0.26, Synth.Note(E7 + pitch), 0.3, 3);
        return buffer;
    }

    private static double[] Button(int pitch)
    {
        var buffer = new double[Synth.Samples(0.12)];
        Synth.Tone(buffer, 0, 0.1, Synth.Note(G6 + pitch), 0.25, 4);
        Synth.Tone(buffer, 0, 0.08, Synth.Note(C6 + pitch), 0.2, 3);
        return buffer;
    }
}
