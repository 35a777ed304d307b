/*
 * Holds the addresses that RateUsService opens, one for each of its two entry points.
 */
namespace Modules.UiKit;

/// <summary>The game's store pages.</summary>
public sealed class RateUsSettings : AssetSingleton<RateUsSettings>
{
    public string urlIos = "";
    public string urlAndroid = "";

    public string UrlIos => urlIos;
    public string UrlAndroid => urlAndroid;
}
