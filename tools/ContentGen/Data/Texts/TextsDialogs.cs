/*
 * Holds user-facing wording as one compile-time string and runs no logic of its own. The string is
 * a small text format: a line starting with @ names a key, the lines under it give one translation
 * each behind a language code, and a blank line closes the block. Blocks are found by key, so the
 * order of the keys groups related messages for the reader, while a changed key name is a changed
 * identity. Some messages form pairs of outcomes, such as sent with or without a reply address,
 * and the policy is split into five numbered paragraphs with its web link text under a separate
 * key.
 */
namespace Spider.ContentGen.Data.Texts;

/// <summary>Texts of the confirmations, the feedback and privacy-request forms and what they answer, and the privacy policy shown in the game.</summary>
internal static class TextsDialogs
{
    /// <summary>
    /// Each block here lists the same fifteen codes, English first and the rest alphabetical, so a
    /// new key needs fifteen lines. Values may contain colons: in "en: What the game keeps: your
    /// progress" the code is en and the text starts after the first colon only, so splitting on
    /// each colon would cut the policy. The literal is not interpolated, so {0} in
    /// feedback_sent_reply stays as typed until it is formatted; Hungarian "A(z)" and Korean "(으)로"
    /// fit whatever address lands there. The policy paragraphs state what is stored, sent and
    /// charged, so a change in that behaviour means rewording all fifteen languages.
    /// </summary>
    public const string Blocks = """
@setting_suit_new_deal
en: New deal now
ar: توزيعة جديدة الآن
de: Jetzt neu geben
es: Nueva partida ahora
fr: Nouvelle donne maintenant
hu: Új osztás most
id: Permainan baru sekarang
it: Nuova partita ora
ja: 今すぐ新しいディール
ko: 지금 새 게임
pt: Nova partida agora
ro: Joc nou acum
ru: Новая раздача сейчас
th: เริ่มเกมใหม่เลย
vi: Ván mới ngay

@setting_suit_keep_deal
en: Keep this deal
ar: أكمل هذه التوزيعة
de: Dieses Spiel weiterspielen
es: Seguir esta partida
fr: Garder cette donne
hu: Ezt az osztást folytatom
id: Lanjutkan permainan ini
it: Continua questa partita
ja: このディールを続ける
ko: 이 게임 계속하기
pt: Continuar esta partida
ro: Continuă jocul acesta
ru: Продолжить эту раздачу
th: เล่นเกมนี้ต่อ
vi: Chơi tiếp ván này

@statistics_reset_title
en: Reset statistics
ar: إعادة ضبط الإحصاءات
de: Statistik zurücksetzen
es: Restablecer estadísticas
fr: Réinitialiser les statistiques
hu: Statisztika törlése
id: Atur ulang statistik
it: Azzera le statistiche
ja: 統計をリセット
ko: 통계 초기화
pt: Redefinir estatísticas
ro: Resetează statisticile
ru: Сбросить статистику
th: รีเซ็ตสถิติ
vi: Đặt lại thống kê

@privacy_request_place_holder
en: Describe your request…
ar: صف طلبك…
de: Beschreibe dein Anliegen…
es: Describe tu solicitud…
fr: Décris ta demande…
hu: Írd le a kérésedet…
id: Jelaskan permintaanmu…
it: Descrivi la tua richiesta…
ja: ご依頼の内容を書いてください…
ko: 요청 내용을 적어 주세요…
pt: Descreva seu pedido…
ro: Descrie-ți cererea…
ru: Опишите ваш запрос…
th: อธิบายคำขอของคุณ…
vi: Mô tả yêu cầu của bạn…

@feedback_email_invalid
en: Please enter a valid e-mail address, such as name@example.com.
ar: يُرجى إدخال عنوان بريد إلكتروني صالح، مثل name@example.com.
de: Bitte gib eine gültige E-Mail-Adresse ein, z. B. name@example.com.
es: Introduce una dirección de correo válida, como name@example.com.
fr: Saisis une adresse e-mail valide, par exemple name@example.com.
hu: Adj meg egy érvényes e-mail-címet, például name@example.com.
id: Masukkan alamat email yang valid, misalnya name@example.com.
it: Inserisci un indirizzo e-mail valido, ad esempio name@example.com.
ja: name@example.com のような正しいメールアドレスを入力してください。
ko: name@example.com 같은 올바른 이메일 주소를 입력해 주세요.
pt: Digite um e-mail válido, como name@example.com.
ro: Introdu o adresă de e-mail validă, de exemplu name@example.com.
ru: Введите правильный адрес e-mail, например name@example.com.
th: โปรดป้อนอีเมลที่ถูกต้อง เช่น name@example.com
vi: Vui lòng nhập địa chỉ email hợp lệ, ví dụ name@example.com.

@privacy_email_required
en: Please enter your e-mail address so that we can answer your request.
ar: يُرجى إدخال بريدك الإلكتروني لنتمكن من الرد على طلبك.
de: Bitte gib deine E-Mail-Adresse ein, damit wir dir antworten können.
es: Introduce tu correo para que podamos responder a tu solicitud.
fr: Saisis ton adresse e-mail pour que nous puissions répondre à ta demande.
hu: Add meg az e-mail-címedet, hogy válaszolhassunk a kérésedre.
id: Masukkan alamat emailmu agar kami bisa menjawab permintaanmu.
it: Inserisci il tuo indirizzo e-mail, così potremo risponderti.
ja: ご依頼にお答えするため、メールアドレスを入力してください。
ko: 요청에 답변할 수 있도록 이메일 주소를 입력해 주세요.
pt: Digite seu e-mail para podermos responder ao seu pedido.
ro: Introdu adresa ta de e-mail ca să-ți putem răspunde.
ru: Введите ваш e-mail, чтобы мы могли ответить на запрос.
th: โปรดป้อนอีเมลของคุณเพื่อให้เราตอบคำขอได้
vi: Vui lòng nhập email để chúng tôi có thể trả lời yêu cầu của bạn.

@feedback_sent_title
en: Message sent
ar: أُرسلت الرسالة
de: Nachricht gesendet
es: Mensaje enviado
fr: Message envoyé
hu: Üzenet elküldve
id: Pesan terkirim
it: Messaggio inviato
ja: 送信しました
ko: 메시지를 보냈습니다
pt: Mensagem enviada
ro: Mesaj trimis
ru: Сообщение отправлено
th: ส่งข้อความแล้ว
vi: Đã gửi tin nhắn

@privacy_request_sent_title
en: Request sent
ar: أُرسل الطلب
de: Anfrage gesendet
es: Solicitud enviada
fr: Demande envoyée
hu: Kérés elküldve
id: Permintaan terkirim
it: Richiesta inviata
ja: 依頼を送信しました
ko: 요청을 보냈습니다
pt: Pedido enviado
ro: Cerere trimisă
ru: Запрос отправлен
th: ส่งคำขอแล้ว
vi: Đã gửi yêu cầu

@feedback_sent_reply
en: We will answer at {0}.
ar: سنرد عليك على {0}.
de: Wir antworten an {0}.
es: Te responderemos en {0}.
fr: Nous te répondrons à {0}.
hu: A(z) {0} címre válaszolunk.
id: Kami akan menjawab ke {0}.
it: Ti risponderemo a {0}.
ja: {0} 宛てにお返事します。
ko: {0}(으)로 답변드리겠습니다.
pt: Responderemos em {0}.
ro: Îți vom răspunde la {0}.
ru: Мы ответим на {0}.
th: เราจะตอบกลับไปที่ {0}
vi: Chúng tôi sẽ trả lời tới {0}.

@feedback_sent_no_reply
en: You gave no e-mail address, so we cannot answer.
ar: لم تُدخل بريدًا إلكترونيًا، لذا لا يمكننا الرد.
de: Du hast keine E-Mail-Adresse angegeben, daher können wir nicht antworten.
es: No indicaste un correo, así que no podremos responderte.
fr: Tu n'as pas donné d'adresse e-mail, nous ne pourrons donc pas répondre.
hu: Nem adtál meg e-mail-címet, ezért nem tudunk válaszolni.
id: Kamu tidak memberi alamat email, jadi kami tidak bisa menjawab.
it: Non hai indicato un indirizzo e-mail, quindi non potremo risponderti.
ja: メールアドレスがないため、お返事はできません。
ko: 이메일 주소가 없어 답변드릴 수 없습니다.
pt: Você não informou um e-mail, então não poderemos responder.
ro: Nu ai dat o adresă de e-mail, așa că nu îți putem răspunde.
ru: Вы не указали e-mail, поэтому мы не сможем ответить.
th: คุณไม่ได้ให้อีเมลไว้ เราจึงตอบกลับไม่ได้
vi: Bạn không để lại email nên chúng tôi không thể trả lời.

@feedback_not_sent_title
en: Not sent
ar: لم يُرسل
de: Nicht gesendet
es: No enviado
fr: Non envoyé
hu: Nem sikerült elküldeni
id: Tidak terkirim
it: Non inviato
ja: 送信できませんでした
ko: 보내지 못했습니다
pt: Não enviado
ro: Netrimis
ru: Не отправлено
th: ส่งไม่สำเร็จ
vi: Chưa gửi được

@feedback_not_sent
en: The game server could not be reached, so nothing was sent. Please try again later.
ar: تعذّر الوصول إلى خادم اللعبة، فلم يُرسل شيء. يُرجى المحاولة لاحقًا.
de: Der Spielserver war nicht erreichbar, daher wurde nichts gesendet. Bitte versuche es später noch einmal.
es: No se pudo conectar con el servidor del juego, así que no se envió nada. Inténtalo más tarde.
fr: Le serveur du jeu est injoignable, rien n'a été envoyé. Réessaie plus tard.
hu: A játékszerver nem érhető el, így semmi sem ment el. Próbáld újra később.
id: Server game tidak dapat dihubungi, jadi tidak ada yang terkirim. Coba lagi nanti.
it: Il server del gioco non è raggiungibile, quindi non è stato inviato nulla. Riprova più tardi.
ja: ゲームサーバーに接続できなかったため、送信されませんでした。後でもう一度お試しください。
ko: 게임 서버에 연결할 수 없어 아무것도 보내지 못했습니다. 나중에 다시 시도해 주세요.
pt: Não foi possível contatar o servidor do jogo, então nada foi enviado. Tente mais tarde.
ro: Serverul jocului nu a putut fi contactat, așa că nu s-a trimis nimic. Încearcă mai târziu.
ru: Сервер игры недоступен, поэтому ничего не отправлено. Попробуйте позже.
th: ติดต่อเซิร์ฟเวอร์เกมไม่ได้ จึงไม่ได้ส่งสิ่งใด โปรดลองอีกครั้งภายหลัง
vi: Không kết nối được máy chủ trò chơi nên chưa gửi gì. Vui lòng thử lại sau.

@privacy_policy_web
en: Open the web page
ar: افتح صفحة الويب
de: Webseite öffnen
es: Abrir la página web
fr: Ouvrir la page web
hu: Weboldal megnyitása
id: Buka halaman web
it: Apri la pagina web
ja: ウェブページを開く
ko: 웹 페이지 열기
pt: Abrir a página da web
ro: Deschide pagina web
ru: Открыть веб-страницу
th: เปิดหน้าเว็บ
vi: Mở trang web

@privacy_policy_text_1
en: What the game keeps: your progress, settings, coins and purchases are saved on this computer only, in the game's data folder.
ar: ما تحتفظ به اللعبة: يُحفظ تقدمك وإعداداتك وعملاتك ومشترياتك على هذا الكمبيوتر فقط، في مجلد بيانات اللعبة.
de: Was das Spiel speichert: Dein Fortschritt, deine Einstellungen, Münzen und Käufe werden nur auf diesem Computer gespeichert, im Datenordner des Spiels.
es: Lo que guarda el juego: tu progreso, tus ajustes, tus monedas y tus compras se guardan solo en este ordenador, en la carpeta de datos del juego.
fr: Ce que le jeu conserve : ta progression, tes réglages, tes pièces et tes achats sont enregistrés uniquement sur cet ordinateur, dans le dossier de données du jeu.
hu: Amit a játék megőriz: az előrehaladásod, a beállításaid, az érméid és a vásárlásaid csak ezen a számítógépen, a játék adatmappájában tárolódnak.
id: Yang disimpan game: kemajuan, pengaturan, koin, dan pembelianmu hanya disimpan di komputer ini, di folder data game.
it: Cosa conserva il gioco: i tuoi progressi, le impostazioni, le monete e gli acquisti sono salvati solo su questo computer, nella cartella dei dati del gioco.
ja: ゲームが保存するもの：進行状況、設定、コイン、購入履歴は、このコンピューターのゲームのデータフォルダーにのみ保存されます。
ko: 게임이 보관하는 것: 진행 상황, 설정, 코인과 구매 내역은 이 컴퓨터의 게임 데이터 폴더에만 저장됩니다.
pt: O que o jogo guarda: seu progresso, configurações, moedas e compras ficam salvos só neste computador, na pasta de dados do jogo.
ro: Ce păstrează jocul: progresul, setările, monedele și achizițiile tale sunt salvate doar pe acest computer, în dosarul de date al jocului.
ru: Что хранит игра: ваш прогресс, настройки, монеты и покупки сохраняются только на этом компьютере, в папке данных игры.
th: สิ่งที่เกมเก็บไว้: ความคืบหน้า การตั้งค่า เหรียญ และการซื้อของคุณจะถูกบันทึกไว้ในคอมพิวเตอร์เครื่องนี้เท่านั้น ในโฟลเดอร์ข้อมูลของเกม
vi: Những gì trò chơi lưu: tiến trình, cài đặt, xu và giao dịch mua của bạn chỉ được lưu trên máy tính này, trong thư mục dữ liệu của trò chơi.

@privacy_policy_text_2
en: What the game sends: only after you agree to this policy, it sends play events, error reports and requests for the time and its settings to the game server. They carry no name, no e-mail address and no device identifier.
ar: ما ترسله اللعبة: بعد موافقتك على هذه السياسة فقط، ترسل أحداث اللعب وتقارير الأخطاء وطلبات الوقت وإعداداتها إلى خادم اللعبة. لا تحمل اسمًا ولا بريدًا إلكترونيًا ولا معرّف جهاز.
de: Was das Spiel sendet: Erst wenn du dieser Richtlinie zustimmst, sendet es Spielereignisse, Fehlerberichte und Anfragen nach der Uhrzeit und seinen Einstellungen an den Spielserver. Sie enthalten keinen Namen, keine E-Mail-Adresse und keine Gerätekennung.
es: Lo que envía el juego: solo después de que aceptes esta política, envía eventos de juego, informes de errores y consultas de la hora y de sus ajustes al servidor del juego. No llevan nombre, ni correo, ni identificador del dispositivo.
fr: Ce que le jeu envoie : seulement après ton accord à cette politique, il envoie au serveur du jeu des événements de partie, des rapports d'erreur et des demandes d'heure et de réglages. Ils ne contiennent ni nom, ni adresse e-mail, ni identifiant d'appareil.
hu: Amit a játék elküld: csak miután elfogadod ezt a szabályzatot, játékeseményeket, hibajelentéseket, valamint az idő és a beállítások lekérését küldi a játékszervernek. Ezek nem tartalmaznak nevet, e-mail-címet vagy eszközazonosítót.
id: Yang dikirim game: hanya setelah kamu menyetujui kebijakan ini, game mengirim peristiwa permainan, laporan galat, serta permintaan waktu dan pengaturannya ke server game. Semua itu tidak memuat nama, alamat email, atau pengenal perangkat.
it: Cosa invia il gioco: solo dopo che avrai accettato questa informativa, invia al server del gioco eventi di gioco, segnalazioni di errore e richieste dell'ora e delle impostazioni. Non contengono nome, indirizzo e-mail né identificativo del dispositivo.
ja: ゲームが送信するもの：このポリシーに同意した後に限り、プレイの記録、エラー報告、時刻と設定の問い合わせをゲームサーバーに送信します。名前、メールアドレス、端末の識別子は含まれません。
ko: 게임이 보내는 것: 이 정책에 동의한 뒤에만 플레이 기록, 오류 보고, 시간과 설정 요청을 게임 서버로 보냅니다. 여기에는 이름, 이메일 주소, 기기 식별자가 들어 있지 않습니다.
pt: O que o jogo envia: só depois que você aceitar esta política, ele envia eventos de jogo, relatórios de erro e pedidos de hora e de configurações ao servidor do jogo. Eles não levam nome, e-mail nem identificador do aparelho.
ro: Ce trimite jocul: doar după ce accepți această politică, trimite serverului jocului evenimente de joc, rapoarte de erori și cereri pentru oră și setări. Acestea nu conțin nume, adresă de e-mail sau identificator de dispozitiv.
ru: Что отправляет игра: только после вашего согласия с этой политикой она отправляет на сервер игры игровые события, отчёты об ошибках и запросы времени и настроек. В них нет ни имени, ни адреса e-mail, ни идентификатора устройства.
th: สิ่งที่เกมส่ง: หลังจากคุณยอมรับนโยบายนี้แล้วเท่านั้น เกมจะส่งเหตุการณ์การเล่น รายงานข้อผิดพลาด และคำขอเวลาและการตั้งค่าไปยังเซิร์ฟเวอร์เกม โดยไม่มีชื่อ อีเมล หรือรหัสอุปกรณ์
vi: Những gì trò chơi gửi: chỉ sau khi bạn đồng ý với chính sách này, trò chơi mới gửi sự kiện chơi, báo cáo lỗi và yêu cầu giờ cùng cài đặt tới máy chủ trò chơi. Chúng không chứa tên, email hay mã nhận dạng thiết bị.

@privacy_policy_text_3
en: Messages: the feedback form and the privacy requests send the text you write and the e-mail address you give, so that we can answer you.
ar: الرسائل: يرسل نموذج الملاحظات وطلبات الخصوصية النص الذي تكتبه والبريد الإلكتروني الذي تقدمه، لنتمكن من الرد عليك.
de: Nachrichten: Das Feedback-Formular und die Datenschutzanfragen senden den Text, den du schreibst, und die E-Mail-Adresse, die du angibst, damit wir dir antworten können.
es: Mensajes: el formulario de comentarios y las solicitudes de privacidad envían el texto que escribes y el correo que indicas, para que podamos responderte.
fr: Messages : le formulaire d'avis et les demandes de confidentialité envoient le texte que tu écris et l'adresse e-mail que tu donnes, pour que nous puissions te répondre.
hu: Üzenetek: a visszajelzési űrlap és az adatvédelmi kérések elküldik a beírt szöveget és a megadott e-mail-címet, hogy válaszolhassunk.
id: Pesan: formulir masukan dan permintaan privasi mengirim teks yang kamu tulis dan alamat email yang kamu berikan, agar kami bisa menjawabmu.
it: Messaggi: il modulo di feedback e le richieste sulla privacy inviano il testo che scrivi e l'indirizzo e-mail che indichi, così possiamo risponderti.
ja: メッセージ：フィードバックフォームとプライバシーの依頼は、あなたが書いた文章と入力したメールアドレスを送信します。お返事をするためです。
ko: 메시지: 의견 양식과 개인정보 요청은 작성한 글과 입력한 이메일 주소를 보내며, 이는 답변을 드리기 위한 것입니다.
pt: Mensagens: o formulário de opinião e os pedidos de privacidade enviam o texto que você escreve e o e-mail que informa, para podermos responder.
ro: Mesaje: formularul de feedback și cererile privind confidențialitatea trimit textul pe care îl scrii și adresa de e-mail pe care o dai, ca să-ți putem răspunde.
ru: Сообщения: форма отзыва и запросы о конфиденциальности отправляют ваш текст и указанный вами e-mail, чтобы мы могли ответить.
th: ข้อความ: แบบฟอร์มความคิดเห็นและคำขอเรื่องความเป็นส่วนตัวจะส่งข้อความที่คุณเขียนและอีเมลที่คุณให้ไว้ เพื่อให้เราตอบกลับได้
vi: Tin nhắn: biểu mẫu góp ý và các yêu cầu về quyền riêng tư gửi nội dung bạn viết và email bạn cung cấp để chúng tôi có thể trả lời.

@privacy_policy_text_4
en: Ads and purchases: the adverts are the game's own and use no ad network; purchases go through the game's own test store, where no money is taken.
ar: الإعلانات والمشتريات: الإعلانات خاصة باللعبة ولا تستخدم أي شبكة إعلانية؛ وتتم المشتريات عبر متجر الاختبار الخاص باللعبة، ولا تُؤخذ فيه أي أموال.
de: Werbung und Käufe: Die Werbung stammt vom Spiel selbst und nutzt kein Werbenetzwerk; Käufe laufen über den eigenen Testshop des Spiels, in dem kein Geld abgebucht wird.
es: Anuncios y compras: los anuncios son del propio juego y no usan ninguna red publicitaria; las compras pasan por la tienda de prueba del juego, donde no se cobra dinero.
fr: Publicités et achats : les publicités sont celles du jeu et n'utilisent aucune régie ; les achats passent par la boutique de test du jeu, où aucun argent n'est prélevé.
hu: Hirdetések és vásárlások: a hirdetések a játék sajátjai, és nem használnak hirdetési hálózatot; a vásárlások a játék saját tesztboltján keresztül történnek, ahol nem kerül levonásra pénz.
id: Iklan dan pembelian: iklan berasal dari game sendiri dan tidak memakai jaringan iklan; pembelian melalui toko uji milik game, tanpa menarik uang.
it: Pubblicità e acquisti: le pubblicità sono del gioco stesso e non usano reti pubblicitarie; gli acquisti passano dal negozio di prova del gioco, dove non viene addebitato denaro.
ja: 広告と購入：広告はゲーム独自のもので、広告ネットワークは使いません。購入はゲーム独自のテストストアで行われ、お金は一切かかりません。
ko: 광고와 구매: 광고는 게임 자체의 것으로 광고 네트워크를 쓰지 않으며, 구매는 게임의 테스트 상점에서 이루어져 돈이 청구되지 않습니다.
pt: Anúncios e compras: os anúncios são do próprio jogo e não usam rede de anúncios; as compras passam pela loja de teste do jogo, onde nenhum dinheiro é cobrado.
ro: Reclame și achiziții: reclamele sunt ale jocului și nu folosesc nicio rețea de publicitate; achizițiile trec prin magazinul de test al jocului, unde nu se iau bani.
ru: Реклама и покупки: реклама — собственная реклама игры, без рекламных сетей; покупки проходят через тестовый магазин игры, где деньги не списываются.
th: โฆษณาและการซื้อ: โฆษณาเป็นของเกมเองและไม่ใช้เครือข่ายโฆษณา การซื้อทำผ่านร้านทดสอบของเกม ซึ่งไม่มีการเรียกเก็บเงิน
vi: Quảng cáo và mua hàng: quảng cáo là của chính trò chơi, không dùng mạng quảng cáo nào; việc mua hàng qua cửa hàng thử nghiệm của trò chơi, không thu tiền.

@privacy_policy_text_5
en: Your rights: you may ask to see or delete your data with the European or Californian request in the privacy window. Deleting the game's data folder removes everything it kept.
ar: حقوقك: يمكنك طلب الاطلاع على بياناتك أو حذفها عبر الطلب الأوروبي أو الكاليفورني في نافذة الخصوصية. وحذف مجلد بيانات اللعبة يزيل كل ما احتفظت به.
de: Deine Rechte: Mit der europäischen oder kalifornischen Anfrage im Datenschutzfenster kannst du deine Daten einsehen oder löschen lassen. Wenn du den Datenordner des Spiels löschst, ist alles entfernt, was es gespeichert hat.
es: Tus derechos: puedes pedir ver o borrar tus datos con la solicitud europea o californiana de la ventana de privacidad. Borrar la carpeta de datos del juego elimina todo lo que guardó.
fr: Tes droits : tu peux demander à voir ou supprimer tes données avec la demande européenne ou californienne de la fenêtre de confidentialité. Supprimer le dossier de données du jeu efface tout ce qu'il a conservé.
hu: Jogaid: az adatvédelmi ablak európai vagy kaliforniai kérésével kérheted az adataid megtekintését vagy törlését. A játék adatmappájának törlése mindent eltávolít, amit megőrzött.
id: Hakmu: kamu dapat meminta melihat atau menghapus datamu lewat permintaan Eropa atau California di jendela privasi. Menghapus folder data game menghapus semua yang disimpannya.
it: I tuoi diritti: puoi chiedere di vedere o cancellare i tuoi dati con la richiesta europea o californiana nella finestra della privacy. Eliminando la cartella dei dati del gioco si cancella tutto ciò che ha conservato.
ja: あなたの権利：プライバシー画面のヨーロッパまたはカリフォルニアの依頼から、データの確認や削除を求めることができます。ゲームのデータフォルダーを削除すると、保存されたものはすべて消えます。
ko: 권리: 개인정보 창의 유럽 또는 캘리포니아 요청으로 데이터 열람이나 삭제를 요청할 수 있습니다. 게임 데이터 폴더를 지우면 보관된 모든 것이 삭제됩니다.
pt: Seus direitos: você pode pedir para ver ou apagar seus dados com o pedido europeu ou californiano na janela de privacidade. Apagar a pasta de dados do jogo remove tudo o que ele guardou.
ro: Drepturile tale: poți cere să-ți vezi sau să-ți ștergi datele prin cererea europeană sau californiană din fereastra de confidențialitate. Ștergerea dosarului de date al jocului elimină tot ce a păstrat.
ru: Ваши права: вы можете запросить просмотр или удаление своих данных через европейский или калифорнийский запрос в окне конфиденциальности. Удаление папки данных игры стирает всё, что она хранила.
th: สิทธิ์ของคุณ: คุณขอดูหรือลบข้อมูลของคุณได้ผ่านคำขอแบบยุโรปหรือแคลิฟอร์เนียในหน้าต่างความเป็นส่วนตัว การลบโฟลเดอร์ข้อมูลของเกมจะลบทุกอย่างที่เกมเก็บไว้
vi: Quyền của bạn: bạn có thể yêu cầu xem hoặc xóa dữ liệu của mình bằng yêu cầu châu Âu hoặc California trong cửa sổ quyền riêng tư. Xóa thư mục dữ liệu của trò chơi sẽ xóa mọi thứ nó đã lưu.
""";
}
