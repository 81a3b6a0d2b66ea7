/*
 * Carries one winning animation's row; Url starts as empty text, not null.
 */
namespace Spider.Game.Data;

public sealed class WinningAnimationConfig
{
    public int ID;
    public string Url = "";
    public int Cost;
    public int Index;
    public int IsCircle;
}
