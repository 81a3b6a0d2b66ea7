/*
 * Collects names and phrases that belong to no single window: short month names, puzzle kinds,
 * honour titles, the rules of the card game and each language's own name. Two shapes are used:
 * Blocks gives a text per language for each key, while LanguageNames pairs a code with one name
 * that serves every language. The pairs list the same fifteen codes in the same order as the lines
 * of a block entry, so adding or dropping a language means changing both, as well as the blocks of
 * the other text classes. Many keys end in a number, which lets a caller build them from a value.
 */
namespace Spider.ContentGen.Data.Texts;

/// <summary>Month names, language names, puzzle kinds, honour titles and the game rules.</summary>
internal static class TextsNames
{
    /// <summary>Each language's own name; the same in every column, since a player looks for the name they read.</summary>
    public static readonly (string code, string name)[] LanguageNames =
    [
        ("en", "English"), ("ar", "العربية"), ("de", "Deutsch"), ("es", "Español"), ("fr", "Français"),
        ("hu", "Magyar"), ("id", "Bahasa Indonesia"), ("it", "Italiano"), ("ja", "日本語"), ("ko", "한국어"),
        ("pt", "Português"), ("ro", "Română"), ("ru", "Русский"), ("th", "ไทย"), ("vi", "Tiếng Việt"),
    ];

    /// <summary>
    /// Month suffixes run from 1 to 12 without a leading zero, so March is month_short_name_3 and a
    /// key ending in 03 finds nothing. Honour suffixes are 1 and then the tens from 10 to 100; a
    /// level such as 25 has no title of its own and must first be mapped to a listed number. The
    /// equals sign marks only exact matches with the English: Indonesian has "=Jan", but Italian
    /// "feb" differs in case and German "Jan." by its full stop. The five rule texts separate
    /// stacking, allowed on any suit, from moving a run, which needs one suit.
    /// </summary>
    public const string Blocks = """
@month_short_name_1
en: Jan
ar: يناير
de: Jan.
es: ene.
fr: janv.
hu: jan.
id: =Jan
it: gen
ja: 1月
ko: 1월
pt: jan.
ro: ian.
ru: янв.
th: ม.ค.
vi: Th1

@month_short_name_2
en: Feb
ar: فبراير
de: Feb.
es: feb.
fr: févr.
hu: febr.
id: =Feb
it: feb
ja: 2月
ko: 2월
pt: fev.
ro: feb.
ru: февр.
th: ก.พ.
vi: Th2

@month_short_name_3
en: Mar
ar: مارس
de: März
es: mar.
fr: mars
hu: márc.
id: =Mar
it: mar
ja: 3月
ko: 3월
pt: mar.
ro: mar.
ru: март
th: มี.ค.
vi: Th3

@month_short_name_4
en: Apr
ar: أبريل
de: Apr.
es: abr.
fr: avr.
hu: ápr.
id: =Apr
it: apr
ja: 4月
ko: 4월
pt: abr.
ro: apr.
ru: апр.
th: เม.ย.
vi: Th4

@month_short_name_5
en: May
ar: مايو
de: Mai
es: may.
fr: mai
hu: máj.
id: Mei
it: mag
ja: 5月
ko: 5월
pt: mai.
ro: mai
ru: май
th: พ.ค.
vi: Th5

@month_short_name_6
en: Jun
ar: يونيو
de: Juni
es: jun.
fr: juin
hu: jún.
id: =Jun
it: giu
ja: 6月
ko: 6월
pt: jun.
ro: iun.
ru: июнь
th: มิ.ย.
vi: Th6

@month_short_name_7
en: Jul
ar: يوليو
de: Juli
es: jul.
fr: juil.
hu: júl.
id: =Jul
it: lug
ja: 7月
ko: 7월
pt: jul.
ro: iul.
ru: июль
th: ก.ค.
vi: Th7

@month_short_name_8
en: Aug
ar: أغسطس
de: Aug.
es: ago.
fr: août
hu: aug.
id: Agu
it: ago
ja: 8月
ko: 8월
pt: ago.
ro: aug.
ru: авг.
th: ส.ค.
vi: Th8

@month_short_name_9
en: Sep
ar: سبتمبر
de: Sept.
es: sept.
fr: sept.
hu: szept.
id: =Sep
it: set
ja: 9月
ko: 9월
pt: set.
ro: sept.
ru: сент.
th: ก.ย.
vi: Th9

@month_short_name_10
en: Oct
ar: أكتوبر
de: Okt.
es: oct.
fr: oct.
hu: okt.
id: Okt
it: ott
ja: 10月
ko: 10월
pt: out.
ro: oct.
ru: окт.
th: ต.ค.
vi: Th10

@month_short_name_11
en: Nov
ar: نوفمبر
de: Nov.
es: nov.
fr: nov.
hu: nov.
id: =Nov
it: nov
ja: 11月
ko: 11월
pt: nov.
ro: nov.
ru: нояб.
th: พ.ย.
vi: Th11

@month_short_name_12
en: Dec
ar: ديسمبر
de: Dez.
es: dic.
fr: déc.
hu: dec.
id: Des
it: dic
ja: 12月
ko: 12월
pt: dez.
ro: dec.
ru: дек.
th: ธ.ค.
vi: Th12

@jigsaw_puzzle_type_other
en: Other
ar: أخرى
de: Sonstiges
es: Otros
fr: Autres
hu: Egyéb
id: Lainnya
it: Altro
ja: その他
ko: 기타
pt: Outros
ro: Altele
ru: Другое
th: อื่นๆ
vi: Khác

@jigsaw_puzzle_type_scenery
en: Scenery
ar: مناظر طبيعية
de: Landschaften
es: Paisajes
fr: Paysages
hu: Tájak
id: Pemandangan
it: Paesaggi
ja: 風景
ko: 풍경
pt: Paisagens
ro: Peisaje
ru: Пейзажи
th: ทิวทัศน์
vi: Phong cảnh

@jigsaw_puzzle_type_animal
en: Animals
ar: حيوانات
de: Tiere
es: Animales
fr: Animaux
hu: Állatok
id: Hewan
it: Animali
ja: 動物
ko: 동물
pt: Animais
ro: Animale
ru: Животные
th: สัตว์
vi: Động vật

@jigsaw_puzzle_type_life
en: Life
ar: الحياة اليومية
de: Alltag
es: Vida cotidiana
fr: Vie quotidienne
hu: Mindennapok
id: Kehidupan
it: Vita quotidiana
ja: 暮らし
ko: 일상
pt: Cotidiano
ro: Viața de zi cu zi
ru: Повседневность
th: ชีวิตประจำวัน
vi: Đời sống

@jigsaw_puzzle_type_cartoon
en: Cartoon
ar: رسوم متحركة
de: Cartoons
es: Dibujos animados
fr: Dessins animés
hu: Rajzfilm
id: Kartun
it: Cartoni
ja: カートゥーン
ko: 만화
pt: Desenhos
ro: Desene animate
ru: Мультфильмы
th: การ์ตูน
vi: Hoạt hình

@jigsaw_puzzle_type_constellation
en: Constellations
ar: الأبراج
de: Sternbilder
es: Constelaciones
fr: =Constellations
hu: Csillagképek
id: Rasi bintang
it: Costellazioni
ja: 星座
ko: 별자리
pt: Constelações
ro: Constelații
ru: Созвездия
th: กลุ่มดาว
vi: Chòm sao

@player_level_honor_1
en: Beginner
ar: مبتدئ
de: Anfänger
es: Principiante
fr: Débutant
hu: Kezdő
id: Pemula
it: Principiante
ja: ビギナー
ko: 초보자
pt: Iniciante
ro: Începător
ru: Новичок
th: มือใหม่
vi: Người mới

@player_level_honor_10
en: Apprentice
ar: متدرب
de: Lehrling
es: Aprendiz
fr: Apprenti
hu: Tanonc
id: Murid
it: Apprendista
ja: 見習い
ko: 견습생
pt: Aprendiz
ro: Ucenic
ru: Ученик
th: ผู้ฝึกหัด
vi: Học việc

@player_level_honor_20
en: Card Lover
ar: محب الورق
de: Kartenfreund
es: Amante de las cartas
fr: Amateur de cartes
hu: Kártyarajongó
id: Pencinta Kartu
it: Amante delle carte
ja: カード好き
ko: 카드 애호가
pt: Amante das cartas
ro: Iubitor de cărți
ru: Любитель карт
th: คนรักไพ่
vi: Người mê bài

@player_level_honor_30
en: Skilled Player
ar: لاعب ماهر
de: Geübter Spieler
es: Jugador hábil
fr: Joueur habile
hu: Ügyes játékos
id: Pemain Terampil
it: Giocatore abile
ja: 腕利きプレイヤー
ko: 숙련된 플레이어
pt: Jogador habilidoso
ro: Jucător priceput
ru: Умелый игрок
th: ผู้เล่นฝีมือดี
vi: Người chơi lành nghề

@player_level_honor_40
en: Expert
ar: خبير
de: Experte
es: Experto
fr: Expert confirmé
hu: Szakértő
id: Ahli
it: Esperto
ja: エキスパート
ko: 전문가
pt: Especialista
ro: Expert priceput
ru: Эксперт
th: ผู้เชี่ยวชาญ
vi: Chuyên gia

@player_level_honor_50
en: Veteran
ar: مخضرم
de: Alter Hase
es: Veterano
fr: Vétéran
hu: Veterán
id: Veteran Kartu
it: Veterano
ja: ベテラン
ko: 베테랑
pt: Veterano
ro: Veteran încercat
ru: Ветеран
th: ผู้มากประสบการณ์
vi: Lão làng

@player_level_honor_60
en: Master
ar: سيد اللعبة
de: Meister
es: Maestro
fr: Maître
hu: Mester
id: Master Kartu
it: Maestro
ja: マスター
ko: 마스터
pt: Mestre
ro: Maestru
ru: Мастер
th: ปรมาจารย์
vi: Bậc thầy

@player_level_honor_70
en: Grand Master
ar: الأستاذ الكبير
de: Großmeister
es: Gran maestro
fr: Grand maître
hu: Nagymester
id: Grandmaster
it: Gran maestro
ja: グランドマスター
ko: 그랜드 마스터
pt: Grão-mestre
ro: Mare maestru
ru: Гроссмейстер
th: แกรนด์มาสเตอร์
vi: Đại kiện tướng

@player_level_honor_80
en: Champion
ar: بطل
de: Champion der Karten
es: Campeón
fr: Champion des cartes
hu: Bajnok
id: Juara
it: Campione
ja: チャンピオン
ko: 챔피언
pt: Campeão
ro: Campion
ru: Чемпион
th: แชมป์
vi: Nhà vô địch

@player_level_honor_90
en: Legend
ar: أسطورة
de: Legende
es: Leyenda
fr: Légende
hu: Legenda
id: Legenda
it: Leggenda
ja: レジェンド
ko: 전설
pt: Lenda
ro: Legendă
ru: Легенда
th: ตำนาน
vi: Huyền thoại

@player_level_honor_100
en: Spider Sage
ar: حكيم العنكبوت
de: Spinnen-Weiser
es: Sabio Araña
fr: Sage de l'Araignée
hu: Pókbölcs
id: Bijak Laba-laba
it: Saggio del Ragno
ja: スパイダー賢者
ko: 스파이더 현자
pt: Sábio Aranha
ro: Înțeleptul Păianjen
ru: Паучий мудрец
th: ปราชญ์แมงมุม
vi: Hiền giả Nhện

@game_rule_describe_1
en: Build columns down from King to Ace. A card may go on any card one rank higher.
ar: رتّب الأعمدة تنازليًا من الملك إلى الآس. يمكن وضع أي ورقة على ورقة أعلى منها برتبة واحدة.
de: Baue die Spalten vom König bis zum Ass ab. Eine Karte darf auf jede Karte gelegt werden, die einen Rang höher ist.
es: Construye las columnas en orden descendente del rey al as. Una carta puede ir sobre cualquier carta de un valor superior.
fr: Construis les colonnes en ordre décroissant, du roi à l'as. Une carte peut aller sur toute carte d'un rang supérieur.
hu: Építsd az oszlopokat lefelé, a királytól az ászig. Egy lap bármely nála eggyel magasabb lapra rakható.
id: Susun kolom menurun dari King ke As. Sebuah kartu boleh ditaruh di atas kartu yang satu tingkat lebih tinggi.
it: Costruisci le colonne in ordine decrescente dal re all'asso. Una carta può andare su qualsiasi carta di un valore superiore.
ja: 列はキングからエースへ降順に組みます。カードは1つ上のランクのカードの上に置けます。
ko: 킹부터 에이스까지 내림차순으로 열을 쌓으세요. 카드는 한 단계 높은 카드 위에 놓을 수 있습니다.
pt: Monte as colunas em ordem decrescente, do rei ao ás. Uma carta pode ir sobre qualquer carta um valor acima.
ro: Construiește coloanele descrescător, de la rege la as. O carte poate fi pusă pe orice carte cu un rang mai mare.
ru: Собирайте столбцы по убыванию от короля до туза. Карту можно положить на любую карту на ранг старше.
th: เรียงไพ่ในแต่ละคอลัมน์จากคิงลงไปถึงเอซ วางไพ่ใบใดก็ได้บนไพ่ที่สูงกว่าหนึ่งลำดับ
vi: Xếp các cột giảm dần từ K đến A. Một lá bài có thể đặt lên bất kỳ lá nào cao hơn một bậc.

@game_rule_describe_2
en: A run of cards in the same suit can be moved together.
ar: يمكن نقل تسلسل من الأوراق من النوع نفسه معًا.
de: Eine Folge von Karten derselben Farbe kann zusammen verschoben werden.
es: Una escalera de cartas del mismo palo se puede mover entera.
fr: Une suite de cartes de la même couleur peut être déplacée d'un seul coup.
hu: Az azonos színű lapokból álló sor együtt mozgatható.
id: Deretan kartu dengan jenis yang sama dapat dipindahkan bersama-sama.
it: Una scala di carte dello stesso seme si può spostare tutta insieme.
ja: 同じスートで続いたカードはまとめて動かせます。
ko: 같은 무늬로 이어진 카드들은 한 번에 옮길 수 있습니다.
pt: Uma sequência de cartas do mesmo naipe pode ser movida de uma só vez.
ro: O secvență de cărți de aceeași culoare poate fi mutată împreună.
ru: Последовательность карт одной масти можно переносить целиком.
th: ไพ่ที่เรียงต่อกันในดอกเดียวกันสามารถย้ายไปพร้อมกันได้
vi: Một dãy bài cùng chất có thể được di chuyển cùng lúc.

@game_rule_describe_3
en: Tap the stock to deal one new card onto every column.
ar: اضغط على الكومة لتوزيع ورقة جديدة على كل عمود.
de: Tippe auf den Stapel, um auf jede Spalte eine neue Karte zu geben.
es: Toca el mazo para repartir una carta nueva en cada columna.
fr: Touche la pioche pour distribuer une nouvelle carte sur chaque colonne.
hu: Koppints a paklira, hogy minden oszlopra kerüljön egy új lap.
id: Ketuk tumpukan untuk membagikan satu kartu baru ke setiap kolom.
it: Tocca il mazzo per distribuire una nuova carta su ogni colonna.
ja: 山札をタップすると、すべての列に新しいカードが1枚ずつ配られます。
ko: 덱을 탭하면 모든 열에 새 카드가 한 장씩 놓입니다.
pt: Toque no monte para distribuir uma carta nova em cada coluna.
ro: Atinge pachetul pentru a împărți câte o carte nouă pe fiecare coloană.
ru: Нажмите на колоду, чтобы сдать по одной новой карте в каждый столбец.
th: แตะกองไพ่เพื่อแจกไพ่ใหม่หนึ่งใบลงในทุกคอลัมน์
vi: Chạm vào chồng bài để chia một lá mới lên mỗi cột.

@game_rule_describe_4
en: Complete a run from King to Ace in one suit to clear it. Clear every run to win!
ar: أكمل تسلسلًا من الملك إلى الآس من نوع واحد لإزالته. أزل كل التسلسلات لتفوز!
de: Vervollständige eine Folge vom König bis zum Ass in einer Farbe, um sie abzulegen. Lege alle Folgen ab, um zu gewinnen!
es: Completa una escalera del rey al as de un mismo palo para retirarla. ¡Retíralas todas para ganar!
fr: Termine une suite du roi à l'as dans une même couleur pour la retirer. Retire toutes les suites pour gagner !
hu: Rakj ki egy azonos színű sort a királytól az ászig, és eltűnik. Tüntesd el az összeset a győzelemhez!
id: Lengkapi deretan King hingga As dalam satu jenis untuk menghapusnya. Hapus semua deretan untuk menang!
it: Completa una scala dal re all'asso dello stesso seme per eliminarla. Eliminale tutte per vincere!
ja: 同じスートでキングからエースまでそろえると消えます。すべてそろえれば勝利です！
ko: 같은 무늬로 킹부터 에이스까지 완성하면 사라집니다. 모두 완성하면 승리!
pt: Complete uma sequência do rei ao ás do mesmo naipe para removê-la. Remova todas para vencer!
ro: Completează o secvență de la rege la as de aceeași culoare pentru a o elimina. Elimină-le pe toate ca să câștigi!
ru: Соберите последовательность от короля до туза одной масти, чтобы убрать её. Уберите все, чтобы победить!
th: เรียงไพ่ดอกเดียวกันจากคิงถึงเอซให้ครบเพื่อเก็บออก เก็บให้หมดเพื่อชนะ!
vi: Hoàn thành một dãy từ K đến A cùng chất để dọn nó đi. Dọn hết để chiến thắng!

@game_rule_describe_5
en: Any card, or a run of cards, can go into an empty column.
ar: يمكن وضع أي ورقة أو تسلسل من الأوراق في عمود فارغ.
de: In eine leere Spalte darf jede Karte oder Folge gelegt werden.
es: Cualquier carta o escalera puede ir a una columna vacía.
fr: Toute carte ou suite peut aller dans une colonne vide.
hu: Üres oszlopba bármely lap vagy sor áthelyezhető.
id: Kartu atau deretan kartu apa pun boleh ditaruh di kolom kosong.
it: Qualsiasi carta o scala può andare in una colonna vuota.
ja: 空いた列には、どのカードや並びでも置けます。
ko: 빈 열에는 어떤 카드나 묶음이든 놓을 수 있습니다.
pt: Qualquer carta ou sequência pode ir para uma coluna vazia.
ro: Orice carte sau secvență poate fi mutată într-o coloană goală.
ru: В пустой столбец можно положить любую карту или последовательность.
th: วางไพ่ใบใดหรือชุดไพ่ใดก็ได้ลงในคอลัมน์ว่าง
vi: Có thể đặt bất kỳ lá bài hoặc dãy bài nào vào một cột trống.
""";
}
