/*
 * Holds the text of the fish pond's windows as one string constant, with no logic of its own. The
 * text is a series of blocks: a line with @ and a key, then one line per language made of a
 * language code, a colon and the wording. English comes first, the other fourteen codes follow in
 * alphabetical order, and a blank line parts one block from the next. No entry here has a
 * placeholder or a plural variant, so each language has exactly one line per key. Code that uses
 * the constant has to split it by this layout, because the compiler checks nothing inside the
 * string.
 */
namespace Spider.ContentGen.Data.Texts;

/// <summary>The fish pond's windows: the pond screen, its help, the shop, the map, the sale and the start tip.</summary>
internal static class TextsFishPond
{
    /// <summary>
    /// The raw literal keeps quotes and backslashes as typed, so an escape such as \n would stay
    /// two visible characters, while three double quotes in a row would end the text. The closing
    /// quotes stand at column zero, so no indentation is stripped from any line. The value starts
    /// directly at the first @ and has no line break after the last Vietnamese line; joined to
    /// another such text without a separator, that line would run into the next key. Line endings
    /// come from the source file as saved. Keys are unique here, and each block covers the same
    /// fifteen languages, which a new block should match.
    /// </summary>
    public const string Blocks = """
@fishpond_title
en: Fish Pond
ar: بركة الأسماك
de: Fischteich
es: Estanque de peces
fr: Bassin à poissons
hu: Halastó
id: Kolam Ikan
it: Laghetto dei pesci
ja: 魚の池
ko: 물고기 연못
pt: Lago de peixes
ro: Iazul cu pești
ru: Рыбный пруд
th: บ่อปลา
vi: Ao cá

@fishpond_des
en: Win deals to stock your pond with fish.
ar: اربح الجولات لتملأ بركتك بالأسماك.
de: Gewinne Partien und fülle deinen Teich mit Fischen.
es: Gana partidas para llenar tu estanque de peces.
fr: Gagnez des parties pour peupler votre bassin de poissons.
hu: Nyerj játszmákat, hogy halakkal töltsd meg a tavad.
id: Menangkan permainan untuk mengisi kolammu dengan ikan.
it: Vinci le partite per riempire il tuo laghetto di pesci.
ja: ゲームに勝って池を魚でいっぱいにしよう。
ko: 게임에서 이겨 연못을 물고기로 채우세요.
pt: Vença partidas para encher seu lago de peixes.
ro: Câștigă partide ca să umpli iazul cu pești.
ru: Выигрывайте партии, чтобы заселить пруд рыбами.
th: ชนะเกมเพื่อเติมปลาลงในบ่อของคุณ
vi: Thắng ván bài để thả cá vào ao của bạn.

@fishpond_help
en: Each pond has its own fish. Buy them in the shop with the coins you win, and watch your pond come alive behind the cards.
ar: لكل بركة أسماكها. اشترها من المتجر بالعملات التي تربحها، وشاهد بركتك تنبض بالحياة خلف الأوراق.
de: Jeder Teich hat eigene Fische. Kaufe sie im Shop mit den gewonnenen Münzen und sieh zu, wie dein Teich hinter den Karten lebendig wird.
es: Cada estanque tiene sus propios peces. Cómpralos en la tienda con las monedas que ganes y verás cómo tu estanque cobra vida tras las cartas.
fr: Chaque bassin a ses propres poissons. Achetez-les à la boutique avec les pièces gagnées et regardez votre bassin s'animer derrière les cartes.
hu: Minden tónak saját halai vannak. Vedd meg őket a boltban a nyert érmékből, és nézd, ahogy a tavad megelevenedik a lapok mögött.
id: Setiap kolam punya ikannya sendiri. Beli di toko dengan koin yang kamu menangkan, dan lihat kolammu hidup di balik kartu.
it: Ogni laghetto ha i suoi pesci. Comprali nel negozio con le monete vinte e guarda il tuo laghetto animarsi dietro le carte.
ja: 池ごとに魚がいます。勝って得たコインでショップで買い、カードの後ろで池がにぎやかになるのを眺めましょう。
ko: 연못마다 고유한 물고기가 있어요. 이겨서 얻은 코인으로 상점에서 사고, 카드 뒤에서 연못이 살아나는 모습을 보세요.
pt: Cada lago tem seus próprios peixes. Compre-os na loja com as moedas que ganhar e veja seu lago ganhar vida atrás das cartas.
ro: Fiecare iaz are peștii lui. Cumpără-i din magazin cu monedele câștigate și privește cum iazul prinde viață în spatele cărților.
ru: В каждом пруду свои рыбы. Покупайте их в магазине на выигранные монеты и смотрите, как пруд оживает за картами.
th: แต่ละบ่อมีปลาของตัวเอง ซื้อได้ที่ร้านค้าด้วยเหรียญที่ชนะมา แล้วดูบ่อของคุณมีชีวิตชีวาอยู่หลังไพ่
vi: Mỗi ao có loài cá riêng. Mua chúng ở cửa hàng bằng xu bạn thắng được và ngắm ao của bạn sống động sau những lá bài.

@fishpond_got_it
en: Got it
ar: فهمت
de: Verstanden
es: Entendido
fr: Compris
hu: Értem
id: Mengerti
it: Ho capito
ja: わかった
ko: 알겠어요
pt: Entendi
ro: Am înțeles
ru: Понятно
th: เข้าใจแล้ว
vi: Đã hiểu

@fishpond_buy
en: Buy fish
ar: اشترِ أسماكًا
de: Fische kaufen
es: Comprar peces
fr: Acheter des poissons
hu: Halvásárlás
id: Beli ikan
it: Compra pesci
ja: 魚を買う
ko: 물고기 사기
pt: Comprar peixes
ro: Cumpără pești
ru: Купить рыб
th: ซื้อปลา
vi: Mua cá

@fishpond_fish
en: My fish
ar: أسماكي
de: Meine Fische
es: Mis peces
fr: Mes poissons
hu: Halaim
id: Ikanku
it: I miei pesci
ja: 自分の魚
ko: 내 물고기
pt: Meus peixes
ro: Peștii mei
ru: Мои рыбы
th: ปลาของฉัน
vi: Cá của tôi

@fishpond_shop
en: Fish Shop
ar: متجر الأسماك
de: Fischladen
es: Tienda de peces
fr: Poissonnerie
hu: Halbolt
id: Toko Ikan
it: Negozio di pesci
ja: 魚のショップ
ko: 물고기 상점
pt: Loja de peixes
ro: Magazinul de pești
ru: Рыбная лавка
th: ร้านขายปลา
vi: Cửa hàng cá

@fishpond_shop_des
en: The fish of this pond
ar: أسماك هذه البركة
de: Die Fische dieses Teichs
es: Los peces de este estanque
fr: Les poissons de ce bassin
hu: Ennek a tónak a halai
id: Ikan di kolam ini
it: I pesci di questo laghetto
ja: この池の魚
ko: 이 연못의 물고기
pt: Os peixes deste lago
ro: Peștii acestui iaz
ru: Рыбы этого пруда
th: ปลาในบ่อนี้
vi: Cá của ao này

@fishpond_map
en: Pond Map
ar: خريطة البرك
de: Teichkarte
es: Mapa de estanques
fr: Carte des bassins
hu: Tavak térképe
id: Peta Kolam
it: Mappa dei laghetti
ja: 池のマップ
ko: 연못 지도
pt: Mapa dos lagos
ro: Harta iazurilor
ru: Карта прудов
th: แผนที่บ่อ
vi: Bản đồ ao

@fishpond_map_des
en: Stock one pond after another.
ar: املأ بركة تلو الأخرى.
de: Fülle einen Teich nach dem anderen.
es: Llena un estanque tras otro.
fr: Peuplez un bassin après l'autre.
hu: Töltsd meg a tavakat egymás után.
id: Isi kolam satu per satu.
it: Riempi un laghetto dopo l'altro.
ja: 池を一つずつ魚で満たそう。
ko: 연못을 하나씩 채워 보세요.
pt: Encha um lago após o outro.
ro: Umple iazurile unul după altul.
ru: Заселяйте пруды один за другим.
th: เติมปลาทีละบ่อ
vi: Lần lượt thả cá vào từng ao.

@fishpond_sale
en: Fish Sale
ar: تخفيضات الأسماك
de: Fischverkauf
es: Oferta de peces
fr: Vente de poissons
hu: Halvásár
id: Obral Ikan
it: Saldi di pesci
ja: 魚のセール
ko: 물고기 세일
pt: Promoção de peixes
ro: Reduceri la pești
ru: Распродажа рыб
th: ลดราคาปลา
vi: Giảm giá cá

@fishpond_sale_des
en: Play a deal and come back for more fish.
ar: العب جولة وعُد لمزيد من الأسماك.
de: Spiele eine Partie und hol dir danach mehr Fische.
es: Juega una partida y vuelve a por más peces.
fr: Jouez une partie et revenez pour plus de poissons.
hu: Játssz egy játszmát, és gyere vissza több halért.
id: Mainkan satu permainan lalu kembali untuk ikan lainnya.
it: Gioca una partita e torna per altri pesci.
ja: 1ゲーム遊んで、もっと魚をもらいに戻ってこよう。
ko: 한 판 플레이하고 더 많은 물고기를 받으러 돌아오세요.
pt: Jogue uma partida e volte para mais peixes.
ro: Joacă o partidă și revino pentru mai mulți pești.
ru: Сыграйте партию и возвращайтесь за новыми рыбами.
th: เล่นหนึ่งเกมแล้วกลับมารับปลาเพิ่ม
vi: Chơi một ván rồi quay lại để có thêm cá.

@fishpond_start_des
en: A new pond is waiting for its fish!
ar: بركة جديدة تنتظر أسماكها!
de: Ein neuer Teich wartet auf seine Fische!
es: ¡Un nuevo estanque espera a sus peces!
fr: Un nouveau bassin attend ses poissons !
hu: Egy új tó várja a halait!
id: Kolam baru menunggu ikannya!
it: Un nuovo laghetto aspetta i suoi pesci!
ja: 新しい池が魚を待っています！
ko: 새 연못이 물고기를 기다리고 있어요!
pt: Um novo lago está esperando seus peixes!
ro: Un iaz nou își așteaptă peștii!
ru: Новый пруд ждёт своих рыб!
th: บ่อใหม่กำลังรอปลาอยู่!
vi: Một ao mới đang chờ cá của nó!
""";
}
