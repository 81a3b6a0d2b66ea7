/*
 * Holds the player-facing wording of the jigsaw feature, from the first explanation through the
 * picture download to the gallery and the remaining time. It is a single constant in the same
 * keyed block format as TextsHome, so it runs nothing and keeps no state. The texts describe the
 * feature's rules: winning deals gives pieces, the picture has a time limit, and completing it in
 * time opens two chests. A change to any of those rules therefore needs a matching edit in all
 * fifteen languages, because the compiler cannot link the wording to the behaviour.
 */
namespace Spider.ContentGen.Data.Texts;

/// <summary>The jigsaw windows' texts: the introduction, the gallery, the new-puzzle guide and the picture download.</summary>
internal static class TextsJigsawScreens
{
    /// <summary>
    /// Keys here begin with jigsawpuzzle_, in one word, while the puzzle kinds in TextsNames begin
    /// with jigsaw_puzzle_; a key built with the wrong prefix matches nothing. Long descriptions
    /// stay on one physical line, because a break inside one would leave a line with neither a key
    /// nor a language code. The intro and guidance descriptions both tell the player to win deals
    /// before time runs out, so reword them together; only the intro mentions the chests. The
    /// time-left entry is a bare label with no placeholder, so a remaining time has to be added
    /// outside the text.
    /// </summary>
    public const string Blocks = """
@jigsawpuzzle_intro_title
en: How to play
ar: طريقة اللعب
de: So wird gespielt
es: Cómo se juega
fr: Comment jouer
hu: Hogyan játssz
id: Cara bermain
it: Come si gioca
ja: 遊び方
ko: 플레이 방법
pt: Como jogar
ro: Cum se joacă
ru: Как играть
th: วิธีเล่น
vi: Cách chơi

@jigsawpuzzle_intro_des
en: Win deals to collect puzzle pieces. Fill the picture before time runs out to open both chests.
ar: اربح الجولات لتجمع قطع اللغز. أكمل الصورة قبل انتهاء الوقت لتفتح الصندوقين.
de: Gewinne Runden, um Puzzleteile zu sammeln. Vervollständige das Bild, bevor die Zeit abläuft, um beide Truhen zu öffnen.
es: Gana partidas para reunir piezas del puzle. Completa la imagen antes de que se acabe el tiempo para abrir los dos cofres.
fr: Gagnez des parties pour récolter des pièces. Complétez l'image avant la fin du temps pour ouvrir les deux coffres.
hu: Nyerj játszmákat, hogy kirakós darabokat gyűjts. Rakd ki a képet, mielőtt lejár az idő, és kinyílik mindkét láda.
id: Menangkan permainan untuk mengumpulkan kepingan puzzle. Lengkapi gambar sebelum waktu habis untuk membuka kedua peti.
it: Vinci le partite per raccogliere i pezzi del puzzle. Completa l'immagine prima che scada il tempo per aprire entrambi i forzieri.
ja: ゲームに勝ってパズルのピースを集めよう。時間内に絵を完成させると、2つの宝箱が開きます。
ko: 게임에서 이겨 퍼즐 조각을 모으세요. 시간이 끝나기 전에 그림을 완성하면 상자 두 개가 열립니다.
pt: Vença partidas para juntar peças do quebra-cabeça. Complete a imagem antes que o tempo acabe para abrir os dois baús.
ro: Câștigă partide ca să aduni piese de puzzle. Completează imaginea înainte să expire timpul ca să deschizi ambele cufere.
ru: Выигрывайте партии, чтобы собирать кусочки пазла. Соберите картинку до конца времени, чтобы открыть оба сундука.
th: ชนะเกมเพื่อสะสมชิ้นจิ๊กซอว์ ต่อภาพให้ครบก่อนหมดเวลาเพื่อเปิดหีบทั้งสองใบ
vi: Thắng ván bài để thu thập mảnh ghép. Hoàn thành bức tranh trước khi hết giờ để mở cả hai rương.

@jigsawpuzzle_gallery_title
en: Gallery
ar: المعرض
de: Galerie
es: Galería
fr: Galerie
hu: Galéria
id: Galeri
it: Galleria
ja: ギャラリー
ko: 갤러리
pt: Galeria
ro: Galerie
ru: Галерея
th: แกลเลอรี
vi: Bộ sưu tập

@jigsawpuzzle_guidance_title
en: A new puzzle!
ar: لغز جديد!
de: Ein neues Puzzle!
es: ¡Un puzle nuevo!
fr: Un nouveau puzzle !
hu: Új kirakós!
id: Puzzle baru!
it: Un nuovo puzzle!
ja: 新しいパズル！
ko: 새 퍼즐!
pt: Um novo quebra-cabeça!
ro: Un puzzle nou!
ru: Новый пазл!
th: จิ๊กซอว์ใหม่!
vi: Câu đố mới!

@jigsawpuzzle_guidance_des
en: A new picture is waiting. Win deals to collect its pieces before time runs out.
ar: صورة جديدة بانتظارك. اربح الجولات لتجمع قطعها قبل انتهاء الوقت.
de: Ein neues Bild wartet. Gewinne Runden, um seine Teile zu sammeln, bevor die Zeit abläuft.
es: Te espera una imagen nueva. Gana partidas para reunir sus piezas antes de que se acabe el tiempo.
fr: Une nouvelle image vous attend. Gagnez des parties pour récolter ses pièces avant la fin du temps.
hu: Új kép vár rád. Nyerj játszmákat, hogy összegyűjtsd a darabjait, mielőtt lejár az idő.
id: Gambar baru sedang menunggu. Menangkan permainan untuk mengumpulkan kepingannya sebelum waktu habis.
it: Ti aspetta una nuova immagine. Vinci le partite per raccoglierne i pezzi prima che scada il tempo.
ja: 新しい絵が待っています。時間内にゲームに勝ってピースを集めよう。
ko: 새 그림이 기다리고 있어요. 시간이 끝나기 전에 게임에서 이겨 조각을 모으세요.
pt: Uma nova imagem está esperando. Vença partidas para juntar as peças antes que o tempo acabe.
ro: Te așteaptă o imagine nouă. Câștigă partide ca să-i aduni piesele înainte să expire timpul.
ru: Вас ждёт новая картинка. Выигрывайте партии, чтобы собрать её кусочки до конца времени.
th: ภาพใหม่กำลังรออยู่ ชนะเกมเพื่อสะสมชิ้นส่วนก่อนหมดเวลา
vi: Một bức tranh mới đang chờ. Thắng ván bài để thu thập các mảnh trước khi hết giờ.

@jigsawpuzzle_download_des
en: Download the new puzzle picture to start collecting its pieces.
ar: نزّل صورة اللغز الجديدة لتبدأ بجمع قطعها.
de: Lade das neue Puzzlebild herunter, um seine Teile zu sammeln.
es: Descarga la nueva imagen del puzle para empezar a reunir sus piezas.
fr: Téléchargez la nouvelle image du puzzle pour commencer à récolter ses pièces.
hu: Töltsd le az új kirakós képét, hogy gyűjthesd a darabjait.
id: Unduh gambar puzzle baru untuk mulai mengumpulkan kepingannya.
it: Scarica la nuova immagine del puzzle per iniziare a raccoglierne i pezzi.
ja: 新しいパズルの絵をダウンロードして、ピース集めを始めよう。
ko: 새 퍼즐 그림을 내려받아 조각 모으기를 시작하세요.
pt: Baixe a nova imagem do quebra-cabeça para começar a juntar as peças.
ro: Descarcă imaginea noului puzzle ca să începi să-i aduni piesele.
ru: Загрузите картинку нового пазла, чтобы начать собирать кусочки.
th: ดาวน์โหลดภาพจิ๊กซอว์ใหม่เพื่อเริ่มสะสมชิ้นส่วน
vi: Tải bức tranh câu đố mới để bắt đầu thu thập các mảnh.

@jigsawpuzzle_download_retry
en: Retry
ar: إعادة المحاولة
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

@jigsawpuzzle_time_left
en: Time left
ar: الوقت المتبقي
de: Verbleibende Zeit
es: Tiempo restante
fr: Temps restant
hu: Hátralévő idő
id: Sisa waktu
it: Tempo rimasto
ja: 残り時間
ko: 남은 시간
pt: Tempo restante
ro: Timp rămas
ru: Осталось времени
th: เวลาที่เหลือ
vi: Thời gian còn lại
""";
}
