namespace Modules.Privacy;

/// <summary>Counts what happens in the consent dialogs, since no analytics may run until they are answered.</summary>
static class PopupCounters
{
    public const string TermsOfUsePopupShowCount = "terms_of_use_popup_show";
    public const string TermsOfUsePopupAcceptClickCount = "terms_of_use_popup_accept";
    public const string TermsOfUsePopupDetailsClickCount = "terms_of_use_popup_details";
    public const string ConsentPopupShowCount = "consent_popup_show";
    public const string ConsentPopupAcceptClickCount = "consent_popup_accept";
    public const string ConsentPopupDenyClickCount = "consent_popup_deny";

    // A damaged count must not hold up the start.
    const int MostEvents = 1000;

    static readonly string[] Keys =
    [
        TermsOfUsePopupShowCount,
        TermsOfUsePopupAcceptClickCount,
        TermsOfUsePopupDetailsClickCount,
        ConsentPopupShowCount,
        ConsentPopupAcceptClickCount,
        ConsentPopupDenyClickCount,
    ];

    public static void Count(string key) => CustomPrefs.SetInt(key, CustomPrefs.GetInt(key).PlusCapped(1));

    /// <summary>Logs one event per occurrence, named by its key, and starts again from zero.</summary>
    public static void Flush(IPrivacyAnalytics? analytics)
    {
        foreach (var key in Keys)
        {
            for (var left = Math.Min(CustomPrefs.GetInt(key), MostEvents); left > 0; left--)
                analytics?.LogEvent(key);

            CustomPrefs.SetInt(key, 0);
        }
    }
}
