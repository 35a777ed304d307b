/*
 * Checks a JSON reader and writer by exact text, round trips, faulty input and random input.
 * Sample and Everything are the target classes, and Sample's initial values tell a skipped member
 * from one that was read. Results are often serialized again and compared as text, since these
 * classes define no equality of their own. Broken text is expected to give null, while random text
 * may also end in a few data exceptions.
 */
using TypedJson;

namespace Velmara.Framework.Tests;

public sealed class JsonTests
{
    static readonly DateTime Noon = new(2024, 2, 29, 12, 0, 5, DateTimeKind.Utc);

    /// <summary>
    /// Enum values are written as numbers and integer keys without quotes. Derived puts its own
    /// field before the inherited ones and leaves out the null fields numbers and curve, as well as
    /// the const and the static.
    /// </summary>
    public static TheoryData<object?, string> Texts =>
        new()
        {
            { null, "null" },
            { "é/\t\"\\\u007f", "\"\\u00e9/\\t\\\"\\\\\\u007f\"" },
            { new object[] { 1.5f, -2L, 0.1, true, 'c', DayOfWeek.Friday }, "[1.5,-2,0.1,true,\"c\",5]" },
            {
                new Dictionary<int, string> { [1] = "a" },
                "{1:\"a\"}"
            },
            { new Derived(), "{\"own\":7,\"count\":5,\"text\":\"x\"}" },
            { Noon, "{\"__type\":\"DateTime\",\"iso\":\"2024-02-29T12:00:05Z\"}" },
        };

    [Theory]
    [MemberData(nameof(Texts))]
    public void Values_are_written_in_the_form_that_saves_hold(object? value, string text) =>
        Assert.Equal(text, Json.Serialize(value));

    [Fact]
    public void What_is_written_is_read_back()
    {
        var curve = new Curve(new CurveKey(0, 1, 0, float.PositiveInfinity), new CurveKey(1e-5f, 2.5f, -3));
        // The values sit at edges of the format: int.MinValue has no positive counterpart,
        // 3000000000 fits no int and must come back as long, 0.1 + 0.2 needs seventeen digits, and
        // the text holds a NUL and a surrogate pair.
        var written = new Everything
        {
            times = [Noon],
            curve = curve,
            key = curve.Keys[1],
            guid = Guid.Parse("00112233-4455-6677-8899-aabbccddeeff"),
            nested = new() { [DayOfWeek.Monday] = [new Sample { text = "\0я😀", numbers = [int.MinValue] }] },
            loose = new object[] { 3000000000L, 1e-5 },
            precise = 0.1 + 0.2,
        };

        var read = Json.Deserialize<Everything>(Json.Serialize(written))!;

        // DateTime equality compares ticks and ignores the kind, so the value is brought to UTC
        // first in case it was read as local time.
        Assert.Equal(Noon, read.times![0].ToUniversalTime());
        Assert.Equal(curve.Keys, read.curve!.Keys);
        Assert.Equal(written.loose, read.loose);
        Assert.Equal(Json.Serialize(written), Json.Serialize(read));
    }

    /// <summary>
    /// A count of 1.5 turns into 0, while a quoted 6 is skipped and leaves 5. Text after the
    /// closing brace is ignored, but a missing brace or colon gives null for the whole, even when
    /// count was already complete.
    /// </summary>
    [Theory]
    [InlineData("""{"count":1.5}""", """{"count":0,"text":"x"}""")]
    [InlineData("""{"text":null,"other":{"a":[1]},"count":6}""", """{"count":6,"text":"x"}""")]
    [InlineData("""{"text":12,"count":"6"}""", """{"count":5,"text":"x"}""")]
    [InlineData("""{"text":{"a":1},"count":6} trailing""", """{"count":6,"text":"x"}""")]
    [InlineData("""{"Shared":1,"Fixed":1,"count":6}""", """{"count":6,"text":"x"}""")]
    [InlineData("""{"curve":null,"count":6}""", """{"count":6,"text":"x"}""")]
    [InlineData("""{ "numbers" : [1,,2] }""", """{"count":5,"text":"x","numbers":[1,2]}""")]
    [InlineData("""{"x":[:]}""", "null")]
    [InlineData("""{"count" 6}""", "null")]
    [InlineData("""{"count":6""", "null")]
    [InlineData("", "null")]
    public void Mismatching_members_are_skipped_and_broken_text_reads_as_nothing(string text, string result)
    {
        Assert.Equal(result, Json.Serialize(Json.Deserialize<Sample>(text)));
        Assert.Equal(0, Sample.Shared);
    }

    [Fact]
    public void Keys_and_enums_are_read_quoted_or_bare()
    {
        var read = Json.Deserialize<Dictionary<int, DayOfWeek>>("""{"1":"Friday",2:3}""");
        Assert.Equal(new() { [1] = DayOfWeek.Friday, [2] = DayOfWeek.Wednesday }, read);
    }

    /// <summary>
    /// A million brackets would exhaust the stack of a parser that recursed without a limit, and a
    /// stack overflow ends the process instead of failing one test.
    /// </summary>
    [Theory]
    [InlineData(JSONParser.MaxDepth, true)]
    [InlineData(JSONParser.MaxDepth + 1, false)]
    [InlineData(1_000_000, false)]
    public void Nesting_has_a_limit(int depth, bool isRead) =>
        Assert.Equal(isRead, Json.Deserialize<object>(new string('[', depth) + new string(']', depth)) is not null);

    [Fact(Timeout = 60_000)]
    public async Task Random_text_ends_in_a_value_or_a_plain_data_error()
    {
        string[] pieces =
        [
            "{",
            "{",
            "}",
            "[",
            "]",
            ":",
            ":",
            ",",
            "\"",
            "\\",
            "\\u00",
            "1",
            "-",
            "1e99",
            "3000000000",
            "0.5",
            "null",
            "true",
            "NaN",
            " ",
            "x",
            "\"__type\":",
            "\"DateTime\"",
            "\"AnimationCurve\"",
            "\"Keyframe\"",
            "\"keys\":",
            "\"iso\":",
            "\"curve\":",
            "\"nested\":",
            "\"times\":",
            "\"guid\":",
            "\"key\":",
        ];
        Type[] types =
        [
            typeof(object),
            typeof(Everything),
            typeof(List<DayOfWeek>),
            typeof(Dictionary<int, string>),
            typeof(Curve),
            typeof(string),
            typeof(int?[]),
        ];
        var random = new Random(1);

        // The timeout can act only if the test hands control back, so the loop runs on a pool
        // thread.
        await Task.Run(() =>
        {
            for (var round = 0; round < 100_000; round++)
            {
                // Two openings and seven types share no factor, so fourteen rounds pair each
                // opening with each type; round 9 gives a square bracket and a list of DayOfWeek.
                // The fixed seed makes a failing text come back on the next run.
                var text = "{["[round % 2] + string.Concat(random.GetItems(pieces, random.Next(14)));
                var error = Record.Exception(() => Json.Deserialize(text, types[round % types.Length]));
                Assert.True(
                    error is null or ArgumentException or FormatException or OverflowException,
                    $"{text}: {error}"
                );
            }
        });
    }

    public class Sample
    {
        public const int Fixed = 0;
        public static int Shared;

        public int count = 5;
        public string text = "x";
        public List<int>? numbers;
        public Curve? curve;
    }

    public sealed class Derived : Sample
    {
        public int own = 7;
    }

    public sealed class Everything
    {
        public List<DateTime>? times;
        public Curve? curve;
        public CurveKey key;
        public Guid guid;
        public Dictionary<DayOfWeek, Sample[]>? nested;
        public object? loose;
        public double precise;
    }
}
