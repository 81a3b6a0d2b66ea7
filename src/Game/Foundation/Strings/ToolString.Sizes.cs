namespace Spider.Game.Foundation;

// Byte counts written for people.
public static partial class ToolString
{
    private static readonly (int Bits, string Unit)[] ReadableUnits =
        [(60, "EB"), (50, "PB"), (40, "TB"), (30, "GB"), (20, "MB"), (10, "KB")];

    /// <summary>
    /// "512 B" below 1024; otherwise the count in the largest unit it reaches, with at most two
    /// decimals: 1536 gives "1.5 KB", 1,000,000 gives "976.56 KB". Negative counts get a "-".
    /// </summary>
    public static string GetBytesReadable(long count)
    {
        var (number, unit) = GetBytesReadableParts(count);
        return number + " " + unit;
    }

    /// <summary>The number and the unit of <see cref="GetBytesReadable"/> apart, for texts that place them per language.</summary>
    public static (string Number, string Unit) GetBytesReadableParts(long count)
    {
        var sign = count < 0 ? "-" : "";
        var magnitude = count < 0 ? (ulong)-(count + 1) + 1 : (ulong)count;
        foreach (var (bits, unit) in ReadableUnits)
        {
            if (magnitude < 1UL << bits) continue;
            var value = bits == 10 ? magnitude : magnitude >> (bits - 10);
            return (sign + (value / 1024.0).ToString("0.##", Invariant), unit);
        }
        return (sign + magnitude.ToString(Invariant), "B");
    }

    /// <summary>Whole units: divided by 1024 while above 102400, then two spaces and the unit: "100  KB".</summary>
    public static string GetSizeInfo(long length)
    {
        var index = 0;
        while (length > 102400)
        {
            length /= 1024;
            index++;
        }
        return length.ToString(Invariant) + "  " + SizeSuffixes[index];
    }
}
