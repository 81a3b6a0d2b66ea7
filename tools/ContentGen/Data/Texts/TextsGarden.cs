/*
 * Supplies the garden wording as one compile-time string and runs no logic, so whatever reads it
 * has to split it into keys and languages itself. The string is a run of blocks: a line with @ and
 * a key, then one "code: text" line per language, then an empty line before the next key. Popups
 * are spread over keys that share a stem, as garden_gain_sun_title and garden_gain_sun_intro do,
 * and the download popup's stem also carries a retry label. The keys are plain text to the
 * compiler, so renaming one here gives no build error where the old name is still used.
 */
namespace Spider.ContentGen.Data.Texts;

/// <summary>The garden window's and its popups' texts, in every display language.</summary>
internal static class TextsGarden
{
    /// <summary>
    /// Each block lists the same 15 codes, en first and the rest alphabetical, so a new key needs
    /// 15 lines to match. The closing quotes stand at column zero, so no indentation is stripped;
    /// the value starts at the first @ and ends after the last vi text, without a final line break.
    /// Backslashes are not escapes here: \n would stay two characters. Only garden_map_name has a
    /// slot, and {0} is literal text until a caller formats it: with 3, string.Format yields
    /// "Garden 3" in English but "3. kert" in Hungarian, so translations must keep {0} yet may move
    /// it.
    /// </summary>
    public const string Blocks = """
@garden_loading
en: Loading the garden…
ar: جارٍ تحميل الحديقة…
de: Garten wird geladen …
es: Cargando el jardín…
fr: Chargement du jardin…
hu: A kert betöltése…
id: Memuat taman…
it: Caricamento del giardino…
ja: 庭園を読み込み中…
ko: 정원을 불러오는 중…
pt: Carregando o jardim…
ro: Se încarcă grădina…
ru: Загружаем сад…
th: กำลังโหลดสวน…
vi: Đang tải khu vườn…

@garden_locked_title
en: Garden locked
ar: الحديقة مقفلة
de: Garten gesperrt
es: Jardín bloqueado
fr: Jardin verrouillé
hu: A kert zárva
id: Taman terkunci
it: Giardino bloccato
ja: 庭園はロック中
ko: 정원 잠김
pt: Jardim bloqueado
ro: Grădină blocată
ru: Сад закрыт
th: สวนยังล็อกอยู่
vi: Khu vườn đang khóa

@garden_gain_sun_title
en: More sunshine
ar: مزيد من أشعة الشمس
de: Mehr Sonnenschein
es: Más sol
fr: Plus de soleil
hu: Több napfény
id: Lebih banyak sinar matahari
it: Più sole
ja: 日差しを集めよう
ko: 햇살이 더 필요해요
pt: Mais sol
ro: Mai mult soare
ru: Больше солнца
th: แสงแดดเพิ่ม
vi: Thêm nắng

@garden_gain_sun_intro
en: Win deals to collect sunshine and restore the garden.
ar: افز في التوزيعات لتجمع أشعة الشمس وتعيد الحديقة إلى رونقها.
de: Gewinne Spiele, um Sonnenschein zu sammeln und den Garten wiederherzustellen.
es: Gana partidas para reunir sol y restaurar el jardín.
fr: Gagne des donnes pour récolter du soleil et restaurer le jardin.
hu: Nyerj játékokat, gyűjts napfényt, és állítsd helyre a kertet.
id: Menangkan permainan untuk mengumpulkan sinar matahari dan memulihkan taman.
it: Vinci le partite per raccogliere sole e restaurare il giardino.
ja: ゲームに勝って日差しを集め、庭園をよみがえらせよう。
ko: 게임에서 이겨 햇살을 모으고 정원을 되살리세요.
pt: Vença partidas para juntar sol e restaurar o jardim.
ro: Câștigă jocuri ca să aduni soare și să refaci grădina.
ru: Выигрывайте партии, собирайте солнце и восстанавливайте сад.
th: ชนะเกมเพื่อเก็บแสงแดดและฟื้นฟูสวน
vi: Thắng ván bài để gom nắng và phục hồi khu vườn.

@garden_well_done_title
en: Well done!
ar: أحسنت!
de: Gut gemacht!
es: ¡Bien hecho!
fr: Bravo !
hu: Szép munka!
id: Bagus sekali!
it: Ben fatto!
ja: よくできました！
ko: 잘했어요!
pt: Muito bem!
ro: Bravo!
ru: Отлично!
th: เยี่ยมมาก!
vi: Làm tốt lắm!

@garden_well_done_intro
en: The garden is restored. A new garden is waiting for you.
ar: عادت الحديقة إلى رونقها. حديقة جديدة بانتظارك.
de: Der Garten ist wiederhergestellt. Ein neuer Garten wartet auf dich.
es: El jardín está restaurado. Te espera un jardín nuevo.
fr: Le jardin est restauré. Un nouveau jardin t’attend.
hu: A kert helyreállt. Egy új kert vár rád.
id: Taman telah pulih. Taman baru menantimu.
it: Il giardino è restaurato. Ti aspetta un nuovo giardino.
ja: 庭園がよみがえりました。新しい庭園が待っています。
ko: 정원이 되살아났어요. 새 정원이 기다리고 있어요.
pt: O jardim foi restaurado. Um novo jardim espera por você.
ro: Grădina e refăcută. Te așteaptă o grădină nouă.
ru: Сад восстановлен. Вас ждёт новый сад.
th: สวนได้รับการฟื้นฟูแล้ว สวนใหม่กำลังรอคุณอยู่
vi: Khu vườn đã được phục hồi. Một khu vườn mới đang chờ bạn.

@garden_download_title
en: Download garden
ar: تنزيل الحديقة
de: Garten herunterladen
es: Descargar jardín
fr: Télécharger le jardin
hu: Kert letöltése
id: Unduh taman
it: Scarica il giardino
ja: 庭園をダウンロード
ko: 정원 다운로드
pt: Baixar jardim
ro: Descarcă grădina
ru: Загрузка сада
th: ดาวน์โหลดสวน
vi: Tải khu vườn

@garden_download_intro
en: This garden has to be downloaded before you can enter it.
ar: يجب تنزيل هذه الحديقة قبل أن تتمكن من دخولها.
de: Dieser Garten muss heruntergeladen werden, bevor du ihn betreten kannst.
es: Hay que descargar este jardín antes de poder entrar.
fr: Ce jardin doit être téléchargé avant que tu puisses y entrer.
hu: Ezt a kertet le kell tölteni, mielőtt beléphetnél.
id: Taman ini harus diunduh sebelum kamu bisa masuk.
it: Questo giardino va scaricato prima di potervi entrare.
ja: この庭園に入るにはダウンロードが必要です。
ko: 이 정원에 들어가려면 먼저 다운로드해야 해요.
pt: Este jardim precisa ser baixado antes de você entrar.
ro: Grădina trebuie descărcată înainte să intri în ea.
ru: Чтобы войти в этот сад, его нужно загрузить.
th: ต้องดาวน์โหลดสวนนี้ก่อนจึงจะเข้าได้
vi: Cần tải khu vườn này trước khi bạn có thể vào.

@garden_download_retry
en: Try again
ar: أعد المحاولة
de: Erneut versuchen
es: Reintentar
fr: Réessayer
hu: Újra
id: Coba lagi
it: Riprova
ja: 再試行
ko: 다시 시도
pt: Tentar de novo
ro: Reîncearcă
ru: Повторить
th: ลองอีกครั้ง
vi: Thử lại

@garden_scene_failed
en: The garden could not be loaded.
ar: تعذّر تحميل الحديقة.
de: Der Garten konnte nicht geladen werden.
es: No se pudo cargar el jardín.
fr: Le jardin n’a pas pu être chargé.
hu: A kertet nem sikerült betölteni.
id: Taman tidak dapat dimuat.
it: Impossibile caricare il giardino.
ja: 庭園を読み込めませんでした。
ko: 정원을 불러오지 못했어요.
pt: Não foi possível carregar o jardim.
ro: Grădina nu a putut fi încărcată.
ru: Не удалось загрузить сад.
th: โหลดสวนไม่สำเร็จ
vi: Không thể tải khu vườn.

@garden_next_ready
en: New garden!
ar: حديقة جديدة!
de: Neuer Garten!
es: ¡Jardín nuevo!
fr: Nouveau jardin !
hu: Új kert!
id: Taman baru!
it: Nuovo giardino!
ja: 新しい庭園！
ko: 새 정원!
pt: Jardim novo!
ro: Grădină nouă!
ru: Новый сад!
th: สวนใหม่!
vi: Vườn mới!

@garden_map_title
en: Gardens
ar: الحدائق
de: Gärten
es: Jardines
fr: Jardins
hu: Kertek
id: Taman
it: Giardini
ja: 庭園
ko: 정원
pt: Jardins
ro: Grădini
ru: Сады
th: สวน
vi: Các khu vườn

@garden_map_name
en: Garden {0}
ar: الحديقة {0}
de: Garten {0}
es: Jardín {0}
fr: Jardin {0}
hu: {0}. kert
id: Taman {0}
it: Giardino {0}
ja: 庭園 {0}
ko: 정원 {0}
pt: Jardim {0}
ro: Grădina {0}
ru: Сад {0}
th: สวน {0}
vi: Vườn {0}

@garden_map_new
en: New
ar: جديد
de: Neu
es: Nuevo
fr: Nouveau
hu: Új
id: Baru
it: Nuovo
ja: 新着
ko: 새로움
pt: Novo
ro: Nou
ru: Новый
th: ใหม่
vi: Mới

@garden_map_coming_soon
en: More gardens are on their way
ar: المزيد من الحدائق في الطريق
de: Weitere Gärten folgen
es: Pronto llegarán más jardines
fr: D’autres jardins arrivent bientôt
hu: Hamarosan újabb kertek jönnek
id: Taman lain segera hadir
it: Altri giardini in arrivo
ja: 新しい庭園は近日公開
ko: 더 많은 정원이 곧 찾아와요
pt: Mais jardins a caminho
ro: Urmează și alte grădini
ru: Скоро появятся новые сады
th: สวนใหม่กำลังจะมา
vi: Sắp có thêm khu vườn mới
""";
}
