/*
 * Holds the messages of the card game and its side features as one string constant of keyed
 * blocks, each giving the English wording and then fourteen translations. Some entries carry
 * numbered placeholders such as {0}, which stay in the text as plain characters because the
 * literal is not interpolated. Entries whose wording depends on a count add lines with a plural
 * category after the language code, such as en.one or ru.few, directly below that language's plain
 * line. A third notation, an equals sign before the wording, occurs only in the download size
 * entries. Whatever consumes the constant must understand all three.
 */
namespace Spider.ContentGen.Data.Texts;

/// <summary>Messages of the card game, the daily features, the garden, the puzzle and the passes.</summary>
internal static class TextsGame
{
    /// <summary>
    /// The plain line serves counts that no suffixed line covers. By the usual plural rules,
    /// Russian gives раздачу for 1 or 21, раздачи for 3 and раздач for 5; Romanian gives joc for 1,
    /// jocuri for 5 and "de jocuri" for 20. Spanish, French, Italian and Portuguese "many" fits
    /// round millions. Indonesian, Japanese, Korean, Thai and Vietnamese need no variants. Each
    /// variant must keep {0}, or the number vanishes. Numbered placeholders let word order differ:
    /// hint 2 of 5 becomes "2./5 tipp" in Hungarian. Wherever = appears, the wording after it
    /// equals the English line, so changing an English size means changing those too.
    /// </summary>
    public const string Blocks = """
@game_hint_deal_cards
en: No more moves here: deal a new row from the stock.
ar: لا توجد حركات أخرى: وزّع صفًا جديدًا من الكومة.
de: Hier geht nichts mehr: Gib eine neue Reihe vom Stapel.
es: No quedan movimientos: reparte una fila nueva del mazo.
fr: Plus de coups possibles : distribue une nouvelle rangée depuis la pioche.
hu: Nincs több lépés: ossz egy új sort a pakliból.
id: Tidak ada langkah lagi: bagikan baris baru dari tumpukan.
it: Nessuna mossa possibile: distribuisci una nuova fila dal mazzo.
ja: 動かせるカードがありません。山札から新しい列を配りましょう。
ko: 더 이상 움직일 수 없습니다. 덱에서 새 줄을 나눠 주세요.
pt: Sem jogadas possíveis: distribua uma nova fileira do monte.
ro: Nu mai sunt mutări: împarte un rând nou din pachet.
ru: Ходов больше нет: сдайте новый ряд из колоды.
th: ไม่มีตาเดินแล้ว แจกไพ่แถวใหม่จากกองไพ่
vi: Hết nước đi: hãy chia một hàng mới từ chồng bài.

@game_hint_tip
en: Hint {0} of {1}
ar: التلميح {0} من {1}
de: Tipp {0} von {1}
es: Pista {0} de {1}
fr: Indice {0} sur {1}
hu: {0}./{1} tipp
id: Petunjuk {0} dari {1}
it: Suggerimento {0} di {1}
ja: ヒント {0}/{1}
ko: 힌트 {0}/{1}
pt: Dica {0} de {1}
ro: Indiciul {0} din {1}
ru: Подсказка {0} из {1}
th: คำใบ้ {0} จาก {1}
vi: Gợi ý {0}/{1}

@game_hint_tip_challenge
en: Hints are not available in this challenge.
ar: التلميحات غير متاحة في هذا التحدي.
de: In dieser Herausforderung gibt es keine Tipps.
es: Las pistas no están disponibles en este desafío.
fr: Les indices ne sont pas disponibles dans ce défi.
hu: Ebben a kihívásban nincsenek tippek.
id: Petunjuk tidak tersedia dalam tantangan ini.
it: I suggerimenti non sono disponibili in questa sfida.
ja: このチャレンジではヒントを使えません。
ko: 이 도전에서는 힌트를 사용할 수 없습니다.
pt: As dicas não estão disponíveis neste desafio.
ro: Indiciile nu sunt disponibile în această provocare.
ru: В этом испытании подсказки недоступны.
th: ไม่สามารถใช้คำใบ้ในชาเลนจ์นี้ได้
vi: Không thể dùng gợi ý trong thử thách này.

@game_toolbar_back_tip
en: Tap the table again to bring the toolbar back.
ar: اضغط على الطاولة مرة أخرى لإظهار شريط الأدوات.
de: Tippe noch einmal auf den Tisch, um die Werkzeugleiste zurückzuholen.
es: Toca la mesa otra vez para que vuelva la barra de herramientas.
fr: Touche de nouveau la table pour faire revenir la barre d'outils.
hu: Koppints újra az asztalra, hogy visszahozd az eszköztárat.
id: Ketuk meja lagi untuk memunculkan kembali bilah alat.
it: Tocca di nuovo il tavolo per far tornare la barra degli strumenti.
ja: もう一度テーブルをタップするとツールバーが戻ります。
ko: 테이블을 다시 누르면 도구 모음이 다시 나타납니다.
pt: Toque na mesa de novo para trazer a barra de ferramentas de volta.
ro: Atinge din nou masa pentru a readuce bara de instrumente.
ru: Коснитесь стола ещё раз, чтобы вернуть панель инструментов.
th: แตะที่โต๊ะอีกครั้งเพื่อให้แถบเครื่องมือกลับมา
vi: Chạm vào bàn lần nữa để hiện lại thanh công cụ.

@setting_set_suit_tips
en: The new suit setting applies to the next deal. Start a new deal now?
ar: يُطبَّق إعداد الأنواع الجديد على التوزيعة التالية. هل تريد بدء توزيعة جديدة الآن؟
de: Die neue Farbeinstellung gilt ab dem nächsten Spiel. Jetzt ein neues Spiel beginnen?
es: El nuevo número de palos se aplicará en la próxima partida. ¿Empezar una partida nueva ahora?
fr: Le nouveau réglage des couleurs s'applique à la prochaine donne. Commencer une nouvelle donne maintenant ?
hu: Az új színbeállítás a következő osztástól érvényes. Kezdesz most egy új osztást?
id: Pengaturan jenis kartu yang baru berlaku untuk permainan berikutnya. Mulai permainan baru sekarang?
it: La nuova impostazione dei semi vale dalla prossima partita. Iniziare ora una nuova partita?
ja: 新しいスート設定は次のゲームから適用されます。今すぐ新しいゲームを始めますか？
ko: 새 무늬 설정은 다음 게임부터 적용됩니다. 지금 새 게임을 시작할까요?
pt: A nova configuração de naipes vale a partir da próxima partida. Começar uma nova partida agora?
ro: Noua setare a culorilor se aplică de la următorul joc. Începi acum un joc nou?
ru: Новое число мастей будет действовать со следующей раздачи. Начать новую раздачу сейчас?
th: การตั้งค่าดอกไพ่ใหม่จะใช้ในเกมถัดไป เริ่มเกมใหม่เลยไหม?
vi: Cài đặt số chất mới sẽ áp dụng cho ván sau. Bắt đầu ván mới ngay bây giờ?

@setting_quit_tips
en: Do you really want to quit the game?
ar: هل تريد حقًا الخروج من اللعبة؟
de: Möchtest du das Spiel wirklich beenden?
es: ¿Seguro que quieres salir del juego?
fr: Veux-tu vraiment quitter le jeu ?
hu: Biztosan ki akarsz lépni a játékból?
id: Yakin ingin keluar dari permainan?
it: Vuoi davvero uscire dal gioco?
ja: 本当にゲームを終了しますか？
ko: 정말 게임을 종료할까요?
pt: Quer mesmo sair do jogo?
ro: Sigur vrei să ieși din joc?
ru: Вы действительно хотите выйти из игры?
th: ต้องการออกจากเกมจริงหรือไม่?
vi: Bạn có chắc muốn thoát trò chơi?

@statistics_reset_tips
en: Reset the statistics for this number of suits? This cannot be undone.
ar: هل تريد إعادة ضبط الإحصاءات لهذا العدد من الأنواع؟ لا يمكن التراجع عن ذلك.
de: Statistik für diese Farbanzahl zurücksetzen? Das kann nicht rückgängig gemacht werden.
es: ¿Restablecer las estadísticas de este número de palos? No se puede deshacer.
fr: Réinitialiser les statistiques pour ce nombre de couleurs ? Cette action est irréversible.
hu: Visszaállítod a statisztikát ennél a színszámnál? Ez nem vonható vissza.
id: Atur ulang statistik untuk jumlah jenis ini? Tindakan ini tidak dapat dibatalkan.
it: Azzerare le statistiche per questo numero di semi? L'operazione non si può annullare.
ja: このスート数の統計をリセットしますか？元に戻すことはできません。
ko: 이 무늬 수의 통계를 초기화할까요? 되돌릴 수 없습니다.
pt: Redefinir as estatísticas deste número de naipes? Não é possível desfazer.
ro: Resetezi statisticile pentru acest număr de culori? Acțiunea nu poate fi anulată.
ru: Сбросить статистику для этого числа мастей? Это действие нельзя отменить.
th: รีเซ็ตสถิติของจำนวนดอกนี้หรือไม่? ไม่สามารถย้อนกลับได้
vi: Đặt lại thống kê cho số chất này? Không thể hoàn tác.

@rate_us_text
en: Enjoying the game? Please take a moment to rate it!
ar: هل تستمتع باللعبة؟ خصّص لحظة لتقييمها من فضلك!
de: Gefällt dir das Spiel? Nimm dir bitte einen Moment Zeit für eine Bewertung!
es: ¿Te gusta el juego? ¡Dedica un momento a valorarlo!
fr: Le jeu te plaît ? Prends un instant pour le noter !
hu: Tetszik a játék? Szánj rá egy percet, és értékeld!
id: Suka permainannya? Luangkan waktu sejenak untuk memberi nilai!
it: Ti piace il gioco? Dedica un momento a valutarlo!
ja: ゲームを楽しんでいますか？ぜひ評価をお願いします！
ko: 게임이 즐거우신가요? 잠시 시간을 내어 평가해 주세요!
pt: Está gostando do jogo? Tire um momento para avaliá-lo!
ro: Îți place jocul? Acordă-i un moment și evaluează-l!
ru: Нравится игра? Пожалуйста, уделите минутку и оцените её!
th: สนุกกับเกมไหม? ช่วยสละเวลาให้คะแนนสักนิดนะ!
vi: Bạn thích trò chơi chứ? Hãy dành chút thời gian đánh giá nhé!

@rate_us_text_new
en: Thanks for playing! Would you rate the game once more?
ar: شكرًا لأنك تلعب! هل تقيّم اللعبة مرة أخرى؟
de: Danke fürs Spielen! Magst du das Spiel noch einmal bewerten?
es: ¡Gracias por jugar! ¿Valorarías el juego una vez más?
fr: Merci de jouer ! Voudrais-tu noter le jeu une nouvelle fois ?
hu: Köszönjük, hogy játszol! Értékelnéd még egyszer a játékot?
id: Terima kasih sudah bermain! Maukah memberi nilai sekali lagi?
it: Grazie per aver giocato! Valuteresti il gioco ancora una volta?
ja: プレイありがとうございます！もう一度評価していただけますか？
ko: 플레이해 주셔서 감사합니다! 한 번 더 평가해 주시겠어요?
pt: Obrigado por jogar! Avaliaria o jogo mais uma vez?
ro: Mulțumim că joci! Ai evalua jocul încă o dată?
ru: Спасибо, что играете! Оцените игру ещё раз?
th: ขอบคุณที่เล่น! ช่วยให้คะแนนเกมอีกครั้งได้ไหม?
vi: Cảm ơn bạn đã chơi! Bạn có muốn đánh giá trò chơi thêm lần nữa?

@dailytask_task1
en: Win {0} daily challenge deals
en.one: Win {0} daily challenge deal
ar: افز في {0} توزيعة من التحدي اليومي
ar.zero: افز في {0} توزيعة من التحدي اليومي
ar.one: افز في {0} توزيعة من التحدي اليومي
ar.two: افز في {0} توزيعتين من التحدي اليومي
ar.few: افز في {0} توزيعات من التحدي اليومي
ar.many: افز في {0} توزيعة من التحدي اليومي
de: Gewinne {0} Tageschallenge-Spiele
de.one: Gewinne {0} Tageschallenge-Spiel
es: Gana {0} partidas del desafío diario
es.one: Gana {0} partida del desafío diario
es.many: Gana {0} de partidas del desafío diario
fr: Gagne {0} donnes du défi du jour
fr.one: Gagne {0} donne du défi du jour
fr.many: Gagne {0} de donnes du défi du jour
hu: Nyerj meg {0} napi kihívás osztást
hu.one: Nyerj meg {0} napi kihívás osztást
id: Menangkan {0} permainan tantangan harian
it: Vinci {0} partite della sfida giornaliera
it.one: Vinci {0} partita della sfida giornaliera
it.many: Vinci {0} di partite della sfida giornaliera
ja: デイリーチャレンジで{0}回勝利する
ko: 일일 도전 게임 {0}회 승리
pt: Vença {0} partidas do desafio diário
pt.one: Vença {0} partida do desafio diário
pt.many: Vença {0} de partidas do desafio diário
ro: Câștigă {0} de jocuri din provocarea zilnică
ro.one: Câștigă {0} joc din provocarea zilnică
ro.few: Câștigă {0} jocuri din provocarea zilnică
ru: Выиграйте {0} раздач ежедневного испытания
ru.one: Выиграйте {0} раздачу ежедневного испытания
ru.few: Выиграйте {0} раздачи ежедневного испытания
ru.many: Выиграйте {0} раздач ежедневного испытания
th: ชนะเกมชาเลนจ์รายวัน {0} เกม
vi: Thắng {0} ván thử thách hằng ngày

@dailytask_task2
en: Win {0} deals
en.one: Win {0} deal
ar: افز في {0} توزيعة
ar.zero: افز في {0} توزيعة
ar.one: افز في {0} توزيعة
ar.two: افز في {0} توزيعتين
ar.few: افز في {0} توزيعات
ar.many: افز في {0} توزيعة
de: Gewinne {0} Spiele
de.one: Gewinne {0} Spiel
es: Gana {0} partidas
es.one: Gana {0} partida
es.many: Gana {0} de partidas
fr: Gagne {0} donnes
fr.one: Gagne {0} donne
fr.many: Gagne {0} de donnes
hu: Nyerj meg {0} osztást
hu.one: Nyerj meg {0} osztást
id: Menangkan {0} permainan
it: Vinci {0} partite
it.one: Vinci {0} partita
it.many: Vinci {0} di partite
ja: {0}回勝利する
ko: 게임 {0}회 승리
pt: Vença {0} partidas
pt.one: Vença {0} partida
pt.many: Vença {0} de partidas
ro: Câștigă {0} de jocuri
ro.one: Câștigă {0} joc
ro.few: Câștigă {0} jocuri
ru: Выиграйте {0} раздач
ru.one: Выиграйте {0} раздачу
ru.few: Выиграйте {0} раздачи
ru.many: Выиграйте {0} раздач
th: ชนะ {0} เกม
vi: Thắng {0} ván

@dailytask_levelpass_task1
en: Daily task done: {0} challenge wins!
en.one: Daily task done: {0} challenge win!
ar: اكتملت المهمة اليومية: {0} انتصار في التحدي!
ar.zero: اكتملت المهمة اليومية: {0} انتصار في التحدي!
ar.one: اكتملت المهمة اليومية: {0} انتصار في التحدي!
ar.two: اكتملت المهمة اليومية: {0} انتصاران في التحدي!
ar.few: اكتملت المهمة اليومية: {0} انتصارات في التحدي!
ar.many: اكتملت المهمة اليومية: {0} انتصار في التحدي!
de: Tagesaufgabe erledigt: {0} Challenge-Siege!
de.one: Tagesaufgabe erledigt: {0} Challenge-Sieg!
es: ¡Tarea diaria completada: {0} victorias en desafíos!
es.one: ¡Tarea diaria completada: {0} victoria en desafíos!
es.many: ¡Tarea diaria completada: {0} de victorias en desafíos!
fr: Tâche du jour accomplie : {0} victoires en défi !
fr.one: Tâche du jour accomplie : {0} victoire en défi !
fr.many: Tâche du jour accomplie : {0} de victoires en défi !
hu: Napi feladat teljesítve: {0} kihívásgyőzelem!
hu.one: Napi feladat teljesítve: {0} kihívásgyőzelem!
id: Tugas harian selesai: {0} kemenangan tantangan!
it: Compito giornaliero completato: {0} vittorie nelle sfide!
it.one: Compito giornaliero completato: {0} vittoria nelle sfide!
it.many: Compito giornaliero completato: {0} di vittorie nelle sfide!
ja: デイリータスク達成：チャレンジで{0}勝！
ko: 일일 과제 완료: 도전 {0}승!
pt: Tarefa diária concluída: {0} vitórias em desafios!
pt.one: Tarefa diária concluída: {0} vitória em desafios!
pt.many: Tarefa diária concluída: {0} de vitórias em desafios!
ro: Sarcină zilnică îndeplinită: {0} de victorii în provocări!
ro.one: Sarcină zilnică îndeplinită: {0} victorie în provocări!
ro.few: Sarcină zilnică îndeplinită: {0} victorii în provocări!
ru: Ежедневное задание выполнено: {0} побед в испытаниях!
ru.one: Ежедневное задание выполнено: {0} победа в испытаниях!
ru.few: Ежедневное задание выполнено: {0} победы в испытаниях!
ru.many: Ежедневное задание выполнено: {0} побед в испытаниях!
th: ภารกิจรายวันสำเร็จ: ชนะชาเลนจ์ {0} ครั้ง!
vi: Hoàn thành nhiệm vụ ngày: {0} trận thắng thử thách!

@dailytask_levelpass_task2
en: Daily task done: {0} wins!
en.one: Daily task done: {0} win!
ar: اكتملت المهمة اليومية: {0} انتصار!
ar.zero: اكتملت المهمة اليومية: {0} انتصار!
ar.one: اكتملت المهمة اليومية: {0} انتصار!
ar.two: اكتملت المهمة اليومية: {0} انتصاران!
ar.few: اكتملت المهمة اليومية: {0} انتصارات!
ar.many: اكتملت المهمة اليومية: {0} انتصار!
de: Tagesaufgabe erledigt: {0} Siege!
de.one: Tagesaufgabe erledigt: {0} Sieg!
es: ¡Tarea diaria completada: {0} victorias!
es.one: ¡Tarea diaria completada: {0} victoria!
es.many: ¡Tarea diaria completada: {0} de victorias!
fr: Tâche du jour accomplie : {0} victoires !
fr.one: Tâche du jour accomplie : {0} victoire !
fr.many: Tâche du jour accomplie : {0} de victoires !
hu: Napi feladat teljesítve: {0} győzelem!
hu.one: Napi feladat teljesítve: {0} győzelem!
id: Tugas harian selesai: {0} kemenangan!
it: Compito giornaliero completato: {0} vittorie!
it.one: Compito giornaliero completato: {0} vittoria!
it.many: Compito giornaliero completato: {0} di vittorie!
ja: デイリータスク達成：{0}勝！
ko: 일일 과제 완료: {0}승!
pt: Tarefa diária concluída: {0} vitórias!
pt.one: Tarefa diária concluída: {0} vitória!
pt.many: Tarefa diária concluída: {0} de vitórias!
ro: Sarcină zilnică îndeplinită: {0} de victorii!
ro.one: Sarcină zilnică îndeplinită: {0} victorie!
ro.few: Sarcină zilnică îndeplinită: {0} victorii!
ru: Ежедневное задание выполнено: {0} побед!
ru.one: Ежедневное задание выполнено: {0} победа!
ru.few: Ежедневное задание выполнено: {0} победы!
ru.many: Ежедневное задание выполнено: {0} побед!
th: ภารกิจรายวันสำเร็จ: ชนะ {0} ครั้ง!
vi: Hoàn thành nhiệm vụ ngày: {0} trận thắng!

@star_chest_tips
en: Collect {0} more stars to open the chest.
en.one: Collect {0} more star to open the chest.
ar: اجمع {0} نجمة إضافية لفتح الصندوق.
ar.zero: اجمع {0} نجمة إضافية لفتح الصندوق.
ar.one: اجمع {0} نجمة إضافية لفتح الصندوق.
ar.two: اجمع {0} نجمتين إضافيتين لفتح الصندوق.
ar.few: اجمع {0} نجوم إضافية لفتح الصندوق.
ar.many: اجمع {0} نجمة إضافية لفتح الصندوق.
de: Sammle noch {0} Sterne, um die Truhe zu öffnen.
de.one: Sammle noch {0} Stern, um die Truhe zu öffnen.
es: Consigue {0} estrellas más para abrir el cofre.
es.one: Consigue {0} estrella más para abrir el cofre.
es.many: Consigue {0} de estrellas más para abrir el cofre.
fr: Récolte encore {0} étoiles pour ouvrir le coffre.
fr.one: Récolte encore {0} étoile pour ouvrir le coffre.
fr.many: Récolte encore {0} d'étoiles pour ouvrir le coffre.
hu: Gyűjts még {0} csillagot a láda kinyitásához.
hu.one: Gyűjts még {0} csillagot a láda kinyitásához.
id: Kumpulkan {0} bintang lagi untuk membuka peti.
it: Raccogli altre {0} stelle per aprire lo scrigno.
it.one: Raccogli ancora {0} stella per aprire lo scrigno.
it.many: Raccogli altre {0} di stelle per aprire lo scrigno.
ja: あと{0}個の星を集めると宝箱が開きます。
ko: 별을 {0}개 더 모으면 상자를 열 수 있습니다.
pt: Colete mais {0} estrelas para abrir o baú.
pt.one: Colete mais {0} estrela para abrir o baú.
pt.many: Colete mais {0} de estrelas para abrir o baú.
ro: Mai adună {0} de stele ca să deschizi cufărul.
ro.one: Mai adună {0} stea ca să deschizi cufărul.
ro.few: Mai adună {0} stele ca să deschizi cufărul.
ru: Соберите ещё {0} звёзд, чтобы открыть сундук.
ru.one: Соберите ещё {0} звезду, чтобы открыть сундук.
ru.few: Соберите ещё {0} звезды, чтобы открыть сундук.
ru.many: Соберите ещё {0} звёзд, чтобы открыть сундук.
th: สะสมดาวอีก {0} ดวงเพื่อเปิดหีบ
vi: Thu thập thêm {0} ngôi sao để mở rương.

@garden_locked_intro
en: Win {0} more deals to unlock the garden.
en.one: Win {0} more deal to unlock the garden.
ar: افز في {0} توزيعة أخرى لفتح الحديقة.
ar.zero: افز في {0} توزيعة أخرى لفتح الحديقة.
ar.one: افز في {0} توزيعة أخرى لفتح الحديقة.
ar.two: افز في {0} توزيعتين أخريين لفتح الحديقة.
ar.few: افز في {0} توزيعات أخرى لفتح الحديقة.
ar.many: افز في {0} توزيعة أخرى لفتح الحديقة.
de: Gewinne noch {0} Spiele, um den Garten freizuschalten.
de.one: Gewinne noch {0} Spiel, um den Garten freizuschalten.
es: Gana {0} partidas más para desbloquear el jardín.
es.one: Gana {0} partida más para desbloquear el jardín.
es.many: Gana {0} de partidas más para desbloquear el jardín.
fr: Gagne encore {0} donnes pour débloquer le jardin.
fr.one: Gagne encore {0} donne pour débloquer le jardin.
fr.many: Gagne encore {0} de donnes pour débloquer le jardin.
hu: Nyerj még {0} osztást a kert feloldásához.
hu.one: Nyerj még {0} osztást a kert feloldásához.
id: Menangkan {0} permainan lagi untuk membuka taman.
it: Vinci altre {0} partite per sbloccare il giardino.
it.one: Vinci ancora {0} partita per sbloccare il giardino.
it.many: Vinci altre {0} di partite per sbloccare il giardino.
ja: あと{0}回勝利すると庭園が解放されます。
ko: {0}번 더 이기면 정원이 열립니다.
pt: Vença mais {0} partidas para desbloquear o jardim.
pt.one: Vença mais {0} partida para desbloquear o jardim.
pt.many: Vença mais {0} de partidas para desbloquear o jardim.
ro: Mai câștigă {0} de jocuri ca să deblochezi grădina.
ro.one: Mai câștigă {0} joc ca să deblochezi grădina.
ro.few: Mai câștigă {0} jocuri ca să deblochezi grădina.
ru: Выиграйте ещё {0} раздач, чтобы открыть сад.
ru.one: Выиграйте ещё {0} раздачу, чтобы открыть сад.
ru.few: Выиграйте ещё {0} раздачи, чтобы открыть сад.
ru.many: Выиграйте ещё {0} раздач, чтобы открыть сад.
th: ชนะอีก {0} เกมเพื่อปลดล็อกสวน
vi: Thắng thêm {0} ván để mở khóa khu vườn.

@garden_unlock_next_intro
en: Finish the current garden to unlock this one.
ar: أكمل الحديقة الحالية لفتح هذه الحديقة.
de: Vollende den aktuellen Garten, um diesen freizuschalten.
es: Termina el jardín actual para desbloquear este.
fr: Termine le jardin actuel pour débloquer celui-ci.
hu: Fejezd be a mostani kertet, hogy ezt feloldd.
id: Selesaikan taman saat ini untuk membuka taman ini.
it: Completa il giardino attuale per sbloccare questo.
ja: 現在の庭園を完成させると、この庭園が解放されます。
ko: 현재 정원을 완성하면 이 정원이 열립니다.
pt: Conclua o jardim atual para desbloquear este.
ro: Termină grădina actuală ca să o deblochezi pe aceasta.
ru: Завершите текущий сад, чтобы открыть этот.
th: ทำสวนปัจจุบันให้เสร็จเพื่อปลดล็อกสวนนี้
vi: Hoàn thành khu vườn hiện tại để mở khóa khu vườn này.

@download_size_b
en: {0} B
ar: {0} بايت
de: ={0} B
es: ={0} B
fr: {0} o
hu: ={0} B
id: ={0} B
it: ={0} B
ja: ={0} B
ko: ={0} B
pt: ={0} B
ro: ={0} B
ru: {0} Б
th: {0} ไบต์
vi: ={0} B

@download_size_kb
en: {0} KB
ar: {0} كيلوبايت
de: ={0} KB
es: ={0} KB
fr: {0} Ko
hu: ={0} KB
id: ={0} KB
it: ={0} KB
ja: ={0} KB
ko: ={0} KB
pt: ={0} KB
ro: ={0} KB
ru: {0} КБ
th: ={0} KB
vi: ={0} KB

@download_size_mb
en: {0} MB
ar: {0} ميغابايت
de: ={0} MB
es: ={0} MB
fr: {0} Mo
hu: ={0} MB
id: ={0} MB
it: ={0} MB
ja: ={0} MB
ko: ={0} MB
pt: ={0} MB
ro: ={0} MB
ru: {0} МБ
th: ={0} MB
vi: ={0} MB

@download_size_gb
en: {0} GB
ar: {0} غيغابايت
de: ={0} GB
es: ={0} GB
fr: {0} Go
hu: ={0} GB
id: ={0} GB
it: ={0} GB
ja: ={0} GB
ko: ={0} GB
pt: ={0} GB
ro: ={0} GB
ru: {0} ГБ
th: ={0} GB
vi: ={0} GB

@download_size_tb
en: {0} TB
ar: {0} تيرابايت
de: ={0} TB
es: ={0} TB
fr: {0} To
hu: ={0} TB
id: ={0} TB
it: ={0} TB
ja: ={0} TB
ko: ={0} TB
pt: ={0} TB
ro: ={0} TB
ru: {0} ТБ
th: ={0} TB
vi: ={0} TB

@download_size_pb
en: {0} PB
ar: {0} بيتابايت
de: ={0} PB
es: ={0} PB
fr: {0} Po
hu: ={0} PB
id: ={0} PB
it: ={0} PB
ja: ={0} PB
ko: ={0} PB
pt: ={0} PB
ro: ={0} PB
ru: {0} ПБ
th: ={0} PB
vi: ={0} PB

@download_size_eb
en: {0} EB
ar: {0} إكسابايت
de: ={0} EB
es: ={0} EB
fr: {0} Eo
hu: ={0} EB
id: ={0} EB
it: ={0} EB
ja: ={0} EB
ko: ={0} EB
pt: ={0} EB
ro: ={0} EB
ru: {0} ЭБ
th: ={0} EB
vi: ={0} EB

@download_desc
en: Download {0} of extra content?
ar: هل تريد تنزيل {0} من المحتوى الإضافي؟
de: {0} zusätzliche Inhalte herunterladen?
es: ¿Descargar {0} de contenido adicional?
fr: Télécharger {0} de contenu supplémentaire ?
hu: Letöltesz {0} további tartalmat?
id: Unduh konten tambahan sebesar {0}?
it: Scaricare {0} di contenuti aggiuntivi?
ja: 追加コンテンツ（{0}）をダウンロードしますか？
ko: 추가 콘텐츠 {0}을(를) 다운로드할까요?
pt: Baixar {0} de conteúdo extra?
ro: Descarci {0} de conținut suplimentar?
ru: Загрузить дополнительные материалы ({0})?
th: ดาวน์โหลดเนื้อหาเพิ่มเติมขนาด {0} หรือไม่?
vi: Tải xuống {0} nội dung bổ sung?

@player_bag_unlock_gamebg_tip_content
en: Keep winning deals to unlock this background.
ar: واصل الفوز بالتوزيعات لفتح هذه الخلفية.
de: Gewinne weiter Spiele, um diesen Hintergrund freizuschalten.
es: Sigue ganando partidas para desbloquear este fondo.
fr: Continue de gagner des donnes pour débloquer cet arrière-plan.
hu: Nyerj további osztásokat a háttér feloldásához.
id: Terus menangkan permainan untuk membuka latar belakang ini.
it: Continua a vincere partite per sbloccare questo sfondo.
ja: 勝利を重ねてこの背景を解放しましょう。
ko: 게임에서 계속 이기면 이 배경이 열립니다.
pt: Continue vencendo partidas para desbloquear este plano de fundo.
ro: Continuă să câștigi jocuri ca să deblochezi acest fundal.
ru: Продолжайте выигрывать, чтобы открыть этот фон.
th: ชนะต่อไปเรื่อยๆ เพื่อปลดล็อกพื้นหลังนี้
vi: Tiếp tục thắng để mở khóa hình nền này.

@vipconfirm_content
en: Your VIP membership has expired. Renew it to keep your daily rewards.
ar: انتهت عضوية كبار الشخصيات. جدّدها للاحتفاظ بمكافآتك اليومية.
de: Deine VIP-Mitgliedschaft ist abgelaufen. Verlängere sie, um deine täglichen Belohnungen zu behalten.
es: Tu membresía VIP ha caducado. Renuévala para conservar tus recompensas diarias.
fr: Ton abonnement VIP a expiré. Renouvelle-le pour garder tes récompenses quotidiennes.
hu: A VIP-tagságod lejárt. Újítsd meg, hogy megmaradjanak a napi jutalmaid.
id: Keanggotaan VIP kamu telah berakhir. Perpanjang untuk tetap mendapat hadiah harian.
it: Il tuo abbonamento VIP è scaduto. Rinnovalo per continuare a ricevere i premi giornalieri.
ja: VIP会員の期限が切れました。更新するとデイリー報酬を引き続き受け取れます。
ko: VIP 멤버십이 만료되었습니다. 갱신하면 일일 보상을 계속 받을 수 있습니다.
pt: Sua assinatura VIP expirou. Renove para continuar recebendo recompensas diárias.
ro: Abonamentul VIP a expirat. Reînnoiește-l ca să păstrezi recompensele zilnice.
ru: Срок VIP-статуса истёк. Продлите его, чтобы сохранить ежедневные награды.
th: สมาชิก VIP ของคุณหมดอายุแล้ว ต่ออายุเพื่อรับรางวัลรายวันต่อ
vi: Tư cách thành viên VIP đã hết hạn. Hãy gia hạn để tiếp tục nhận thưởng hằng ngày.

@game_notice_temporary_data
en: Your game is saved in a temporary folder and may be lost.
ar: تُحفظ لعبتك في مجلد مؤقت وقد تضيع.
de: Dein Spiel wird in einem temporären Ordner gespeichert und kann verloren gehen.
es: Tu partida se guarda en una carpeta temporal y podría perderse.
fr: Ta partie est enregistrée dans un dossier temporaire et pourrait être perdue.
hu: A játékod egy ideiglenes mappába mentődik, és elveszhet.
id: Permainanmu disimpan di folder sementara dan bisa hilang.
it: La tua partita viene salvata in una cartella temporanea e potrebbe andare persa.
ja: ゲームは一時フォルダーに保存されているため、失われる可能性があります。
ko: 게임이 임시 폴더에 저장되어 있어 사라질 수 있습니다.
pt: Sua partida é salva em uma pasta temporária e pode ser perdida.
ro: Jocul tău este salvat într-un dosar temporar și se poate pierde.
ru: Игра сохраняется во временную папку и может быть потеряна.
th: เกมของคุณถูกบันทึกไว้ในโฟลเดอร์ชั่วคราวและอาจสูญหายได้
vi: Trò chơi của bạn được lưu trong thư mục tạm thời và có thể bị mất.
""";
}
