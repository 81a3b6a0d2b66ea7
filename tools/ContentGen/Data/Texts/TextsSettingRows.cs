/*
 * Gives the settings window its row labels as key blocks in one constant, translating some rows
 * directly and linking others to titles defined under different keys.
 */
namespace Spider.ContentGen.Data.Texts;

/// <summary>Texts of the settings window's reminder switch and its VIP, rating, privacy and feedback entries.</summary>
internal static class TextsSettingRows
{
    /// <summary>
    /// setting_privacy and setting_feedback carry no translations: each takes the wording of the
    /// title key it names, so a row and that title cannot drift apart, and a rename of the title
    /// key must be repeated here. The separate vipshop_privacy label in TextsShop is not tied to
    /// this link. Despite its key, setting_vip_cancel reads as managing VIP in each language, not
    /// as cancelling it. The letters VIP stay untranslated throughout.
    /// </summary>
    public const string Blocks = """
@setting_notifications
en: Daily reminders
ar: التذكيرات اليومية
de: Tägliche Erinnerungen
es: Recordatorios diarios
fr: Rappels quotidiens
hu: Napi emlékeztetők
id: Pengingat harian
it: Promemoria giornalieri
ja: 毎日のお知らせ
ko: 매일 알림
pt: Lembretes diários
ro: Mementouri zilnice
ru: Ежедневные напоминания
th: การแจ้งเตือนรายวัน
vi: Nhắc nhở hằng ngày

@setting_vip
en: Go VIP
ar: اشترك في VIP
de: VIP werden
es: Hazte VIP
fr: Devenir VIP
hu: Legyél VIP
id: Jadi VIP
it: Diventa VIP
ja: VIPになる
ko: VIP 가입
pt: Seja VIP
ro: Devino VIP
ru: Стать VIP
th: สมัคร VIP
vi: Trở thành VIP

@setting_vip_cancel
en: Manage VIP
ar: إدارة VIP
de: VIP verwalten
es: Gestionar VIP
fr: Gérer le VIP
hu: VIP kezelése
id: Kelola VIP
it: Gestisci VIP
ja: VIPの管理
ko: VIP 관리
pt: Gerenciar VIP
ro: Gestionează VIP
ru: Управление VIP
th: จัดการ VIP
vi: Quản lý VIP

@setting_rate_us
en: Rate us
ar: قيّمنا
de: Bewerte uns
es: Valóranos
fr: Notez-nous
hu: Értékelj minket
id: Beri kami nilai
it: Valutaci
ja: 評価する
ko: 평가하기
pt: Avalie-nos
ro: Evaluează-ne
ru: Оцените нас
th: ให้คะแนนเรา
vi: Đánh giá chúng tôi

@setting_privacy = privacy_title

@setting_feedback = feedback_title
""";
}
