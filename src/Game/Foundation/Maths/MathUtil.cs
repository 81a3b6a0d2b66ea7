namespace Spider.Game.Foundation;

/// <summary>Binomial coefficients and factorials in 32-bit integers; an invalid choice is logged through the game logger.</summary>
public static class MathUtil
{
    /// <summary>The number of ways to choose m of n; 0 with an error line when m exceeds n.</summary>
    public static int GetCmn(int m, int n)
    {
        if (IntProducts.Binomial(m, n) is { } count) return count;
        GameLogger.Log("cant GetCmn", LogLevel.Error, LogTag.Default);
        return 0;
    }

    public static int Factorial(int n) => IntProducts.Factorial(n);

    public static int Factorial_n2m(int n, int m) => IntProducts.FallingProduct(n, m);
}
