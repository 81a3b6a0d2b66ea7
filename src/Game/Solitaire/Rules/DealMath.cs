namespace Spider.Game.Solitaire;

/// <summary>
/// A cosine built from plain double arithmetic only, so the seeded shuffle gives the same deal
/// on every machine and runtime (library cosines may differ in the last bit between platforms).
/// Arguments are reduced by a five-part pi/2 whose parts have 21 significant bits each, which
/// keeps every product with a 32-bit quadrant count exact.
/// </summary>
public static class DealMath
{
    private const double P1 = 1.570796012878418;
    private const double P2 = 3.139164164167596e-07;
    private const double P3 = 6.223369259164557e-14;
    private const double P4 = 2.9127304114676625e-20;
    private const double P5 = 1.644624610775752e-26;
    private const double TwoOverPi = 0.6366197723675814;

    /// <summary>Cosine of <paramref name="x"/> radians, within about one unit in the last place for |x| below 2^31.</summary>
    public static double Cos(double x)
    {
        var k = Math.Round(x * TwoOverPi);
        var r = x - k * P1;
        r -= k * P2;
        r -= k * P3;
        r -= k * P4;
        r -= k * P5;
        return ((long)k & 3) switch
        {
            0 => CosSeries(r),
            1 => -SinSeries(r),
            2 => -CosSeries(r),
            _ => SinSeries(r),
        };
    }

    // Taylor series on |r| <= pi/4; the terms past the last one lie below 1e-19.
    private static double CosSeries(double r)
    {
        var z = r * r;
        var sum = 0.0;
        for (var n = 11; n >= 1; n--)
            sum = 1.0 - z / ((2 * n - 1) * (2 * n)) * sum;
        return sum;
    }

    private static double SinSeries(double r)
    {
        var z = r * r;
        var sum = 0.0;
        for (var n = 11; n >= 1; n--)
            sum = 1.0 - z / ((2 * n) * (2 * n + 1)) * sum;
        return r * sum;
    }
}
