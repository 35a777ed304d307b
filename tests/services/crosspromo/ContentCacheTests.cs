using CrossPromo;
using CrossPromo.ApiClient.V2;

namespace Velmara.ServiceTests;

public sealed class ContentCacheTests : IDisposable
{
    readonly TestEngine engine = new();

    string Root => Path.Combine(engine.Folder, "xpromo-cache");

    string IndexPath => Path.Combine(Root, "context.json");

    public void Dispose() => engine.Dispose();

    [Theory]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{ "CachedItems": { "http://a/b.png": { "Sta""")]
    [InlineData("[1, 2]")]
    [InlineData("""{ "CachedItems": null }""")]
    [InlineData("""{ "Version": "one" }""")]
    public void A_damaged_index_is_kept_and_the_files_it_knew_are_dropped(string damage)
    {
        var creative = Path.Combine(Root, "data", "interstitial", "png", "old.png");
        Directory.CreateDirectory(Path.GetDirectoryName(creative)!);
        File.WriteAllText(creative, "art");
        File.WriteAllText(IndexPath, damage);

        var cache = new ContentProvider(Root, new ApiClient("http://127.0.0.1:9", "app", "key"));
        cache.SaveContext(force: true);

        Assert.Contains("context.json.damaged-1", Assert.Single(engine.Entries, IsWarning).Message);
        Assert.Equal(damage, File.ReadAllText(IndexPath + ".damaged-1"));
        Assert.False(File.Exists(creative));
        Assert.Contains("CachedItems", File.ReadAllText(IndexPath));
    }

    [Fact]
    public void A_sound_index_is_read_without_a_word()
    {
        new ContentProvider(Root, new ApiClient("http://127.0.0.1:9", "app", "key")).SaveContext(force: true);

        new ContentProvider(Root, new ApiClient("http://127.0.0.1:9", "app", "key"));

        Assert.DoesNotContain(engine.Entries, IsWarning);
        Assert.Empty(Directory.GetFiles(Root, "*.damaged-*"));
    }

    static bool IsWarning(LogEntry entry) => entry.Level == LogLevel.Warning;
}
