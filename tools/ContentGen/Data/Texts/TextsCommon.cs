/*
 * Holds the texts shared across the game as one constant, parsed by TextBlockReader when
 * TextTableGenerator gathers its entries. It comes first in the joined text, so blocks of the
 * other classes can borrow any key from here, while an alias in this string can only point to a
 * key higher up in it. The item_name keys are the ones ItemTableGenerator writes into its rows, so
 * renaming one means changing both places. A key may be defined only once over all the joined
 * blocks, or the generator throws.
 */
namespace Spider.ContentGen.Data.Texts;

/// <summary>Buttons, titles, item names and short labels, in every display language.</summary>
internal static class TextsCommon
{
    /// <summary>
    /// A leading "=" is cut off and marks a word the language shares with English: "de: =OK" is
    /// stored as "OK" with de noted as the same on purpose. The code ends at the first ": ", and
    /// only a dot before it signals a plural form, so "hu: {0}. szint" is an ordinary text. The
    /// literal is not interpolated, which keeps {0} and {1} as they stand, and their place may
    /// differ by language. The alias player_level_title takes over the texts of
    /// common_level_with_value, including the mark on its Indonesian one, and must stay below it.
    /// </summary>
    public const string Blocks = """
@common_ok
en: OK
ar: حسنًا
de: =OK
es: Aceptar
fr: =OK
hu: Rendben
id: Oke
it: =OK
ja: 了解
ko: 확인
pt: =OK
ro: =OK
ru: ОК
th: ตกลง
vi: Đồng ý

@common_yes
en: Yes
ar: نعم
de: Ja
es: Sí
fr: Oui
hu: Igen
id: Ya
it: Sì
ja: はい
ko: 예
pt: Sim
ro: Da
ru: Да
th: ใช่
vi: Có

@common_no
en: No
ar: لا
de: Nein
es: =No
fr: Non
hu: Nem
id: Tidak
it: =No
ja: いいえ
ko: 아니요
pt: Não
ro: Nu
ru: Нет
th: ไม่
vi: Không

@common_play
en: Play
ar: العب
de: Spielen
es: Jugar
fr: Jouer
hu: Játék
id: Main
it: Gioca
ja: プレイ
ko: 플레이
pt: Jogar
ro: Joacă
ru: Играть
th: เล่น
vi: Chơi

@common_tips_title
en: Tips
ar: تلميحات
de: Hinweis
es: Consejo
fr: Astuce
hu: Tipp
id: =Tips
it: Suggerimento
ja: ヒント
ko: 팁
pt: Dica
ro: Sfat
ru: Подсказка
th: เคล็ดลับ
vi: Mẹo

@common_coming_soon
en: Coming soon!
ar: قريبًا!
de: Demnächst verfügbar!
es: ¡Próximamente!
fr: Bientôt disponible !
hu: Hamarosan!
id: Segera hadir!
it: Prossimamente!
ja: 近日公開！
ko: 곧 출시됩니다!
pt: Em breve!
ro: În curând!
ru: Скоро!
th: เร็วๆ นี้!
vi: Sắp ra mắt!

@common_how_to_unlock
en: How to unlock
ar: كيفية الفتح
de: So schaltest du es frei
es: Cómo desbloquear
fr: Comment débloquer
hu: Hogyan nyitható fel
id: Cara membuka
it: Come sbloccare
ja: 解放方法
ko: 잠금 해제 방법
pt: Como desbloquear
ro: Cum se deblochează
ru: Как открыть
th: วิธีปลดล็อก
vi: Cách mở khóa

@common_level_with_value
en: Level {0}
ar: المستوى {0}
de: Stufe {0}
es: Nivel {0}
fr: Niveau {0}
hu: {0}. szint
id: =Level {0}
it: Livello {0}
ja: レベル {0}
ko: 레벨 {0}
pt: Nível {0}
ro: Nivelul {0}
ru: Уровень {0}
th: เลเวล {0}
vi: Cấp {0}

@common_noad
en: No video is available right now. Please try again later.
ar: لا يتوفر أي فيديو الآن. يُرجى المحاولة لاحقًا.
de: Gerade ist kein Video verfügbar. Bitte versuche es später noch einmal.
es: No hay ningún vídeo disponible ahora. Inténtalo de nuevo más tarde.
fr: Aucune vidéo n'est disponible pour le moment. Réessaie plus tard.
hu: Jelenleg nincs elérhető videó. Próbáld újra később.
id: Tidak ada video yang tersedia saat ini. Silakan coba lagi nanti.
it: Al momento non ci sono video disponibili. Riprova più tardi.
ja: 現在ご利用いただける動画がありません。しばらくしてからもう一度お試しください。
ko: 지금은 볼 수 있는 동영상이 없습니다. 잠시 후 다시 시도해 주세요.
pt: Nenhum vídeo disponível no momento. Tente novamente mais tarde.
ro: Momentan nu este disponibil niciun videoclip. Încearcă din nou mai târziu.
ru: Сейчас нет доступных видео. Попробуйте позже.
th: ขณะนี้ยังไม่มีวิดีโอ โปรดลองอีกครั้งในภายหลัง
vi: Hiện không có video nào. Vui lòng thử lại sau.

@navigation_play_newdeal
en: New deal
ar: توزيع جديد
de: Neues Spiel
es: Nueva partida
fr: Nouvelle donne
hu: Új osztás
id: Permainan baru
it: Nuova partita
ja: 新しいゲーム
ko: 새 게임
pt: Novo jogo
ro: Joc nou
ru: Новая раздача
th: แจกไพ่ใหม่
vi: Ván mới

@item_name_gold
en: Coins
ar: عملات
de: Münzen
es: Monedas
fr: Pièces
hu: Érmék
id: Koin
it: Monete
ja: コイン
ko: 코인
pt: Moedas
ro: Monede
ru: Монеты
th: เหรียญ
vi: Xu

@item_name_exp
en: Experience
ar: الخبرة
de: Erfahrung
es: Experiencia
fr: Expérience
hu: Tapasztalat
id: Pengalaman
it: Esperienza
ja: 経験値
ko: 경험치
pt: Experiência
ro: Experiență
ru: Опыт
th: ค่าประสบการณ์
vi: Kinh nghiệm

@item_name_magic_wand
en: Magic wand
ar: عصا سحرية
de: Zauberstab
es: Varita mágica
fr: Baguette magique
hu: Varázspálca
id: Tongkat ajaib
it: Bacchetta magica
ja: 魔法の杖
ko: 마법 지팡이
pt: Varinha mágica
ro: Baghetă magică
ru: Волшебная палочка
th: ไม้กายสิทธิ์
vi: Đũa phép

@item_name_sun
en: Sunshine
ar: أشعة الشمس
de: Sonnenschein
es: Luz de sol
fr: Rayons de soleil
hu: Napfény
id: Sinar matahari
it: Raggi di sole
ja: 日差し
ko: 햇살
pt: Luz do sol
ro: Raze de soare
ru: Солнечный свет
th: แสงแดด
vi: Nắng

@item_name_vip
en: VIP
ar: كبار الشخصيات
de: VIP-Mitgliedschaft
es: Membresía VIP
fr: Abonnement VIP
hu: VIP-tagság
id: Keanggotaan VIP
it: Abbonamento VIP
ja: VIP会員
ko: VIP 멤버십
pt: Assinatura VIP
ro: Abonament VIP
ru: VIP-статус
th: สมาชิก VIP
vi: Thành viên VIP

@item_name_card_face
en: Card face
ar: وجه البطاقة
de: Kartenmotiv
es: Diseño de cartas
fr: Face de carte
hu: Kártyalap
id: Muka kartu
it: Fronte delle carte
ja: カードの表面
ko: 카드 앞면
pt: Face da carta
ro: Fața cărții
ru: Лицо карты
th: หน้าไพ่
vi: Mặt bài

@item_name_card_back
en: Card back
ar: ظهر البطاقة
de: Kartenrücken
es: Reverso de cartas
fr: Dos de carte
hu: Kártyahát
id: Punggung kartu
it: Dorso delle carte
ja: カードの裏面
ko: 카드 뒷면
pt: Verso da carta
ro: Spatele cărții
ru: Рубашка карты
th: หลังไพ่
vi: Mặt sau lá bài

@item_name_game_background
en: Background
ar: الخلفية
de: Hintergrund
es: Fondo
fr: Arrière-plan
hu: Háttér
id: Latar belakang
it: Sfondo
ja: 背景
ko: 배경
pt: Plano de fundo
ro: Fundal
ru: Фон
th: พื้นหลัง
vi: Hình nền

@vipshop_subscribe_monthly
en: /month
ar: / شهريًا
de: /Monat
es: /mes
fr: /mois
hu: /hó
id: /bulan
it: /mese
ja: /月
ko: /월
pt: /mês
ro: /lună
ru: /мес.
th: /เดือน
vi: /tháng

@vipshop_subscribe_yearly
en: /year
ar: / سنويًا
de: /Jahr
es: /año
fr: /an
hu: /év
id: /tahun
it: /anno
ja: /年
ko: /년
pt: /ano
ro: /an
ru: /год
th: /ปี
vi: /năm

@prize_wheel_bonus_label
en: x{0} bonus
ar: مكافأة ×{0}
de: x{0} Bonus
es: Bonificación x{0}
fr: Bonus x{0}
hu: x{0} bónusz
id: Bonus x{0}
it: Bonus x{0}
ja: ボーナス x{0}
ko: 보너스 x{0}
pt: Bônus x{0}
ro: Bonus x{0}
ru: Бонус x{0}
th: โบนัส x{0}
vi: Thưởng x{0}

@player_level_title = common_level_with_value

@challenge_level
en: Deal {0}
ar: التوزيعة {0}
de: Partie {0}
es: Partida {0}
fr: Donne {0}
hu: {0}. osztás
id: Permainan {0}
it: Partita {0}
ja: ゲーム {0}
ko: 게임 {0}
pt: Partida {0}
ro: Partida {0}
ru: Раздача {0}
th: เกมที่ {0}
vi: Ván {0}

@dailylogin_day_order
en: Day {0}
ar: اليوم {0}
de: Tag {0}
es: Día {0}
fr: Jour {0}
hu: {0}. nap
id: Hari {0}
it: Giorno {0}
ja: {0}日目
ko: {0}일차
pt: Dia {0}
ro: Ziua {0}
ru: День {0}
th: วันที่ {0}
vi: Ngày {0}

@dailylogin_today
en: Today
ar: اليوم
de: Heute
es: Hoy
fr: Aujourd'hui
hu: Ma
id: Hari ini
it: Oggi
ja: 今日
ko: 오늘
pt: Hoje
ro: Azi
ru: Сегодня
th: วันนี้
vi: Hôm nay

@dailygiftbyrv_exchange
en: Next gift ({0}/{1})
ar: الهدية التالية ({0}/{1})
de: Nächstes Geschenk ({0}/{1})
es: Siguiente regalo ({0}/{1})
fr: Cadeau suivant ({0}/{1})
hu: Következő ajándék ({0}/{1})
id: Hadiah berikutnya ({0}/{1})
it: Regalo successivo ({0}/{1})
ja: 次のギフト（{0}/{1}）
ko: 다음 선물 ({0}/{1})
pt: Próximo presente ({0}/{1})
ro: Cadoul următor ({0}/{1})
ru: Следующий подарок ({0}/{1})
th: ของขวัญถัดไป ({0}/{1})
vi: Quà tiếp theo ({0}/{1})
""";
}
