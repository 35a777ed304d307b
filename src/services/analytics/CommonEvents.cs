/*
 * Builds the standard events and sends them through AnalyticsManager.Instance. The public methods
 * put their arguments into key and value pairs, and Send turns these into the string dictionary
 * that the services take. SendSessionStart sets the shared session identifier, which the Session
 * pair reads whenever an event is built, so it has to run before events that should carry an
 * identifier. CustomEvents reuses the unlock event through the internal overload.
 */
using System.Globalization;

namespace Modules.Analytics;

/// <summary>The standard analytics events. Their names and keys are what the dashboards look for.</summary>
public static class CommonEvents
{
    /// <summary>
    /// Send writes these by member name, so Complete goes out as "Complete" and not as 0. Renaming
    /// a member changes the reported status.
    /// </summary>
    public enum LevelResult
    {
        Complete = 0,
        Fail = 1,
        Exit = 2,
        Reload = 3,
        Skip = 4,
    }

    /// <summary>
    /// Reported by member name too, as in "InApp", under the key unlock_type.
    /// </summary>
    public enum UnlockType
    {
        Free = 0,
        InApp = 1,
        Ads = 2,
        Progress = 3,
        Roulette = 4,
        DailyGift = 5,
        Other = 6,
    }

    /// <summary>
    /// Fixed-point with 17 decimals, so 0.5 becomes "0.50000000000000000". The format never
    /// switches to an exponent.
    /// </summary>
    const string FullPrecision = "F17";

    /// <summary>
    /// Empty until the first SendSessionStart of a run, and again once the run stops. Events sent
    /// in between carry an empty session_id.
    /// </summary>
    static string sessionId = "";

    static CommonEvents() => Runtime.Stopped += () => sessionId = "";

    /// <summary>
    /// Computed on each read, so an event gets the identifier that is current when it is built.
    /// </summary>
    static (string, object?) Session => ("session_id", sessionId);

    /// <summary>
    /// The event name is put together from the arguments: service "x" and module "banner" give
    /// "x_banner_request". A sampling block list has to hold that whole name to match.
    /// </summary>
    public static void SendAdRequest(string serviceName, string adModule, string adIdentifier) =>
        Send($"{serviceName}_{adModule}_request", [("unit_id", adIdentifier), Session]);

    public static void SendAdRespond(
        string serviceName,
        string adModule,
        int delay,
        string responseResultType,
        string? errorDescription,
        string adIdentifier
    ) =>
        Send(
            $"{serviceName}_{adModule}_answer",
            [
                ("delay", delay),
                ("unit_id", adIdentifier),
                ("status", responseResultType),
                ("error_description", errorDescription),
                Session,
            ]
        );

    /// <summary>
    /// Revenue is formatted here because Send's plain conversion would write a small amount such as
    /// 0.00001 as "1E-05".
    /// </summary>
    public static void SendImpressionData(
        string serviceName,
        string impressionJsonData,
        string adIdentifier,
        float revenue
    ) =>
        Send(
            $"af_{serviceName}_ilrd_revenue",
            [
                ("unit_id", adIdentifier),
                ("af_revenue", revenue.ToString(FullPrecision, CultureInfo.InvariantCulture)),
                ("impression_json_data", impressionJsonData),
                Session,
            ]
        );

    public static void SendAdShow(
        string serviceName,
        string adModule,
        string responseResultType,
        int delay,
        string? errorDescription,
        string adIdentifier,
        string placement
    ) =>
        Send(
            $"{serviceName}_{adModule}_show",
            [
                ("delay", delay),
                ("placement", placement),
                ("unit_id", adIdentifier),
                ("status", responseResultType),
                ("error_description", errorDescription),
                Session,
            ]
        );

    public static void SendAdClick(string serviceName, string adModule, string adIdentifier, string placement) =>
        Send($"{serviceName}_{adModule}_click", [("placement", placement), ("unit_id", adIdentifier), Session]);

    public static void SendAdExpire(string serviceName, string adModule, int delay, string adIdentifier) =>
        Send($"{serviceName}_{adModule}_expire", [("unit_id", adIdentifier), ("delay", delay), Session]);

    public static void SendAdVideoReward(string adPlacement, string rewardName) =>
        Send("af_mopub_video_reward", [("placement", adPlacement), ("reward", rewardName), Session]);

    /// <summary>
    /// The status goes out as "True" or "False", the way .NET writes a bool.
    /// </summary>
    public static void SendAdAvailabilityCheck(
        string serviceName,
        string adModule,
        bool adAvailabilityStatus,
        string adPlacement
    ) =>
        Send(
            $"{serviceName}_{adModule}_availability_check",
            [("ad_availability_status", adAvailabilityStatus), Session, ("placement", adPlacement)]
        );

    /// <summary>Begins a session, whose identifier every later event carries.</summary>
    public static void SendSessionStart()
    {
        // Milliseconds since the start of year 1, so a later start gets a larger identifier as
        // long as the clock moves forward. It is assigned before Send, because the Session pair
        // below reads it.
        sessionId = (Clock.Now - DateTime.MinValue).TotalMilliseconds.ToString(
            FullPrecision,
            CultureInfo.InvariantCulture
        );
        Send("session_start", [Session]);
    }

    /// <summary>
    /// Leaves the identifier in place, so events sent between this and the next session start still
    /// belong to the finished session.
    /// </summary>
    public static void SendSessionFinish(int sessionLengthInSeconds) =>
        Send("session_finish", [("time", sessionLengthInSeconds), Session]);

    /// <summary>
    /// The optional parameters share one dictionary with the fixed keys, and a duplicate key makes
    /// Send throw. They must therefore not contain level_number or session_id, nor level_id when
    /// levelId is given.
    /// </summary>
    public static void SendLevelStart(
        int levelNumber,
        string? levelId = null,
        IReadOnlyDictionary<string, string>? optionalParameters = null
    ) => Send("level_start", [("level_number", levelNumber), Session, .. LevelExtras(levelId, optionalParameters)]);

    /// <summary>
    /// The same rule for optional parameters holds here, with time and status reserved as well.
    /// </summary>
    public static void SendLevelFinish(
        int levelNumber,
        int levelTimeInSeconds,
        LevelResult levelResult,
        string? levelId = null,
        IReadOnlyDictionary<string, string>? optionalParameters = null
    ) =>
        Send(
            "level_finish",
            [
                ("level_number", levelNumber),
                ("time", levelTimeInSeconds),
                ("status", levelResult),
                Session,
                .. LevelExtras(levelId, optionalParameters),
            ]
        );

    public static void SendSubLevelStart(int levelNumber, int subLevelNumber, string? levelId = null) =>
        Send(
            "sublevel_start",
            [("sublevel_number", subLevelNumber), ("level_number", levelNumber), Session, .. LevelExtras(levelId)]
        );

    public static void SendSubLevelFinish(
        int levelNumber,
        int subLevelNumber,
        int matchTimeInSeconds,
        LevelResult matchResult,
        string? levelId = null
    ) =>
        Send(
            "sublevel_finish",
            [
                ("sublevel_number", subLevelNumber),
                ("time", matchTimeInSeconds),
                ("status", matchResult),
                ("level_number", levelNumber),
                Session,
                .. LevelExtras(levelId),
            ]
        );

    public static void SendUnlockContent(
        int levelNumber,
        UnlockType unlockType,
        string contentCategory,
        string contentName
    ) => SendUnlockContent(levelNumber, unlockType, contentCategory, contentName, Session);

    /// <summary>
    /// The last pair is left to the caller. The public overload passes the session, while
    /// CustomEvents passes money_amount, and that event then has no session_id.
    /// </summary>
    internal static void SendUnlockContent(
        int levelNumber,
        UnlockType unlockType,
        string contentCategory,
        string contentName,
        (string, object?) last
    ) =>
        Send(
            "unlock_content",
            [
                ("level_number", levelNumber),
                ("unlock_type", unlockType),
                ("category", contentCategory),
                ("name", contentName),
                last,
            ]
        );

    /// <summary>
    /// Yields level_id only when there is one, so the key is absent rather than empty. Null
    /// optional parameters add nothing.
    /// </summary>
    static IEnumerable<(string, object?)> LevelExtras(
        string? levelId,
        IReadOnlyDictionary<string, string>? optionalParameters = null
    )
    {
        if (!string.IsNullOrEmpty(levelId))
            yield return ("level_id", levelId);

        foreach (var (key, value) in optionalParameters?.AsEnumerable() ?? [])
            yield return (key, value);
    }

    /// <summary>
    /// Converts with the invariant culture, so that numbers read the same on any device. A null
    /// value becomes an empty string and keeps its key: an answer without an error still has
    /// error_description.
    /// </summary>
    static void Send(string eventName, (string Key, object? Value)[] parameters) =>
        AnalyticsManager.Instance.SendEvent(
            eventName,
            parameters.ToDictionary(
                pair => pair.Key,
                pair => Convert.ToString(pair.Value, CultureInfo.InvariantCulture) ?? ""
            )
        );
}
