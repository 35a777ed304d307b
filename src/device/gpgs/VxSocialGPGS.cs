/*
 * Forwards sign-out, permissions, achievements and scores to static methods on the native side.
 * Activate comes first: it reads the web client id, makes the shared instance the active games
 * service and starts the native part. Requests that are answered later wrap their callback with
 * ResultProxy or JsonProxy; JSON answers are parsed by NativeAnswers into native records, then
 * wrapped as VxAchievementGPGS or VxScoreGPGS. LoadScores takes its defaults from
 * LeaderboardConfig, which callers may replace.
 */
using Bridge = VxAndroidJavaSingletone<VxSocialGPGS>;

/// <summary>Google Play Games behind the engine's contract. Answers come on the native side's thread.</summary>
public sealed class VxSocialGPGS : IGamesService
{
    /// <summary>
    /// These texts are the method names given to the bridge, so they have to match the native side
    /// letter for letter.
    /// </summary>
    public const string METHOD_INIT = "VxSocialGPGSInit";
    public const string METHOD_LOAD_SCORES = "VxSocialGPGSLoadScores";
    public const string METHOD_SUBMIT_SCORE = "VxSocialGPGSSubmitScore";
    public const string METHOD_UNLOCK_ACHIEVEMENT = "VxSocialGPGSUnlockAchievement";
    public const string METHOD_INCREMENT_ACHIEVEMENT = "VxSocialGPGSIncrementAchievement";
    public const string METHOD_LOAD_ACHIEVEMENTS = "VxSocialGPGSLoadAchievements";
    public const string METHOD_SHOW_ACHIEVEMENTS_UI = "VxSocialGPGSShowAchievementsUI";
    public const string METHOD_SHOW_LEADERBOARD_UI = "VxSocialGPGSShowLeaderboardUI";
    public const string METHOD_SIGN_OUT = "VxSocialGPGSSignOut";
    public const string METHOD_GET_SERVER_AUTH_CODE = "VxSocialGPGSGetServerAuthCode";
    public const string METHOD_REQUEST_PERMISSION = "VxSocialGPGSRequestPermission";
    public const string METHOD_HAS_PERMISSION = "VxSocialGPGSHasPermission";

    static VxSocialGPGS? instance;

    string? webClientId;

    /// <summary>
    /// The next run gets a fresh instance, with the default LeaderboardConfig and no client id
    /// until Activate is called again.
    /// </summary>
    static VxSocialGPGS() => Runtime.Stopped += () => instance = null;

    public static VxSocialGPGS Instance => instance ??= new();

    public LeaderboardConfiguration LeaderboardConfig { get; set; } =
        new(
            VxLeaderboardGPGS.DEFAULT_LEADERBOARD_TYPE,
            VxLeaderboardGPGS.DEFAULT_TIME_SCOPE,
            VxLeaderboardGPGS.DEFAULT_MAX_RANGE
        );

    public ILocalPlayer localUser => VxLocalUserGPGS.Instance;

    /// <summary>
    /// Activate stores null for an empty id, so a test for null is enough here.
    /// </summary>
    public bool IsRequestAuthCode => webClientId != null;

    public static VxSocialGPGS Activate()
    {
        CustomDebug.Log("Activate social for Android");
        // Stored before the native start below, which is handed this same value.
        Instance.webClientId = VxGPGSSettings.WebClientId() is { Length: > 0 } id ? id : null;
        GamesServices.Active = Instance;
        Bridge.CallStatic(METHOD_INIT, [Instance.webClientId]);
        return Instance;
    }

    public static VxLeaderboardTimeSpan GetNativeTimeSpan(ScorePeriod timeScope) =>
        timeScope switch
        {
            ScorePeriod.Today => VxLeaderboardTimeSpan.Daily,
            ScorePeriod.Week => VxLeaderboardTimeSpan.Weekly,
            _ => VxLeaderboardTimeSpan.AllTime,
        };

    public void SignOut() => Bridge.CallStatic(METHOD_SIGN_OUT);

    /// <summary>
    /// Without a client id the answer is an empty text, and the native side is not asked.
    /// </summary>
    public string GetServerAuthCode() =>
        IsRequestAuthCode ? Bridge.CallStatic<string>(METHOD_GET_SERVER_AUTH_CODE) : "";

    public bool HasPermission(VxGooglePermission permission) =>
        Bridge.CallStatic<bool>(METHOD_HAS_PERMISSION, (int)permission);

    public void RequestPermission(VxGooglePermission permission, Action<bool>? callback) =>
        Bridge.CallStatic(METHOD_REQUEST_PERMISSION, (int)permission, ResultProxy(callback));

    public IAchievementProgress CreateAchievement() => new VxAchievementGPGS();

    /// <summary>Exactly 100 unlocks; any other progress is refused.</summary>
    public void ReportProgress(string? id, double progress, Action<bool>? callback)
    {
        // The comparison is exact, so 99.9 is refused. A refusal runs the callback at once on the
        // caller's thread, whereas an accepted report answers through the proxy.
        if (progress == VxAchievementGPGS.Complete)
            Bridge.CallStatic(METHOD_UNLOCK_ACHIEVEMENT, id, ResultProxy(callback));
        else
            callback?.Invoke(false);
    }

    /// <summary>
    /// Both loads send the same request. The callback accepts the result because arrays of
    /// VxAchievementGPGS pass as arrays of the interface; storing another implementation in such an
    /// array throws.
    /// </summary>
    public void LoadAchievementDescriptions(Action<IAchievementInfo[]?>? callback) => RequestAchievements(callback);

    public void LoadAchievements(Action<IAchievementProgress[]?>? callback) => RequestAchievements(callback);

    public void ShowAchievementsUI() => Bridge.CallStatic(METHOD_SHOW_ACHIEVEMENTS_UI);

    /// <summary>
    /// The board receives the type and period set at this moment; replacing LeaderboardConfig later
    /// does not change what was passed.
    /// </summary>
    public IScoreBoard CreateLeaderboard() =>
        new VxLeaderboardGPGS(LeaderboardConfig.leaderboardType, LeaderboardConfig.timeScope);

    public void ReportScore(long score, string? leaderboardId, Action<bool>? callback) =>
        Bridge.CallStatic(METHOD_SUBMIT_SCORE, score, leaderboardId, ResultProxy(callback));

    public void LoadScores(string? leaderboardID, Action<IScoreEntry[]?>? callback) =>
        LoadScores(
            leaderboardID,
            LeaderboardConfig.leaderboardType,
            LeaderboardConfig.timeScope,
            LeaderboardConfig.rowCount,
            callback
        );

    /// <param name="callback">Receives null for an empty answer, and no scores for one that cannot be read.</param>
    public void LoadScores(
        string? leaderboardID,
        VxLeaderboardType leaderboardType,
        ScorePeriod timeScope,
        int rowCount,
        Action<IScoreEntry[]?>? callback
    )
    {
        // With nobody to receive the scores, no request is sent.
        if (callback == null)
            return;

        // The closure keeps the board's id, which goes into each score, and the leaderboard type,
        // which decides how ParseScores reads the answer.
        var proxy = JsonProxy(json =>
            callback(
                string.IsNullOrEmpty(json)
                    ? null
                    : [.. ParseScores(json, leaderboardType).Select(score => new VxScoreGPGS(leaderboardID, score))]
            )
        );
        Bridge.CallStatic(
            METHOD_LOAD_SCORES,
            leaderboardID,
            (int)leaderboardType,
            (int)GetNativeTimeSpan(timeScope),
            rowCount,
            proxy
        );
    }

    /// <summary>
    /// The board loads itself, so its own settings apply here rather than LeaderboardConfig.
    /// </summary>
    public void LoadScores(IScoreBoard board, Action<bool>? callback) => board.LoadScores(callback);

    public bool GetLoading(IScoreBoard board) => board.loading;

    public void ShowLeaderboardUI() => Bridge.CallStatic(METHOD_SHOW_LEADERBOARD_UI);

    // The service offers none of these five, and their callbacks never run. Sign in through localUser.
    public void LoadUsers(string[] userIDs, Action<IPlayerProfile[]>? callback) { }

    public void Authenticate(ILocalPlayer user, Action<bool>? callback) { }

    public void Authenticate(ILocalPlayer user, Action<bool, string>? callback) { }

    public void LoadFriends(ILocalPlayer user, Action<bool>? callback) { }

    public void IncrementAchievement(string? id, int steps, Action<bool>? callback) { }

    static void RequestAchievements(Action<VxAchievementGPGS[]?>? callback)
    {
        if (callback != null)
            Bridge.CallStatic(METHOD_LOAD_ACHIEVEMENTS, JsonProxy(json => callback(ParseAchievements(json))));
    }

    /// <summary>
    /// All or nothing: a single null among the records turns the whole answer into null, as does a
    /// text that cannot be read. An empty JSON array gives an empty array, so callers can tell
    /// "none" from "failed".
    /// </summary>
    static VxAchievementGPGS[]? ParseAchievements(string? json) =>
        NativeAnswers.Parse(json, typeof(VxNativeAchievement[])) is VxNativeAchievement[] records
        && records.All(record => record != null)
            ? Array.ConvertAll(records, record => new VxAchievementGPGS(record))
            : null;

    static VxNativeScore[] ParseScores(string json, VxLeaderboardType type)
    {
        // For the current player the answer is read as one object instead of an array, and wrapped
        // so that callers get an array either way.
        if (type == VxLeaderboardType.CurrentPlayer)
            return NativeAnswers.Parse(json, typeof(VxNativeScore)) is VxNativeScore score ? [score] : [];

        return NativeAnswers.Parse(json, typeof(VxNativeScore[])) as VxNativeScore[] ?? [];
    }

    /// <summary>
    /// A null callback is passed on as it is, so the public methods need no check of their own.
    /// JsonProxy expects a real one, which is why its callers test for null first.
    /// </summary>
    static NativeProxy ResultProxy(Action<bool>? callback) =>
        VxAndroidJavaCallback.ProxyCallback(callback, VxAndroidCallback.AtOnce);

    static NativeProxy JsonProxy(Action<string?> callback) =>
        VxAndroidJavaCallback.ProxyCallback(callback, VxAndroidCallback.AtOnce);
}
