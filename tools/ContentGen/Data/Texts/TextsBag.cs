/*
 * Holds the bag's texts as one string constant in the block format that TextBlockReader parses;
 * there is no logic here. Blocks are separated by blank lines, and each gives a key either its own
 * text in all 15 languages or, on a single line, the texts of another key. The reader rejects a
 * block with a missing, empty, repeated or unknown language, so a new key has to arrive with every
 * translation at once.
 */
namespace Spider.ContentGen.Data.Texts;

/// <summary>The player bag's windows: its tabs, the ways items are got, buying cards and the preview, in every display language.</summary>
internal static class TextsBag
{
    /// <summary>
    /// Three keys are aliases: the daily gift, VIP and download labels copy dailygift_title,
    /// home_entry_vip and download_title. None of those is defined in this string, so it can only
    /// be read after the blocks that hold them; otherwise the reader throws. An alias must stay
    /// alone between blank lines, because a second line makes the reader treat it as an ordinary
    /// block. No key here has plural lines, so each yields one entry. Adding a form such as
    /// "code.category: text" to the coins label would oblige every language to supply exactly the
    /// forms it tells apart.
    /// </summary>
    public const string Blocks = """
@player_bag_title
en: My Collection
ar: مجموعتي
de: Meine Sammlung
es: Mi colección
fr: Ma collection
hu: Gyűjteményem
id: Koleksiku
it: La mia collezione
ja: コレクション
ko: 내 컬렉션
pt: Minha coleção
ro: Colecția mea
ru: Моя коллекция
th: คอลเลกชันของฉัน
vi: Bộ sưu tập

@player_bag_tab_backgrounds
en: Themes
ar: الخلفيات
de: Motive
es: Fondos
fr: Fonds
hu: Hátterek
id: Latar
it: Sfondi
ja: 背景
ko: 배경
pt: Fundos
ro: Fundaluri
ru: Фоны
th: พื้นหลัง
vi: Nền

@player_bag_tab_card_backs
en: Card backs
ar: ظهر الورق
de: Rückseiten
es: Reversos
fr: Dos
hu: Hátlapok
id: Punggung
it: Dorsi
ja: カード裏
ko: 카드 뒷면
pt: Versos
ro: Spate
ru: Рубашки
th: หลังไพ่
vi: Mặt sau

@player_bag_tab_card_faces
en: Card faces
ar: وجه الورق
de: Kartenbilder
es: Caras
fr: Faces
hu: Lapképek
id: Muka kartu
it: Facce
ja: カード表
ko: 카드 앞면
pt: Faces
ro: Fețe
ru: Лица карт
th: หน้าไพ่
vi: Mặt bài

@player_bag_tab_win_animations
en: Win effects
ar: مؤثرات الفوز
de: Siegeffekte
es: Victoria
fr: Victoire
hu: Győzelem
id: Efek menang
it: Vittoria
ja: 勝利演出
ko: 승리 효과
pt: Vitória
ro: Victorie
ru: Победа
th: เอฟเฟกต์ชนะ
vi: Hiệu ứng thắng

@player_bag_get_by_coins
en: {0} coins
ar: {0} عملة
de: {0} Münzen
es: {0} monedas
fr: {0} pièces
hu: {0} érme
id: {0} koin
it: {0} monete
ja: {0}コイン
ko: {0} 코인
pt: {0} moedas
ro: {0} monede
ru: {0} монет
th: {0} เหรียญ
vi: {0} xu

@player_bag_get_by_star_chest
en: From the star chest
ar: من صندوق النجوم
de: Aus der Sternentruhe
es: Del cofre de estrellas
fr: Du coffre étoilé
hu: A csillagládából
id: Dari peti bintang
it: Dal forziere stellato
ja: スター宝箱から
ko: 별 상자에서
pt: Do baú de estrelas
ro: Din cufărul cu stele
ru: Из звёздного сундука
th: จากหีบดาว
vi: Từ rương sao

@player_bag_get_by_daily_gift = dailygift_title

@player_bag_get_by_shop
en: In the shop
ar: في المتجر
de: Im Shop
es: En la tienda
fr: En boutique
hu: A boltban
id: Di toko
it: Nel negozio
ja: ショップで
ko: 상점에서
pt: Na loja
ro: În magazin
ru: В магазине
th: ในร้านค้า
vi: Trong cửa hàng

@player_bag_get_by_vip = home_entry_vip

@player_bag_get_by_rewards
en: Won as a reward
ar: تُربح كمكافأة
de: Als Belohnung
es: Como premio
fr: En récompense
hu: Jutalomként
id: Sebagai hadiah
it: Come premio
ja: 報酬で入手
ko: 보상으로 획득
pt: Como prêmio
ro: Ca recompensă
ru: В награду
th: ได้เป็นรางวัล
vi: Nhận làm phần thưởng

@player_bag_card_face_locked
en: Collect it card by card
ar: اجمعها ورقة ورقة
de: Karte für Karte sammeln
es: Consíguela carta a carta
fr: À collectionner carte par carte
hu: Gyűjtsd lapról lapra
id: Kumpulkan satu per satu
it: Raccoglila carta per carta
ja: 1枚ずつ集めよう
ko: 한 장씩 모으세요
pt: Colecione carta por carta
ro: Adun-o carte cu carte
ru: Собирайте по одной карте
th: สะสมทีละใบ
vi: Sưu tầm từng lá

@player_bag_preview
en: Preview
ar: معاينة
de: Ansehen
es: Ver
fr: Aperçu
hu: Előnézet
id: Pratinjau
it: Anteprima
ja: プレビュー
ko: 미리보기
pt: Ver
ro: Previzualizare
ru: Просмотр
th: ดูตัวอย่าง
vi: Xem trước

@player_bag_buy_card
en: Buy a new card
ar: اشترِ ورقة جديدة
de: Neue Karte kaufen
es: Comprar una carta
fr: Acheter une carte
hu: Új lap vásárlása
id: Beli kartu baru
it: Compra una carta
ja: 新しいカードを買う
ko: 새 카드 구매
pt: Comprar uma carta
ro: Cumpără o carte nouă
ru: Купить новую карту
th: ซื้อไพ่ใบใหม่
vi: Mua lá bài mới

@player_bag_sold_out
en: Every card collected!
ar: جُمعت كل الأوراق!
de: Alle Karten gesammelt!
es: ¡Todas las cartas reunidas!
fr: Toutes les cartes collectées !
hu: Minden lap megvan!
id: Semua kartu terkumpul!
it: Tutte le carte raccolte!
ja: 全カード収集済み！
ko: 모든 카드를 모았어요!
pt: Todas as cartas coletadas!
ro: Toate cărțile adunate!
ru: Все карты собраны!
th: สะสมไพ่ครบแล้ว!
vi: Đã sưu tầm đủ!

@player_bag_preview_back
en: Back
ar: رجوع
de: Zurück
es: Volver
fr: Retour
hu: Vissza
id: Kembali
it: Indietro
ja: 戻る
ko: 뒤로
pt: Voltar
ro: Înapoi
ru: Назад
th: กลับ
vi: Quay lại

@player_bag_preview_set
en: Use
ar: استخدام
de: Verwenden
es: Usar
fr: Utiliser
hu: Használat
id: Pakai
it: Usa
ja: 使う
ko: 사용
pt: Usar
ro: Folosește
ru: Применить
th: ใช้
vi: Dùng

@player_bag_preview_download = download_title

@player_bag_preview_retry
en: Try again
ar: أعد المحاولة
de: Nochmal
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
""";
}
