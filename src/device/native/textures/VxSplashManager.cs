/// <summary>Picks the loader image that suits the screen, and the size at which it covers it.</summary>
public static class VxSplashManager
{
    const string formatNameLoader = "loader_{0}x{1}";

    /// <param name="isUseLandscapeOrientation">Has no effect on this platform.</param>
    public static SplashData GetSplashData(bool isUseLandscapeOrientation)
    {
        var screen = new Vector2(Display.Width, Display.Height);
        var info = GetBestFitSplashScreen(new Vector2(screen.Y, screen.X), VxSplashSettings.Instance.SplashInfos);
        var texture = TextureManager.LoadTexture(AddressOf(info), doMipMaps: false);

        var size = new Vector2(texture.Width, texture.Height);
        var factor = MathF.Min(size.X / screen.X, size.Y / screen.Y);
        return new SplashData(texture, needRotate: false, factor, size / factor);
    }

    /// <summary>
    /// Of the images with the screen's aspect ratio, the nearest in size; failing that, the nearest in ratio. It
    /// sorts the list in place.
    /// </summary>
    public static SplashInfo GetBestFitSplashScreen(Vector2 screenSize, List<SplashInfo> infosArray)
    {
        ArgumentOutOfRangeException.ThrowIfZero(infosArray.Count);

        var (max, min) = (MathF.Max(screenSize.X, screenSize.Y), MathF.Min(screenSize.X, screenSize.Y));
        var ratio = max / min;
        infosArray.Sort((a, b) => CompareAspectRatio(ratio, a).CompareTo(CompareAspectRatio(ratio, b)));

        var best = infosArray
            .Where(info => Maths.IsNear(info.AspectRatio, ratio))
            .DefaultIfEmpty(infosArray[0])
            .MinBy(SizeDistance);
        CustomDebug.Log($"Loaded splash: {best.splashName} : {screenSize}");
        return best;

        float SizeDistance(SplashInfo info) =>
            MathF.Abs(max - Math.Max(info.width, info.height)) + MathF.Abs(min - Math.Min(info.width, info.height));
    }

    /// <summary>The smallest or largest image; one replaces another only when it wins on both sides.</summary>
    public static SplashInfo GetBoundaryInfo(bool isGetMin, List<SplashInfo> infosArray)
    {
        ArgumentOutOfRangeException.ThrowIfZero(infosArray.Count);
        return infosArray.Aggregate(
            (taken, next) => (isGetMin ? IsSmaller(next, taken) : IsSmaller(taken, next)) ? next : taken
        );

        static bool IsSmaller(SplashInfo a, SplashInfo b) => a.width < b.width && a.height < b.height;
    }

    public static float CompareAspectRatio(float screenAspectRation, SplashInfo info) =>
        MathF.Abs(screenAspectRation - info.AspectRatio);

    static string AddressOf(SplashInfo info)
    {
        var folder = PathUtils.AppendWwwFilePrefix(Path.Combine(PathUtils.GetDataRoot(), "Textures", "Loader"));
        var file = PathUtils.AppendPathComponent(folder, string.Format(formatNameLoader, info.width, info.height));
        return PathUtils.AppendPathExtension(file, PathUtils.PNG_EXTENSION);
    }

    /// <summary><c>pixelsPerMeter</c> is texture pixels per screen pixel; <c>newResolution</c> is the size to show.</summary>
    public readonly record struct SplashData(
        Texture texture,
        bool needRotate,
        float pixelsPerMeter,
        Vector2 newResolution
    );
}
