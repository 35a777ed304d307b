/*
 * Settles the player's consent before the rest of the game may start. Initialize fetches the
 * advertising id, asks the consent server about the player within a time limit, and then takes one
 * of these ways: the data-deleted dialog, the stored answer, the consent dialogs, or straight
 * through outside Europe. All but the first end in TriggerInitCallback, which tells the receivers
 * and then releases start-up. Answers are kept in PrivacyPrefs, which later steps and later runs
 * read, while ConsentUploads does the sending. Focus, resume, network and analytics events
 * re-enter parts of this path after creation.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using Foundation.Ioc;
using Modules.Networking;

namespace Modules.Privacy;

/// <summary>
/// Holds start-up until consent is settled, tells the ad and attribution bridges, and stops the game for good when the
/// consent server reports the player's data deleted.
/// </summary>
public sealed class VxPrivacyManager : SingletonComponent<VxPrivacyManager>, IPrivacyManager, IRegisterable
{
    const string ActiveStatus = "ACTIVE";
    /// <summary>
    /// Limits only the start-up check, and counts from the status request, not from Initialize,
    /// which waits for the advertising id first.
    /// </summary>
    const float StatusWaitSeconds = 0.5f;
    const float LeastSecondsBeforeFirstPopup = 0.1f;

    readonly ConsentUploads uploads = new();
    Action<PrivacyPluginResponse>? initCallback;
    Action<string>? firebaseFetchIdCallback;
    /// <summary>
    /// Set when the player leaves the first dialog to read the terms; coming back to the game shows
    /// that dialog again.
    /// </summary>
    bool isNeedShowFirstSystemPopupOnGameFocus;
    bool isFirebaseAnalyticsInitialized;

    /// <summary>
    /// Static events and properties outlive the instance, so without this the handlers of one run
    /// would still be called in the next.
    /// </summary>
    static VxPrivacyManager() =>
        Runtime.Stopped += () =>
            (OnFirstGDPRPopupReadyToShow, OnPersonalDataDeletingDetect, Analytics) = (null, null, null);

    public static event Action? OnFirstGDPRPopupReadyToShow;
    public static event Action? OnPersonalDataDeletingDetect;

    /// <summary>To be set before the manager is created. This game has none.</summary>
    public static IPrivacyAnalytics? Analytics { get; set; }

    public int Order => -200;
    public int ServiceId => 1000;
    public bool IsPrivacyButtonAvailable => PrivacyPrefs.WasPrivacyPopupsShown;

    public bool WasPersonalDataDeleted
    {
        get => PrivacyPrefs.WasPersonalDataDeleted;
        set => PrivacyPrefs.WasPersonalDataDeleted = value;
    }

    /// <summary>This run's advertising identifier. Setting null changes nothing.</summary>
    [AllowNull]
    public string Idfa
    {
        get => uploads.Idfa;
        set => uploads.Idfa = value ?? uploads.Idfa;
    }

    public void Register(
        IServiceContainer container,
        Action? onCompleteCallback,
        Action<IRegisterable, InitializationStatus>? onErrorCallback
    ) =>
        Initialize(response =>
        {
            if (response != PrivacyPluginResponse.AppInitializationAvailable)
            {
                onErrorCallback?.Invoke(this, InitializationStatus.Failed);
                return;
            }

            // Bound before the completion callback, so that whatever the callback starts can
            // already resolve IPrivacyManager.
            container.CreateService(this).BindTo<IPrivacyManager>().AsSingleton();
            onCompleteCallback?.Invoke();
        });

    /// <param name="initializeCallback">Never called for a player whose data was deleted.</param>
    /// <param name="fetchFirebaseIdCallback">Hears the id of <see cref="Analytics"/>, if there is one.</param>
    public void Initialize(
        Action<PrivacyPluginResponse>? initializeCallback,
        Action<string>? fetchFirebaseIdCallback = null
    )
    {
        initCallback = initializeCallback;
        firebaseFetchIdCallback = fetchFirebaseIdCallback;
        FetchIdfa(() => After(0, () => CheckUserStatus(CheckShowingPopup, isResponseTimeLimited: true)));
    }

    /// <summary>Tells every configured receiver. One that is not in this build is passed over.</summary>
    public void SetUserConsent(bool isConsentAvailable)
    {
        foreach (var className in VxPrivacySettings.Instance.ConsentApiClassesNamesIncludingAssemblies)
        {
            // Both a missing class and a class without this exact signature give null here, and
            // the loop goes on to the next name.
            var receiver = Type.GetType(className)
                ?.GetMethod(nameof(SetUserConsent), BindingFlags.Public | BindingFlags.Static, [typeof(bool)]);
            receiver?.CreateDelegate<Action<bool>>()(isConsentAvailable);
        }
    }

    /// <summary>An id kept from a consent server that is no longer set has no server to ask for its token.</summary>
    public void GetTermsAndPolicyURI(Action<bool, string?> callback)
    {
        // Failure is reported only when a token was asked for and none came: the callback then
        // gets false and null. A player without an id gets the plain terms page and true.
        if (PrivacyPrefs.UserId.Length == 0 || !ConsentServer.IsConfigured)
            callback(true, VxPrivacySettings.TermsOfUseUri);
        else
            ConsentServer.GetToken(PrivacyPrefs.UserId, token =>
                callback(token != null, token == null ? null : PersonalTermsUri(token))
            );
    }

    public void TriggerAgreementSendActions() => uploads.Agreement.Start();

    public void TriggerAddUserIDFASendActions() => uploads.AddIdfa.Start();

    public void TriggerAddFirebaseIdSendActions() => uploads.AddFirebaseId.Start();

    public void ClearStoredPrefs() => PrivacyPrefs.ClearAllOthers();

    protected override void WhenCreated()
    {
        base.WhenCreated();
        ReachabilityHandler.Instance.NetworkReachabilityStatusChanged += Reachability_OnStatusChanged;
        // Subscribes only here. Were Analytics set later, isFirebaseAnalyticsInitialized would
        // stay false and SendStartPopupsAnalytics would hold its counters back.
        Analytics?.OnInitialize += Analytics_OnInitialize;
    }

    protected override void WhenDestroyed()
    {
        ReachabilityHandler.Instance.NetworkReachabilityStatusChanged -= Reachability_OnStatusChanged;
        Analytics?.OnInitialize -= Analytics_OnInitialize;
        base.WhenDestroyed();
    }

    protected override void WhenFocusChanged(bool hasFocus)
    {
        if (!hasFocus || !isNeedShowFirstSystemPopupOnGameFocus)
            return;

        // Cleared before the dialog is shown, so that further focus changes do not open it again
        // unless the terms are opened again.
        isNeedShowFirstSystemPopupOnGameFocus = false;
        ShowFirstSystemPopup();
        FetchIdfa();
    }

    protected override void WhenPauseChanged(bool isPaused)
    {
        if (isPaused)
            return;

        CheckIdfa();
        // Nothing waits for this check, so it has no time limit. The continuation then runs after
        // the answer has been stored, and the flag it reads is up to date.
        CheckUserStatus(
            () =>
            {
                if (WasPersonalDataDeleted)
                    TriggerDataDeletingActions();
            },
            isResponseTimeLimited: false
        );
    }

    /// <summary>
    /// The token is escaped because it goes into a query: "a+b" becomes "?token=a%2Bb", where a
    /// bare plus could be read as a space.
    /// </summary>
    static string PersonalTermsUri(string token) =>
        $"{VxPrivacySettings.TermsOfUseUri}?token={Uri.EscapeDataString(token)}"
        + (VxPrivacySettings.IsDebugBuild ? "&dev=true" : "");

    void After(float seconds, Action action) => Scheduler.Instance.CallMethodWithDelay(this, action, seconds);

    void FetchIdfa(Action? then = null) =>
        Device.RequestAdvertisingId(
            (id, isTrackingEnabled) =>
            {
                // With tracking off the id is ignored and Idfa keeps its earlier value, but the
                // continuation still runs so that start-up goes on.
                if (isTrackingEnabled)
                    Idfa = id;

                then?.Invoke();
            }
        );

    void CheckIdfa() =>
        FetchIdfa(() =>
        {
            if (PrivacyPrefs.SavedIdfa != Idfa)
                uploads.AddIdfa.Start();
        });

    /// <summary>Continues once, on the answer or at the time limit. A late answer is still stored.</summary>
    void CheckUserStatus(Action continuation, bool isResponseTimeLimited)
    {
        if (PrivacyPrefs.UserId.Length == 0 || !ConsentServer.IsConfigured)
        {
            continuation();
            return;
        }

        // Timer and answer both call Continue, and the exchange lets only the first find the
        // action. If the answer comes after 0.8 s, the timer has continued at 0.5 s; the answer is
        // then stored and its Continue does nothing. A deletion learnt that late is acted on at
        // the next resume.
        Action? pending = continuation;
        if (isResponseTimeLimited)
            After(StatusWaitSeconds, Continue);

        ConsentServer.GetUserState(PrivacyPrefs.UserId, state =>
        {
            if (state != null)
                FollowServer(state);

            Continue();
        });

        void Continue() => Interlocked.Exchange(ref pending, null)?.Invoke();
    }

    void FollowServer(ConsentServer.CheckUserStateResponseMessage state)
    {
        // Any status other than exactly "ACTIVE" counts as deleted, and a later "ACTIVE" does not
        // take the flag back.
        if (state.userStatus != ActiveStatus)
            WasPersonalDataDeleted = true;
        // Receivers are told only of a change: with true stored and false from the server, false
        // is stored and passed on.
        if (state.targeting == PrivacyPrefs.IsUserConsentAvailable)
            return;

        PrivacyPrefs.IsUserConsentAvailable = state.targeting;
        SetUserConsent(state.targeting);
    }

    /// <summary>
    /// The order matters: deletion outranks a stored answer, and a stored answer spares the player
    /// the location request and the dialogs. Offline, the last known location decides.
    /// </summary>
    void CheckShowingPopup()
    {
        if (WasPersonalDataDeleted)
            TriggerDataDeletingActions();
        else if (PrivacyPrefs.WasPrivacyPopupsShown)
            ContinueWithStoredAnswer();
        else if (Connectivity.IsReachable)
            VxEeaLocationManager.RequestIsEeaLocation(isEeaLocation =>
                Loop.Post(() => ProcessEeaCallback(isEeaLocation))
            );
        else
            AskIfInEurope();
    }

    void ContinueWithStoredAnswer()
    {
        TriggerInitCallback(PrivacyPluginResponse.AppInitializationAvailable, PrivacyPrefs.IsUserConsentAvailable);
        // Once the server has the identifier, only a changed one needs sending; until then the
        // whole agreement is tried again.
        if (PrivacyPrefs.WasIdfaSavedOnServer)
            CheckIdfa();
        else
            SendAgreementIfOnline();
    }

    void ProcessEeaCallback(bool isEeaLocation)
    {
        PrivacyPrefs.IsLastPositionInEurope = isEeaLocation;
        AskIfInEurope();
    }

    void AskIfInEurope()
    {
        // Outside Europe consent counts as given without a dialog. WasPrivacyPopupsShown stays
        // unset, so the next start decides by location again.
        if (PrivacyPrefs.IsLastPositionInEurope)
            ShowFirstSystemPopup();
        else
            TriggerInitCallback(PrivacyPluginResponse.AppInitializationAvailable, isConsentAvailable: true);
    }

    void ShowFirstSystemPopup()
    {
        EventDispatcher.Dispatch(new PrivacyFirstGdprPopupReadyToShow());
        OnFirstGDPRPopupReadyToShow?.Invoke();
        // The default setting of -1 gives 0.1 s and a setting of 2 gives 2 s. Listeners were told
        // just above, so they have at least this long before the dialog opens.
        var delay = Math.Max(VxPrivacySettings.AdditionalDelayBeforeFirstGDPRPopup, LeastSecondsBeforeFirstPopup);
        After(delay, () =>
            PrivacyDialogs.ShowTerms(OpenTerms, () => PrivacyDialogs.ShowConsent(ClickedSecondPopupButton))
        );
    }

    void OpenTerms()
    {
        UrlOpener.Open(VxPrivacySettings.TermsOfUseUri);
        isNeedShowFirstSystemPopupOnGameFocus = true;
    }

    void ClickedSecondPopupButton(bool isAccepted)
    {
        // Stored before the sending is tried: if the player is offline now,
        // Reachability_OnStatusChanged relies on this flag to send the agreement once the network
        // returns.
        PrivacyPrefs.WasPrivacyPopupsShown = true;
        PrivacyPrefs.IsUserConsentAvailable = isAccepted;
        SendAgreementIfOnline();
        TriggerInitCallback(PrivacyPluginResponse.AppInitializationAvailable, isAccepted);
    }

    void SendAgreementIfOnline()
    {
        if (ConsentServer.IsConfigured && Connectivity.IsReachable)
            uploads.Agreement.Start();
    }

    void TriggerInitCallback(PrivacyPluginResponse response, bool isConsentAvailable)
    {
        // Receivers must hear the consent before initCallback releases start-up, because
        // ConsentGuard quits the application when a provider starts before consent is settled.
        SetUserConsent(isConsentAvailable);
        SendStartPopupsAnalytics();
        initCallback?.Invoke(response);
    }

    void TriggerDataDeletingActions()
    {
        // Clears first, so that the dialog and the listeners meet prefs already cleared.
        // initCallback is left alone, which keeps start-up held.
        ClearStoredPrefs();
        ShowDataDeletedSystemPopup();
        EventDispatcher.Dispatch(new PrivacyPersonalDataDeletingDetected());
        OnPersonalDataDeletingDetect?.Invoke();
    }

    void ShowDataDeletedSystemPopup()
    {
        if (isFirebaseAnalyticsInitialized)
            Analytics?.LogEvent("deleted_data_popup_show");

        PrivacyDialogs.ShowDataDeleted();
    }

    void SendStartPopupsAnalytics()
    {
        // Without analytics the counters are flushed to null at once. With analytics that are not
        // ready they wait, and Analytics_OnInitialize calls this again.
        if (Analytics == null || isFirebaseAnalyticsInitialized)
            PopupCounters.Flush(Analytics);
    }

    void FetchFirebaseId() =>
        Analytics?.FetchInstanceId(id =>
        {
            if (string.IsNullOrEmpty(id))
                return;

            // Only a changed id is uploaded, but the callback below hears an unchanged one too.
            if (id != PrivacyPrefs.SavedFirebaseId)
            {
                uploads.FirebaseId = id;
                uploads.AddFirebaseId.Start();
            }

            firebaseFetchIdCallback?.Invoke(id);
        });

    void Analytics_OnInitialize()
    {
        // Must come before SendStartPopupsAnalytics, which tests this flag.
        isFirebaseAnalyticsInitialized = true;
        SendStartPopupsAnalytics();
        FetchFirebaseId();
    }

    // Arrives on the plug-in's thread.
    void Reachability_OnStatusChanged(NetworkStatus status) =>
        Loop.Post(() =>
        {
            if (
                status != NetworkStatus.NotReachable
                && PrivacyPrefs.WasPrivacyPopupsShown
                && !PrivacyPrefs.WasIdfaSavedOnServer
            )
                uploads.Agreement.Start();
        });
}
