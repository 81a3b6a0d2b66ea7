/*
 * Carries the labels a player sees around a deal: the score bar and buttons, the pause, defeat,
 * victory and leave windows, and the title of the rules. All of them sit in one constant of key
 * blocks, which stays plain text until other code splits it by key and language. Some labels
 * borrow the wording of another key, so the same action reads alike in different windows. Others
 * keep a numbered slot that has to be filled before display.
 */
namespace Spider.ContentGen.Data.Texts;

/// <summary>Labels of the card game's bars and windows, in every display language.</summary>
internal static class TextsScreens
{
    /// <summary>
    /// This is not an interpolated string, so {0} stays in the text as a slot for later formatting.
    /// The multiplication sign is already part of win_free and win_video: an argument of 2 gives
    /// "Claim ×2 free", so the caller passes the bare number. The square brackets in
    /// leave_rewards_lost are also literal, and Passport as the argument gives "[Passport] will be
    /// lost." By contrast, lose_use_coin has the price 150 written into all fifteen languages, so a
    /// new price needs fifteen edits. leave_continue follows pause_continue in this same string,
    /// and rewording that one changes both windows.
    /// </summary>
    public const string Blocks = """
@game_score
en: Score
ar: النقاط
de: Punkte
es: Puntos
fr: =Score
hu: Pontszám
id: Skor
it: Punteggio
ja: スコア
ko: 점수
pt: Pontuação
ro: Scor
ru: Очки
th: คะแนน
vi: Điểm

@game_time
en: Time
ar: الوقت
de: Zeit
es: Tiempo
fr: Temps
hu: Idő
id: Waktu
it: Tempo
ja: タイム
ko: 시간
pt: Tempo
ro: Timp
ru: Время
th: เวลา
vi: Thời gian

@game_moves
en: Moves
ar: الحركات
de: Züge
es: Movimientos
fr: Coups
hu: Lépések
id: Langkah
it: Mosse
ja: 手数
ko: 이동
pt: Jogadas
ro: Mutări
ru: Ходы
th: ตาเดิน
vi: Nước đi

@game_btn_hint
en: Hint
ar: تلميح
de: Tipp
es: Pista
fr: Indice
hu: Tipp
id: Petunjuk
it: Aiuto
ja: ヒント
ko: 힌트
pt: Dica
ro: Indiciu
ru: Подсказка
th: คำใบ้
vi: Gợi ý

@game_btn_undo
en: Undo
ar: تراجع
de: Zurück
es: Deshacer
fr: Annuler
hu: Vissza
id: Urungkan
it: Annulla
ja: 元に戻す
ko: 실행 취소
pt: Desfazer
ro: Anulează
ru: Отменить
th: เลิกทำ
vi: Hoàn tác

@game_btn_pause
en: Pause
ar: إيقاف مؤقت
de: =Pause
es: Pausa
fr: =Pause
hu: Szünet
id: Jeda
it: Pausa
ja: 一時停止
ko: 일시정지
pt: Pausa
ro: Pauză
ru: Пауза
th: หยุดชั่วคราว
vi: Tạm dừng

@game_btn_magic
en: Wand
ar: العصا
de: Zauberstab
es: Varita
fr: Baguette
hu: Pálca
id: Tongkat
it: Bacchetta
ja: 魔法の杖
ko: 지팡이
pt: Varinha
ro: Baghetă
ru: Палочка
th: ไม้กายสิทธิ์
vi: Đũa phép

@game_btn_collect
en: Collect
ar: اجمع
de: Einsammeln
es: Recoger
fr: Ramasser
hu: Begyűjtés
id: Kumpulkan
it: Raccogli
ja: 回収
ko: 모으기
pt: Recolher
ro: Adună
ru: Собрать
th: เก็บ
vi: Thu gom

@game_skip
en: Skip
ar: تخطٍّ
de: Überspringen
es: Saltar
fr: Passer
hu: Kihagyás
id: Lewati
it: Salta
ja: スキップ
ko: 건너뛰기
pt: Pular
ro: Sari
ru: Пропустить
th: ข้าม
vi: Bỏ qua

@pause_title
en: Paused
ar: متوقفة مؤقتًا
de: Pausiert
es: En pausa
fr: En pause
hu: Szüneteltetve
id: Dijeda
it: In pausa
ja: 一時停止中
ko: 일시정지됨
pt: Pausado
ro: Pauză
ru: Пауза в игре
th: หยุดชั่วคราวอยู่
vi: Đã tạm dừng

@pause_new_deal = navigation_play_newdeal

@pause_replay
en: Replay
ar: إعادة اللعب
de: Nochmal spielen
es: Repetir
fr: Rejouer
hu: Újrajátszás
id: Main ulang
it: Rigioca
ja: もう一度
ko: 다시 하기
pt: Jogar de novo
ro: Rejoacă
ru: Переиграть
th: เล่นซ้ำ
vi: Chơi lại

@pause_random
en: Random deal
ar: توزيع عشوائي
de: Zufälliges Spiel
es: Partida aleatoria
fr: Donne au hasard
hu: Véletlen osztás
id: Permainan acak
it: Partita casuale
ja: ランダムなゲーム
ko: 무작위 게임
pt: Jogo aleatório
ro: Joc aleatoriu
ru: Случайная раздача
th: แจกไพ่แบบสุ่ม
vi: Ván ngẫu nhiên

@pause_home
en: Home
ar: الرئيسية
de: Startseite
es: Inicio
fr: Accueil
hu: Főoldal
id: Beranda
it: Menu principale
ja: ホーム
ko: 홈
pt: Início
ro: Acasă
ru: Главная
th: หน้าหลัก
vi: Trang chủ

@pause_continue
en: Continue
ar: متابعة
de: Weiter
es: Continuar
fr: Continuer
hu: Folytatás
id: Lanjutkan
it: Continua
ja: 続ける
ko: 계속
pt: Continuar
ro: Continuă
ru: Продолжить
th: เล่นต่อ
vi: Tiếp tục

@lose_title
en: No moves left
ar: لا توجد حركات متبقية
de: Keine Züge mehr
es: No quedan movimientos
fr: Plus aucun coup
hu: Nincs több lépés
id: Tidak ada langkah lagi
it: Nessuna mossa rimasta
ja: 動かせる手がありません
ko: 더 이상 이동할 수 없습니다
pt: Sem jogadas restantes
ro: Nu mai sunt mutări
ru: Ходов не осталось
th: ไม่มีตาเดินเหลือแล้ว
vi: Hết nước đi

@lose_use_magic
en: Use a wand
ar: استخدم عصا
de: Zauberstab nutzen
es: Usar una varita
fr: Utiliser une baguette
hu: Pálca használata
id: Pakai tongkat
it: Usa una bacchetta
ja: 杖を使う
ko: 지팡이 사용
pt: Usar uma varinha
ro: Folosește o baghetă
ru: Использовать палочку
th: ใช้ไม้กายสิทธิ์
vi: Dùng đũa phép

@lose_use_coin
en: Wand for 150 coins
ar: عصا مقابل 150 عملة
de: Zauberstab für 150 Münzen
es: Varita por 150 monedas
fr: Baguette pour 150 pièces
hu: Pálca 150 érméért
id: Tongkat seharga 150 koin
it: Bacchetta per 150 monete
ja: 150コインで杖
ko: 코인 150개로 지팡이
pt: Varinha por 150 moedas
ro: Baghetă pentru 150 de monede
ru: Палочка за 150 монет
th: ไม้กายสิทธิ์ 150 เหรียญ
vi: Đũa phép giá 150 xu

@lose_watch_video
en: Wand for a video
ar: عصا مقابل فيديو
de: Zauberstab für ein Video
es: Varita por un vídeo
fr: Baguette contre une vidéo
hu: Pálca egy videóért
id: Tongkat dengan menonton video
it: Bacchetta con un video
ja: 動画を見て杖
ko: 동영상 보고 지팡이
pt: Varinha por um vídeo
ro: Baghetă pentru un videoclip
ru: Палочка за видео
th: ดูวิดีโอรับไม้กายสิทธิ์
vi: Xem video nhận đũa phép

@magic_title = item_name_magic_wand

@win_title
en: You won!
ar: لقد فزت!
de: Gewonnen!
es: ¡Has ganado!
fr: Tu as gagné !
hu: Nyertél!
id: Kamu menang!
it: Hai vinto!
ja: 勝利！
ko: 승리!
pt: Você venceu!
ro: Ai câștigat!
ru: Победа!
th: คุณชนะ!
vi: Bạn đã thắng!

@win_claim
en: Claim
ar: استلام
de: Einsammeln
es: Reclamar
fr: Récupérer
hu: Átvétel
id: Ambil
it: Riscuoti
ja: 受け取る
ko: 받기
pt: Resgatar
ro: Revendică
ru: Забрать
th: รับ
vi: Nhận

@win_free
en: Claim ×{0} free
ar: استلم ×{0} مجانًا
de: ×{0} gratis einsammeln
es: Reclamar ×{0} gratis
fr: Récupérer ×{0} gratuitement
hu: ×{0} átvétele ingyen
id: Ambil ×{0} gratis
it: Riscuoti ×{0} gratis
ja: 無料で×{0}受け取る
ko: 무료로 ×{0} 받기
pt: Resgatar ×{0} grátis
ro: Revendică ×{0} gratuit
ru: Забрать ×{0} бесплатно
th: รับ ×{0} ฟรี
vi: Nhận ×{0} miễn phí

@win_video
en: Claim ×{0} (video)
ar: استلم ×{0} (فيديو)
de: ×{0} einsammeln (Video)
es: Reclamar ×{0} (vídeo)
fr: Récupérer ×{0} (vidéo)
hu: ×{0} átvétele (videó)
id: Ambil ×{0} (video)
it: Riscuoti ×{0} (video)
ja: ×{0}受け取る（動画）
ko: ×{0} 받기 (동영상)
pt: Resgatar ×{0} (vídeo)
ro: Revendică ×{0} (videoclip)
ru: Забрать ×{0} (видео)
th: รับ ×{0} (วิดีโอ)
vi: Nhận ×{0} (video)

@win_best
en: Best!
ar: الأفضل!
de: Bestwert!
es: ¡Récord!
fr: Record !
hu: Rekord!
id: Terbaik!
it: Record!
ja: ベスト！
ko: 최고 기록!
pt: Recorde!
ro: Record!
ru: Рекорд!
th: ดีที่สุด!
vi: Kỷ lục!

@leave_title
en: Leave the deal?
ar: هل تريد مغادرة التوزيعة؟
de: Spiel verlassen?
es: ¿Abandonar la partida?
fr: Quitter la donne ?
hu: Kilépsz az osztásból?
id: Tinggalkan permainan?
it: Abbandonare la partita?
ja: このゲームをやめますか？
ko: 게임을 나갈까요?
pt: Sair da partida?
ro: Părăsești jocul?
ru: Покинуть раздачу?
th: ออกจากเกมนี้ไหม?
vi: Rời ván bài?

@leave_rewards_lost
en: [{0}] will be lost.
ar: ستفقد [{0}].
de: [{0}] gehen verloren.
es: Se perderá [{0}].
fr: [{0}] sera perdu.
hu: [{0}] elvész.
id: [{0}] akan hilang.
it: [{0}] andrà perso.
ja: [{0}] は失われます。
ko: [{0}]을(를) 잃게 됩니다.
pt: [{0}] será perdido.
ro: [{0}] se va pierde.
ru: [{0}] будет потеряно.
th: [{0}] จะหายไป
vi: [{0}] sẽ bị mất.

@leave_reward_1
en: Passport
ar: جواز سفر
de: Reisepass
es: Pasaporte
fr: Passeport
hu: Útlevél
id: Paspor
it: Passaporto
ja: パスポート
ko: 여권
pt: Passaporte
ro: Pașaport
ru: Паспорт
th: พาสปอร์ต
vi: Hộ chiếu

@leave_reward_2
en: Puzzle piece
ar: قطعة أحجية
de: Puzzleteil
es: Pieza de puzle
fr: Pièce de puzzle
hu: Kirakósdarab
id: Kepingan puzzle
it: Tessera del puzzle
ja: パズルのピース
ko: 퍼즐 조각
pt: Peça de quebra-cabeça
ro: Piesă de puzzle
ru: Фрагмент пазла
th: ชิ้นจิ๊กซอว์
vi: Mảnh ghép

@leave_continue = pause_continue

@common_close
en: Close
ar: إغلاق
de: Schließen
es: Cerrar
fr: Fermer
hu: Bezárás
id: Tutup
it: Chiudi
ja: 閉じる
ko: 닫기
pt: Fechar
ro: Închide
ru: Закрыть
th: ปิด
vi: Đóng

@game_rule_title
en: How to play
ar: طريقة اللعب
de: So wird gespielt
es: Cómo se juega
fr: Comment jouer
hu: Játékszabályok
id: Cara bermain
it: Come si gioca
ja: 遊び方
ko: 게임 방법
pt: Como jogar
ro: Cum se joacă
ru: Как играть
th: วิธีเล่น
vi: Cách chơi
""";
}
