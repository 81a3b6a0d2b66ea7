/*
 * Holds translated interface wording as one compile-time string and runs no logic itself. The
 * string is a sequence of blocks separated by blank lines: a line starting with @ names a key, and
 * the lines under it give one text per language code. A key followed by an equals sign and a
 * second key takes its wording from that other block instead of listing languages. One such link
 * leads to a key kept in TextsShop, so keys have to be unique and resolvable across the text
 * classes, not just within this one.
 */
namespace Spider.ContentGen.Data.Texts;

/// <summary>Texts of the passport and its popups, and of the activity shop's windows.</summary>
internal static class TextsPassport
{
    /// <summary>
    /// The language code ends at the first colon and later colons belong to the text, as in the
    /// English passport_help_text. That help text spells out the chest marks 50 and 200 as plain
    /// digits in all fifteen languages, so a change to those marks means editing every line of the
    /// block. It also describes two separate counts: badge points raise levels, while rewards fill
    /// the bar that opens the chests. passport_free has no translations here; it follows shop_free
    /// in TextsShop, and renaming that key would break the link.
    /// </summary>
    public const string Blocks = """
@passport_btn_done
en: Done
ar: مكتمل
de: Fertig
es: Hecho
fr: Terminé
hu: Kész
id: Selesai
it: Fatto
ja: 完了
ko: 완료
pt: Concluído
ro: Gata
ru: Готово
th: เสร็จแล้ว
vi: Xong

@passport_btn_time_out
en: Time out
ar: انتهى الوقت
de: Zeit um
es: Tiempo agotado
fr: Temps écoulé
hu: Lejárt
id: Waktu habis
it: Tempo scaduto
ja: 期間終了
ko: 시간 종료
pt: Tempo esgotado
ro: Timp expirat
ru: Время вышло
th: หมดเวลา
vi: Hết giờ

@passport_unlock_desc
en: Your pass is open! Win deals with badge cards to climb its levels and claim rewards.
ar: بطاقة المرور مفتوحة! افز بتوزيعات فيها أوراق بشارات لتصعد مستوياتها وتطالب بالمكافآت.
de: Dein Pass ist offen! Gewinne Spiele mit Abzeichenkarten, um Stufen zu erklimmen und Belohnungen zu holen.
es: ¡Tu pase está abierto! Gana partidas con cartas de insignia para subir de nivel y reclamar premios.
fr: Ton pass est ouvert ! Gagne des donnes avec des cartes à badge pour monter de niveau et réclamer des récompenses.
hu: Megnyílt a bérleted! Nyerj jelvényes lapokkal osztásokat, lépj szintet és vedd át a jutalmakat.
id: Pass-mu sudah terbuka! Menangkan permainan dengan kartu berlencana untuk naik level dan klaim hadiah.
it: Il tuo pass è aperto! Vinci partite con carte distintivo per salire di livello e riscattare premi.
ja: パスが開きました！バッジ付きカードのある対局に勝ってレベルを上げ、報酬を受け取ろう。
ko: 패스가 열렸어요! 배지 카드가 있는 판에서 이겨 레벨을 올리고 보상을 받으세요.
pt: Seu passe está aberto! Vença partidas com cartas de insígnia para subir de nível e resgatar prêmios.
ro: Permisul tău e deschis! Câștigă jocuri cu cărți cu insignă ca să urci nivelurile și să iei recompense.
ru: Пропуск открыт! Выигрывайте раздачи с картами со значком, чтобы поднимать уровни и забирать награды.
th: พาสของคุณเปิดแล้ว! ชนะเกมที่มีไพ่ติดตราเพื่อเลื่อนระดับและรับรางวัล
vi: Thẻ thông hành đã mở! Thắng các ván có lá bài huy hiệu để lên cấp và nhận thưởng.

@passport_unlock_go
en: Let's go
ar: هيا بنا
de: Los geht's
es: ¡Vamos!
fr: C'est parti
hu: Gyerünk
id: Ayo
it: Andiamo
ja: はじめる
ko: 시작하기
pt: Vamos lá
ro: Să mergem
ru: Вперёд
th: ไปกันเลย
vi: Bắt đầu

@passport_start_desc
en: A new pass has begun! Collect the badges on cards to climb it.
ar: بدأت بطاقة مرور جديدة! اجمع الشارات على الأوراق لتصعد فيها.
de: Ein neuer Pass hat begonnen! Sammle die Abzeichen auf den Karten, um aufzusteigen.
es: ¡Ha empezado un pase nuevo! Reúne las insignias de las cartas para subirlo.
fr: Un nouveau pass commence ! Récupère les badges des cartes pour le gravir.
hu: Új bérlet indult! Gyűjtsd a lapokon lévő jelvényeket, és lépj feljebb.
id: Pass baru telah dimulai! Kumpulkan lencana di kartu untuk menaikinya.
it: È iniziato un nuovo pass! Raccogli i distintivi sulle carte per salire.
ja: 新しいパスが始まりました！カードのバッジを集めて進めよう。
ko: 새 패스가 시작됐어요! 카드의 배지를 모아 올라가세요.
pt: Um novo passe começou! Colete as insígnias das cartas para subir.
ro: A început un permis nou! Adună insignele de pe cărți ca să urci.
ru: Начался новый пропуск! Собирайте значки на картах, чтобы подниматься.
th: พาสใหม่เริ่มแล้ว! เก็บตราบนไพ่เพื่อเลื่อนระดับ
vi: Thẻ thông hành mới đã bắt đầu! Thu thập huy hiệu trên lá bài để leo cấp.

@passport_end_desc
en: This pass has ended. A new one starts soon!
ar: انتهت بطاقة المرور هذه. ستبدأ واحدة جديدة قريبًا!
de: Dieser Pass ist vorbei. Bald beginnt ein neuer!
es: Este pase ha terminado. ¡Pronto empieza uno nuevo!
fr: Ce pass est terminé. Un nouveau commence bientôt !
hu: Ez a bérlet véget ért. Hamarosan új indul!
id: Pass ini telah berakhir. Yang baru segera dimulai!
it: Questo pass è finito. Presto ne inizia uno nuovo!
ja: このパスは終了しました。まもなく新しいパスが始まります！
ko: 이 패스는 끝났어요. 곧 새 패스가 시작돼요!
pt: Este passe terminou. Um novo começa em breve!
ro: Acest permis s-a încheiat. În curând începe unul nou!
ru: Этот пропуск закончился. Скоро начнётся новый!
th: พาสนี้จบแล้ว พาสใหม่จะเริ่มเร็ว ๆ นี้!
vi: Thẻ thông hành này đã kết thúc. Thẻ mới sẽ sớm bắt đầu!

@passport_download_desc
en: Download this pass's pictures to open it.
ar: نزّل صور بطاقة المرور هذه لتفتحها.
de: Lade die Bilder dieses Passes herunter, um ihn zu öffnen.
es: Descarga las imágenes de este pase para abrirlo.
fr: Télécharge les images de ce pass pour l'ouvrir.
hu: Töltsd le a bérlet képeit a megnyitásához.
id: Unduh gambar pass ini untuk membukanya.
it: Scarica le immagini di questo pass per aprirlo.
ja: このパスを開くには画像をダウンロードしてください。
ko: 이 패스를 열려면 이미지를 내려받으세요.
pt: Baixe as imagens deste passe para abri-lo.
ro: Descarcă imaginile acestui permis ca să-l deschizi.
ru: Загрузите картинки этого пропуска, чтобы открыть его.
th: ดาวน์โหลดรูปภาพของพาสนี้เพื่อเปิด
vi: Tải hình ảnh của thẻ thông hành này để mở.

@passport_download_retry
en: Retry
ar: أعد المحاولة
de: Erneut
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

@passport_help_title
en: How it works
ar: كيف تعمل
de: So funktioniert's
es: Cómo funciona
fr: Comment ça marche
hu: Hogyan működik
id: Cara kerjanya
it: Come funziona
ja: 遊び方
ko: 이용 방법
pt: Como funciona
ro: Cum funcționează
ru: Как это работает
th: วิธีเล่น
vi: Cách chơi

@passport_help_text
en: Badges on cards give points that climb the levels. Each level has a free reward and one for a video. Rewards fill the bar below: its chests open at 50 and 200.
ar: الشارات على الأوراق تمنح نقاطًا ترفع المستويات. لكل مستوى مكافأة مجانية وأخرى مقابل فيديو. المكافآت تملأ الشريط بالأسفل: صناديقه تُفتح عند 50 و200.
de: Abzeichen auf Karten geben Punkte für die Stufen. Jede Stufe hat eine Gratis-Belohnung und eine für ein Video. Belohnungen füllen die Leiste unten: Ihre Truhen öffnen sich bei 50 und 200.
es: Las insignias de las cartas dan puntos para subir de nivel. Cada nivel tiene un premio gratis y otro por un vídeo. Los premios llenan la barra inferior: sus cofres se abren a los 50 y 200.
fr: Les badges des cartes donnent des points pour monter de niveau. Chaque niveau a une récompense gratuite et une pour une vidéo. Les récompenses remplissent la barre du bas : ses coffres s'ouvrent à 50 et 200.
hu: A lapok jelvényei pontot adnak a szintekhez. Minden szinten van ingyenes és videós jutalom. A jutalmak töltik az alsó sávot: ládái 50-nél és 200-nál nyílnak.
id: Lencana di kartu memberi poin untuk naik level. Tiap level punya hadiah gratis dan hadiah video. Hadiah mengisi bilah di bawah: petinya terbuka di 50 dan 200.
it: I distintivi sulle carte danno punti per salire di livello. Ogni livello ha un premio gratis e uno per un video. I premi riempiono la barra in basso: i forzieri si aprono a 50 e 200.
ja: カードのバッジでポイントを獲得し、レベルを上げます。各レベルに無料報酬と動画報酬があります。報酬で下のバーがたまり、50と200で宝箱が開きます。
ko: 카드의 배지로 포인트를 얻어 레벨을 올려요. 레벨마다 무료 보상과 영상 보상이 있어요. 보상은 아래 막대를 채우고, 50과 200에서 상자가 열려요.
pt: As insígnias das cartas dão pontos para subir de nível. Cada nível tem um prêmio grátis e outro por um vídeo. Os prêmios enchem a barra de baixo: os baús abrem em 50 e 200.
ro: Insignele de pe cărți dau puncte pentru niveluri. Fiecare nivel are o recompensă gratuită și una pentru un video. Recompensele umplu bara de jos: cuferele se deschid la 50 și 200.
ru: Значки на картах дают очки для уровней. На каждом уровне есть бесплатная награда и награда за видео. Награды заполняют шкалу внизу: сундуки открываются на 50 и 200.
th: ตราบนไพ่ให้แต้มเพื่อเลื่อนระดับ แต่ละระดับมีรางวัลฟรีและรางวัลดูวิดีโอ รางวัลจะเติมแถบด้านล่าง หีบเปิดที่ 50 และ 200
vi: Huy hiệu trên lá bài cho điểm để lên cấp. Mỗi cấp có phần thưởng miễn phí và phần thưởng xem video. Phần thưởng lấp đầy thanh bên dưới: rương mở ở mốc 50 và 200.

@passport_claimed
en: Claimed
ar: تم الاستلام
de: Abgeholt
es: Reclamado
fr: Récupéré
hu: Átvéve
id: Diklaim
it: Riscattato
ja: 受取済み
ko: 받음
pt: Resgatado
ro: Revendicat
ru: Получено
th: รับแล้ว
vi: Đã nhận

@passport_free = shop_free

@snake_shop_title
en: Treasure Shop
ar: متجر الكنوز
de: Schatzladen
es: Tienda del Tesoro
fr: Boutique au trésor
hu: Kincsbolt
id: Toko Harta
it: Negozio del Tesoro
ja: お宝ショップ
ko: 보물 상점
pt: Loja do Tesouro
ro: Magazinul Comorilor
ru: Лавка сокровищ
th: ร้านสมบัติ
vi: Cửa hàng Kho báu

@snake_shop_orders
en: Orders
ar: الطلبات
de: Bestellungen
es: Pedidos
fr: Commandes
hu: Rendelések
id: Pesanan
it: Ordini
ja: 注文
ko: 주문
pt: Pedidos
ro: Comenzi
ru: Заказы
th: คำสั่งซื้อ
vi: Đơn hàng

@snake_shop_pop_text
en: Trade the treasures you find for coins at the shop.
ar: بادل الكنوز التي تجدها بعملات في المتجر.
de: Tausche gefundene Schätze im Laden gegen Münzen.
es: Cambia los tesoros que encuentres por monedas en la tienda.
fr: Échange les trésors trouvés contre des pièces à la boutique.
hu: A talált kincseket érmékre cserélheted a boltban.
id: Tukar harta yang kamu temukan dengan koin di toko.
it: Scambia i tesori che trovi con monete al negozio.
ja: 見つけたお宝をショップでコインと交換しよう。
ko: 찾은 보물을 상점에서 코인으로 바꾸세요.
pt: Troque os tesouros que encontrar por moedas na loja.
ro: Schimbă comorile găsite pe monede la magazin.
ru: Обменивайте найденные сокровища на монеты в лавке.
th: แลกสมบัติที่พบเป็นเหรียญที่ร้าน
vi: Đổi kho báu bạn tìm được lấy xu ở cửa hàng.
""";
}
