namespace Velmara.Engine.Tests;

public sealed class LogTests : IDisposable
{
    const long MaxFileBytes = 8 << 20;

    readonly TestEngine engine = new();

    static long FileBytes => new FileInfo(Log.FilePath).Length;

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_long_entry_is_cut_for_the_file_and_for_those_who_listen()
    {
        Log.Info(new string('a', 5_000_000));

        var entry = Assert.Single(engine.Entries);
        Assert.InRange(entry.Message.Length, 1_000, 20_000);
        Assert.EndsWith("more characters)", entry.Message);
        Assert.InRange(FileBytes, 1_000, 20_000);
    }

    [Fact]
    public void The_cap_holds_and_a_flood_of_lesser_entries_leaves_room_for_warnings_and_errors()
    {
        var flood = new string('i', 10_000);
        for (var i = 0; i < 1_000; i++)
            Log.Info(flood);
        Log.Error("A late error");
        Log.Info("A late note");
        engine.TakeErrors();

        var text = File.ReadAllText(Log.FilePath);
        Assert.Contains("A late error", text);
        Assert.Contains("nearly full", text);
        Assert.DoesNotContain("A late note", text);

        for (var i = 0; i < 1_000; i++)
            Log.Warning(flood);
        Assert.InRange(FileBytes, MaxFileBytes - (64 << 10), MaxFileBytes);
        Assert.Single(File.ReadLines(Log.FilePath), line => line.Contains("The log is full"));
    }

    // Half of a surrogate pair is no character: written as it is, the file would hold a replacement in its place.
    // Built here and not listed inline, as the runner would itself pass on a replacement for each half.
    public static TheoryData<string, string> HalvesOfPairs =>
        new()
        {
            { "a\ud800b", "a\\ud800b" },
            { "a\udc00b\ud83d", "a\\udc00b\\ud83d" },
            { "a\udc00\ud800b", "a\\udc00\\ud800b" },
        };

    [Theory]
    [InlineData("name\n2030-01-01 00:00:00.000 Error: forged", "name\\n2030-01-01 00:00:00.000 Error: forged")]
    [InlineData("a\r\nb\tc", "a\\r\\nb\\tc")]
    [InlineData("a\u2028b\u0085c\u001bd", "a\\u2028b\\u0085c\\u001bd")]
    [InlineData("plain é ✓ text", "plain é ✓ text")]
    // Letters of any script, and the marks they are written with, are text.
    [InlineData(
        "Ёж «ПОБЕДА» №5 — ελληνικά שלום مرحبا 日本語 ❤\ufe0f e\u0301",
        "Ёж «ПОБЕДА» №5 — ελληνικά שלום مرحبا 日本語 ❤\ufe0f e\u0301"
    )]
    // Text that shows nothing itself but turns or hides what follows, so that a line could read as another.
    [InlineData("a\u202eb\u2066c\u2069d\u202ce", "a\\u202eb\\u2066c\\u2069d\\u202ce")]
    [InlineData("a\u200bb\u200dc\u200fd\ufeffe\u202af", "a\\u200bb\\u200dc\\u200fd\\ufeffe\\u202af")]
    // The same beyond the first plane: a tag spells text no one sees, and the musical controls are format characters.
    [InlineData("a\U000e0001b\U000e0041c\U000e007fd", "a\\U000e0001b\\U000e0041c\\U000e007fd")]
    [InlineData("a\U0001d173b\U0001d17ac", "a\\U0001d173b\\U0001d17ac")]
    [InlineData("\U0001f3f4\U000e0067\U000e0062\U000e007f", "\U0001f3f4\\U000e0067\\U000e0062\\U000e007f")]
    // Letters, symbols and marks beyond the first plane are text, the emoji's variation selectors among them.
    [InlineData(
        "\U0001d400 \U00020000 \U0001f600\U000e0100 \U00010400",
        "\U0001d400 \U00020000 \U0001f600\U000e0100 \U00010400"
    )]
    public void A_text_with_a_line_break_or_a_control_character_stays_on_its_entry_s_line(string text, string written)
    {
        Log.Warning($"Server says {text}");
        engine.TakeErrors();

        var line = Assert.Single(File.ReadAllLines(Log.FilePath));
        Assert.EndsWith($"Warning: Server says {written}", line);
        Assert.Equal($"Server says {text}", Assert.Single(engine.Entries).Message);
    }

    [Theory]
    [MemberData(nameof(HalvesOfPairs), DisableDiscoveryEnumeration = true)]
    public void Half_of_a_surrogate_pair_is_written_as_its_escape(string text, string written) =>
        A_text_with_a_line_break_or_a_control_character_stays_on_its_entry_s_line(text, written);
}
