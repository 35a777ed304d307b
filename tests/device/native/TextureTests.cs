/*
 * Checks texture loading from disk, loading through a replaceable native loader, and the choice
 * and scaling of a splash picture. A new engine is built for each test and disposed after it, and
 * its folder holds the image that the tests write. Asynchronous loads return a texture at once and
 * change it later, so those tests either run the engine or report the native result by hand.
 */
namespace Velmara.DeviceTests;

public sealed class TextureTests : IDisposable
{
    readonly TestEngine engine = new();

    public void Dispose() => engine.Dispose();

    [Fact]
    public void An_image_loads_and_a_missing_one_gives_a_black_placeholder()
    {
        Assert.Equal(16, TextureManager.LoadTexture("file://" + WriteImage(), false).Width);

        var placeholder = TextureManager.LoadTexture(Path.Combine(engine.Folder, "missing.png"), false);
        // Pixel (3, 3) is the far corner of a placeholder four pixels wide.
        Assert.Equal((4, Color.Black), (placeholder.Width, placeholder.GetPixel(3, 3)));
    }

    [Fact]
    public void An_asynchronous_load_fills_its_placeholder_unless_it_was_unloaded()
    {
        var path = WriteImage();
        // Unloaded while its load is still pending, so the result must not be written into it: its
        // width has to stay 2.
        var dropped = TextureManager.LoadTextureAsync(path, false, 2, 2);
        TextureManager.UnloadTexture(dropped);
        TextureManager.UnloadTexture(null);
        var kept = TextureManager.LoadTextureAsync(path, false, 2, 2);
        Assert.Equal(2, kept.Width);

        engine.RunUntil(() => kept.Width == 16);
        // Gives the dropped load time to arrive wrongly before its width is checked.
        engine.Run(1);

        Assert.Equal(2, dropped.Width);
    }

    [Fact]
    public void A_native_loader_repoints_its_texture_once_and_is_shut_down_when_replaced()
    {
        var (unused, loader) = (new Loader(), new Loader());
        TextureManager.RegisterLoader(unused);
        TextureManager.RegisterLoader(loader);
        var texture = TextureManager.LoadTextureAsync("any", false, 2, 2);

        // Zero is ignored, 8 is adopted and 9 comes too late, which is why "release 8" is the only
        // release recorded.
        foreach (var handle in new[] { 0, 8, 9 })
            TextureManager.OnTextureLoad(Loader.Handle, handle);
        TextureManager.UnloadTexture(texture);
        TextureManager.RegisterLoader(new VxTextureManager.VxTextureLoader());

        // The texture takes its width of 32 from the loader's GetInfo, not from the 2 asked for.
        // Width 4 is the placeholder: the new loader does not deliver the 16-pixel image.
        Assert.Equal((32, 4), (texture.Width, TextureManager.LoadTexture(WriteImage(), false).Width));
        Assert.Equal(["init", "release 8", "deinit"], loader.Calls);
        // A loader replaced before its first use is neither initialised nor shut down, so
        // initialisation waits for a load.
        Assert.Empty(unused.Calls);
    }

    /// <summary>
    /// Orientation is ignored: 1334 by 750 matches the upright "odd". 1440 by 2560 shares its shape
    /// with "small" and "large", and the larger is closer. 800 by 1000 has a ratio of 0.8, nearest
    /// to the tablet's 0.75.
    /// </summary>
    [Theory]
    [InlineData(1440, 2560, "large")]
    [InlineData(1334, 750, "odd")]
    [InlineData(800, 1000, "tablet")]
    public void The_splash_is_the_nearest_in_size_of_the_right_shape_or_else_the_nearest_in_shape(
        int width,
        int height,
        string name
    )
    {
        List<SplashInfo> infos =
        [
            new("small", 720, 1280),
            new("odd", 750, 1334),
            new("large", 1080, 1920),
            new("tablet", 2048, 1536),
        ];

        Assert.Equal(name, VxSplashManager.GetBestFitSplashScreen(new Vector2(width, height), infos).splashName);
    }

    [Fact]
    public void The_splash_is_scaled_to_cover_the_screen()
    {
        VxSplashSettings.Instance.SplashInfos.Add(new SplashInfo("only", 32, 64));
        TextureManager.RegisterLoader(new Loader());

        var splash = VxSplashManager.GetSplashData(false);

        // Width 32 grows to 1080 by a factor of 33.75, and the same factor takes 64 to 2160.
        Assert.Equal(0, Vector2.Distance(new Vector2(1080, 2160), splash.newResolution), 0.01);
    }

    /// <summary>
    /// The width of 16 differs from the placeholders' 2 and 4 and from the fake loader's 32, so a
    /// width alone tells which source a texture came from.
    /// </summary>
    string WriteImage()
    {
        var path = Path.Combine(engine.Folder, "image.png");
        File.WriteAllBytes(path, new Texture(16, 8).EncodePng());
        return path;
    }

    /// <summary>
    /// Records the calls it gets and ignores the callbacks, since the test reports results to
    /// TextureManager itself.
    /// </summary>
    sealed class Loader : ITextureLoader
    {
        public const nint Handle = 7;

        public List<string> Calls { get; } = [];

        public void Init(Action<nint, nint> callbackLoad, Action<nint, nint> callbackFail) => Calls.Add("init");

        public TextureManager.TextureInfo GetInfo(string imagePath) => new(true, 32, 64);

        public nint LoadTexture(string imagePath, bool doMipMaps) => Handle;

        public nint LoadTextureAsync(string imagePath, bool doMipMaps) => Handle;

        public void ReleaseTexture(nint texturePointer) => Calls.Add($"release {texturePointer}");

        public void Deinit() => Calls.Add("deinit");
    }
}
