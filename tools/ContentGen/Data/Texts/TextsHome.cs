/*
 * Supplies the wording of the home screen entries and of the settings, language, statistics and
 * avatar windows as one constant string, with no logic of its own. Blocks is a small line-based
 * text format: a line starting with @ names a key, and the lines below it give one text per
 * language code. The code that reads the string has to split it on that layout, so line breaks,
 * blank lines and prefixes are data and not mere formatting. Nothing here checks the layout when
 * the class compiles, so a misspelt code or a missing language line still builds.
 */
namespace Spider.ContentGen.Data.Texts;

/// <summary>Texts of the home screen's entries, the settings, language, statistics and profile windows.</summary>
internal static class TextsHome
{
    /// <summary>
    /// Each full entry has fifteen lines in one order: en first, then the other codes
    /// alphabetically from ar to vi. An equals sign stands before a text that matches the English
    /// letter for letter, as in "de: =VIP" or "it: =Pass", while "fr: Passe" differs and has none;
    /// keep to this when editing. The entry setting_statistics has no language lines: it names
    /// statistics_title, the entry just above it, so that wording is written once and renaming that
    /// key means changing both lines. The suit keys end in 1, 2 and 4, so a key built with 3
    /// matches no entry.
    /// </summary>
    public const string Blocks = """
@home_entry_daily_tasks
en: Daily tasks
ar: المهام اليومية
de: Tagesaufgaben
es: Tareas diarias
fr: Tâches du jour
hu: Napi feladatok
id: Tugas harian
it: Compiti
ja: デイリータスク
ko: 일일 과제
pt: Tarefas
ro: Sarcini
ru: Задания дня
th: ภารกิจประจำวัน
vi: Nhiệm vụ ngày

@home_entry_vip
en: VIP
ar: =VIP
de: =VIP
es: =VIP
fr: =VIP
hu: =VIP
id: =VIP
it: =VIP
ja: =VIP
ko: =VIP
pt: =VIP
ro: =VIP
ru: =VIP
th: =VIP
vi: =VIP

@home_entry_free_coins
en: Free coins
ar: عملات مجانية
de: Gratismünzen
es: Monedas gratis
fr: Pièces gratuites
hu: Ingyen érmék
id: Koin gratis
it: Monete gratis
ja: 無料コイン
ko: 무료 코인
pt: Moedas grátis
ro: Monede gratuite
ru: Монеты даром
th: เหรียญฟรี
vi: Xu miễn phí

@home_entry_spin
en: Lucky wheel
ar: عجلة الحظ
de: Glücksrad
es: Ruleta
fr: Roue
hu: Szerencsekerék
id: Roda untung
it: Ruota
ja: ルーレット
ko: 행운의 룰렛
pt: Roda da sorte
ro: Roata
ru: Колесо удачи
th: วงล้อ
vi: Vòng quay

@home_entry_passport
en: Pass
ar: التذكرة
de: =Pass
es: Pase
fr: Passe
hu: Bérlet
id: Tiket
it: =Pass
ja: パス
ko: 패스
pt: Passe
ro: Permis
ru: Пропуск
th: บัตรผ่าน
vi: Vé

@home_entry_garden
en: Garden
ar: الحديقة
de: Garten
es: Jardín
fr: Jardin
hu: Kert
id: Taman
it: Giardino
ja: 庭園
ko: 정원
pt: Jardim
ro: Grădină
ru: Сад
th: สวน
vi: Khu vườn

@setting_title
en: Settings
ar: الإعدادات
de: Einstellungen
es: Ajustes
fr: Réglages
hu: Beállítások
id: Pengaturan
it: Impostazioni
ja: 設定
ko: 설정
pt: Configurações
ro: Setări
ru: Настройки
th: การตั้งค่า
vi: Cài đặt

@setting_sound
en: Sound and music
ar: الصوت والموسيقى
de: Ton und Musik
es: Sonido y música
fr: Son et musique
hu: Hang és zene
id: Suara dan musik
it: Suoni e musica
ja: サウンドと音楽
ko: 소리와 음악
pt: Som e música
ro: Sunet și muzică
ru: Звук и музыка
th: เสียงและดนตรี
vi: Âm thanh và nhạc

@setting_left_hand
en: Left-handed
ar: وضع اليد اليسرى
de: Linkshänder
es: Modo zurdo
fr: Mode gaucher
hu: Balkezes mód
id: Mode kidal
it: Modalità mancini
ja: 左利きモード
ko: 왼손 모드
pt: Modo canhoto
ro: Mod stângaci
ru: Для левшей
th: โหมดคนถนัดซ้าย
vi: Chế độ tay trái

@setting_auto_hints
en: Automatic hints
ar: تلميحات تلقائية
de: Automatische Tipps
es: Pistas automáticas
fr: Indices automatiques
hu: Automatikus tippek
id: Petunjuk otomatis
it: Suggerimenti automatici
ja: 自動ヒント
ko: 자동 힌트
pt: Dicas automáticas
ro: Indicii automate
ru: Автоподсказки
th: คำใบ้อัตโนมัติ
vi: Gợi ý tự động

@setting_fixed_toolbar
en: Fixed toolbar
ar: شريط أدوات ثابت
de: Feste Werkzeugleiste
es: Barra fija
fr: Barre d'outils fixe
hu: Rögzített eszköztár
id: Bilah alat tetap
it: Barra fissa
ja: ツールバー固定
ko: 도구 모음 고정
pt: Barra fixa
ro: Bară fixă
ru: Закрепить панель
th: แถบเครื่องมือคงที่
vi: Cố định thanh công cụ

@setting_show_time
en: Show the clock
ar: إظهار الوقت
de: Uhr anzeigen
es: Mostrar el reloj
fr: Afficher l'horloge
hu: Óra mutatása
id: Tampilkan jam
it: Mostra l'orologio
ja: 時間を表示
ko: 시간 표시
pt: Mostrar o relógio
ro: Arată ceasul
ru: Показывать время
th: แสดงเวลา
vi: Hiện đồng hồ

@setting_skip_win_anim
en: Skip win animations
ar: تخطي رسوم الفوز
de: Siegesanimation überspringen
es: Omitir animación de victoria
fr: Passer l'animation de victoire
hu: Győzelmi animáció kihagyása
id: Lewati animasi menang
it: Salta l'animazione di vittoria
ja: 勝利演出をスキップ
ko: 승리 연출 건너뛰기
pt: Pular animação de vitória
ro: Sari peste animația victoriei
ru: Без анимации победы
th: ข้ามแอนิเมชันชนะ
vi: Bỏ qua hiệu ứng thắng

@setting_download_no_prompt
en: Download without asking
ar: التنزيل دون سؤال
de: Ohne Nachfrage laden
es: Descargar sin preguntar
fr: Télécharger sans demander
hu: Letöltés kérdezés nélkül
id: Unduh tanpa bertanya
it: Scarica senza chiedere
ja: 確認せずにダウンロード
ko: 묻지 않고 다운로드
pt: Baixar sem perguntar
ro: Descarcă fără întrebare
ru: Загружать без вопроса
th: ดาวน์โหลดโดยไม่ถาม
vi: Tải về không cần hỏi

@setting_suit_1
en: 1 suit
ar: نوع واحد
de: 1 Farbe
es: 1 palo
fr: 1 couleur
hu: 1 szín
id: 1 jenis
it: 1 seme
ja: 1スート
ko: 1무늬
pt: 1 naipe
ro: 1 culoare
ru: 1 масть
th: 1 ดอก
vi: 1 chất

@setting_suit_2
en: 2 suits
ar: نوعان
de: 2 Farben
es: 2 palos
fr: 2 couleurs
hu: 2 szín
id: 2 jenis
it: 2 semi
ja: 2スート
ko: 2무늬
pt: 2 naipes
ro: 2 culori
ru: 2 масти
th: 2 ดอก
vi: 2 chất

@setting_suit_4
en: 4 suits
ar: أربعة أنواع
de: 4 Farben
es: 4 palos
fr: 4 couleurs
hu: 4 szín
id: 4 jenis
it: 4 semi
ja: 4スート
ko: 4무늬
pt: 4 naipes
ro: 4 culori
ru: 4 масти
th: 4 ดอก
vi: 4 chất

@setting_language
en: Language
ar: اللغة
de: Sprache
es: Idioma
fr: Langue
hu: Nyelv
id: Bahasa
it: Lingua
ja: 言語
ko: 언어
pt: Idioma
ro: Limba
ru: Язык
th: ภาษา
vi: Ngôn ngữ

@setting_quit
en: Quit the game
ar: الخروج من اللعبة
de: Spiel beenden
es: Salir del juego
fr: Quitter le jeu
hu: Kilépés a játékból
id: Keluar dari game
it: Esci dal gioco
ja: ゲームを終了
ko: 게임 종료
pt: Sair do jogo
ro: Ieși din joc
ru: Выйти из игры
th: ออกจากเกม
vi: Thoát trò chơi

@statistics_title
en: Statistics
ar: الإحصائيات
de: Statistik
es: Estadísticas
fr: Statistiques
hu: Statisztika
id: Statistik
it: Statistiche
ja: 統計
ko: 통계
pt: Estatísticas
ro: Statistici
ru: Статистика
th: สถิติ
vi: Thống kê

@setting_statistics = statistics_title

@statistics_games_won
en: Games won
ar: الألعاب الفائزة
de: Gewonnene Spiele
es: Partidas ganadas
fr: Parties gagnées
hu: Megnyert játékok
id: Permainan menang
it: Partite vinte
ja: 勝利数
ko: 승리한 게임
pt: Partidas ganhas
ro: Jocuri câștigate
ru: Победы
th: เกมที่ชนะ
vi: Ván thắng

@statistics_games_started
en: Games played
ar: الألعاب الملعوبة
de: Gespielte Spiele
es: Partidas jugadas
fr: Parties jouées
hu: Lejátszott játékok
id: Permainan dimainkan
it: Partite giocate
ja: プレイ数
ko: 플레이한 게임
pt: Partidas jogadas
ro: Jocuri jucate
ru: Сыграно партий
th: เกมที่เล่น
vi: Ván đã chơi

@statistics_win_rate
en: Win rate
ar: نسبة الفوز
de: Gewinnquote
es: Porcentaje de victorias
fr: Taux de victoire
hu: Győzelmi arány
id: Rasio menang
it: Percentuale di vittorie
ja: 勝率
ko: 승률
pt: Taxa de vitórias
ro: Rata de câștig
ru: Доля побед
th: อัตราชนะ
vi: Tỉ lệ thắng

@statistics_fastest_win
en: Fastest win
ar: أسرع فوز
de: Schnellster Sieg
es: Victoria más rápida
fr: Victoire la plus rapide
hu: Leggyorsabb győzelem
id: Menang tercepat
it: Vittoria più rapida
ja: 最速勝利
ko: 최단 승리
pt: Vitória mais rápida
ro: Cea mai rapidă victorie
ru: Быстрейшая победа
th: ชนะเร็วที่สุด
vi: Thắng nhanh nhất

@statistics_fewest_moves
en: Fewest moves
ar: أقل عدد من الحركات
de: Wenigste Züge
es: Menos movimientos
fr: Moins de coups
hu: Legkevesebb lépés
id: Langkah tersedikit
it: Meno mosse
ja: 最少手数
ko: 최소 이동
pt: Menos jogadas
ro: Cele mai puține mutări
ru: Меньше всего ходов
th: จำนวนตาน้อยที่สุด
vi: Ít nước nhất

@statistics_highest_score
en: Highest score
ar: أعلى نتيجة
de: Höchste Punktzahl
es: Puntuación máxima
fr: Meilleur score
hu: Legmagasabb pontszám
id: Skor tertinggi
it: Punteggio massimo
ja: 最高スコア
ko: 최고 점수
pt: Maior pontuação
ro: Cel mai mare scor
ru: Лучший счёт
th: คะแนนสูงสุด
vi: Điểm cao nhất

@statistics_total_time
en: Total time
ar: الوقت الإجمالي
de: Gesamtzeit
es: Tiempo total
fr: Temps total
hu: Teljes idő
id: Total waktu
it: Tempo totale
ja: 合計時間
ko: 총 시간
pt: Tempo total
ro: Timp total
ru: Общее время
th: เวลารวม
vi: Tổng thời gian

@statistics_reset
en: Reset
ar: إعادة الضبط
de: Zurücksetzen
es: Restablecer
fr: Réinitialiser
hu: Visszaállítás
id: Atur ulang
it: Azzera
ja: リセット
ko: 초기화
pt: Redefinir
ro: Resetează
ru: Сбросить
th: รีเซ็ต
vi: Đặt lại

@profile_title
en: Choose your avatar
ar: اختر صورتك الرمزية
de: Wähle deinen Avatar
es: Elige tu avatar
fr: Choisissez votre avatar
hu: Válassz avatart
id: Pilih avatarmu
it: Scegli il tuo avatar
ja: アバターを選ぶ
ko: 아바타 선택
pt: Escolha seu avatar
ro: Alege-ți avatarul
ru: Выберите аватар
th: เลือกอวาตาร์ของคุณ
vi: Chọn ảnh đại diện
""";
}
