/*
 * Checks the plural rules against tables of counts, then checks that the game's texts and the text
 * block reader agree with them. PluralRules.Categories is the shared reference: Of may return only
 * a category listed there, the generated table must hold a filled form for each listed category
 * except other, and the reader must refuse a block whose forms differ from the list. The form for
 * other has no row of its own, because the plain key carries it. The reader tests get their input
 * from CountedBlock, which derives a complete block from the same list and can drop or add one
 * line.
 */
using Spider.ContentGen.Data;
using Spider.ContentGen.Data.Texts;

namespace Spider.Game.Tests.Data;

public sealed class PluralRulesTests
{
    /// <summary>
    /// Each string holds count:category pairs split by spaces, chosen around the points where a
    /// rule changes. In Russian 21 is one but 11 and 111 are many, so the last two digits must be
    /// looked at before the last one. In French 1000000 and 2000000 are many while 999999 and
    /// 2000001 are other, so only whole millions count.
    /// </summary>
    [Theory]
    [InlineData(LocalizationType.en, "0:other 1:one 2:other 11:other 21:other 101:other")]
    [InlineData(LocalizationType.de, "0:other 1:one 2:other 1000000:other")]
    [InlineData(LocalizationType.hu, "0:other 1:one 5:other")]
    [InlineData(LocalizationType.fr, "0:one 1:one 2:other 999999:other 1000000:many 2000000:many 2000001:other")]
    [InlineData(LocalizationType.pt, "0:one 1:one 2:other 1000000:many")]
    [InlineData(LocalizationType.es, "0:other 1:one 2:other 1000000:many")]
    [InlineData(LocalizationType.it, "0:other 1:one 3:other 3000000:many")]
    [InlineData(LocalizationType.ru, "0:many 1:one 2:few 4:few 5:many 11:many 12:many 14:many 21:one 22:few 25:many 101:one 111:many 112:many 122:few")]
    [InlineData(LocalizationType.ro, "0:few 1:one 2:few 19:few 20:other 100:other 101:few 119:few 120:other")]
    [InlineData(LocalizationType.ar, "0:zero 1:one 2:two 3:few 10:few 11:many 99:many 100:other 101:other 102:other 103:few 111:many")]
    [InlineData(LocalizationType.ja, "0:other 1:other 2:other")]
    [InlineData(LocalizationType.ko, "1:other")]
    [InlineData(LocalizationType.th, "1:other")]
    [InlineData(LocalizationType.vi, "1:other")]
    [InlineData(LocalizationType.id, "1:other")]
    public void EachLanguageGivesACountItsForm(LocalizationType language, string cases)
    {
        foreach (var pair in cases.Split(' '))
        {
            // Enum.Parse throws on a misspelled category, so a typing error in the table fails the
            // test instead of passing unseen.
            var (count, expected) = (long.Parse(pair.Split(':')[0], System.Globalization.CultureInfo.InvariantCulture), Enum.Parse<PluralCategory>(pair.Split(':')[1]));
            // One test runs many counts, so the message names the language and the count that
            // failed.
            Assert.True(expected == PluralRules.Of(language, count), $"{language} {count}: {PluralRules.Of(language, count)}, not {expected}");
            // A negative count takes the form of its absolute value, so -21 in Russian is one,
            // like 21.
            Assert.Equal(expected, PluralRules.Of(language, -count));
        }
    }

    [Fact]
    public void EveryCategoryARuleGivesIsOneItsLanguageListsAndOtherComesLast()
    {
        // 0 to 249 runs through every pair of last two digits at least twice, with and without
        // hundreds before them. long.MinValue is included because its absolute value does not fit
        // in a long, and Of must still return a listed category for it.
        var counts = Enumerable.Range(0, 250).Select(n => (long)n).Concat([1_000_000, 2_000_000, long.MaxValue, long.MinValue]);
        foreach (var language in Enum.GetValues<LocalizationType>())
        {
            var listed = PluralRules.Categories(language);
            Assert.Equal(PluralCategory.other, listed[^1]);
            Assert.All(counts, n => Assert.Contains(PluralRules.Of(language, n), listed));
        }
    }

    /// <summary>Every text the game fills with a count of things.</summary>
    [Theory]
    [InlineData("dailytask_task1")]
    [InlineData("dailytask_task2")]
    [InlineData("dailytask_levelpass_task1")]
    [InlineData("dailytask_levelpass_task2")]
    [InlineData("star_chest_tips")]
    [InlineData("shop_product_coins")]
    [InlineData("jigsawpuzzle_lock_des")]
    [InlineData("jigsawpuzzle_repeatpiece_intro")]
    [InlineData("passport_unlock_tip")]
    [InlineData("garden_locked_intro")]
    public void ACountedTextHasEveryFormOfEveryLanguage(string key)
    {
        // ToDictionary throws on a repeated key, so the table's keys must be unique for this test
        // to run at all.
        var table = TextTableGenerator.Entries().ToDictionary(e => e.Key);
        foreach (var code in TextBlockReader.Codes)
        {
            var language = Enum.Parse<LocalizationType>(code);
            // A row exists for the key as soon as it is generated, even if this language's cell in
            // it is empty. Both the lookup and the length are therefore checked.
            foreach (var category in PluralRules.Categories(language).Where(c => c != PluralCategory.other))
                Assert.True(table.TryGetValue(TextConfigMgr.PluralKey(key, category), out var form) && form.Texts[code].Length > 0, $"{key} lacks {code}.{category}");
        }
    }

    [Fact]
    public void EveryFormBecomesARowEmptyWhereItsLanguageHasNoSuchForm()
    {
        // Two empty arguments change nothing: no line equals the empty dropped one, and the empty
        // added one is filtered out.
        var rows = TextBlockReader.Read(CountedBlock("", "")).ToDictionary(e => e.Key);
        Assert.Equal(["k", "k#zero", "k#one", "k#two", "k#few", "k#many"], rows.Keys);
        // Languages names only those with a text in this row, although Texts has an entry for
        // others too.
        Assert.Equal(["ar", "ro", "ru"], rows["k#few"].Languages);
        Assert.Equal("ru.few {0}", rows["k#few"].Texts["ru"]);
        // Japanese has only the form other, so its cell here is an empty string. A missing entry
        // would make the indexer throw.
        Assert.Equal("", rows["k#one"].Texts["ja"]);
    }

    /// <summary>
    /// The first two cases drop a form the language needs and the next two add one it does not use.
    /// The last two are refused for the line's name itself: other may not be written as a separate
    /// form, and xx is not a language code.
    /// </summary>
    [Theory]
    [InlineData("ru.few", "", "wrong plural forms in ru")]
    [InlineData("ar.zero", "", "wrong plural forms in ar")]
    [InlineData("", "ja.one", "wrong plural forms in ja")]
    [InlineData("", "de.few", "wrong plural forms in de")]
    [InlineData("", "ru.other", "is not \"code.category\"")]
    [InlineData("", "xx.one", "is not \"code.category\"")]
    public void AFormTheLanguageDoesNotUseOrOneItLacksIsRefused(string dropped, string added, string message)
    {
        // ToList walks all rows inside the lambda, so an error raised only during enumeration is
        // caught here as well.
        var refused = Assert.Throws<FormatException>(() => TextBlockReader.Read(CountedBlock(dropped, added)).ToList());
        Assert.Contains(message, refused.Message);
    }

    // A counted text "k" with every form its languages use, less one and plus one.
    private static string CountedBlock(string dropped, string added)
    {
        // Russian, for example, gives ru.one, ru.few and ru.many. Dropping "ru.few" removes
        // exactly that line, since each name is built from one code and one category.
        var forms = TextBlockReader.Codes
            .SelectMany(c => PluralRules.Categories(Enum.Parse<LocalizationType>(c)).Where(p => p != PluralCategory.other).Select(p => c + "." + p))
            .Where(line => line != dropped)
            .Append(added)
            .Where(line => line.Length > 0);
        // The plain language lines come first, then the forms. Each line's text repeats its own
        // name, as in "ru.few: ru.few {0}", so a test can tell from a cell which line filled it.
        return "@k\n" + string.Join("\n", TextBlockReader.Codes.Concat(forms).Select(c => c + ": " + c + " {0}"));
    }
}
