namespace Spider.App.Gallery;

/// <summary>Sample texts of the scripts the game ships fonts for (also read by the CJK font subset script).</summary>
public static class GallerySamples
{
    public static IReadOnlyList<(string Script, string Text)> Texts { get; } =
    [
        ("Latin", "Spider patience: <b>deal</b>, <color=#ffd24a>sort</color> and win"),
        ("Cyrillic", "Пасьянс «Паук»: разложите все карты"),
        ("Arabic", "سوليتير العنكبوت: رتّب كل الأوراق"),
        ("Thai", "ไพ่แมงมุม: เรียงไพ่ให้ครบทุกกอง"),
        ("Japanese", "スパイダーソリティア：全部のカードを並べよう"),
        ("Korean", "스파이더 카드놀이: 모든 카드를 정리하세요"),
    ];
}
