/*
 * Sends retention and session events without the game asking. Initialize tries the retention
 * event, opens the first session and then follows the application's background state: going to the
 * background finishes a session and coming back starts another.
 */
namespace Modules.Analytics;

/// <summary>Sends the automatic events: retention on days 1 and 2, and a session for each stay in the foreground.</summary>
public static class CommonGameAnalyticsTracker
{
    const string FirstLaunchKey = "first_launch";
    const string RetentionEventFormat = "retention_{0}";

    // Playing on past midnight on the first evening is not coming back.
    const int FirstDayRetentionHoursOffset = 4;

    static readonly int[] RetentionsDays = [1, 2];

    /// <summary>
    /// Stays 0 until the first return to the foreground, so the first session is measured from the
    /// zero of Clock.RealTime.
    /// </summary>
    static float sessionStartTimeInSeconds;

    static CommonGameAnalyticsTracker() => Runtime.Stopped += () => sessionStartTimeInSeconds = 0;

    public static void Initialize()
    {
        TrySendRetentionEvent();
        CommonEvents.SendSessionStart();
        VxApplicationStateRegister.OnApplicationEnteredBackground += ApplicationState_OnEnteredBackground;
    }

    static void TrySendRetentionEvent()
    {
        var now = Clock.Now;
        var firstLaunch = CustomPrefs.GetDateTime(FirstLaunchKey);
        // MinValue means that no launch is stored yet. This launch is saved as the first, and
        // there is nothing to report.
        if (firstLaunch == DateTime.MinValue)
        {
            CustomPrefs.SetDateTime(FirstLaunchKey, now, isSaveImmediately: true);
            return;
        }

        // Counts calendar days, from midnight of the first launch. After a first launch at 23:00,
        // 01:00 is already day 1 but only 2 hours on, so nothing is sent; 09:00 is day 1 and 10
        // hours on, so retention_1 is.
        var day = (now - firstLaunch.Date).Days;
        if ((now - firstLaunch).TotalHours < FirstDayRetentionHoursOffset || !RetentionsDays.Contains(day))
            return;

        var eventName = string.Format(RetentionEventFormat, day);
        // The event name doubles as the stored flag, which limits each retention event to one
        // sending per installation's preferences.
        if (CustomPrefs.GetBool(eventName))
            return;

        AnalyticsManager.Instance.SendEvent(eventName);
        CustomPrefs.SetBool(eventName, true);
    }

    static void ApplicationState_OnEnteredBackground(bool isInBackground)
    {
        if (isInBackground)
        {
            CommonEvents.SendSessionFinish((int)(Clock.RealTime - sessionStartTimeInSeconds));
            return;
        }

        sessionStartTimeInSeconds = Clock.RealTime;
        CommonEvents.SendSessionStart();
    }
}
