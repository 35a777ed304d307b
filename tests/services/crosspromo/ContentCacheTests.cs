using CrossPromo;
using CrossPromo.ApiClient;
using CrossPromo.ApiClient.V2;
using Http;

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

    // Each creative is 40 bytes, so the cache of 100 holds two. A creative held by an ad outlives its place in it.
    [Fact]
    public void The_least_recently_used_creatives_go_when_the_cache_would_hold_more_than_its_size()
    {
        var cache = new ContentProvider(Root, new FileServer(), maxBytes: 100);
        var held = Request(cache, "a");
        held.RetainReference();
        Request(cache, "b");
        Request(cache, "c");
        Assert.Equal(["b", "c"], Kept());
        Assert.True(File.Exists(held.Path));

        Request(cache, "b");
        Request(cache, "d");
        Assert.Equal(["b", "d"], Kept());
        held.ReleaseReference();
        Assert.Null(held.Path);
        Assert.Equal(2, Directory.GetFiles(Path.Combine(Root, "data"), "*", SearchOption.AllDirectories).Length);

        cache.SaveContext(force: true);
        new ContentProvider(Root, new FileServer(), maxBytes: 50);
        Assert.Equal(["d"], Kept());

        string[] Kept() =>
            [
                .. Directory
                    .GetFiles(Path.Combine(Root, "data"), "*", SearchOption.AllDirectories)
                    .Select(File.ReadAllText)
                    .Where(text => !text.StartsWith('a'))
                    .Select(text => text[..1])
                    .Order(),
            ];
    }

    IContentFileDescriptor Request(ContentProvider cache, string name)
    {
        engine.Time.Advance(TimeSpan.FromMinutes(1));
        var file = cache.RequestFileAsync($"http://promo.test/{name}.jpg", "jpg", "Interstitial", default);
        Assert.True(file.IsCompletedSuccessfully);
        return file.Result!;
    }

    static bool IsWarning(LogEntry entry) => entry.Level == LogLevel.Warning;
}
