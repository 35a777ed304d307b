using Modules.General;

namespace Modules.UiKit;

public sealed class RateUsService : SingletonComponent<RateUsService>
{
    public void RateApp() => OpenStorePage(RateUsSettings.Instance.UrlAndroid);

    public void SetRated() => Services.StatisticsManager?.WasGameRated = true;

    /// <summary>Always false: there is no native dialog, so the store page opens instead.</summary>
    public bool TryToShowNativeRatePopupIos()
    {
        OpenStorePage(RateUsSettings.Instance.UrlIos);
        return false;
    }

    void OpenStorePage(string address)
    {
        UrlOpener.Open(address);
        SetRated();
    }
}
