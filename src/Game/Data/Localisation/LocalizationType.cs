namespace Spider.Game.Data;

/// <summary>The 15 display languages; a member's name is its language code and its column in the text table.</summary>
public enum LocalizationType
{
    en = 0,
    ar = 1,
    de = 2,
    es = 3,
    fr = 4,
    hu = 5,
    id = 6,
    it = 7,
    ja = 8,
    ko = 9,
    pt = 10,
    ro = 11,
    ru = 12,
    th = 13,
    vi = 14,
}
