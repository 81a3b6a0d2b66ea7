using Spider.Engine.Logging;

namespace Spider.Game.Foundation;

/// <summary>The same arithmetic as <see cref="MathUtil"/>; an invalid choice goes to the engine's error log. The Bezier tweens use it.</summary>
public static class CombinatoricsUtil
{
    public static int GetCmn(int m, int n)
    {
        if (IntProducts.Binomial(m, n) is { } count) return count;
        EngineLog.Error("Error in GetCmn");
        return 0;
    }

    public static int Factorial(int n) => IntProducts.Factorial(n);

    public static int Factorial_n_to_mPlus1(int n, int m) => IntProducts.FallingProduct(n, m);
}
