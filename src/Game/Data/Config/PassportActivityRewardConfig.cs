/*
 * Carries the cost of one passport level and its two reward sets, Normal and Rv.
 */
namespace Spider.Game.Data;

public sealed class PassportActivityRewardConfig
{
    public int ID;
    public int ActivityId;
    public int Level;
    public int Cost;
    public int NormalCoin;
    public int NormalMagic;
    public int NormalTheme;
    public int RvCoin;
    public int RvMagic;
    public int RvTheme;
}
