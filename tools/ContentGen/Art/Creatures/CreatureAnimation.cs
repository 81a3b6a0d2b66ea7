using System.Text.Json;

namespace Spider.ContentGen.Art.Creatures;

/// <summary>
/// A named animation of a creature: per bone, turns and scales as smooth waves (a sine sampled at
/// sixteen keys a cycle, so the runtime's straight steps between keys still read as a curve).
/// A looping animation's waves fit whole cycles into its length, so the loop has no seam.
/// </summary>
internal sealed class CreatureAnimation(string name, float duration)
{
    private const int KeysPerCycle = 16;

    private readonly Dictionary<string, (List<(float T, float V)>? Rotate, List<(float T, float X, float Y)>? Scale)> bones = new(StringComparer.Ordinal);

    /// <summary>Turns <paramref name="bone"/> by amplitude · sin(2π(cycles · t / duration + phase)) degrees.</summary>
    public CreatureAnimation Sway(string bone, float amplitude, int cycles, float phase = 0)
    {
        var keys = Wave(cycles, phase).Select(k => (k.T, amplitude * k.S)).ToList();
        bones[bone] = (keys, bones.GetValueOrDefault(bone).Scale);
        return this;
    }

    /// <summary>Scales <paramref name="bone"/> around 1 by the given depths on each axis, on the same wave.</summary>
    public CreatureAnimation Pulse(string bone, float depthX, float depthY, int cycles, float phase = 0)
    {
        var keys = Wave(cycles, phase).Select(k => (k.T, 1 + depthX * k.S, 1 + depthY * k.S)).ToList();
        bones[bone] = (bones.GetValueOrDefault(bone).Rotate, keys);
        return this;
    }

    /// <summary>Folds <paramref name="bone"/> across its x axis from 1 down to <paramref name="lowest"/> and back, <paramref name="cycles"/> times: a wing beat seen from above.</summary>
    public CreatureAnimation Fold(string bone, float lowest, int cycles)
    {
        var keys = Wave(cycles, 0.25f).Select(k => (k.T, 1 - (1 - lowest) * (1 - k.S) / 2, 1f)).ToList();
        bones[bone] = (bones.GetValueOrDefault(bone).Rotate, keys);
        return this;
    }

    private IEnumerable<(float T, float S)> Wave(int cycles, float phase)
    {
        var count = KeysPerCycle * cycles;
        for (var i = 0; i <= count; i++)
        {
            var t = duration * i / count;
            yield return (t, MathF.Sin(2 * MathF.PI * (cycles * t / duration + phase)));
        }
    }

    public void Write(Utf8JsonWriter json)
    {
        json.WriteStartObject(name);
        json.WriteStartObject("bones");
        foreach (var (bone, (rotate, scale)) in bones.OrderBy(b => b.Key, StringComparer.Ordinal))
        {
            json.WriteStartObject(bone);
            if (rotate is not null) WriteKeys(json, "rotate", rotate, (k, w) => w.WriteNumber("value", CreatureRig.Round(k.V)), k => k.T);
            if (scale is not null)
                WriteKeys(json, "scale", scale, (k, w) =>
                {
                    w.WriteNumber("x", CreatureRig.Round(k.X));
                    w.WriteNumber("y", CreatureRig.Round(k.Y));
                }, k => k.T);
            json.WriteEndObject();
        }
        json.WriteEndObject();
        json.WriteEndObject();
    }

    private static void WriteKeys<T>(Utf8JsonWriter json, string property, List<T> keys, Action<T, Utf8JsonWriter> value, Func<T, float> time)
    {
        json.WriteStartArray(property);
        foreach (var key in keys)
        {
            json.WriteStartObject();
            json.WriteNumber("time", CreatureRig.Round(time(key)));
            value(key, json);
            json.WriteEndObject();
        }
        json.WriteEndArray();
    }
}
