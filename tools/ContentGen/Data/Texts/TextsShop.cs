/*
 * Supplies the wording for buying coins and VIP, for confirming a purchase, and for the game's own
 * promotional ads with their countdowns. Everything is held in one constant of key blocks, one
 * line per language, which other code has to split before a text can be looked up. The coin amount
 * is the one block that adds plural variants, written as a language code, a dot and a plural
 * category. The plain code without a category is the general form that covers the remaining
 * numbers. Another class links to the free label here, so its key serves more than the shop.
 */
namespace Spider.ContentGen.Data.Texts;

/// <summary>The shop, the VIP window, the store's confirmation and the house ads.</summary>
internal static class TextsShop
{
    /// <summary>
    /// Plural categories in shop_product_coins carry the CLDR names, and a language lists just
    /// those it needs: Japanese has one form, Arabic six. In Russian 21 falls under one and gives
    /// "21 монета", 3 under few gives "3 монеты", and 5 under many gives "5 монет"; this is why the
    /// one form keeps {0} instead of a fixed 1. The countdown texts include the unit, so they take
    /// bare seconds. vipshop_desc and housead_vip_tagline both promise double coins and no
    /// interstitials, and must change together. Rewording shop_free also alters passport_free in
    /// TextsPassport.
    /// </summary>
    public const string Blocks = """
@shop_title
en: Shop
ar: المتجر
de: =Shop
es: Tienda
fr: Boutique
hu: Bolt
id: Toko
it: Negozio
ja: ショップ
ko: 상점
pt: Loja
ro: Magazin
ru: Магазин
th: ร้านค้า
vi: Cửa hàng

@shop_vip_open
en: Join
ar: انضم
de: Beitreten
es: Unirse
fr: Rejoindre
hu: Csatlakozás
id: Gabung
it: Unisciti
ja: 参加する
ko: 가입
pt: Entrar
ro: Înscrie-te
ru: Вступить
th: เข้าร่วม
vi: Tham gia

@shop_free
en: Free
ar: مجانًا
de: Gratis
es: Gratis
fr: Gratuit
hu: Ingyen
id: Gratis
it: Gratis
ja: 無料
ko: 무료
pt: Grátis
ro: Gratuit
ru: Бесплатно
th: ฟรี
vi: Miễn phí

@shop_free_coins_title
en: Free coins
ar: عملات مجانية
de: Gratis-Münzen
es: Monedas gratis
fr: Pièces gratuites
hu: Ingyen érmék
id: Koin gratis
it: Monete gratis
ja: 無料コイン
ko: 무료 코인
pt: Moedas grátis
ro: Monede gratuite
ru: Бесплатные монеты
th: เหรียญฟรี
vi: Xu miễn phí

@shop_product_coins
en: {0} coins
en.one: {0} coin
ar: {0} عملة
ar.zero: {0} عملة
ar.one: {0} عملة
ar.two: {0} عملتان
ar.few: {0} عملات
ar.many: {0} عملة
de: {0} Münzen
de.one: {0} Münze
es: {0} monedas
es.one: {0} moneda
es.many: {0} de monedas
fr: {0} pièces
fr.one: {0} pièce
fr.many: {0} de pièces
hu: {0} érme
hu.one: {0} érme
id: {0} koin
it: {0} monete
it.one: {0} moneta
it.many: {0} di monete
ja: コイン{0}枚
ko: 코인 {0}개
pt: {0} moedas
pt.one: {0} moeda
pt.many: {0} de moedas
ro: {0} de monede
ro.one: {0} monedă
ro.few: {0} monede
ru: {0} монет
ru.one: {0} монета
ru.few: {0} монеты
ru.many: {0} монет
th: {0} เหรียญ
vi: {0} xu

@shop_product_vip_monthly
en: VIP for one month
ar: عضوية VIP لمدة شهر
de: VIP für einen Monat
es: VIP durante un mes
fr: VIP pendant un mois
hu: VIP egy hónapra
id: VIP selama satu bulan
it: VIP per un mese
ja: VIP 1か月
ko: VIP 1개월
pt: VIP por um mês
ro: VIP pentru o lună
ru: VIP на один месяц
th: VIP หนึ่งเดือน
vi: VIP trong một tháng

@shop_product_vip_yearly
en: VIP for one year
ar: عضوية VIP لمدة سنة
de: VIP für ein Jahr
es: VIP durante un año
fr: VIP pendant un an
hu: VIP egy évre
id: VIP selama satu tahun
it: VIP per un anno
ja: VIP 1年間
ko: VIP 1년
pt: VIP por um ano
ro: VIP pentru un an
ru: VIP на один год
th: VIP หนึ่งปี
vi: VIP trong một năm

@vipshop_desc
en: No interstitial ads, no banner, and twice the coins for every win.
ar: بلا إعلانات بينية ولا شريط إعلاني، وضعف العملات عن كل فوز.
de: Keine Zwischenwerbung, kein Banner und doppelte Münzen für jeden Sieg.
es: Sin anuncios intersticiales ni banner, y el doble de monedas por cada victoria.
fr: Aucune publicité plein écran, aucune bannière, et deux fois plus de pièces à chaque victoire.
hu: Nincs teljes képernyős hirdetés és szalaghirdetés, és dupla érme minden győzelemért.
id: Tanpa iklan layar penuh, tanpa banner, dan koin dua kali lipat setiap menang.
it: Niente pubblicità a schermo intero né banner, e il doppio delle monete a ogni vittoria.
ja: 全画面広告もバナーもなし、勝つたびにコインが2倍。
ko: 전면 광고와 배너 없이, 승리할 때마다 코인 두 배.
pt: Sem anúncios intersticiais nem banner, e o dobro de moedas a cada vitória.
ro: Fără reclame pe tot ecranul, fără banner și monede duble la fiecare victorie.
ru: Без полноэкранной рекламы и баннера, и вдвое больше монет за каждую победу.
th: ไม่มีโฆษณาเต็มจอ ไม่มีแบนเนอร์ และได้เหรียญสองเท่าทุกครั้งที่ชนะ
vi: Không quảng cáo toàn màn hình, không biểu ngữ, và gấp đôi xu mỗi lần thắng.

@vipshop_restore
en: Restore purchases
ar: استعادة المشتريات
de: Käufe wiederherstellen
es: Restaurar compras
fr: Restaurer les achats
hu: Vásárlások visszaállítása
id: Pulihkan pembelian
it: Ripristina acquisti
ja: 購入を復元
ko: 구매 복원
pt: Restaurar compras
ro: Restabilește achizițiile
ru: Восстановить покупки
th: กู้คืนการซื้อ
vi: Khôi phục giao dịch

@vipshop_privacy
en: Privacy policy
ar: سياسة الخصوصية
de: Datenschutz
es: Privacidad
fr: Confidentialité
hu: Adatvédelem
id: Kebijakan privasi
it: Privacy
ja: プライバシー
ko: 개인정보 처리방침
pt: Privacidade
ro: Confidențialitate
ru: Конфиденциальность
th: นโยบายความเป็นส่วนตัว
vi: Quyền riêng tư

@vipshop_terms
en: Terms of use
ar: شروط الاستخدام
de: Nutzungsbedingungen
es: Condiciones de uso
fr: Conditions d'utilisation
hu: Felhasználási feltételek
id: Ketentuan penggunaan
it: Termini d'uso
ja: 利用規約
ko: 이용 약관
pt: Termos de uso
ro: Termeni de utilizare
ru: Условия использования
th: ข้อกำหนดการใช้งาน
vi: Điều khoản sử dụng

@store_confirm_title
en: Confirm purchase
ar: تأكيد الشراء
de: Kauf bestätigen
es: Confirmar compra
fr: Confirmer l'achat
hu: Vásárlás megerősítése
id: Konfirmasi pembelian
it: Conferma acquisto
ja: 購入の確認
ko: 구매 확인
pt: Confirmar compra
ro: Confirmă achiziția
ru: Подтверждение покупки
th: ยืนยันการซื้อ
vi: Xác nhận mua

@store_confirm_note
en: Test store: no money is charged.
ar: متجر تجريبي: لن يُخصم أي مبلغ.
de: Testladen: Es wird kein Geld abgebucht.
es: Tienda de prueba: no se cobra dinero.
fr: Boutique de test : aucun paiement n'est prélevé.
hu: Tesztbolt: nem terhelünk pénzt.
id: Toko uji: tidak ada uang yang ditagih.
it: Negozio di prova: non viene addebitato denaro.
ja: テスト用ストア：料金はかかりません。
ko: 테스트 상점: 요금이 청구되지 않습니다.
pt: Loja de teste: nenhum valor é cobrado.
ro: Magazin de test: nu se percep bani.
ru: Тестовый магазин: деньги не списываются.
th: ร้านค้าทดสอบ: ไม่มีการเรียกเก็บเงิน
vi: Cửa hàng thử nghiệm: không trừ tiền.

@store_confirm_buy
en: Buy
ar: شراء
de: Kaufen
es: Comprar
fr: Acheter
hu: Megveszem
id: Beli
it: Acquista
ja: 購入
ko: 구매
pt: Comprar
ro: Cumpără
ru: Купить
th: ซื้อ
vi: Mua

@store_confirm_cancel
en: Cancel
ar: إلغاء
de: Abbrechen
es: Cancelar
fr: Annuler
hu: Mégse
id: Batal
it: Annulla
ja: キャンセル
ko: 취소
pt: Cancelar
ro: Anulează
ru: Отмена
th: ยกเลิก
vi: Hủy

@housead_badge
en: AD
ar: إعلان
de: WERBUNG
es: ANUNCIO
fr: PUB
hu: HIRDETÉS
id: IKLAN
it: PUBBLICITÀ
ja: 広告
ko: 광고
pt: ANÚNCIO
ro: RECLAMĂ
ru: РЕКЛАМА
th: โฆษณา
vi: QUẢNG CÁO

@housead_reward_in
en: Reward in {0} s
ar: المكافأة بعد {0} ث
de: Belohnung in {0} s
es: Recompensa en {0} s
fr: Récompense dans {0} s
hu: Jutalom {0} mp múlva
id: Hadiah dalam {0} dtk
it: Premio tra {0} s
ja: 報酬まであと{0}秒
ko: {0}초 후 보상
pt: Recompensa em {0} s
ro: Recompensă în {0} s
ru: Награда через {0} с
th: รับรางวัลใน {0} วินาที
vi: Nhận thưởng sau {0} giây

@housead_reward_earned
en: Reward earned! Close to collect.
ar: حصلت على المكافأة! أغلق لاستلامها.
de: Belohnung verdient! Schließen zum Abholen.
es: ¡Recompensa ganada! Cierra para recogerla.
fr: Récompense gagnée ! Fermez pour la récupérer.
hu: Megszerezted a jutalmat! Zárd be az átvételhez.
id: Hadiah didapat! Tutup untuk mengambil.
it: Premio ottenuto! Chiudi per riscuoterlo.
ja: 報酬を獲得！閉じて受け取りましょう。
ko: 보상 획득! 닫아서 받으세요.
pt: Recompensa ganha! Feche para coletar.
ro: Recompensă câștigată! Închide pentru a o primi.
ru: Награда получена! Закройте, чтобы забрать.
th: ได้รับรางวัลแล้ว! ปิดเพื่อรับ
vi: Đã nhận thưởng! Đóng để lấy.

@housead_closes_in
en: Closes in {0} s
ar: يُغلق بعد {0} ث
de: Schließt in {0} s
es: Se cierra en {0} s
fr: Se ferme dans {0} s
hu: Bezárul {0} mp múlva
id: Tertutup dalam {0} dtk
it: Si chiude tra {0} s
ja: あと{0}秒で閉じます
ko: {0}초 후 닫힘
pt: Fecha em {0} s
ro: Se închide în {0} s
ru: Закроется через {0} с
th: ปิดใน {0} วินาที
vi: Đóng sau {0} giây

@housead_garden_title
en: Grow your garden
ar: ازرع حديقتك
de: Lass deinen Garten wachsen
es: Haz crecer tu jardín
fr: Faites pousser votre jardin
hu: Neveld a kertedet
id: Tumbuhkan tamanmu
it: Fai crescere il tuo giardino
ja: 庭を育てよう
ko: 정원을 가꿔 보세요
pt: Cultive seu jardim
ro: Crește-ți grădina
ru: Вырастите свой сад
th: ปลูกสวนของคุณ
vi: Vun đắp khu vườn của bạn

@housead_garden_tagline
en: Every win brings sunshine to bring the flowers back.
ar: كل فوز يجلب أشعة الشمس لتعود الأزهار.
de: Jeder Sieg bringt Sonnenschein, der die Blumen zurückholt.
es: Cada victoria trae sol para que vuelvan las flores.
fr: Chaque victoire apporte du soleil pour faire refleurir les fleurs.
hu: Minden győzelem napfényt hoz, hogy visszatérjenek a virágok.
id: Setiap kemenangan membawa sinar matahari agar bunga kembali mekar.
it: Ogni vittoria porta il sole che fa rifiorire i fiori.
ja: 勝つたびに日差しが届き、花がよみがえります。
ko: 승리할 때마다 햇살이 꽃을 되살려요.
pt: Cada vitória traz sol para as flores voltarem.
ro: Fiecare victorie aduce soare ca florile să revină.
ru: Каждая победа дарит солнце, и цветы оживают.
th: ทุกชัยชนะนำแสงแดดมาให้ดอกไม้กลับมาบาน
vi: Mỗi chiến thắng mang nắng về để hoa nở lại.

@housead_puzzle_title
en: Jigsaw puzzles
ar: أحجيات الصور
de: Puzzles
es: Rompecabezas
fr: Puzzles
hu: Kirakósok
id: Puzzle gambar
it: Puzzle
ja: ジグソーパズル
ko: 직소 퍼즐
pt: Quebra-cabeças
ro: Puzzle-uri
ru: Пазлы
th: จิ๊กซอว์
vi: Ghép hình

@housead_puzzle_tagline
en: Win deals to collect pieces and finish the picture.
ar: افز بالجولات لتجمع القطع وتُكمل الصورة.
de: Gewinne Runden, sammle Teile und vervollständige das Bild.
es: Gana partidas para reunir piezas y completar la imagen.
fr: Gagnez des parties pour réunir les pièces et finir l'image.
hu: Nyerj partikat, gyűjts darabokat, és rakd ki a képet.
id: Menangkan permainan untuk mengumpulkan keping dan melengkapi gambar.
it: Vinci le partite per raccogliere i pezzi e completare l'immagine.
ja: 勝ってピースを集め、絵を完成させよう。
ko: 게임에서 이겨 조각을 모으고 그림을 완성하세요.
pt: Vença partidas para juntar peças e completar a imagem.
ro: Câștigă partide ca să aduni piese și să termini imaginea.
ru: Выигрывайте партии, собирайте кусочки и завершайте картину.
th: ชนะเกมเพื่อสะสมชิ้นส่วนและต่อภาพให้สมบูรณ์
vi: Thắng ván để gom mảnh và hoàn thành bức tranh.

@housead_collection_title
en: Your collection
ar: مجموعتك
de: Deine Sammlung
es: Tu colección
fr: Votre collection
hu: A gyűjteményed
id: Koleksimu
it: La tua collezione
ja: コレクション
ko: 나의 컬렉션
pt: Sua coleção
ro: Colecția ta
ru: Ваша коллекция
th: คอลเลกชันของคุณ
vi: Bộ sưu tập của bạn

@housead_collection_tagline
en: New card backs, faces and tables to make every deal yours.
ar: ظهور ووجوه أوراق وطاولات جديدة لتكون كل جولة على ذوقك.
de: Neue Kartenrücken, Kartenbilder und Tische für deine ganz eigene Runde.
es: Nuevos reversos, caras y mesas para que cada partida sea tuya.
fr: De nouveaux dos, faces et tapis pour des parties à votre image.
hu: Új kártyahátlapok, lapképek és asztalok, hogy minden parti a tiéd legyen.
id: Sampul, wajah kartu, dan meja baru agar setiap permainan terasa milikmu.
it: Nuovi dorsi, facce e tavoli per rendere tua ogni partita.
ja: 新しいカードの裏面や絵柄、テーブルで自分だけの一局を。
ko: 새로운 카드 뒷면, 앞면, 테이블로 나만의 게임을.
pt: Novos versos, faces e mesas para deixar cada partida do seu jeito.
ro: Noi spate de cărți, fețe și mese, ca fiecare partidă să fie a ta.
ru: Новые рубашки, лицевые стороны и столы — каждая партия станет вашей.
th: หลังไพ่ หน้าไพ่ และโต๊ะใหม่ ให้ทุกเกมเป็นแบบของคุณ
vi: Mặt sau, mặt bài và bàn chơi mới để mỗi ván là của riêng bạn.

@housead_vip_title
en: Play as a VIP
ar: العب كعضو VIP
de: Spiele als VIP
es: Juega como VIP
fr: Jouez en VIP
hu: Játssz VIP-ként
id: Main sebagai VIP
it: Gioca da VIP
ja: VIPでプレイ
ko: VIP로 플레이
pt: Jogue como VIP
ro: Joacă ca VIP
ru: Играйте как VIP
th: เล่นแบบ VIP
vi: Chơi với tư cách VIP

@housead_vip_tagline
en: No interstitials, and double coins for every win.
ar: بلا إعلانات بينية، وضعف العملات عن كل فوز.
de: Keine Zwischenwerbung und doppelte Münzen für jeden Sieg.
es: Sin intersticiales y el doble de monedas por cada victoria.
fr: Pas de publicité plein écran, et deux fois plus de pièces à chaque victoire.
hu: Nincs teljes képernyős hirdetés, és dupla érme minden győzelemért.
id: Tanpa iklan layar penuh, dan koin dua kali lipat setiap menang.
it: Niente pubblicità a schermo intero e il doppio delle monete a ogni vittoria.
ja: 全画面広告なし、勝つたびにコイン2倍。
ko: 전면 광고 없이, 승리할 때마다 코인 두 배.
pt: Sem intersticiais e o dobro de moedas a cada vitória.
ro: Fără reclame pe tot ecranul și monede duble la fiecare victorie.
ru: Без полноэкранной рекламы и вдвое больше монет за победу.
th: ไม่มีโฆษณาเต็มจอ และได้เหรียญสองเท่าทุกครั้งที่ชนะ
vi: Không quảng cáo toàn màn hình, gấp đôi xu mỗi lần thắng.

@housead_challenge_title
en: A new challenge every day
ar: تحدٍّ جديد كل يوم
de: Jeden Tag eine neue Herausforderung
es: Un nuevo desafío cada día
fr: Un nouveau défi chaque jour
hu: Minden nap új kihívás
id: Tantangan baru setiap hari
it: Una nuova sfida ogni giorno
ja: 毎日新しいチャレンジ
ko: 매일 새로운 도전
pt: Um novo desafio todo dia
ro: O nouă provocare în fiecare zi
ru: Новое испытание каждый день
th: ชาเลนจ์ใหม่ทุกวัน
vi: Thử thách mới mỗi ngày

@housead_challenge_tagline
en: Win the day's deals to fill your calendar with medals.
ar: افز في توزيعات اليوم لتملأ تقويمك بالميداليات.
de: Gewinne die Spiele des Tages und füll deinen Kalender mit Medaillen.
es: Gana las partidas del día y llena tu calendario de medallas.
fr: Gagne les donnes du jour pour remplir ton calendrier de médailles.
hu: Nyerd meg a nap osztásait, és töltsd meg a naptáradat érmekkel.
id: Menangkan permainan hari ini untuk mengisi kalendermu dengan medali.
it: Vinci le partite del giorno e riempi il calendario di medaglie.
ja: その日のディールに勝って、カレンダーをメダルでいっぱいにしよう。
ko: 오늘의 게임에서 이겨 달력을 메달로 채우세요.
pt: Vença as partidas do dia e encha seu calendário de medalhas.
ro: Câștigă jocurile zilei și umple-ți calendarul cu medalii.
ru: Выигрывайте раздачи дня и заполняйте календарь медалями.
th: ชนะเกมประจำวันเพื่อเติมเหรียญรางวัลลงในปฏิทิน
vi: Thắng các ván trong ngày để lấp đầy lịch bằng huy chương.

@housead_wheel_title
en: Spin the lucky wheel
ar: أدر عجلة الحظ
de: Dreh am Glücksrad
es: Gira la ruleta de la suerte
fr: Fais tourner la roue
hu: Pörgesd meg a szerencsekereket
id: Putar roda keberuntungan
it: Gira la ruota della fortuna
ja: ルーレットを回そう
ko: 행운의 룰렛을 돌리세요
pt: Gire a roda da sorte
ro: Învârte roata norocului
ru: Крутите колесо удачи
th: หมุนวงล้อนำโชค
vi: Quay vòng quay may mắn

@housead_wheel_tagline
en: Free spins every day, with prizes to win.
ar: دورات مجانية كل يوم وجوائز بانتظارك.
de: Jeden Tag Gratis-Drehungen mit Preisen zu gewinnen.
es: Tiradas gratis cada día, con premios por ganar.
fr: Des tours gratuits chaque jour, avec des prix à gagner.
hu: Minden nap ingyenes pörgetések, nyereményekkel.
id: Putaran gratis setiap hari, dengan hadiah menanti.
it: Giri gratis ogni giorno, con premi da vincere.
ja: 毎日無料で回せて、賞品が当たる。
ko: 매일 무료로 돌리고 상품을 받으세요.
pt: Giros grátis todo dia, com prêmios para ganhar.
ro: Învârtiri gratuite în fiecare zi, cu premii de câștigat.
ru: Бесплатные вращения каждый день и призы.
th: หมุนฟรีทุกวัน พร้อมรางวัลมากมาย
vi: Quay miễn phí mỗi ngày, có quà để nhận.

@housead_tasks_title
en: Finish your daily tasks
ar: أنجز مهامك اليومية
de: Erledige deine Tagesaufgaben
es: Completa tus tareas diarias
fr: Accomplis tes tâches du jour
hu: Teljesítsd a napi feladataidat
id: Selesaikan tugas harianmu
it: Completa i compiti del giorno
ja: デイリータスクをこなそう
ko: 일일 과제를 완료하세요
pt: Conclua suas tarefas diárias
ro: Îndeplinește-ți sarcinile zilnice
ru: Выполняйте задания дня
th: ทำภารกิจประจำวันให้สำเร็จ
vi: Hoàn thành nhiệm vụ hằng ngày

@housead_tasks_tagline
en: Every win counts towards the day's rewards.
ar: كل فوز يقربك من مكافآت اليوم.
de: Jeder Sieg zählt für die Belohnungen des Tages.
es: Cada victoria cuenta para las recompensas del día.
fr: Chaque victoire compte pour les récompenses du jour.
hu: Minden győzelem közelebb visz a napi jutalmakhoz.
id: Setiap kemenangan dihitung untuk hadiah hari ini.
it: Ogni vittoria conta per le ricompense del giorno.
ja: 勝つたびにその日の報酬に近づく。
ko: 이길 때마다 오늘의 보상에 가까워집니다.
pt: Cada vitória conta para as recompensas do dia.
ro: Fiecare victorie contează pentru recompensele zilei.
ru: Каждая победа приближает к наградам дня.
th: ทุกชัยชนะนับรวมเป็นรางวัลประจำวัน
vi: Mỗi chiến thắng đều tính vào phần thưởng của ngày.
""";
}
