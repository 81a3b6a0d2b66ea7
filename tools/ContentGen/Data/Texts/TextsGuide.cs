/*
 * Holds the guide's hint sentences as a single constant string with no code around it; which step
 * comes next, and when a hint appears, is not decided here. Each hint is a block made of an @ line
 * with its key and one line per language code, and an empty line parts it from the next. The
 * blocks read as a tour: coins, bag, card faces, winning animations, home, a deal, the bag again,
 * daily tasks and the garden. Nothing in the string numbers the steps, so the key is what
 * identifies a hint, and moving a block does not rename it.
 */
namespace Spider.ContentGen.Data.Texts;

/// <summary>Texts of the new-player guide: the line shown beside the finger of each step.</summary>
internal static class TextsGuide
{
    /// <summary>
    /// The bag has two keys because the wording differs by visit: guide_tip_open_bag speaks of the
    /// collection, guide_tip_open_bag_again of what was won, so merging them would lose one
    /// meaning. Every block carries the same 15 codes from en to vi, and no text has a {0} slot;
    /// the multiplied coins are described without a figure, so the sentence holds for any factor.
    /// Quotes and apostrophes, as in the Italian "un'animazione", need no escaping in a raw
    /// literal, but three double quotes in a row would end it. As a const, the value is copied into
    /// code that uses it at compile time.
    /// </summary>
    public const string Blocks = """
@guide_tip_free_multiple
en: Tap here to take your coins multiplied, for free!
ar: اضغط هنا لتأخذ عملاتك مضاعفة مجانًا!
de: Tippe hier und nimm deine Münzen vervielfacht – gratis!
es: ¡Toca aquí para llevarte tus monedas multiplicadas gratis!
fr: Touchez ici pour prendre vos pièces multipliées, gratuitement !
hu: Koppints ide, és vidd az érméidet megsokszorozva, ingyen!
id: Ketuk di sini untuk mengambil koinmu berlipat, gratis!
it: Tocca qui per prendere le tue monete moltiplicate, gratis!
ja: ここをタップして、コインを無料で倍にしよう！
ko: 여기를 눌러 코인을 무료로 몇 배로 받으세요!
pt: Toque aqui para levar suas moedas multiplicadas, de graça!
ro: Atinge aici ca să iei monedele înmulțite, gratuit!
ru: Нажмите здесь, чтобы бесплатно забрать монеты с умножением!
th: แตะตรงนี้เพื่อรับเหรียญแบบคูณฟรี!
vi: Chạm vào đây để nhận xu nhân lên, miễn phí!

@guide_tip_open_bag
en: Open your bag to see your collection.
ar: افتح حقيبتك لترى مجموعتك.
de: Öffne deine Tasche, um deine Sammlung zu sehen.
es: Abre tu bolsa para ver tu colección.
fr: Ouvrez votre sac pour voir votre collection.
hu: Nyisd ki a táskádat, és nézd meg a gyűjteményedet.
id: Buka tasmu untuk melihat koleksimu.
it: Apri la borsa per vedere la tua collezione.
ja: バッグを開いてコレクションを見てみよう。
ko: 가방을 열어 컬렉션을 확인하세요.
pt: Abra sua bolsa para ver sua coleção.
ro: Deschide geanta ca să-ți vezi colecția.
ru: Откройте сумку, чтобы увидеть свою коллекцию.
th: เปิดกระเป๋าเพื่อดูคอลเลกชันของคุณ
vi: Mở túi để xem bộ sưu tập của bạn.

@guide_tip_card_face_tab
en: Here are the card faces.
ar: هنا وجوه الأوراق.
de: Hier sind die Kartenbilder.
es: Aquí están los diseños de cartas.
fr: Voici les faces de cartes.
hu: Itt vannak a kártyalapok mintái.
id: Ini tampilan muka kartu.
it: Ecco i fronti delle carte.
ja: ここがカードの表面だよ。
ko: 여기에 카드 앞면이 있어요.
pt: Aqui estão as faces das cartas.
ro: Aici sunt fețele cărților.
ru: Здесь лицевые стороны карт.
th: นี่คือหน้าไพ่
vi: Đây là các mặt bài.

@guide_tip_buy_card_face
en: Get a new card face!
ar: احصل على وجه أوراق جديد!
de: Hol dir ein neues Kartenbild!
es: ¡Consigue un diseño de cartas nuevo!
fr: Obtenez une nouvelle face de cartes !
hu: Szerezz új kártyamintát!
id: Dapatkan muka kartu baru!
it: Prendi un nuovo fronte per le carte!
ja: 新しいカードの表面を手に入れよう！
ko: 새 카드 앞면을 받아 보세요!
pt: Pegue uma nova face de cartas!
ro: Ia o față nouă pentru cărți!
ru: Получите новую лицевую сторону карт!
th: รับหน้าไพ่แบบใหม่!
vi: Nhận một mặt bài mới!

@guide_tip_win_animation_tab
en: Now look at the winning animations.
ar: والآن انظر إلى رسوم الفوز المتحركة.
de: Sieh dir jetzt die Gewinnanimationen an.
es: Ahora mira las animaciones de victoria.
fr: Regardez maintenant les animations de victoire.
hu: Most nézd meg a győzelmi animációkat.
id: Sekarang lihat animasi kemenangan.
it: Ora guarda le animazioni di vittoria.
ja: 次は勝利アニメーションを見てみよう。
ko: 이제 승리 애니메이션을 살펴보세요.
pt: Agora veja as animações de vitória.
ro: Acum uită-te la animațiile de victorie.
ru: Теперь посмотрите анимации победы.
th: ต่อไปดูแอนิเมชันตอนชนะกัน
vi: Giờ hãy xem các hoạt ảnh chiến thắng.

@guide_tip_buy_win_animation
en: Pick a winning animation.
ar: اختر رسمًا متحركًا للفوز.
de: Wähle eine Gewinnanimation.
es: Elige una animación de victoria.
fr: Choisissez une animation de victoire.
hu: Válassz egy győzelmi animációt.
id: Pilih animasi kemenangan.
it: Scegli un'animazione di vittoria.
ja: 勝利アニメーションを選ぼう。
ko: 승리 애니메이션을 골라 보세요.
pt: Escolha uma animação de vitória.
ro: Alege o animație de victorie.
ru: Выберите анимацию победы.
th: เลือกแอนิเมชันตอนชนะ
vi: Chọn một hoạt ảnh chiến thắng.

@guide_tip_go_home
en: Back to the home screen!
ar: عُد إلى الشاشة الرئيسية!
de: Zurück zum Startbildschirm!
es: ¡Vuelve a la pantalla de inicio!
fr: Retour à l'écran d'accueil !
hu: Vissza a kezdőképernyőre!
id: Kembali ke layar utama!
it: Torna alla schermata iniziale!
ja: ホーム画面に戻ろう！
ko: 홈 화면으로 돌아가요!
pt: De volta à tela inicial!
ro: Înapoi la ecranul principal!
ru: Назад на главный экран!
th: กลับไปที่หน้าหลัก!
vi: Quay về màn hình chính!

@guide_tip_press_play
en: Play a deal to fill the star chest.
ar: العب جولة لتملأ صندوق النجوم.
de: Spiele eine Runde, um die Sternentruhe zu füllen.
es: Juega una partida para llenar el cofre de estrellas.
fr: Jouez une partie pour remplir le coffre à étoiles.
hu: Játssz egy partit, hogy megtöltsd a csillagládát.
id: Mainkan satu babak untuk mengisi peti bintang.
it: Gioca una partita per riempire lo scrigno delle stelle.
ja: 1回遊んでスター宝箱をためよう。
ko: 한 판 플레이해서 별 상자를 채우세요.
pt: Jogue uma partida para encher o baú de estrelas.
ro: Joacă o rundă ca să umpli cufărul cu stele.
ru: Сыграйте партию, чтобы наполнить звёздный сундук.
th: เล่นหนึ่งตาเพื่อเติมหีบดาว
vi: Chơi một ván để làm đầy rương sao.

@guide_tip_open_bag_again
en: Open your bag to see what you won.
ar: افتح حقيبتك لترى ما ربحته.
de: Öffne deine Tasche und sieh, was du gewonnen hast.
es: Abre tu bolsa para ver lo que ganaste.
fr: Ouvrez votre sac pour voir ce que vous avez gagné.
hu: Nyisd ki a táskádat, és nézd meg, mit nyertél.
id: Buka tasmu untuk melihat hadiah yang kamu menangkan.
it: Apri la borsa per vedere cosa hai vinto.
ja: バッグを開いて手に入れた物を見てみよう。
ko: 가방을 열어 얻은 것을 확인하세요.
pt: Abra sua bolsa para ver o que você ganhou.
ro: Deschide geanta ca să vezi ce ai câștigat.
ru: Откройте сумку и посмотрите, что вы выиграли.
th: เปิดกระเป๋าเพื่อดูสิ่งที่คุณได้รับ
vi: Mở túi để xem bạn đã nhận được gì.

@guide_tip_daily_tasks
en: Do the daily tasks for extra rewards!
ar: أنجز المهام اليومية لتحصل على مكافآت إضافية!
de: Erledige die täglichen Aufgaben für Extra-Belohnungen!
es: ¡Haz las tareas diarias para ganar premios extra!
fr: Faites les tâches du jour pour des récompenses en plus !
hu: Teljesítsd a napi feladatokat extra jutalmakért!
id: Selesaikan tugas harian untuk hadiah tambahan!
it: Completa le attività giornaliere per premi extra!
ja: デイリータスクでボーナス報酬をもらおう！
ko: 일일 과제를 하고 추가 보상을 받으세요!
pt: Faça as tarefas diárias para ganhar prêmios extras!
ro: Fă sarcinile zilnice pentru recompense în plus!
ru: Выполняйте ежедневные задания ради дополнительных наград!
th: ทำภารกิจประจำวันเพื่อรับรางวัลพิเศษ!
vi: Làm nhiệm vụ hằng ngày để nhận thêm phần thưởng!

@guide_tip_garden
en: Your garden grows with the sunshine you win.
ar: حديقتك تنمو بأشعة الشمس التي تربحها.
de: Dein Garten wächst mit dem Sonnenschein, den du gewinnst.
es: Tu jardín crece con el sol que ganas.
fr: Votre jardin pousse grâce au soleil que vous gagnez.
hu: A kerted a megnyert napfénytől növekszik.
id: Kebunmu tumbuh dengan sinar matahari yang kamu menangkan.
it: Il tuo giardino cresce con il sole che vinci.
ja: 勝って集めた日差しで庭が育つよ。
ko: 이겨서 얻은 햇살로 정원이 자라요.
pt: Seu jardim cresce com o sol que você ganha.
ro: Grădina ta crește cu razele de soare pe care le câștigi.
ru: Ваш сад растёт от солнечного света, который вы выигрываете.
th: สวนของคุณเติบโตด้วยแสงแดดที่คุณได้รับ
vi: Khu vườn lớn lên nhờ ánh nắng bạn giành được.
""";
}
