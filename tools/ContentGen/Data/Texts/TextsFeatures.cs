namespace Spider.ContentGen.Data.Texts;

/// <summary>Messages of the puzzle, the passes, the reminders, the notification request and the privacy forms.</summary>
internal static class TextsFeatures
{
    /// <summary>
    /// A line without a suffix is the general form; .zero, .one, .two, .few and .many are the
    /// standard plural categories, given only for languages that use them, so Japanese has one line
    /// and Arabic six. Russian shows why: 1 takes раздачу, 3 takes раздачи, 5 takes раздач, and 21
    /// takes the .one form again, so .one must keep {0} and not a written "1". Romanian puts "de"
    /// in the general form, as in 20 de jocuri, but not in .few, as in 3 jocuri. Spanish, French,
    /// Italian and Portuguese need .many for round millions, as in 1000000 de partidas.
    /// </summary>
    public const string Blocks = """
@home_activity_puzzle
en: Jigsaw puzzle
ar: أحجية الصور
de: Puzzle
es: Rompecabezas
fr: Puzzle du moment
hu: Kirakós
id: Puzzle gambar
it: Puzzle del momento
ja: ジグソーパズル
ko: 직소 퍼즐
pt: Quebra-cabeça
ro: Puzzle
ru: Пазл
th: จิ๊กซอว์
vi: Ghép hình

@home_activity_next_puzzle
en: Next puzzle in
ar: الأحجية التالية بعد
de: Nächstes Puzzle in
es: Próximo rompecabezas en
fr: Prochain puzzle dans
hu: Következő kirakós
id: Puzzle berikutnya dalam
it: Prossimo puzzle tra
ja: 次のパズルまで
ko: 다음 퍼즐까지
pt: Próximo quebra-cabeça em
ro: Următorul puzzle în
ru: Следующий пазл через
th: จิ๊กซอว์ถัดไปใน
vi: Ghép hình tiếp theo sau

@jigsawpuzzle_game_title
en: Jigsaw Puzzle
ar: أحجية الصور
de: Puzzlespiel
es: Rompecabezas
fr: Puzzle
hu: Kirakós játék
id: Puzzle Gambar
it: Puzzle
ja: ジグソーパズル
ko: 직소 퍼즐
pt: Quebra-cabeça
ro: Puzzle cu imagini
ru: Пазл
th: จิ๊กซอว์
vi: Ghép hình

@jigsawpuzzle_collect_all_des
en: Collect all the pieces before time runs out!
ar: اجمع كل القطع قبل انتهاء الوقت!
de: Sammle alle Teile, bevor die Zeit abläuft!
es: ¡Reúne todas las piezas antes de que se acabe el tiempo!
fr: Récupère toutes les pièces avant la fin du temps imparti !
hu: Gyűjtsd össze az összes darabot, mielőtt lejár az idő!
id: Kumpulkan semua kepingan sebelum waktu habis!
it: Raccogli tutti i pezzi prima che scada il tempo!
ja: 時間切れになる前にすべてのピースを集めよう！
ko: 시간이 끝나기 전에 모든 조각을 모으세요!
pt: Colete todas as peças antes que o tempo acabe!
ro: Adună toate piesele înainte să expire timpul!
ru: Соберите все детали, пока не вышло время!
th: เก็บชิ้นส่วนให้ครบก่อนหมดเวลา!
vi: Thu thập tất cả mảnh ghép trước khi hết giờ!

@jigsawpuzzle_complete_des
en: You completed the puzzle. Claim your reward!
ar: لقد أكملت الأحجية. استلم مكافأتك!
de: Du hast das Puzzle vollendet. Hol dir deine Belohnung!
es: Has completado el rompecabezas. ¡Reclama tu recompensa!
fr: Tu as terminé le puzzle. Récupère ta récompense !
hu: Kiraktad a képet. Vedd át a jutalmad!
id: Kamu telah menyelesaikan puzzle. Ambil hadiahmu!
it: Hai completato il puzzle. Riscuoti il tuo premio!
ja: パズルが完成しました。報酬を受け取りましょう！
ko: 퍼즐을 완성했습니다. 보상을 받으세요!
pt: Você completou o quebra-cabeça. Resgate sua recompensa!
ro: Ai completat puzzle-ul. Revendică-ți recompensa!
ru: Пазл собран. Заберите награду!
th: คุณต่อจิ๊กซอว์สำเร็จแล้ว รับรางวัลเลย!
vi: Bạn đã hoàn thành bức ghép hình. Nhận phần thưởng nào!

@jigsawpuzzle_congratulations
en: Congratulations!
ar: تهانينا!
de: Herzlichen Glückwunsch!
es: ¡Enhorabuena!
fr: Félicitations !
hu: Gratulálunk!
id: Selamat!
it: Congratulazioni!
ja: おめでとうございます！
ko: 축하합니다!
pt: Parabéns!
ro: Felicitări!
ru: Поздравляем!
th: ยินดีด้วย!
vi: Chúc mừng!

@jigsawpuzzle_exchange_title
en: Time's up
ar: انتهى الوقت
de: Die Zeit ist um
es: Se acabó el tiempo
fr: Temps écoulé
hu: Lejárt az idő
id: Waktu habis
it: Tempo scaduto
ja: 時間切れ
ko: 시간 종료
pt: O tempo acabou
ro: Timpul a expirat
ru: Время вышло
th: หมดเวลา
vi: Hết giờ

@jigsawpuzzle_exchange_des
en: Time is up. Your remaining pieces have been turned into coins.
ar: انتهى الوقت. تحوّلت قطعك المتبقية إلى عملات.
de: Die Zeit ist abgelaufen. Deine übrigen Teile wurden in Münzen umgewandelt.
es: Se acabó el tiempo. Tus piezas restantes se han convertido en monedas.
fr: Le temps est écoulé. Tes pièces restantes ont été converties en pièces d'or.
hu: Lejárt az idő. A megmaradt darabjaidat érmékre váltottuk.
id: Waktu habis. Kepingan yang tersisa telah diubah menjadi koin.
it: Il tempo è scaduto. I pezzi rimasti sono stati convertiti in monete.
ja: 時間切れです。残りのピースはコインに交換されました。
ko: 시간이 끝났습니다. 남은 조각은 코인으로 바뀌었습니다.
pt: O tempo acabou. Suas peças restantes foram convertidas em moedas.
ro: Timpul a expirat. Piesele rămase au fost transformate în monede.
ru: Время вышло. Оставшиеся детали превращены в монеты.
th: หมดเวลาแล้ว ชิ้นส่วนที่เหลือถูกแลกเป็นเหรียญ
vi: Đã hết giờ. Các mảnh còn lại đã được đổi thành xu.

@jigsawpuzzle_gallery_collect_more
en: Complete puzzles to fill your gallery
ar: أكمل الأحاجي لتملأ معرضك
de: Vollende Puzzles, um deine Galerie zu füllen
es: Completa rompecabezas para llenar tu galería
fr: Termine des puzzles pour remplir ta galerie
hu: Rakj ki képeket, hogy megteljen a galériád
id: Selesaikan puzzle untuk mengisi galerimu
it: Completa i puzzle per riempire la tua galleria
ja: パズルを完成させてギャラリーを埋めよう
ko: 퍼즐을 완성해 갤러리를 채우세요
pt: Complete quebra-cabeças para preencher sua galeria
ro: Completează puzzle-uri ca să-ți umpli galeria
ru: Собирайте пазлы, чтобы заполнить галерею
th: ต่อจิ๊กซอว์ให้สำเร็จเพื่อเติมแกลเลอรีของคุณ
vi: Hoàn thành ghép hình để lấp đầy bộ sưu tập

@jigsawpuzzle_gallery_missing
en: Picture not available
ar: الصورة غير متوفرة
de: Bild nicht verfügbar
es: Imagen no disponible
fr: Image indisponible
hu: A kép nem érhető el
id: Gambar tidak tersedia
it: Immagine non disponibile
ja: 画像を表示できません
ko: 이미지를 불러올 수 없습니다
pt: Imagem indisponível
ro: Imagine indisponibilă
ru: Изображение недоступно
th: ไม่มีรูปภาพ
vi: Không có hình ảnh

@jigsawpuzzle_level_guide
en: Win deals with this card to collect puzzle pieces!
ar: افز بالتوزيعات التي تحمل هذه الورقة لتجمع قطع الأحجية!
de: Gewinne Spiele mit dieser Karte, um Puzzleteile zu sammeln!
es: ¡Gana partidas con esta carta para conseguir piezas del rompecabezas!
fr: Gagne des donnes avec cette carte pour récolter des pièces de puzzle !
hu: Nyerj osztásokat ezzel a lappal, és gyűjts kirakósdarabokat!
id: Menangkan permainan dengan kartu ini untuk mengumpulkan kepingan puzzle!
it: Vinci partite con questa carta per raccogliere pezzi del puzzle!
ja: このカードがあるゲームに勝ってパズルのピースを集めよう！
ko: 이 카드가 있는 게임에서 이기면 퍼즐 조각을 모을 수 있어요!
pt: Vença partidas com esta carta para colecionar peças do quebra-cabeça!
ro: Câștigă jocuri cu această carte ca să aduni piese de puzzle!
ru: Выигрывайте раздачи с этой картой, чтобы собирать детали пазла!
th: ชนะเกมที่มีไพ่ใบนี้เพื่อสะสมชิ้นจิ๊กซอว์!
vi: Thắng các ván có lá bài này để thu thập mảnh ghép!

@jigsawpuzzle_lock_des
en: Win {0} more deals to unlock the jigsaw puzzle.
en.one: Win {0} more deal to unlock the jigsaw puzzle.
ar: افز في {0} توزيعة أخرى لفتح أحجية الصور.
ar.zero: افز في {0} توزيعة أخرى لفتح أحجية الصور.
ar.one: افز في {0} توزيعة أخرى لفتح أحجية الصور.
ar.two: افز في {0} توزيعتين أخريين لفتح أحجية الصور.
ar.few: افز في {0} توزيعات أخرى لفتح أحجية الصور.
ar.many: افز في {0} توزيعة أخرى لفتح أحجية الصور.
de: Gewinne noch {0} Spiele, um das Puzzle freizuschalten.
de.one: Gewinne noch {0} Spiel, um das Puzzle freizuschalten.
es: Gana {0} partidas más para desbloquear el rompecabezas.
es.one: Gana {0} partida más para desbloquear el rompecabezas.
es.many: Gana {0} de partidas más para desbloquear el rompecabezas.
fr: Gagne encore {0} donnes pour débloquer le puzzle.
fr.one: Gagne encore {0} donne pour débloquer le puzzle.
fr.many: Gagne encore {0} de donnes pour débloquer le puzzle.
hu: Nyerj még {0} osztást a kirakós feloldásához.
hu.one: Nyerj még {0} osztást a kirakós feloldásához.
id: Menangkan {0} permainan lagi untuk membuka puzzle gambar.
it: Vinci altre {0} partite per sbloccare il puzzle.
it.one: Vinci ancora {0} partita per sbloccare il puzzle.
it.many: Vinci altre {0} di partite per sbloccare il puzzle.
ja: あと{0}回勝利するとジグソーパズルが解放されます。
ko: {0}번 더 이기면 직소 퍼즐이 열립니다.
pt: Vença mais {0} partidas para desbloquear o quebra-cabeça.
pt.one: Vença mais {0} partida para desbloquear o quebra-cabeça.
pt.many: Vença mais {0} de partidas para desbloquear o quebra-cabeça.
ro: Mai câștigă {0} de jocuri ca să deblochezi puzzle-ul.
ro.one: Mai câștigă {0} joc ca să deblochezi puzzle-ul.
ro.few: Mai câștigă {0} jocuri ca să deblochezi puzzle-ul.
ru: Выиграйте ещё {0} раздач, чтобы открыть пазл.
ru.one: Выиграйте ещё {0} раздачу, чтобы открыть пазл.
ru.few: Выиграйте ещё {0} раздачи, чтобы открыть пазл.
ru.many: Выиграйте ещё {0} раздач, чтобы открыть пазл.
th: ชนะอีก {0} เกมเพื่อปลดล็อกจิ๊กซอว์
vi: Thắng thêm {0} ván để mở khóa ghép hình.

@jigsawpuzzle_repeatpiece_intro
en: Each repeated piece is turned into {0} coins.
en.one: Each repeated piece is turned into {0} coin.
ar: تتحول كل قطعة مكررة إلى {0} عملة.
ar.zero: تتحول كل قطعة مكررة إلى {0} عملة.
ar.one: تتحول كل قطعة مكررة إلى {0} عملة.
ar.two: تتحول كل قطعة مكررة إلى {0} عملتين.
ar.few: تتحول كل قطعة مكررة إلى {0} عملات.
ar.many: تتحول كل قطعة مكررة إلى {0} عملة.
de: Jedes doppelte Teil wird in {0} Münzen umgewandelt.
de.one: Jedes doppelte Teil wird in {0} Münze umgewandelt.
es: Cada pieza repetida se convierte en {0} monedas.
es.one: Cada pieza repetida se convierte en {0} moneda.
es.many: Cada pieza repetida se convierte en {0} de monedas.
fr: Chaque pièce en double est convertie en {0} pièces d'or.
fr.one: Chaque pièce en double est convertie en {0} pièce d'or.
fr.many: Chaque pièce en double est convertie en {0} de pièces d'or.
hu: Minden ismétlődő darab {0} érmét ér.
hu.one: Minden ismétlődő darab {0} érmét ér.
id: Setiap kepingan ganda diubah menjadi {0} koin.
it: Ogni pezzo doppio viene convertito in {0} monete.
it.one: Ogni pezzo doppio viene convertito in {0} moneta.
it.many: Ogni pezzo doppio viene convertito in {0} di monete.
ja: 重複したピースは1つにつき{0}コインに交換されます。
ko: 중복된 조각은 하나당 코인 {0}개로 바뀝니다.
pt: Cada peça repetida vira {0} moedas.
pt.one: Cada peça repetida vira {0} moeda.
pt.many: Cada peça repetida vira {0} de moedas.
ro: Fiecare piesă repetată se transformă în {0} de monede.
ro.one: Fiecare piesă repetată se transformă în {0} monedă.
ro.few: Fiecare piesă repetată se transformă în {0} monede.
ru: Каждая повторная деталь превращается в {0} монет.
ru.one: Каждая повторная деталь превращается в {0} монету.
ru.few: Каждая повторная деталь превращается в {0} монеты.
ru.many: Каждая повторная деталь превращается в {0} монет.
th: ชิ้นส่วนที่ซ้ำจะถูกแลกเป็น {0} เหรียญ
vi: Mỗi mảnh trùng sẽ được đổi thành {0} xu.

@jigsawpuzzle_rv_tip_no_times
en: No more videos today. Come back tomorrow!
ar: لا مزيد من الفيديوهات اليوم. عُد غدًا!
de: Heute keine Videos mehr. Komm morgen wieder!
es: No hay más vídeos por hoy. ¡Vuelve mañana!
fr: Plus de vidéos aujourd'hui. Reviens demain !
hu: Mára nincs több videó. Gyere vissza holnap!
id: Tidak ada video lagi hari ini. Kembali besok ya!
it: Niente più video per oggi. Torna domani!
ja: 本日の動画は終了しました。また明日どうぞ！
ko: 오늘은 더 이상 동영상이 없습니다. 내일 다시 오세요!
pt: Não há mais vídeos hoje. Volte amanhã!
ro: Nu mai sunt videoclipuri azi. Revino mâine!
ru: На сегодня видео закончились. Возвращайтесь завтра!
th: วันนี้ไม่มีวิดีโอแล้ว กลับมาใหม่พรุ่งนี้นะ!
vi: Hôm nay đã hết video. Hãy quay lại vào ngày mai!

@passport_game_tip
en: Cards with a badge fill your pass. Finish their runs to collect them!
ar: الأوراق التي تحمل شارة تملأ بطاقة المرور. أكمل تسلسلاتها لتجمعها!
de: Karten mit Abzeichen füllen deinen Pass. Vervollständige ihre Folgen, um sie zu sammeln!
es: Las cartas con insignia llenan tu pase. ¡Completa sus escaleras para conseguirlas!
fr: Les cartes avec un badge remplissent ton pass. Termine leurs suites pour les récupérer !
hu: A jelvényes lapok töltik a bérletedet. Rakd ki a soraikat, hogy begyűjtsd őket!
id: Kartu berlencana mengisi pass-mu. Selesaikan deretannya untuk mengumpulkannya!
it: Le carte con un distintivo riempiono il tuo pass. Completa le loro scale per raccoglierle!
ja: バッジ付きのカードでパスが進みます。そのカードの列をそろえて集めよう！
ko: 배지가 붙은 카드로 패스가 채워집니다. 그 카드의 줄을 완성해 모으세요!
pt: Cartas com insígnia enchem seu passe. Complete as sequências delas para coletá-las!
ro: Cărțile cu insignă îți umplu permisul. Completează-le secvențele ca să le aduni!
ru: Карты со значком заполняют пропуск. Собирайте их последовательности, чтобы получить их!
th: ไพ่ที่มีตราจะช่วยเติมพาสของคุณ เรียงไพ่ชุดนั้นให้ครบเพื่อเก็บ!
vi: Lá bài có huy hiệu giúp lấp đầy thẻ thông hành. Hoàn thành dãy của chúng để thu thập!

@passport_unlock_tip
en: Win {0} more deals to unlock.
en.one: Win {0} more deal to unlock.
ar: افز في {0} توزيعة أخرى للفتح.
ar.zero: افز في {0} توزيعة أخرى للفتح.
ar.one: افز في {0} توزيعة أخرى للفتح.
ar.two: افز في {0} توزيعتين أخريين للفتح.
ar.few: افز في {0} توزيعات أخرى للفتح.
ar.many: افز في {0} توزيعة أخرى للفتح.
de: Gewinne noch {0} Spiele zum Freischalten.
de.one: Gewinne noch {0} Spiel zum Freischalten.
es: Gana {0} partidas más para desbloquearlo.
es.one: Gana {0} partida más para desbloquearlo.
es.many: Gana {0} de partidas más para desbloquearlo.
fr: Gagne encore {0} donnes pour débloquer.
fr.one: Gagne encore {0} donne pour débloquer.
fr.many: Gagne encore {0} de donnes pour débloquer.
hu: Nyerj még {0} osztást a feloldáshoz.
hu.one: Nyerj még {0} osztást a feloldáshoz.
id: Menangkan {0} permainan lagi untuk membuka.
it: Vinci altre {0} partite per sbloccare.
it.one: Vinci ancora {0} partita per sbloccare.
it.many: Vinci altre {0} di partite per sbloccare.
ja: あと{0}回勝利すると解放されます。
ko: {0}번 더 이기면 열립니다.
pt: Vença mais {0} partidas para desbloquear.
pt.one: Vença mais {0} partida para desbloquear.
pt.many: Vença mais {0} de partidas para desbloquear.
ro: Mai câștigă {0} de jocuri pentru deblocare.
ro.one: Mai câștigă {0} joc pentru deblocare.
ro.few: Mai câștigă {0} jocuri pentru deblocare.
ru: Выиграйте ещё {0} раздач, чтобы открыть.
ru.one: Выиграйте ещё {0} раздачу, чтобы открыть.
ru.few: Выиграйте ещё {0} раздачи, чтобы открыть.
ru.many: Выиграйте ещё {0} раздач, чтобы открыть.
th: ชนะอีก {0} เกมเพื่อปลดล็อก
vi: Thắng thêm {0} ván để mở khóa.

@passport_unlock_title_90001
en: Ocean Pass
ar: بطاقة المحيط
de: Ozean-Pass
es: Pase del Océano
fr: Pass Océan
hu: Óceán-bérlet
id: Pass Samudra
it: Pass dell'Oceano
ja: オーシャンパス
ko: 바다 패스
pt: Passe do Oceano
ro: Permisul Oceanului
ru: Пропуск «Океан»
th: พาสมหาสมุทร
vi: Thẻ Đại Dương

@passport_unlock_title_90002
en: Tarot Pass
ar: بطاقة التاروت
de: Tarot-Pass
es: Pase del Tarot
fr: Pass Tarot
hu: Tarot-bérlet
id: Pass Tarot
it: Pass dei Tarocchi
ja: タロットパス
ko: 타로 패스
pt: Passe do Tarô
ro: Permisul Tarot
ru: Пропуск «Таро»
th: พาสไพ่ทาโรต์
vi: Thẻ Tarot

@notice_tips_1
en: Your daily deal is waiting. Take a relaxing break!
ar: توزيعتك اليومية بانتظارك. خذ استراحة مريحة!
de: Dein tägliches Spiel wartet. Gönn dir eine entspannte Pause!
es: Tu partida diaria te espera. ¡Tómate un descanso relajante!
fr: Ta donne du jour t'attend. Accorde-toi une pause détente !
hu: Vár a napi osztásod. Tarts egy pihentető szünetet!
id: Permainan harianmu menunggu. Yuk istirahat sejenak!
it: La tua partita quotidiana ti aspetta. Concediti una pausa rilassante!
ja: 今日のゲームが待っています。ひと息つきませんか？
ko: 오늘의 게임이 기다리고 있어요. 편안하게 쉬어 가세요!
pt: Sua partida diária está esperando. Faça uma pausa relaxante!
ro: Jocul tău zilnic te așteaptă. Ia-ți o pauză relaxantă!
ru: Ваша ежедневная раздача ждёт. Устройте себе спокойный перерыв!
th: เกมประจำวันของคุณรออยู่ พักผ่อนสบายๆ กันเถอะ!
vi: Ván bài hằng ngày đang chờ bạn. Nghỉ ngơi thư giãn nào!

@notice_tips_2
en: Good morning! Start the day with a game of Spider.
ar: صباح الخير! ابدأ يومك بجولة من العنكبوت.
de: Guten Morgen! Starte den Tag mit einer Runde Spider.
es: ¡Buenos días! Empieza el día con una partida de Spider.
fr: Bonjour ! Commence la journée par une partie de Spider.
hu: Jó reggelt! Kezdd a napot egy Pók pasziánsszal.
id: Selamat pagi! Awali harimu dengan satu permainan Spider.
it: Buongiorno! Inizia la giornata con una partita a Spider.
ja: おはようございます！スパイダーで一日を始めましょう。
ko: 좋은 아침이에요! 스파이더 한 판으로 하루를 시작하세요.
pt: Bom dia! Comece o dia com uma partida de Spider.
ro: Bună dimineața! Începe ziua cu o partidă de Spider.
ru: Доброе утро! Начните день с партии в «Паука».
th: อรุณสวัสดิ์! เริ่มวันใหม่ด้วยเกมสไปเดอร์สักตา
vi: Chào buổi sáng! Bắt đầu ngày mới với một ván Nhện nhé.

@notice_tips_3
en: Lunch break? A quick deal clears the mind.
ar: استراحة الغداء؟ توزيعة سريعة تصفّي الذهن.
de: Mittagspause? Ein schnelles Spiel macht den Kopf frei.
es: ¿Hora de comer? Una partida rápida despeja la mente.
fr: Pause déjeuner ? Une donne rapide te videra la tête.
hu: Ebédszünet? Egy gyors osztás kitisztítja a fejet.
id: Istirahat makan siang? Satu permainan singkat menyegarkan pikiran.
it: Pausa pranzo? Una partita veloce schiarisce la mente.
ja: お昼休みですか？サクッと一局で頭をリフレッシュ。
ko: 점심시간인가요? 짧은 한 판으로 머리를 식혀 보세요.
pt: Hora do almoço? Uma partida rápida clareia a mente.
ro: Pauză de prânz? Un joc rapid îți limpezește mintea.
ru: Обеденный перерыв? Быстрая раздача освежит голову.
th: พักเที่ยงแล้วเหรอ? เล่นสักตาให้สมองปลอดโปร่ง
vi: Giờ nghỉ trưa? Một ván nhanh giúp đầu óc thư thái.

@notice_tips_4
en: Unwind after work with a calm game of patience.
ar: استرخِ بعد العمل بلعبة ورق هادئة.
de: Entspann dich nach der Arbeit mit einer ruhigen Patience.
es: Relájate después del trabajo con un solitario tranquilo.
fr: Détends-toi après le travail avec une patience tranquille.
hu: Lazíts munka után egy nyugodt pasziánsszal.
id: Santai sepulang kerja dengan permainan soliter yang tenang.
it: Rilassati dopo il lavoro con un solitario tranquillo.
ja: 仕事のあとは、のんびりソリティアでリラックス。
ko: 퇴근 후에는 차분한 카드 게임으로 쉬어 보세요.
pt: Relaxe depois do trabalho com uma paciência tranquila.
ro: Relaxează-te după muncă cu un solitaire liniștit.
ru: Отдохните после работы за спокойным пасьянсом.
th: ผ่อนคลายหลังเลิกงานด้วยเกมไพ่สบายๆ
vi: Thư giãn sau giờ làm với một ván bài nhẹ nhàng.

@notice_tips_5
en: Your garden misses you. Come back and play!
ar: حديقتك تشتاق إليك. عُد والعب!
de: Dein Garten vermisst dich. Komm zurück und spiel!
es: Tu jardín te echa de menos. ¡Vuelve a jugar!
fr: Ton jardin s'ennuie de toi. Reviens jouer !
hu: Hiányzol a kertednek. Gyere vissza játszani!
id: Tamanmu merindukanmu. Ayo kembali bermain!
it: Il tuo giardino sente la tua mancanza. Torna a giocare!
ja: 庭園があなたを待っています。また遊びに来てね！
ko: 정원이 당신을 기다려요. 다시 와서 플레이하세요!
pt: Seu jardim sente sua falta. Volte a jogar!
ro: Grădinii tale îi e dor de tine. Revino la joc!
ru: Ваш сад скучает. Возвращайтесь в игру!
th: สวนของคุณคิดถึงคุณ กลับมาเล่นกันเถอะ!
vi: Khu vườn nhớ bạn lắm. Quay lại chơi nhé!

@notify_des
en: Turn on notifications so we can remind you of daily rewards and new challenges.
ar: فعّل الإشعارات لنذكّرك بالمكافآت اليومية والتحديات الجديدة.
de: Schalte Benachrichtigungen ein, damit wir dich an tägliche Belohnungen und neue Herausforderungen erinnern können.
es: Activa las notificaciones para que te recordemos las recompensas diarias y los nuevos desafíos.
fr: Active les notifications pour qu'on te rappelle les récompenses du jour et les nouveaux défis.
hu: Kapcsold be az értesítéseket, hogy emlékeztethessünk a napi jutalmakra és az új kihívásokra.
id: Aktifkan notifikasi agar kami bisa mengingatkanmu soal hadiah harian dan tantangan baru.
it: Attiva le notifiche così potremo ricordarti i premi giornalieri e le nuove sfide.
ja: 通知をオンにすると、デイリー報酬や新しいチャレンジをお知らせします。
ko: 알림을 켜면 일일 보상과 새로운 도전을 알려 드립니다.
pt: Ative as notificações para lembrarmos você das recompensas diárias e dos novos desafios.
ro: Activează notificările ca să-ți amintim de recompensele zilnice și de provocările noi.
ru: Включите уведомления, чтобы мы напоминали о ежедневных наградах и новых испытаниях.
th: เปิดการแจ้งเตือนเพื่อให้เราเตือนคุณเรื่องรางวัลรายวันและชาเลนจ์ใหม่
vi: Bật thông báo để chúng tôi nhắc bạn về phần thưởng hằng ngày và thử thách mới.

@notify_exit_des
en: Before you go: turn on notifications to hear about daily rewards and new challenges.
ar: قبل أن تغادر: فعّل الإشعارات لتعرف بالمكافآت اليومية والتحديات الجديدة.
de: Bevor du gehst: Schalte Benachrichtigungen ein, um von täglichen Belohnungen und neuen Herausforderungen zu erfahren.
es: Antes de irte: activa las notificaciones para enterarte de las recompensas diarias y los nuevos desafíos.
fr: Avant de partir : active les notifications pour être au courant des récompenses du jour et des nouveaux défis.
hu: Mielőtt elmész: kapcsold be az értesítéseket, hogy értesülj a napi jutalmakról és az új kihívásokról.
id: Sebelum pergi: aktifkan notifikasi untuk kabar hadiah harian dan tantangan baru.
it: Prima di andare: attiva le notifiche per sapere dei premi giornalieri e delle nuove sfide.
ja: 終了する前に：通知をオンにして、デイリー報酬や新しいチャレンジの情報を受け取りましょう。
ko: 떠나기 전에 알림을 켜고 일일 보상과 새로운 도전 소식을 받아 보세요.
pt: Antes de sair: ative as notificações para saber das recompensas diárias e dos novos desafios.
ro: Înainte să pleci: activează notificările ca să afli de recompensele zilnice și provocările noi.
ru: Перед уходом: включите уведомления, чтобы узнавать о ежедневных наградах и новых испытаниях.
th: ก่อนไป: เปิดการแจ้งเตือนเพื่อรับข่าวรางวัลรายวันและชาเลนจ์ใหม่
vi: Trước khi rời đi: hãy bật thông báo để biết về phần thưởng hằng ngày và thử thách mới.

@feedback_suggest_place_holder
en: Tell us what you think…
ar: أخبرنا برأيك…
de: Sag uns deine Meinung …
es: Cuéntanos qué opinas…
fr: Dis-nous ce que tu en penses…
hu: Írd meg a véleményed…
id: Beri tahu pendapatmu…
it: Dicci cosa ne pensi…
ja: ご意見をお聞かせください…
ko: 의견을 들려주세요…
pt: Conte o que você acha…
ro: Spune-ne ce crezi…
ru: Расскажите, что вы думаете…
th: บอกความคิดเห็นของคุณ…
vi: Hãy cho chúng tôi biết suy nghĩ của bạn…

@feedback_email_place_holder
en: Your e-mail address
ar: عنوان بريدك الإلكتروني
de: Deine E-Mail-Adresse
es: Tu correo electrónico
fr: Ton adresse e-mail
hu: Az e-mail-címed
id: Alamat e-mail kamu
it: Il tuo indirizzo e-mail
ja: メールアドレス
ko: 이메일 주소
pt: Seu endereço de e-mail
ro: Adresa ta de e-mail
ru: Ваш адрес электронной почты
th: ที่อยู่อีเมลของคุณ
vi: Địa chỉ e-mail của bạn

@privacy_your_suggestion_tips
en: Please write your request first.
ar: يُرجى كتابة طلبك أولًا.
de: Bitte schreibe zuerst dein Anliegen.
es: Escribe primero tu solicitud.
fr: Écris d'abord ta demande.
hu: Előbb írd le a kérésedet.
id: Tulis permintaanmu terlebih dahulu.
it: Scrivi prima la tua richiesta.
ja: 先にご依頼内容を入力してください。
ko: 먼저 요청 내용을 입력해 주세요.
pt: Escreva sua solicitação primeiro.
ro: Scrie mai întâi cererea ta.
ru: Сначала напишите ваш запрос.
th: โปรดเขียนคำขอของคุณก่อน
vi: Vui lòng viết yêu cầu của bạn trước.

@privacy_policy_european
en: European user rights
ar: حقوق المستخدمين الأوروبيين
de: Rechte von Nutzern in Europa
es: Derechos de los usuarios europeos
fr: Droits des utilisateurs européens
hu: Európai felhasználói jogok
id: Hak pengguna Eropa
it: Diritti degli utenti europei
ja: 欧州のユーザーの権利
ko: 유럽 사용자 권리
pt: Direitos dos usuários europeus
ro: Drepturile utilizatorilor europeni
ru: Права пользователей из Европы
th: สิทธิ์ของผู้ใช้ในยุโรป
vi: Quyền của người dùng châu Âu

@privacy_policy_european_explain_text
en: Under the GDPR you may ask to see the personal data we keep about you, or ask us to delete it. Describe your request below.
ar: بموجب اللائحة العامة لحماية البيانات يحق لك طلب الاطلاع على بياناتك الشخصية التي نحتفظ بها أو طلب حذفها. صِف طلبك أدناه.
de: Nach der DSGVO kannst du Auskunft über die personenbezogenen Daten verlangen, die wir über dich speichern, oder ihre Löschung beantragen. Beschreibe dein Anliegen unten.
es: Según el RGPD, puedes pedir ver los datos personales que guardamos sobre ti o pedirnos que los eliminemos. Describe tu solicitud a continuación.
fr: Selon le RGPD, tu peux demander à consulter les données personnelles que nous conservons à ton sujet ou nous demander de les supprimer. Décris ta demande ci-dessous.
hu: A GDPR alapján kérheted a rólad tárolt személyes adatok megtekintését vagy törlését. Írd le a kérésedet alább.
id: Berdasarkan GDPR, kamu dapat meminta untuk melihat data pribadi yang kami simpan tentangmu, atau meminta kami menghapusnya. Jelaskan permintaanmu di bawah.
it: In base al GDPR puoi chiedere di vedere i dati personali che conserviamo su di te o chiederci di cancellarli. Descrivi la tua richiesta qui sotto.
ja: GDPRに基づき、当社が保有するあなたの個人データの開示や削除を求めることができます。以下にご依頼内容をご記入ください。
ko: GDPR에 따라 당사가 보관하는 개인 데이터의 열람이나 삭제를 요청할 수 있습니다. 아래에 요청 내용을 적어 주세요.
pt: Pelo RGPD, você pode pedir para ver os dados pessoais que guardamos sobre você ou pedir que os excluamos. Descreva sua solicitação abaixo.
ro: Conform GDPR, poți cere să vezi datele personale pe care le păstrăm despre tine sau să ne ceri să le ștergem. Descrie cererea mai jos.
ru: Согласно GDPR вы можете запросить доступ к вашим персональным данным, которые мы храним, или их удаление. Опишите запрос ниже.
th: ภายใต้ GDPR คุณสามารถขอดูข้อมูลส่วนบุคคลที่เราเก็บไว้ หรือขอให้เราลบข้อมูลนั้นได้ โปรดระบุคำขอด้านล่าง
vi: Theo GDPR, bạn có thể yêu cầu xem dữ liệu cá nhân chúng tôi lưu về bạn hoặc yêu cầu xóa dữ liệu đó. Hãy mô tả yêu cầu bên dưới.

@privacy_policy_california
en: California privacy rights
ar: حقوق الخصوصية في كاليفورنيا
de: Datenschutzrechte in Kalifornien
es: Derechos de privacidad de California
fr: Droits à la vie privée en Californie
hu: Kaliforniai adatvédelmi jogok
id: Hak privasi California
it: Diritti sulla privacy in California
ja: カリフォルニア州のプライバシー権
ko: 캘리포니아 개인정보 보호 권리
pt: Direitos de privacidade da Califórnia
ro: Drepturile de confidențialitate din California
ru: Права на конфиденциальность в Калифорнии
th: สิทธิ์ความเป็นส่วนตัวของแคลิฟอร์เนีย
vi: Quyền riêng tư tại California

@privacy_policy_california_explain_text
en: Under the California Consumer Privacy Act you may ask us to delete your personal data or not to sell it. Describe your request below.
ar: بموجب قانون خصوصية المستهلك في كاليفورنيا يحق لك أن تطلب منا حذف بياناتك الشخصية أو عدم بيعها. صِف طلبك أدناه.
de: Nach dem kalifornischen Verbraucherdatenschutzgesetz kannst du verlangen, dass wir deine personenbezogenen Daten löschen oder nicht verkaufen. Beschreibe dein Anliegen unten.
es: Según la Ley de Privacidad del Consumidor de California, puedes pedirnos que eliminemos tus datos personales o que no los vendamos. Describe tu solicitud a continuación.
fr: Selon la loi californienne sur la protection de la vie privée des consommateurs, tu peux nous demander de supprimer tes données personnelles ou de ne pas les vendre. Décris ta demande ci-dessous.
hu: A kaliforniai fogyasztói adatvédelmi törvény alapján kérheted, hogy töröljük a személyes adataidat, vagy ne adjuk el őket. Írd le a kérésedet alább.
id: Berdasarkan undang-undang privasi konsumen California, kamu dapat meminta kami menghapus data pribadimu atau tidak menjualnya. Jelaskan permintaanmu di bawah.
it: In base alla legge californiana sulla privacy dei consumatori puoi chiederci di cancellare i tuoi dati personali o di non venderli. Descrivi la tua richiesta qui sotto.
ja: カリフォルニア州消費者プライバシー法に基づき、個人データの削除や販売停止を求めることができます。以下にご依頼内容をご記入ください。
ko: 캘리포니아 소비자 개인정보 보호법에 따라 개인 데이터의 삭제나 판매 중지를 요청할 수 있습니다. 아래에 요청 내용을 적어 주세요.
pt: Pela Lei de Privacidade do Consumidor da Califórnia, você pode pedir que excluamos seus dados pessoais ou que não os vendamos. Descreva sua solicitação abaixo.
ro: Conform legii californiene privind confidențialitatea consumatorilor, ne poți cere să-ți ștergem datele personale sau să nu le vindem. Descrie cererea mai jos.
ru: Согласно Закону Калифорнии о защите персональных данных потребителей вы можете попросить нас удалить ваши данные или не продавать их. Опишите запрос ниже.
th: ภายใต้กฎหมายคุ้มครองความเป็นส่วนตัวของผู้บริโภคแห่งแคลิฟอร์เนีย คุณสามารถขอให้เราลบข้อมูลส่วนบุคคลหรือไม่ขายข้อมูลนั้นได้ โปรดระบุคำขอด้านล่าง
vi: Theo Đạo luật Quyền riêng tư của Người tiêu dùng California, bạn có thể yêu cầu chúng tôi xóa dữ liệu cá nhân hoặc không bán dữ liệu đó. Hãy mô tả yêu cầu bên dưới.
""";
}
