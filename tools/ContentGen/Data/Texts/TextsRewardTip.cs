namespace Spider.ContentGen.Data.Texts;

/// <summary>Texts of the reward tip and the box window.</summary>
internal static class TextsRewardTip
{
    public const string Blocks = """
@reward_tip_chest_title
en: Chest rewards
ar: مكافآت الصندوق
de: Truhen-Belohnungen
es: Premios del cofre
fr: Récompenses du coffre
hu: A láda jutalmai
id: Hadiah peti
it: Premi dello scrigno
ja: 宝箱の報酬
ko: 상자 보상
pt: Prêmios do baú
ro: Recompensele cufărului
ru: Награды сундука
th: รางวัลในหีบ
vi: Phần thưởng rương

@box_claim_title
en: Box opened!
ar: تم فتح الصندوق!
de: Kiste geöffnet!
es: ¡Caja abierta!
fr: Boîte ouverte !
hu: Doboz kinyitva!
id: Kotak terbuka!
it: Scatola aperta!
ja: ボックスを開けた！
ko: 상자를 열었어요!
pt: Caixa aberta!
ro: Cutie deschisă!
ru: Коробка открыта!
th: เปิดกล่องแล้ว!
vi: Đã mở hộp!
""";
}
