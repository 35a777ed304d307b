/// <summary>The loader images. The names and the count of additional screens are for the native side's own use.</summary>
public sealed class VxSplashSettings : AssetSingleton<VxSplashSettings>
{
    public string[] SplashNames { get; set; } = [];
    public int AdditionalScreens { get; init; }

    public List<SplashInfo> SplashInfos
    {
        get => field ??= [];
        set;
    }
}
