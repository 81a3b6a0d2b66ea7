/*
 * Supplies three short headings and hints, for a chest's rewards, the month trophy and an opened
 * box, as key blocks with one line per language in a single constant.
 */
namespace Spider.ContentGen.Data.Texts;

/// <summary>Texts of the reward tip and the box window.</summary>
internal static class TextsRewardTip
{
    /// <summary>
    /// The closing quotes stand at column zero, so no indentation is stripped and each key or
    /// language code begins its line; indenting only the quotes would stop compilation. The trophy
    /// hint states the same rule as calendar_trophy in TextsRewards, that every day of the month
    /// must be complete, so the two should change together. box_claim_title is a key apart from
    /// chest_claim_title there, although the Korean wording of both is identical.
    /// </summary>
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

@calendar_trophy_tip
en: Complete every day of the month to win the trophy.
ar: أكمل كل أيام الشهر لتفوز بالكأس.
de: Schließe jeden Tag des Monats ab, um den Pokal zu gewinnen.
es: Completa todos los días del mes para ganar el trofeo.
fr: Terminez chaque jour du mois pour gagner le trophée.
hu: Teljesítsd a hónap minden napját, és tiéd a trófea.
id: Selesaikan setiap hari dalam bulan ini untuk memenangkan trofi.
it: Completa ogni giorno del mese per vincere il trofeo.
ja: 月のすべての日をクリアしてトロフィーを獲得しよう。
ko: 한 달의 모든 날을 완료하면 트로피를 받아요.
pt: Complete todos os dias do mês para ganhar o troféu.
ro: Finalizează fiecare zi a lunii pentru a câștiga trofeul.
ru: Пройдите все дни месяца, чтобы получить кубок.
th: ผ่านให้ครบทุกวันของเดือนเพื่อรับถ้วยรางวัล
vi: Hoàn thành mọi ngày trong tháng để giành cúp.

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
