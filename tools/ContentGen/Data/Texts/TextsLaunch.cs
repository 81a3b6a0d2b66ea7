/*
 * Provides the wording seen while the game starts: title and subtitle, loading message, privacy
 * agreement and start button. All of it sits in one compile-time constant that uses the keyed,
 * one-line-per-language layout of the other text classes. The privacy entries belong together: a
 * body that introduces the policy, a link to read it, a statement of consent and a reminder that
 * consent is needed to play. Their wording makes promises to the player, so it has to stay in step
 * with what the game really stores and sends.
 */
namespace Spider.ContentGen.Data.Texts;

/// <summary>The launch's texts: the splash, the loading bar and the privacy agreement panel, in every display language.</summary>
internal static class TextsLaunch
{
    /// <summary>
    /// This is a raw string literal, so quotes, backslashes and braces would be kept as typed, and
    /// only three double quotes in a row would end it. The closing quotes stand in the first
    /// column, so no indentation is removed and each @ stays at the start of its line. The line
    /// break before the closing quotes is not part of the value: the string ends right after the
    /// Vietnamese text of launch_start. Appending another block directly would glue its first @ key
    /// to that text, so a join needs a line break between them.
    /// </summary>
    public const string Blocks = """
@launch_title
en: Spider Patience
ar: سوليتير العنكبوت
de: Spider-Patience
es: Solitario Spider
fr: Patience Araignée
hu: Pók pasziánsz
id: Solitaire Spider
it: Solitario Spider
ja: スパイダーソリティア
ko: 스파이더 카드놀이
pt: Paciência Spider
ro: Pasiența Păianjen
ru: Пасьянс «Паук»
th: ไพ่สไปเดอร์
vi: Xếp bài Nhện

@launch_subtitle
en: Build the runs from King down to Ace
ar: رتّب السلاسل من الملك نزولًا إلى الآس
de: Baue die Reihen vom König bis zum Ass
es: Forma las escaleras del Rey al As
fr: Formez les suites du Roi jusqu’à l’As
hu: Rakd ki a sorokat a királytól az ászig
id: Susun deretan dari King hingga As
it: Componi le scale dal Re all’Asso
ja: キングからエースまで並べよう
ko: 킹부터 에이스까지 줄을 완성하세요
pt: Monte as sequências do Rei ao Ás
ro: Formează șirurile de la Rege la As
ru: Собирайте ряды от короля до туза
th: เรียงไพ่จากคิงลงไปถึงเอซ
vi: Xếp các dãy từ K xuống A

@launch_loading
en: Loading…
ar: جارٍ التحميل…
de: Wird geladen …
es: Cargando…
fr: Chargement…
hu: Betöltés…
id: Memuat…
it: Caricamento…
ja: 読み込み中…
ko: 불러오는 중…
pt: Carregando…
ro: Se încarcă…
ru: Загрузка…
th: กำลังโหลด…
vi: Đang tải…

@launch_privacy_title
en: Welcome!
ar: أهلًا بك!
de: Willkommen!
es: ¡Bienvenido!
fr: Bienvenue !
hu: Üdvözlünk!
id: Selamat datang!
it: Benvenuto!
ja: ようこそ！
ko: 환영합니다!
pt: Boas-vindas!
ro: Bun venit!
ru: Добро пожаловать!
th: ยินดีต้อนรับ!
vi: Chào mừng bạn!

@launch_privacy_body
en: Before you play, please read our privacy policy. It tells what the game keeps and what it sends.
ar: قبل أن تلعب، يُرجى قراءة سياسة الخصوصية. فهي تبيّن ما تحفظه اللعبة وما ترسله.
de: Bitte lies vor dem Spielen unsere Datenschutzerklärung. Sie erklärt, was das Spiel speichert und was es sendet.
es: Antes de jugar, lee nuestra política de privacidad. Explica qué guarda el juego y qué envía.
fr: Avant de jouer, lisez notre politique de confidentialité. Elle indique ce que le jeu conserve et ce qu’il envoie.
hu: Játék előtt kérjük, olvasd el az adatvédelmi szabályzatunkat. Leírja, mit tárol és mit küld el a játék.
id: Sebelum bermain, bacalah kebijakan privasi kami. Di sana dijelaskan apa yang disimpan dan dikirim oleh game.
it: Prima di giocare, leggi la nostra informativa sulla privacy. Spiega cosa conserva il gioco e cosa invia.
ja: プレイの前にプライバシーポリシーをお読みください。ゲームが保存する情報と送信する情報を説明しています。
ko: 플레이하기 전에 개인정보 처리방침을 읽어 주세요. 게임이 저장하고 보내는 정보를 안내합니다.
pt: Antes de jogar, leia a nossa política de privacidade. Ela explica o que o jogo guarda e o que envia.
ro: Înainte de a juca, citește politica noastră de confidențialitate. Ea arată ce păstrează jocul și ce trimite.
ru: Перед игрой прочитайте нашу политику конфиденциальности. В ней сказано, что игра хранит и что отправляет.
th: ก่อนเล่น โปรดอ่านนโยบายความเป็นส่วนตัวของเรา ซึ่งบอกว่าเกมเก็บและส่งข้อมูลใดบ้าง
vi: Trước khi chơi, vui lòng đọc chính sách quyền riêng tư. Chính sách cho biết trò chơi lưu và gửi những gì.

@launch_privacy_link
en: Read the privacy policy
ar: اقرأ سياسة الخصوصية
de: Datenschutzerklärung lesen
es: Leer la política de privacidad
fr: Lire la politique de confidentialité
hu: Adatvédelmi szabályzat megnyitása
id: Baca kebijakan privasi
it: Leggi l’informativa sulla privacy
ja: プライバシーポリシーを読む
ko: 개인정보 처리방침 보기
pt: Ler a política de privacidade
ro: Citește politica de confidențialitate
ru: Открыть политику конфиденциальности
th: อ่านนโยบายความเป็นส่วนตัว
vi: Đọc chính sách quyền riêng tư

@launch_privacy_agree
en: I agree to the privacy policy
ar: أوافق على سياسة الخصوصية
de: Ich stimme der Datenschutzerklärung zu
es: Acepto la política de privacidad
fr: J’accepte la politique de confidentialité
hu: Elfogadom az adatvédelmi szabályzatot
id: Saya menyetujui kebijakan privasi
it: Accetto l’informativa sulla privacy
ja: プライバシーポリシーに同意します
ko: 개인정보 처리방침에 동의합니다
pt: Aceito a política de privacidade
ro: Sunt de acord cu politica de confidențialitate
ru: Я принимаю политику конфиденциальности
th: ฉันยอมรับนโยบายความเป็นส่วนตัว
vi: Tôi đồng ý với chính sách quyền riêng tư

@launch_privacy_must_agree
en: Please agree to the privacy policy to play.
ar: يُرجى الموافقة على سياسة الخصوصية لتتمكن من اللعب.
de: Bitte stimme der Datenschutzerklärung zu, um zu spielen.
es: Acepta la política de privacidad para jugar.
fr: Veuillez accepter la politique de confidentialité pour jouer.
hu: A játékhoz fogadd el az adatvédelmi szabályzatot.
id: Setujui kebijakan privasi untuk bermain.
it: Accetta l’informativa sulla privacy per giocare.
ja: プレイするにはプライバシーポリシーに同意してください。
ko: 플레이하려면 개인정보 처리방침에 동의해 주세요.
pt: Aceite a política de privacidade para jogar.
ro: Acceptă politica de confidențialitate pentru a juca.
ru: Чтобы играть, примите политику конфиденциальности.
th: โปรดยอมรับนโยบายความเป็นส่วนตัวเพื่อเล่นเกม
vi: Vui lòng đồng ý với chính sách quyền riêng tư để chơi.

@launch_start
en: Start
ar: ابدأ
de: Los geht’s
es: Empezar
fr: Commencer
hu: Indítás
id: Mulai
it: Inizia
ja: スタート
ko: 시작
pt: Começar
ro: Începe
ru: Начать
th: เริ่ม
vi: Bắt đầu
""";
}
