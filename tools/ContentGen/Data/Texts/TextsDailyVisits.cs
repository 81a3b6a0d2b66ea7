/*
 * Holds the texts of the windows met on a visit, from feedback, privacy and consent to the wheel,
 * daily gifts, review request and reminders, as one constant for TextBlockReader.
 * TextTableGenerator joins it after the common, game, reward and shop texts, among others, and
 * before the guide and dialog texts. That place decides what can be borrowed: aliases here reach
 * keys of the blocks ahead, and only later blocks can alias the keys defined here. Moving it in
 * the join can therefore break an alias even when no text has changed.
 */
namespace Spider.ContentGen.Data.Texts;

/// <summary>Texts of the prize wheel, the login and VIP rewards, the privacy and feedback forms and the consent question.</summary>
internal static class TextsDailyVisits
{
    /// <summary>
    /// The key dailylogin_claim borrows win_claim, which is not in this string, so the block
    /// defining it has to be joined earlier. A text may itself contain a colon, as the reader
    /// splits at the first ": " only: "hu: Következő pörgetés: {0}" gives the code "hu" and the
    /// text "Következő pörgetés: {0}". Spaces at the end of a line inside a block are kept as part
    /// of the text, and indenting a line would make its code unknown, so lines start at the margin.
    /// A blank line within a block would end it early and leave it short of languages, which
    /// throws.
    /// </summary>
    public const string Blocks = """
@feedback_title
en: Feedback
ar: ملاحظات
de: =Feedback
es: Comentarios
fr: Votre avis
hu: Visszajelzés
id: Masukan
it: Commenti
ja: ご意見
ko: 의견 보내기
pt: Sugestões
ro: Păreri
ru: Отзыв
th: ความคิดเห็น
vi: Góp ý

@feedback_explain_text
en: Tell us what you like and what we could do better. An e-mail address is optional.
ar: أخبرنا بما يعجبك وبما يمكننا تحسينه. عنوان البريد الإلكتروني اختياري.
de: Sag uns, was dir gefällt und was wir besser machen können. Die E-Mail-Adresse ist freiwillig.
es: Cuéntanos qué te gusta y qué podríamos mejorar. El correo electrónico es opcional.
fr: Dites-nous ce qui vous plaît et ce que nous pourrions améliorer. L'adresse e-mail est facultative.
hu: Írd meg, mi tetszik és min javíthatnánk. Az e-mail-cím megadása nem kötelező.
id: Beri tahu kami apa yang kamu suka dan apa yang bisa kami perbaiki. Alamat email tidak wajib.
it: Dicci cosa ti piace e cosa potremmo migliorare. L'indirizzo e-mail è facoltativo.
ja: 気に入った点や改善してほしい点をお聞かせください。メールアドレスは任意です。
ko: 마음에 드는 점과 개선할 점을 알려 주세요. 이메일 주소는 선택 사항입니다.
pt: Conte o que você gosta e o que podemos melhorar. O e-mail é opcional.
ro: Spune-ne ce îți place și ce am putea face mai bine. Adresa de e-mail este opțională.
ru: Расскажите, что вам нравится и что можно улучшить. Адрес почты указывать не обязательно.
th: บอกเราว่าคุณชอบอะไรและเราควรปรับปรุงอะไร ไม่จำเป็นต้องใส่อีเมล
vi: Hãy cho chúng tôi biết bạn thích gì và chúng tôi có thể làm tốt hơn ở đâu. Email là không bắt buộc.

@feedback_clear
en: Clear
ar: مسح
de: Leeren
es: Borrar
fr: Effacer
hu: Törlés
id: Hapus
it: Cancella
ja: クリア
ko: 지우기
pt: Limpar
ro: Șterge
ru: Очистить
th: ล้าง
vi: Xóa

@feedback_send
en: Send
ar: إرسال
de: Senden
es: Enviar
fr: Envoyer
hu: Küldés
id: Kirim
it: Invia
ja: 送信
ko: 보내기
pt: Enviar
ro: Trimite
ru: Отправить
th: ส่ง
vi: Gửi

@privacy_title
en: Privacy
ar: الخصوصية
de: Datenschutz
es: Privacidad
fr: Confidentialité
hu: Adatvédelem
id: Privasi
it: =Privacy
ja: プライバシー
ko: 개인정보
pt: Privacidade
ro: Confidențialitate
ru: Конфиденциальность
th: ความเป็นส่วนตัว
vi: Quyền riêng tư

@privacy_policy_link
en: Privacy policy
ar: سياسة الخصوصية
de: Datenschutzerklärung
es: Política de privacidad
fr: Politique de confidentialité
hu: Adatvédelmi irányelvek
id: Kebijakan privasi
it: Informativa sulla privacy
ja: プライバシーポリシー
ko: 개인정보 처리방침
pt: Política de privacidade
ro: Politica de confidențialitate
ru: Политика конфиденциальности
th: นโยบายความเป็นส่วนตัว
vi: Chính sách quyền riêng tư

@consent_title
en: Your data
ar: بياناتك
de: Deine Daten
es: Tus datos
fr: Vos données
hu: Az adataid
id: Data kamu
it: I tuoi dati
ja: あなたのデータ
ko: 내 데이터
pt: Seus dados
ro: Datele tale
ru: Ваши данные
th: ข้อมูลของคุณ
vi: Dữ liệu của bạn

@consent_text
en: May we use your game data to choose the ads you see and to improve the game?
ar: هل تسمح لنا باستخدام بيانات لعبك لاختيار الإعلانات التي تراها ولتحسين اللعبة؟
de: Dürfen wir deine Spieldaten nutzen, um die angezeigte Werbung auszuwählen und das Spiel zu verbessern?
es: ¿Podemos usar tus datos de juego para elegir los anuncios que ves y mejorar el juego?
fr: Pouvons-nous utiliser vos données de jeu pour choisir les publicités affichées et améliorer le jeu ?
hu: Használhatjuk a játékadataidat a megjelenő hirdetések kiválasztására és a játék fejlesztésére?
id: Bolehkah kami memakai data permainanmu untuk memilih iklan yang kamu lihat dan memperbaiki game?
it: Possiamo usare i tuoi dati di gioco per scegliere gli annunci che vedi e migliorare il gioco?
ja: 表示する広告の選択とゲームの改善のために、プレイデータを使ってもよろしいですか？
ko: 보여 드릴 광고를 고르고 게임을 개선하는 데 게임 데이터를 사용해도 될까요?
pt: Podemos usar seus dados de jogo para escolher os anúncios que você vê e melhorar o jogo?
ro: Putem folosi datele tale de joc pentru a alege reclamele afișate și a îmbunătăți jocul?
ru: Можно ли использовать ваши игровые данные, чтобы подбирать рекламу и улучшать игру?
th: เราขอใช้ข้อมูลการเล่นของคุณเพื่อเลือกโฆษณาที่แสดงและปรับปรุงเกมได้ไหม
vi: Chúng tôi có thể dùng dữ liệu chơi của bạn để chọn quảng cáo hiển thị và cải thiện trò chơi không?

@prize_wheel_title
en: Lucky wheel
ar: عجلة الحظ
de: Glücksrad
es: Ruleta de la suerte
fr: Roue de la chance
hu: Szerencsekerék
id: Roda keberuntungan
it: Ruota della fortuna
ja: ラッキーホイール
ko: 행운의 룰렛
pt: Roda da sorte
ro: Roata norocului
ru: Колесо удачи
th: วงล้อนำโชค
vi: Vòng quay may mắn

@prize_wheel_spin
en: Spin {0}
ar: أدر {0}
de: Drehen {0}
es: Girar {0}
fr: Tourner {0}
hu: Pörgetés {0}
id: Putar {0}
it: Gira {0}
ja: 回す {0}
ko: 돌리기 {0}
pt: Girar {0}
ro: Învârte {0}
ru: Крутить {0}
th: หมุน {0}
vi: Quay {0}

@prize_wheel_skip
en: Spin now
ar: أدر الآن
de: Jetzt drehen
es: Girar ya
fr: Tourner maintenant
hu: Pörgetés most
id: Putar sekarang
it: Gira ora
ja: 今すぐ回す
ko: 지금 돌리기
pt: Girar agora
ro: Învârte acum
ru: Крутить сейчас
th: หมุนเลย
vi: Quay ngay

@prize_wheel_next
en: Next spin in {0}
ar: الدورة التالية بعد {0}
de: Nächste Drehung in {0}
es: Próximo giro en {0}
fr: Prochain tour dans {0}
hu: Következő pörgetés: {0}
id: Putaran berikutnya dalam {0}
it: Prossimo giro tra {0}
ja: 次の回転まで {0}
ko: 다음 돌리기까지 {0}
pt: Próximo giro em {0}
ro: Următoarea rotire în {0}
ru: Следующее вращение через {0}
th: หมุนครั้งถัดไปใน {0}
vi: Lượt quay tiếp theo sau {0}

@dailylogin_title
en: Daily rewards
ar: المكافآت اليومية
de: Tägliche Belohnungen
es: Recompensas diarias
fr: Récompenses du jour
hu: Napi jutalmak
id: Hadiah harian
it: Premi giornalieri
ja: デイリー報酬
ko: 일일 보상
pt: Recompensas diárias
ro: Recompense zilnice
ru: Ежедневные награды
th: รางวัลประจำวัน
vi: Phần thưởng hằng ngày

@dailylogin_claim = win_claim

@dailylogin_claim_video
en: Claim x{0}
ar: استلام ×{0}
de: x{0} abholen
es: Reclamar x{0}
fr: Récupérer x{0}
hu: x{0} átvétele
id: Ambil x{0}
it: Riscuoti x{0}
ja: x{0}で受け取る
ko: x{0} 받기
pt: Resgatar x{0}
ro: Revendică x{0}
ru: Забрать x{0}
th: รับ x{0}
vi: Nhận x{0}

@vip_daily_title
en: VIP daily gift
ar: هدية VIP اليومية
de: Tägliches VIP-Geschenk
es: Regalo diario VIP
fr: Cadeau VIP du jour
hu: Napi VIP-ajándék
id: Hadiah harian VIP
it: Regalo VIP giornaliero
ja: VIPデイリーギフト
ko: VIP 일일 선물
pt: Presente diário VIP
ro: Cadou zilnic VIP
ru: Ежедневный подарок VIP
th: ของขวัญ VIP ประจำวัน
vi: Quà VIP hằng ngày

@vip_daily_text
en: Thank you for being a VIP! Here are today's magic wands.
ar: شكرًا لأنك عضو VIP! إليك العصي السحرية لهذا اليوم.
de: Danke, dass du VIP bist! Hier sind deine Zauberstäbe für heute.
es: ¡Gracias por ser VIP! Aquí tienes las varitas mágicas de hoy.
fr: Merci d'être VIP ! Voici vos baguettes magiques du jour.
hu: Köszönjük, hogy VIP vagy! Itt vannak a mai varázspálcáid.
id: Terima kasih sudah menjadi VIP! Ini tongkat ajaib untuk hari ini.
it: Grazie di essere VIP! Ecco le bacchette magiche di oggi.
ja: VIPメンバーのご利用ありがとうございます！今日の魔法の杖をどうぞ。
ko: VIP가 되어 주셔서 감사합니다! 오늘의 마법 지팡이를 받으세요.
pt: Obrigado por ser VIP! Aqui estão as varinhas mágicas de hoje.
ro: Mulțumim că ești VIP! Iată baghetele magice de azi.
ru: Спасибо, что вы VIP! Вот ваши волшебные палочки на сегодня.
th: ขอบคุณที่เป็น VIP! นี่คือไม้กายสิทธิ์ของวันนี้
vi: Cảm ơn bạn là thành viên VIP! Đây là đũa phép hôm nay của bạn.

@store_page_not_set
en: No store page is set for this game.
ar: لم تُحدَّد صفحة متجر لهذه اللعبة.
de: Für dieses Spiel ist keine Store-Seite eingestellt.
es: No hay ninguna página de tienda configurada para este juego.
fr: Aucune page de boutique n'est définie pour ce jeu.
hu: Ehhez a játékhoz nincs áruházoldal beállítva.
id: Belum ada halaman toko untuk game ini.
it: Per questo gioco non è impostata una pagina dello store.
ja: このゲームのストアページは設定されていません。
ko: 이 게임의 스토어 페이지가 설정되어 있지 않습니다.
pt: Nenhuma página da loja foi definida para este jogo.
ro: Nu este setată nicio pagină de magazin pentru acest joc.
ru: Для этой игры не задана страница магазина.
th: ยังไม่ได้ตั้งหน้าร้านค้าสำหรับเกมนี้
vi: Chưa đặt trang cửa hàng cho trò chơi này.

@review_title
en: Enjoying the game?
ar: هل تستمتع باللعبة؟
de: Gefällt dir das Spiel?
es: ¿Te gusta el juego?
fr: Le jeu vous plaît ?
hu: Tetszik a játék?
id: Suka dengan game ini?
it: Ti piace il gioco?
ja: ゲームを楽しんでいますか？
ko: 게임이 마음에 드시나요?
pt: Está gostando do jogo?
ro: Îți place jocul?
ru: Нравится игра?
th: ชอบเกมนี้ไหม
vi: Bạn thích trò chơi chứ?

@review_text
en: Would you give us five stars? It takes a moment and helps us a lot.
ar: هل تمنحنا خمس نجوم؟ لن يستغرق ذلك سوى لحظة وسيساعدنا كثيرًا.
de: Gibst du uns fünf Sterne? Es dauert nur einen Moment und hilft uns sehr.
es: ¿Nos das cinco estrellas? Solo lleva un momento y nos ayuda mucho.
fr: Nous donneriez-vous cinq étoiles ? Cela ne prend qu'un instant et nous aide beaucoup.
hu: Adsz nekünk öt csillagot? Csak egy pillanat, és sokat segít.
id: Maukah memberi kami lima bintang? Hanya sebentar dan sangat membantu kami.
it: Ci dai cinque stelle? Basta un attimo e ci aiuta molto.
ja: 星5つで応援していただけますか？すぐに終わり、とても励みになります。
ko: 별 다섯 개를 주시겠어요? 잠깐이면 되고 큰 힘이 됩니다.
pt: Você nos daria cinco estrelas? Leva só um momento e ajuda muito.
ro: Ne dai cinci stele? Durează o clipă și ne ajută mult.
ru: Поставите нам пять звёзд? Это займёт минуту и очень нам поможет.
th: ให้เราห้าดาวได้ไหม ใช้เวลาแป๊บเดียวและช่วยเราได้มาก
vi: Bạn cho chúng tôi năm sao nhé? Chỉ mất một chút và giúp chúng tôi rất nhiều.

@review_rate
en: Rate
ar: قيّم
de: Bewerten
es: Valorar
fr: Noter
hu: Értékelés
id: Beri nilai
it: Valuta
ja: 評価
ko: 평가
pt: Avaliar
ro: Evaluează
ru: Оценить
th: ให้คะแนน
vi: Đánh giá

@review_later
en: Not now
ar: ليس الآن
de: Nicht jetzt
es: Ahora no
fr: Pas maintenant
hu: Most nem
id: Nanti saja
it: Non ora
ja: あとで
ko: 나중에
pt: Agora não
ro: Nu acum
ru: Не сейчас
th: ไว้ทีหลัง
vi: Để sau

@notify_title
en: Reminders
ar: التذكيرات
de: Erinnerungen
es: Recordatorios
fr: Rappels
hu: Emlékeztetők
id: Pengingat
it: Promemoria
ja: リマインダー
ko: 알림
pt: Lembretes
ro: Mementouri
ru: Напоминания
th: การแจ้งเตือน
vi: Lời nhắc

@notify_turn_on
en: Turn on
ar: تفعيل
de: Einschalten
es: Activar
fr: Activer
hu: Bekapcsolás
id: Aktifkan
it: Attiva
ja: オンにする
ko: 켜기
pt: Ativar
ro: Activează
ru: Включить
th: เปิด
vi: Bật

@notify_quit
en: Quit
ar: خروج
de: Beenden
es: Salir
fr: Quitter
hu: Kilépés
id: Keluar
it: Esci
ja: 終了
ko: 종료
pt: Sair
ro: Ieșire
ru: Выйти
th: ออก
vi: Thoát

@dailygift_title
en: Daily gift
ar: الهدية اليومية
de: Tagesgeschenk
es: Regalo diario
fr: Cadeau du jour
hu: Napi ajándék
id: Hadiah harian
it: Regalo del giorno
ja: デイリーギフト
ko: 일일 선물
pt: Presente diário
ro: Cadoul zilei
ru: Подарок дня
th: ของขวัญประจำวัน
vi: Quà hằng ngày

@dailygift_watch
en: Watch
ar: شاهد
de: Ansehen
es: Ver
fr: Regarder
hu: Megnézem
id: Tonton
it: Guarda
ja: 視聴する
ko: 시청하기
pt: Assistir
ro: Urmărește
ru: Смотреть
th: ดู
vi: Xem
""";
}
