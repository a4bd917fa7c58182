/*
 * Pins down the reader and writer in JsonUtils: what loose input is accepted, how numbers and
 * escapes come out, and how failures are reported. A syntax failure returns null and leaves its
 * position and a snippet behind in static state, which the next decode replaces, so tests read it
 * right after the call. Since the text "null" also decodes to null, only lastDecodeSuccessful
 * tells the two apart. Numbers that can't be parsed throw instead.
 */
using System.Globalization;
using CsCheck;

namespace Kelmor.Tests.GameTests;

public class JsonTests : EngineTest
{
    /// <summary>
    /// Stray commas, a digit in place of a key's opening quote and text after a complete value are
    /// passed over, and an unknown escape such as \q is dropped. Numbers with a point become
    /// floats, so 0.1 is written as the nearest float, to 15 digits: 0.100000001490116.
    /// </summary>
    [Fact]
    public void Reads_leniently_and_writes_in_one_form()
    {
        (string Text, string Written)[] cases =
        [
            ("""{"a":1,"b":["x",true,null,{}],"c":[]}""", """{"a":1, "b":["x", true, null, {}], "c":[]}"""),
            ("""{,"a":1 "b":2,}""", """{"a":1, "b":2}"""),
            (" [1,,2,]", "[1, 2]"),
            ("""{1a":2}""", """{"a":2}"""),
            ("trueabc", "true"),
            ("null", "null"),
            ("[007, -0, 1.5e3, 0.1, 1.0e15]", "[7, 0, 1500, 0.100000001490116, 999999986991104]"),
            ("""["a\qb\/\"\\\n\t", "\u00E9é\u007f"]""", """["ab/\"\\\n\t", "\u00e9\u00e9\u007f"]"""),
        ];
        // German uses a comma as decimal separator, so reading or writing by the current culture
        // would break the number cases.
        CultureInfo.CurrentCulture = new("de-DE");
        Assert.All(cases, row =>
        {
            Assert.Equal(row.Written, JsonUtils.jsonEncode(JsonUtils.jsonDecode(row.Text)));
            Assert.True(JsonUtils.lastDecodeSuccessful());
        });
    }

    [Fact]
    public void A_decimal_point_alone_makes_a_float_and_other_numbers_are_errors()
    {
        Assert.IsType<int>(JsonUtils.jsonDecode("12"));
        Assert.IsType<float>(JsonUtils.jsonDecode("12.0"));
        // "1e5" has no point, so it is parsed as an int and fails.
        Assert.All(["1e5", "1-2", "1.2.3", "-"], text =>
            Assert.Throws<FormatException>(() => JsonUtils.jsonDecode(text)));
        // The first is int.MaxValue + 1, the second is beyond the range of float.
        Assert.All(["2147483648", "1.0e99"], text =>
            Assert.Throws<OverflowException>(() => JsonUtils.jsonDecode(text)));
    }

    [Fact]
    public void A_repeated_key_keeps_its_last_value_and_lists_both()
    {
        var table = Assert.IsType<JsonHashtable>(JsonUtils.jsonDecode("""{"a":1,"b":null,"a":2}"""));
        Assert.Equal(2, table["a"]);
        // ValueList keeps what was read, in order, even where the table has replaced the value.
        Assert.Equal([1, null, 2], table.ValueList);
    }

    [Fact]
    public void A_surrogate_pair_decodes_and_a_lone_half_is_dropped()
    {
        Assert.Equal("😀Ab", JsonUtils.jsonDecode(""" "\ud83d\ude00\ud83d\u0041\uZZZZb" """));
        Assert.Equal(
            ["[json] Not supported Unicode character: d83d", "[json] Not supported Unicode character: ZZZZ"], Logged);
    }

    [Fact]
    public void A_failure_at_any_depth_fails_the_decode()
    {
        const string Whole = """{"a":[1,{"b":"x\u00e9\n"},false],"c":"z"}""";
        string[] broken = ["}", "True", """{"k" 1}""", """{abc":1}""", """{"a":[1,}],"b":2}"""];
        // Adds each proper prefix of Whole, from no text at all up to the one that lacks just the
        // last brace, so the input ends once at every position.
        Assert.All(broken.Concat(Enumerable.Range(0, Whole.Length).Select(length => Whole[..length])), text =>
        {
            Assert.Null(JsonUtils.jsonDecode(text));
            Assert.InRange(JsonUtils.getLastErrorIndex(), 0, text.Length);
        });

        JsonUtils.jsonDecode("[1000,2000,oops,3000,4000,5000]");
        // The "o" of oops is at index 11. The snippet runs from 5 characters before it to 15 after
        // it, indexes 6 to 26.
        Assert.Equal((11, "2000,oops,3000,4000,5"), (JsonUtils.getLastErrorIndex(), JsonUtils.getLastErrorSnippet()));
    }

    [Fact]
    public void Nesting_ends_at_512_levels()
    {
        static string Nested(int levels) => new string('[', levels) + new string(']', levels);

        Assert.Equal(Nested(512), JsonUtils.jsonEncode(JsonUtils.jsonDecode(Nested(512))));
        Assert.Null(JsonUtils.jsonDecode(Nested(513)));
        // Far deeper than the limit, this must end in null and not overflow the stack.
        Assert.Null(JsonUtils.jsonDecode(string.Concat(Enumerable.Repeat("""{"a":""", 200_000))));

        // A list that holds itself has no end, so the writer needs a depth limit as well.
        var cycle = new List<object>();
        cycle.Add(cycle);
        Assert.Null(JsonUtils.jsonEncode(cycle));
    }

    [Fact]
    public void Writes_other_collections_and_refuses_unknown_kinds()
    {
        object[] values =
            ['c', 1234567890123456789, 0.00001, double.NaN, new Dictionary<string, string> { ["k"] = "v" }];
        // The long comes out with 15 significant digits, so its last ones are lost, and NaN is
        // written bare, which standard JSON does not allow.
        Assert.Equal("""["c", 1.23456789012346E+18, 1E-05, NaN, {"k":"v"}]""", JsonUtils.jsonEncode(values));
        // A decimal is not a kind the writer knows, and one at any depth turns the whole result
        // into null.
        Assert.Null(JsonUtils.jsonEncode(new JsonHashtable { ["deep"] = new object[] { 1m } }));
    }

    [Fact]
    public void Any_text_ends_in_a_value_a_recorded_failure_or_a_number_error()
    {
        // No mix of these pieces spells null, so in the property below a null result can only mean
        // a failure.
        string[] pieces = ["{", "}", "[", "]", ":", ",", "\"", "\\", "\\u", "d83d", "1", "-", ".", "true", " ", "é"];
        // Joins up to 30 random pieces per sample. One thread is needed because the last error is
        // static state, which parallel decodes would overwrite between the call and the check.
        Gen.Int[0, pieces.Length - 1].Select(i => pieces[i]).Array[0, 30].Select(text => string.Concat(text)).Sample(
            text =>
            {
                try
                {
                    return JsonUtils.jsonDecode(text) is null
                        ? text.Contains(JsonUtils.getLastErrorSnippet()) && !JsonUtils.lastDecodeSuccessful()
                        : JsonUtils.lastDecodeSuccessful();
                }
                catch (Exception error) when (error is FormatException or OverflowException)
                {
                    // Pieces such as "1", "-" and "." can form bad or oversized numbers, which
                    // throw by design of the reader and count as a valid outcome.
                    return true;
                }
            },
            iter: 20_000,
            threads: 1);
    }
}
