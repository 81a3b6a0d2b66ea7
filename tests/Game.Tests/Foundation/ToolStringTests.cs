/*
 * Checks ToolString's helpers for sizes, splitting, CSV, versions, naming styles, tolerant parsing
 * and packing bytes into words. Tests whose outcome includes log messages sit in the nested Logged
 * class, which joins the shared collection and opens a GameScope to read the log. The others call
 * the helpers directly and need no set-up. The one test that changes the current culture puts it
 * back itself.
 */
using System.Globalization;

namespace Spider.Game.Tests.Foundation;

public sealed class ToolStringTests
{
    /// <summary>
    /// Units step by 1024 and keep at most two decimals: 1000000 / 1024 = 976.5625 reads "976.56
    /// KB". The unit is chosen before rounding, so 1048575 bytes read "1024 KB" and not "1 MB".
    /// long.MinValue matters because its magnitude doesn't fit in a long, so a plain Math.Abs would
    /// overflow.
    /// </summary>
    [Theory]
    [InlineData(0L, "0 B")]
    [InlineData(512L, "512 B")]
    [InlineData(1023L, "1023 B")]
    [InlineData(1024L, "1 KB")]
    [InlineData(1536L, "1.5 KB")]
    [InlineData(1_000_000L, "976.56 KB")]
    [InlineData(1_048_575L, "1024 KB")]
    [InlineData(1_048_576L, "1 MB")]
    [InlineData(1_500_000_000L, "1.4 GB")]
    [InlineData(-2048L, "-2 KB")]
    [InlineData(1L << 40, "1 TB")]
    [InlineData(long.MaxValue, "8 EB")]
    [InlineData(long.MinValue, "-8 EB")]
    public void Readable_byte_counts(long count, string expected) => Assert.Equal(expected, ToolString.GetBytesReadable(count));

    [Fact]
    public void Readable_byte_counts_use_a_point_whatever_the_culture()
    {
        var saved = CultureInfo.CurrentCulture;
        // InvariantCulture is read-only, so a clone is needed before its separator can be changed.
        CultureInfo.CurrentCulture = WithComma((CultureInfo)CultureInfo.InvariantCulture.Clone());
        try
        {
            Assert.Equal("1.5 KB", ToolString.GetBytesReadable(1536));
            // Parsing must ignore the culture as well: with a comma as the decimal separator, a
            // culture-bound parse would not read "1.5" as one and a half.
            Assert.Equal([1.5f], ToolString.SplitStringToFloatList("1.5", ";"));
        }
        finally
        {
            // Restored even when an assertion fails, so that the comma can't leak into code that
            // runs later in this context.
            CultureInfo.CurrentCulture = saved;
        }
    }

    /// <summary>
    /// The change to KB comes strictly above 102400 bytes, and fractions are cut: 200000000 /
    /// 1048576 is about 190.7 and reads 190. The negative size stays in bytes whatever its
    /// magnitude. The two spaces before the unit belong to the text.
    /// </summary>
    [Theory]
    [InlineData(102400L, "102400  Bytes")]
    [InlineData(102401L, "100  KB")]
    [InlineData(200_000_000L, "190  MB")]
    [InlineData(-5_000_000L, "-5000000  Bytes")]
    public void Whole_unit_sizes(long length, string expected) => Assert.Equal(expected, ToolString.GetSizeInfo(length));

    /// <summary>
    /// Null and empty text both give an empty list rather than null, so callers can loop over the
    /// result without a check.
    /// </summary>
    [Theory]
    [InlineData("a,,b,", ",", new[] { "a", "b" })]
    [InlineData("", ",", new string[0])]
    [InlineData(null, ",", new string[0])]
    [InlineData("x||y", "||", new[] { "x", "y" })]
    public void Splitting_drops_empty_pieces(string? text, string separator, string[] expected) =>
        Assert.Equal(expected, ToolString.SplitStringToStringList(text, separator));

    [Fact]
    public void Typed_splitting_is_strict()
    {
        // Empty pieces are dropped before parsing, which is why the doubled separator doesn't
        // throw.
        Assert.Equal([1, -2, 3], ToolString.SplitStringToIntList("1;-2;;3", ";"));
        Assert.Equal([true, false], ToolString.SplitStringToBoolList("TRUE,false", ","));
        // A malformed piece fails the whole call, unlike GetInt and GetBool below, which return
        // the caller's default.
        Assert.Throws<FormatException>(() => ToolString.SplitStringToIntList("1;x", ";"));
        Assert.Throws<FormatException>(() => ToolString.SplitStringToBoolList("yes", ","));
    }

    [Fact]
    public void Two_level_lists_of_the_supported_types()
    {
        // The first separator cuts the outer list and the second cuts each piece: "1,2|3" becomes
        // "1,2" and "3", then [1, 2] and [3].
        Assert.Equal([[1, 2], [3]], ToolString.GetListValueListByKey<int>("1,2|3", "|", ","));
        Assert.Equal([["a"], ["b", "c"]], ToolString.GetListValueListByKey<string>("a;b,c", ";", ","));
        Assert.Equal([[0.5f]], ToolString.GetListValueListByKey<float>("0.5", "|", ","));
    }

    [Collection(GameStatics.Name)]
    public sealed class Logged
    {
        [Fact]
        public void Two_level_lists_of_other_types_or_of_nothing_are_logged()
        {
            using var scope = new GameScope();
            // An unsupported element type doesn't throw: the outer piece still yields a list, but
            // an empty one. Empty text yields no inner list at all. Each case logs its own
            // message, and the expected array follows the order of the two calls.
            Assert.Equal([[]], ToolString.GetListValueListByKey<bool>("true", "|", ","));
            Assert.Empty(ToolString.GetListValueListByKey<int>("", "|", ","));
            Assert.Equal(
            [
                "[Default] ToolString.GetListValueListByKey error only type of \"string\" \"int\" \"float\" is support true",
                "[Default] error in ToolString.GetListValueListByKey At least one must be supported name:",
            ], scope.Log.Messages);
        }

        /// <summary>
        /// Three one-digit parts become the digits of the code: 1.0.8 gives 108. A two-digit part
        /// or a missing part is logged and falls back to 100.
        /// </summary>
        [Theory]
        [InlineData("1.0.8", 108, false)]
        [InlineData("1.2.3", 123, false)]
        [InlineData("1.10.2", 100, true)]
        [InlineData("1.0", 100, true)]
        public void Version_codes(string version, int code, bool logged)
        {
            using var scope = new GameScope();
            Assert.Equal(code, ToolString.VersionToVersionCode(version));
            Assert.Equal(logged ? ["[Default] format error in VersionToVersionCode " + version] : [], scope.Log.Messages);
        }

        /// <summary>
        /// The last character decides: "x7" is accepted although x is no hex digit. Endings 1, 7, B
        /// and E give groups 1 to 4. Null, empty text and other endings are logged but still return
        /// a number, which for "-" is -1.
        /// </summary>
        [Theory]
        [InlineData("abc1", 1, false)]
        [InlineData("x7", 2, false)]
        [InlineData("ffB", 3, false)]
        [InlineData("00E", 4, false)]
        [InlineData("", 1, true)]
        [InlineData(null, 1, true)]
        [InlineData("g", 1, true)]
        [InlineData("h", 2, true)]
        [InlineData("z", 4, true)]
        [InlineData("-", -1, true)]
        public void Client_groups(string? clientId, int group, bool logged)
        {
            using var scope = new GameScope();
            Assert.Equal(group, ToolString.GetGroupIdByClientId(clientId));
            Assert.Equal(logged, scope.Log.Lines.Count == 1);
        }
    }

    /// <summary>
    /// The first line is skipped as a header, and lines that are empty or hold only blanks give no
    /// row. Quotes protect commas, and a doubled quote stands for one. Spaces around a field are
    /// kept. A carriage return is removed as part of a line break, so the one that ends the text
    /// without a line feed stays in the field.
    /// </summary>
    [Theory]
    [InlineData("h\nx,,y", new[] { "x", "", "y" })]
    [InlineData("h\r\na,b\r\nc,d", new[] { "a", "b" }, new[] { "c", "d" })]
    [InlineData("h\n\"one, two\",3", new[] { "one, two", "3" })]
    [InlineData("h\n\"say \"\"hi\"\"\",x", new[] { "say \"hi\"", "x" })]
    [InlineData("h\n \t \n a , b ", new[] { " a ", " b " })]
    [InlineData("h\n\nrow\r", new[] { "row\r" })]
    [InlineData("only a header")]
    [InlineData("")]
    public void Csv_rows_after_the_header(string text, params string[][] rows) =>
        Assert.Equal(rows, ToolString.GetCsvData(text).Select(row => row.ToArray()));

    [Fact]
    public void Csv_rows_from_a_given_line()
    {
        Assert.Equal([["h"], ["a"]], ToolString.GetCsvData("h\n\na", 0));
        Assert.Equal([["a"]], ToolString.GetCsvData("h\n\na", 1));
    }

    /// <summary>
    /// Parts compare as numbers, so 1.10 is above 1.9, which a text comparison would reverse.
    /// Missing parts count as zero: 1.2 equals 1.2.0.0.
    /// </summary>
    [Theory]
    [InlineData("2", "1.9", 1)]
    [InlineData("1", "1", 0)]
    [InlineData("1.5", "1", 1)]
    [InlineData("1", "1.5", -1)]
    [InlineData("1.0", "1", 0)]
    [InlineData("1.2.3", "1.2.9", -1)]
    [InlineData("1.10", "1.9", 1)]
    [InlineData("2.0.0.1", "2", 1)]
    [InlineData("1.2", "1.2.0.0", 0)]
    public void Versions_of_unequal_length_compare_part_by_part(string a, string b, int expected)
    {
        Assert.Equal(expected, ToolString.CompareVersion(a, b));
        // Swapping the arguments must flip the sign, so that the method can serve as an ordering.
        Assert.Equal(-expected, ToolString.CompareVersion(b, a));
    }

    /// <summary>
    /// A run of capitals stays one word, "UI" becoming "ui" and not "u_i", and a leading capital
    /// gets no underscore.
    /// </summary>
    [Theory]
    [InlineData("myValue", "my_value")]
    [InlineData("PlayerBagUI", "player_bag_ui")]
    [InlineData("ABC", "abc")]
    [InlineData("already_low", "already_low")]
    public void Camel_case_to_underscores(string text, string expected) =>
        Assert.Equal(expected, ToolString.ConvertCamelStringToUnderLineString(text));

    /// <summary>
    /// This doesn't undo the conversion above: "player_bag_ui" returns as "playerBagUi", because
    /// the run of capitals is lost. The first letter keeps its case, and doubled or trailing
    /// underscores vanish.
    /// </summary>
    [Theory]
    [InlineData("player_bag_ui", "playerBagUi")]
    [InlineData("Lead__two", "LeadTwo")]
    [InlineData("trailing_", "trailing")]
    public void Underscores_to_camel_case(string text, string expected) =>
        Assert.Equal(expected, ToolString.ConvertUnderLineStringToCamelString(text));

    [Fact]
    public void Small_text_operations()
    {
        // Letters are numbered from 1, so 26 is the last one.
        Assert.Equal("a", ToolString.GetASCIIStringLower(1));
        Assert.Equal("z", ToolString.GetASCIIStringLower(26));
        Assert.True(ToolString.IsPalindromeString("abcba"));
        Assert.False(ToolString.IsPalindromeString("abca"));
        Assert.Equal("a b", ToolString.RemoveSpace("a\t \r\nb"));
        Assert.Equal("<sprite name=\"coin\">", ToolString.GetTextWithSprite("coin"));
        Assert.Equal("[1, 2]", ToolString.GetPrettyFormatStringOfList([1, 2]));
        Assert.Equal("[]", ToolString.GetPrettyFormatStringOfList(Array.Empty<int>()));
        Assert.Equal("[0.5]", ToolString.GetPrettyFormatStringOfList([0.5f]));
        Assert.Equal("ab", ToolString.GetStringBySubwords(["a", "b"]));
        Assert.Equal("1-2", ToolString.JoinToString([1, 2], "-"));
    }

    [Fact]
    public void Random_texts_and_ids_have_their_shapes()
    {
        var text = ToolString.GetRandString(40);
        Assert.Equal(40, text.Length);
        Assert.All(text, c => Assert.Contains(c, ToolString.charsForRandom));
        Assert.Matches("^[0-9a-f]{8}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{4}-[0-9a-f]{12}$", ToolString.GetUuid());
        Assert.NotEqual(ToolString.GetUuid(), ToolString.GetUuid());
    }

    /// <summary>
    /// "2.5" is no int, so GetInt falls back while the other two parse it. The default for bools is
    /// true, which means that only the "False" row shows a value really being parsed.
    /// </summary>
    [Theory]
    [InlineData("12", 12, 12f, true)]
    [InlineData("x", -1, -1f, true)]
    [InlineData("", -1, -1f, true)]
    [InlineData("2.5", -1, 2.5f, true)]
    [InlineData("False", -1, -1f, false)]
    public void Tolerant_parsing_falls_back_to_the_default(string text, int i, float f, bool b)
    {
        Assert.Equal(i, ToolString.GetInt(text, -1));
        Assert.Equal(f, ToolString.GetFloat(text, -1f));
        // The cast is exact because 12, 2.5 and -1 have exact float forms; a row such as 0.1 would
        // fail here.
        Assert.Equal((double)f, ToolString.GetDouble(text, -1d));
        Assert.Equal(b, ToolString.GetBool(text, true));
    }

    [Fact]
    public void Dates_parse_or_fall_back()
    {
        Assert.Equal(new DateTime(2024, 3, 15, 8, 5, 0), ToolString.GetDateTime("2024-03-15 08:05"));
        Assert.Equal(DateTime.MinValue, ToolString.GetDateTime("not a date"));
    }

    [Fact]
    public void Utf8_without_a_byte_order_mark()
    {
        Assert.Equal([0xC3, 0xA9], ToolString.StringToUTF8ByteArray("é"));
        // The first three bytes are the UTF-8 byte order mark, which decoding removes; encoding
        // writes none.
        Assert.Equal("é", ToolString.GetStringFromUTF8Bytes([0xEF, 0xBB, 0xBF, 0xC3, 0xA9]));
        Assert.Equal("é", ToolString.GetStringFromUTF8Bytes([0xC3, 0xA9]));
    }

    /// <summary>
    /// The lengths 0, 1, 3, 4 and 5 cover empty input, partly filled words, one full word and a
    /// full word plus one byte.
    /// </summary>
    public static TheoryData<byte[]> ByteRuns() => [[], [1], [1, 2, 3], [1, 2, 3, 4], [0xFF, 0, 0x80, 7, 9]];

    [Theory]
    [MemberData(nameof(ByteRuns))]
    public void Word_packing_round_trips(byte[] bytes)
    {
        // The flag adds a word that holds the byte count. Without it, unpacking could not tell
        // padding from data when the length is no multiple of four.
        Assert.Equal(bytes, ToolString.Uint2Byte(ToolString.Byte2Uint(bytes, true), true));
        var words = ToolString.Byte2Uint(bytes, false)!;
        // A partly filled word still takes a whole one: 5 bytes need (5 + 3) / 4 = 2 words.
        Assert.Equal((bytes.Length + 3) / 4, words.Length);
    }

    [Fact]
    public void Words_are_little_endian_and_a_wrong_length_word_gives_none()
    {
        Assert.Equal([0x04030201u, 0x05u, 5u], ToolString.Byte2Uint([1, 2, 3, 4, 5], true)!);
        // The last word claims 9 bytes, but the single data word holds 4, so the result is null
        // instead of a cut array.
        Assert.Null(ToolString.Uint2Byte([0x04030201u, 9u], true));
        // An empty array lacks even the count word, unlike a packed empty run, which round trips.
        Assert.Null(ToolString.Uint2Byte([], true));
        Assert.Null(ToolString.Byte2Uint(null, true));
        Assert.Equal([1, 2, 3, 4], ToolString.Uint2Byte([0x04030201u], false)!);
    }

    private static CultureInfo WithComma(CultureInfo culture)
    {
        // Changes the culture it is given and returns the same object, so the caller must pass a
        // writable one.
        culture.NumberFormat.NumberDecimalSeparator = ",";
        return culture;
    }
}
