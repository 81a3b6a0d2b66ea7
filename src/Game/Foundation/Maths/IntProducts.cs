namespace Spider.Game.Foundation;

/// <summary>
/// The integer products behind binomial coefficients, in 32-bit arithmetic that wraps silently;
/// exact while n! / m! fits (for any m when n is at most 12).
/// </summary>
internal static class IntProducts
{
    /// <summary>n! ; 1 for n of 0 or less.</summary>
    public static int Factorial(int n) => FallingProduct(n, 0);

    /// <summary>n · (n − 1) · … · (m + 1); 1 when n is at most m.</summary>
    public static int FallingProduct(int n, int m)
    {
        var product = 1;
        for (var k = n; k > m; k--) product = unchecked(product * k);
        return product;
    }

    /// <summary>C(n, m), or none when m exceeds n.</summary>
    public static int? Binomial(int m, int n)
    {
        if (m == n) return 1;
        if (m > n) return null;
        return FallingProduct(n, m) / Factorial(n - m);
    }
}
