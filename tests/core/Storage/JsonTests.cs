/*
 * Checks the JSON reader and writer against Sample, a record with one field of each supported
 * shape. Writing is compared as exact text, so the order and the blanks matter. Reading is tested
 * with complete, partial, odd and broken texts: unknown members are skipped, missing ones keep
 * their defaults, and a text that does not fit gives null instead of an exception.
 */
using System.Buffers;
using System.Globalization;
using System.Text;

namespace Vano.Core.Tests;

public class JsonTests
{
    [Fact]
    public void Fields_are_written_in_order_with_unset_texts_and_arrays_empty() => Assert.Equal(
        """{"Text":"","Count":7,"Big":0,"Share":0,"On":false,"Kind":0,"Numbers":[],"Names":["a"],"Child":null,"Rows":[]}""",
        Json.Write(new Sample()));

    [Fact]
    public void A_record_survives_the_round_trip_in_a_culture_with_decimal_commas()
    {
        const string text = """
            {"Text":"Ș\"\n","Count":-1,"Big":5000000000,"Share":0.8,"On":true,"Kind":2,"Numbers":[1,2],"Names":[],
            "Child":{"Id":1},"Rows":[{"Id":2},{"Id":3}]}
            """;
        var culture = CultureInfo.CurrentCulture;
        var commas = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        commas.NumberFormat.NumberDecimalSeparator = ",";
        CultureInfo.CurrentCulture = commas;
        try
        {
            // The literal is broken for reading only, so its line breaks are removed first; the \n
            // inside Text is a JSON escape and stays. A number formatted by the current culture
            // would come out as 0,8 and fail.
            Assert.Equal(text.ReplaceLineEndings(""), Json.Write(Json.Read<Sample>(text)!));
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }

    /// <summary>
    /// Names are matched by case, so count is unknown here, and the Count inside Other must not
    /// reach the outer record.
    /// </summary>
    [Theory]
    [InlineData("{}")]
    [InlineData("""{"count":1,"Derived":2,"Other":{"Count":3}}""")]
    [InlineData("""{"Count":null,"Names":null,"Child":null}""")]
    public void Missing_unknown_and_null_members_keep_the_defaults(string text) =>
        Assert.Equivalent(new Sample(), Json.Read<Sample>(text), strict: true);

    [Fact]
    public void Members_are_found_in_any_order_and_by_escaped_names()
    {
        var sample = Json.Read<Sample>("""{"Rows":[{"Id":4}],"Names":["b"],"Co\u0075nt":3,"Other":{"Rows":[1]},"Text":"t"}""")!;

        Assert.Equal((3, "t", "b", 4), (sample.Count, sample.Text, Assert.Single(sample.Names), Assert.Single(sample.Rows!).Id));
    }

    [Fact]
    public void A_read_text_is_not_left_behind_in_the_shared_pool()
    {
        const string text = """{"Text":"the account's key"}""";
        Assert.Equal("the account's key", Json.Read<Sample>(text)!.Text);

        // The shared pool tends to hand a thread the array it last returned, and Rent does not
        // clear it, so a buffer given back with the text still inside would show up here.
        var rented = ArrayPool<byte>.Shared.Rent(Encoding.UTF8.GetByteCount(text));
        try
        {
            Assert.Equal(-1, rented.AsSpan().IndexOf("account's key"u8));
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(rented);
        }
    }

    [Fact]
    public void Null_elements_read_as_blank_ones()
    {
        var sample = Json.Read<Sample>("""{"Numbers":[null,2],"Names":[null],"Rows":[null]}""")!;

        Assert.Equal([0, 2], sample.Numbers!);
        Assert.Equal([""], sample.Names);
        Assert.NotNull(Assert.Single(sample.Rows!));
    }

    /// <summary>
    /// Besides broken syntax this covers values of the wrong kind, a number too large for int, half
    /// of a surrogate pair, an error inside an unknown member and anything after the closing brace.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("""{"Count":1""")]
    [InlineData("""{"Count":"1"}""")]
    [InlineData("""{"Count":5000000000}""")]
    [InlineData("""{"Text":"\ud800"}""")]
    [InlineData("""{"Numbers":{}}""")]
    [InlineData("""{"Child":3}""")]
    [InlineData("""{"Other":[1,}""")]
    [InlineData("""{"Count":1} {"Count":2}""")]
    [InlineData("""{"Count":1}x""")]
    public void Text_that_is_no_such_record_reads_as_null(string? text) => Assert.Null(Json.Read<Sample>(text));

    /// <summary>
    /// The fields' order is the order of the written text. Count and Names start with values other
    /// than blank, so that a kept default can be told from a cleared one.
    /// </summary>
    public sealed class Sample
    {
        /// <summary>
        /// Static fields and properties are no part of the JSON; this field and Derived are here to
        /// show that they stay out.
        /// </summary>
        public static readonly int Shared = 1;

        public string? Text;
        public int Count = 7;
        public long Big;
        public float Share;
        public bool On;
        public DayOfWeek Kind;
        public int[]? Numbers;
        public List<string> Names = ["a"];
        public Row? Child;
        public Row[]? Rows;

        public int Derived => Count + 1;
    }

    public sealed class Row
    {
        public int Id;
    }
}
