/*
 * Tests that an ad source gives back its cached files when the check of a loaded ad throws.
 * FailingCheckSource loads a video through a ContentProvider and fails in HasCreative, counting
 * the calls, while the engine steps the frames in which the loading cycle runs. Afterwards Cached
 * asks the same provider for the file, and the test reads its reference count.
 */
using CrossPromo;
using CrossPromo.AdSources;
using CrossPromo.ApiClient;
using CrossPromo.ApiClient.V2;

namespace Velmara.ServiceTests;

public sealed class AdSourceTests : IDisposable
{
    readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    // For example the file goes between the check's look for it and its read.
    [Fact]
    public void A_check_that_throws_lets_go_of_the_files_it_was_given()
    {
        Connectivity.Forced = Connection.LocalNetwork;
        var cache = new ContentProvider(Path.Combine(engine.Folder, "xpromo-cache"), new FileServer());
        var source = new FailingCheckSource();
        source.Configure(
            new AdSourcesConfiguration(
                """{"xPromo_Window": [{"Arts": [{"ContentType": "VIDEO", "PortraitUrl": "http://promo.test/a.mp4"}]}]}"""
            )
        );

        _ = source.RunLoadingCycleAsync(cache, default);
        // Three checks show that the cycle goes on after a throw, and give a lost reference three
        // chances to raise the count.
        engine.RunUntil(() => source.Checks == 3);
        // Checks goes up before the throw, so the third release may still be due when the wait
        // ends.
        engine.Run(1);

        // One reference remains for a file that no ad holds; each one kept by a failed check would
        // add to it.
        Assert.Equal(1, Cached(cache, "http://promo.test/a.mp4").ReferenceCount);
        Assert.False(source.IsAdAvailable);
    }

    /// <summary>A file that the cache holds already, as it hands it out.</summary>
    static IContentFileDescriptor Cached(ContentProvider cache, string url)
    {
        var file = cache.RequestFileAsync(url, "mp4", "InGameVideo", default);
        // No frame runs in this method, so the task has to be complete when it is returned.
        Assert.True(file.IsCompletedSuccessfully);
        return file.Result!;
    }

    sealed class FailingCheckSource : CommonAdSource<InGameVideoAdContent, IInGameVideoAdData>
    {
        public int Checks { get; private set; }
        public override AdType AdType => AdType.InGameVideo;

        protected override IAdSourceConfiguration<IInGameVideoAdData>? SectionOf(
            IAdSourcesConfigurationContext context
        ) => context.InGameVideo;

        protected override async Task<InGameVideoAdContent> LoadAdContentAsync(
            IInGameVideoAdData adData,
            ContentProvider provider,
            CancellationToken token
        ) => new(adData, await provider.RequestFileAsync(adData.VideoPortraitUrl, "mp4", Identifier, token));

        protected override bool HasCreative(InGameVideoAdContent content)
        {
            Checks++;
            throw new FileNotFoundException("The file is gone.", content.VideoFile?.Path);
        }

        /// <summary>
        /// No content passes the check, so a call here would mean that a refused ad was shown.
        /// </summary>
        protected override void ShowAdContent(string placement, InGameVideoAdContent content) =>
            throw new InvalidOperationException();
    }
}
