namespace Spider.Game.Solitaire;

/// <summary>Quality class of a legal move, lower is better. Classes above <see cref="Lv_4_1"/> are legal but pointless and never offered as hints.</summary>
public enum HintPriority
{
    Lv_1_1 = 0,
    Lv_1_2 = 1,
    Lv_1_3 = 2,
    Lv_1_4 = 3,
    Lv_1_5 = 4,
    Lv_2_1 = 5,
    Lv_2_2 = 6,
    Lv_2_3 = 7,
    Lv_3_1 = 8,
    Lv_3_2 = 9,
    Lv_4_1 = 10,
    Lv_10_1 = 11,
    Lv_10_2 = 12,
    Lv_10_3 = 13,
    Lv_10_4 = 14,
    None = 15,
}
