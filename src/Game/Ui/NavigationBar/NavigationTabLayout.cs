namespace Spider.Game.Ui;

/// <summary>
/// Where the tabs, the highlight and the two dividers stand for a selected tab (x local to the bar),
/// which divider is mirrored, and which one changes only after the highlight has moved.
/// </summary>
public sealed record NavigationTabLayout(float[] TabX, float Divider1X, float Divider2X, float HighlightX,
    bool Divider1Flipped, bool Divider2Flipped, bool Divider1Late, bool Divider2Late)
{
    public static NavigationTabLayout For(NavigationBtnType selected, float big, float small)
    {
        var bag = selected == NavigationBtnType.PlayerBag;
        var home = selected == NavigationBtnType.Home;
        var challenge = selected == NavigationBtnType.Challenge;
        var divider1 = bag ? big / 2 - small : -big / 2;
        var divider2 = challenge ? small - big / 2 : big / 2;
        var bagX = divider1 - (bag ? big : small) / 2;
        var homeX = bag ? (big - small) / 2 : challenge ? -(big - small) / 2 : 0;
        var challengeX = divider2 + (challenge ? big : small) / 2;
        var highlight = bag ? bagX : challenge ? challengeX : 0;
        return new NavigationTabLayout([bagX, homeX, challengeX], divider1, divider2, highlight,
            Divider1Flipped: bag, Divider2Flipped: home, Divider1Late: bag || home, Divider2Late: home || challenge);
    }
}
