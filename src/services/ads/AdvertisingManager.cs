/*
 * Adds the game's own rules to the base manager: player level, deleted personal data, pauses
 * between ads, switches from the A/B data and cross-promotion turns. Register takes the settings
 * from the container and calls Initialize, which stores the player and A/B data before the base
 * builds rules and placements and starts the services. The rules read that data when they are
 * asked, not when they are added. Reports from the controllers come back through the Controller_
 * overrides, which update the show count, the time of the last ad and the muting; the pause and
 * cross-promotion rules read the first two.
 */
using Foundation.Ioc;
using static Modules.General.Abstraction.AdModule;
using Place = Modules.General.Abstraction.AdPlacementType;
using Rule = Modules.Advertising.AdAvailabilityParameterType;

namespace Modules.Advertising;

/// <summary>The game's ad manager: the standard rules and placements, cross-promotion, idle ads and muting.</summary>
public class AdvertisingManager : BaseAdvertisingManager, IAdvertisingManager, IRegisterable
{
    /// <summary>
    /// MuteAll and UnmuteAll must be given the same reason, so both take it from here.
    /// </summary>
    const string MuteReason = "Modules.Advertising.AdvertisingManager";

    // The day's count is reset before anything reads it, and the data is checked before any rule needs it.
    const int AskedFirst = int.MinValue;
    const int AskedSecond = int.MinValue + 1;

    /// <summary>
    /// Set when a full-screen ad is hidden, rewarded videos included, so the pause runs from the
    /// end of an ad. The starting value lies so far back that the first interstitial is not held
    /// up.
    /// </summary>
    DateTime lastInterstitialShowDateTime = DateTime.MinValue;
    IAdvertisingNecessaryInfo? advertisingNecessaryInfo;
    IInGameAdvertisingAbTestData? inGameAdvertisingAbTestData;
    AdsRewardedVideoPlacementsController? adsRewardedVideoPlacementsController;
    /// <summary>
    /// May stay null, which means no cross-promotion: the rule CrossPromoAbTestDataExist tests it
    /// before other rules read CrossPromoTuning.
    /// </summary>
    ICrossPromoAdvertisingAbTestData? crossPromoAdvertisingAbTestData;
    /// <summary>
    /// Successful interstitial shows since this object was made. It is not stored, so the
    /// cross-promotion turns start over with a new manager.
    /// </summary>
    int interstitialTimesShown;
    /// <summary>
    /// Sum of the deltas given to UpdateInactivityTimer, in the same unit as
    /// delayBetweenInactivityInterstitials.
    /// </summary>
    float inactivityTimer;

    public static IAdvertisingManager? Instance => Services.AdvertisingManager;

    public int Order => 4;
    public int ServiceId => 3;

    IAdvertisingNecessaryInfo Player =>
        advertisingNecessaryInfo
        ?? throw new NotImplementedException(
            "Empty value for advertisingNecessaryInfo. You should call Initialize before use them."
        );

    /// <summary>
    /// One of the A/B data objects must implement this interface: the level, pause and switch rules
    /// read it when asked, and throw if it is absent.
    /// </summary>
    IInGameAdvertisingAbTestData Tuning =>
        inGameAdvertisingAbTestData
        ?? throw new NotImplementedException("Empty value for inGameAdvertisingAbTestData.");

    ICrossPromoAdvertisingAbTestData CrossPromoTuning =>
        crossPromoAdvertisingAbTestData ?? throw new NotImplementedException("Empty value for advertisingAbTestData.");

    /// <summary>
    /// Asks the cross-promotion placement itself, so reading this property runs its rules, the
    /// refresh of the daily data among them. A placement not yet added counts as not due.
    /// </summary>
    bool IsCrossPromoDue =>
        adPlacementsController.GetPlacement(Interstitial, Place.DefaultCrossPromoPlacement) is { IsAvailable: true };

    public void Register(
        IServiceContainer container,
        Action? onCompleteCallback,
        Action<IRegisterable, InitializationStatus>? onErrorCallback
    )
    {
        // Without settings nothing is started and the manager is not bound in the container.
        if (container.GetService<IAdvertisingManagerSettings>() is not { } settings)
        {
            onErrorCallback?.Invoke(this, InitializationStatus.Failed);
            return;
        }

        // Subscribed before Initialize, because the services may report while that call is still
        // running.
        OnInitialized += Finish;
        Initialize(
            settings.AdServices,
            settings.AdvertisingInfo,
            settings.AbTestData,
            settings.AdAvailabilityParameters,
            settings.AdvertisingPlacements
        );

        void Finish(InitializationStatus status)
        {
            // A service that reports again must not make the start-up queue move on twice.
            OnInitialized -= Finish;
            // Bound whatever the status and ahead of both callbacks, so whatever they start can
            // already resolve IAdvertisingManager.
            container.CreateService(this).BindTo<IAdvertisingManager>().AsSingleton();
            if (status is InitializationStatus.None or InitializationStatus.Success)
                onCompleteCallback?.Invoke();
            // The game can do without a network that failed to start: the others serve, and what it alone served
            // answers "not available". A warning lets the start-up go on.
            else if (status == InitializationStatus.Failed)
                onErrorCallback?.Invoke(this, InitializationStatus.Warning);
        }
    }

    /// <summary>
    /// Call it once, since each call subscribes the handlers again.
    /// </summary>
    public void Initialize(
        IAdvertisingService[] adServices,
        IAdvertisingNecessaryInfo advertisingInfo,
        IAdvertisingAbTestData[] abTestData,
        List<AdAvailabilityParameter>? adAvailabilityParameters = null,
        List<AdPlacementModel>? advertisingPlacements = null
    )
    {
        VxApplicationStateRegister.OnApplicationEnteredBackground += ApplicationState_OnEnteredBackground;
        advertisingNecessaryInfo = advertisingInfo;
        // TryHideAdByModule also clears the base's wish for a banner, so a later unlock does not
        // bring it back by itself.
        advertisingInfo.OnPersonalDataDeletingDetect += () => TryHideAdByModule(Banner);
        // A new level can satisfy the minimum level rule, so the banner is asked for again; the
        // other rules still apply.
        advertisingInfo.OnPlayerLevelUpdate += _ => TryShowAdByModule(Banner, Place.DefaultPlacement);
        // Must precede the base call: a service may respond as soon as it starts, and the rules
        // asked then read this data.
        foreach (var data in abTestData)
            Adopt(data);

        // Picks the base overload, which calls back into the two FillPreDefined overrides below.
        Initialize(adServices, adAvailabilityParameters, advertisingPlacements);
    }

    /// <summary>
    /// A cross-promotion that is due takes the turn of an interstitial from any placement, and the
    /// caller's callback goes with it. This route skips the base's network check.
    /// </summary>
    public override void TryShowAdByModule(
        AdModule module,
        string adShowingPlacement,
        Action<AdActionResultType>? callback = null
    )
    {
        if (module == Interstitial && IsCrossPromoDue)
            TryShowCrossPromo(adShowingPlacement, callback);
        else
            base.TryShowAdByModule(module, adShowingPlacement, callback);
    }

    /// <summary>
    /// The result depends on the player's level at the time of the call, so ask again after a level
    /// change instead of keeping it. A null answer from the controller throws as well.
    /// </summary>
    public RewardedVideoPlacementSettings GetPlacementSettings(string placement) =>
        adsRewardedVideoPlacementsController?.GetPlacementSettings(placement, Player.CurrentPlayerLevel)
        ?? throw new InvalidOperationException("None of the A/B data objects holds reward settings.");

    public void UpdateInactivityTimer(float deltaTime)
    {
        inactivityTimer += deltaTime;
        // This check must stay although TryShowAdByModule checks too: a refused show also runs the
        // callback, which would zero the timer on each update, and the delay would never be
        // reached.
        if (IsAdModuleByPlacementAvailable(Interstitial, Place.Inactivity))
            TryShowAdByModule(Interstitial, Place.Inactivity, _ => ResetInactivityTimer());
    }

    public void ResetInactivityTimer() => inactivityTimer = 0;

    protected override void FillPreDefinedAvailabilityParameters()
    {
        base.FillPreDefinedAvailabilityParameters();
        foreach (var module in new[] { RewardedVideo, Banner, Interstitial })
            AddRule(module, Rule.PersonalDataNotDeleted, _ => !Player.IsPersonalDataDeleted);

        // The comparison is strict: with a minimum of 5, the banner is first allowed at level 6.
        AddRule(Banner, Rule.MinLevelForBannerShowing, _ =>
            Tuning.minLevelForBannerShowing < Player.CurrentPlayerLevel
        );
        AddCrossPromoRules();
        AddInterstitialRules();
    }

    protected override void FillPreDefinedPlacements()
    {
        const string Default = Place.DefaultPlacement;
        // The root of the derived interstitial placements: it carries the personal data rule and
        // the availability test, but no pause and no minimum level.
        const string Unpaced = Place.DefaultPlacementWithoutTimeAndMinLevelLimit;

        base.FillPreDefinedPlacements();
        AddPlacement(
            new(Banner, Default, [Rule.PersonalDataNotDeleted, Rule.MinLevelForBannerShowing, Rule.DefaultParameter])
        );
        AddPlacement(new(RewardedVideo, Default, [Rule.PersonalDataNotDeleted, Rule.DefaultParameter]));
        // Personal data is not among these rules, but TryShowCrossPromo also asks the placement
        // the caller named, and the interstitial placements below carry that rule.
        AddPlacement(
            new(
                Interstitial,
                Place.DefaultCrossPromoPlacement,
                [
                    Rule.CrossPromoAbTestDataExist,
                    Rule.UpdateCrossPromoDailyData,
                    Rule.CrossPromoPresentationOffset,
                    Rule.CrossPromoDailyLimit,
                    Rule.DefaultCrossPromoAvailability,
                ]
            )
        );
        // Either source will do. Without the first half, a cross-promotion could not show until a
        // network had an interstitial ready; and when it is due, the networks are not asked at
        // all.
        AddPlacement(
            new(Interstitial, Unpaced, [Rule.PersonalDataNotDeleted], placement =>
                IsCrossPromoDue || IsInterstitialAvailable(placement)
            )
        );
        // A placement must be added after the one it derives from, because the builder looks among
        // those already added. GalleryOpen, for example, adds its switch to Default's pause and
        // level, which come on top of Unpaced.
        Derive(Default, Unpaced, Rule.DelayBetweenInterstitials, Rule.MinLevelForIntestitialShowing);
        // Derives from Unpaced, so neither the pause nor the minimum level holds it back.
        Derive(Place.NineChests, Unpaced, Rule.NineChestInterstitialAvailable);
        Derive(Place.GalleryOpen, Default, Rule.GalleryOpenInterstitialAvailable);
        Derive(Place.GalleryClose, Default, Rule.GalleryCloseInterstitialAvailable);
        Derive(Place.SettingsOpen, Default, Rule.SettingsOpenInterstitialAvailable);
        Derive(Place.SettingsClose, Default, Rule.SettingsCloseInterstitialAvailable);
        Derive(Place.Background, Default, Rule.AfterBackgroundInterstitialAvailable);
        // Two waits apply here: the player's inactivity, and the pause since the last full-screen
        // ad that comes with Default.
        Derive(
            Place.Inactivity,
            Default,
            Rule.InactivityInterstitialAvailable,
            Rule.DelayBetweenInactivityInterstitials
        );
        Derive(Place.InGameRestart, Default, Rule.InGameRestartInterstitialAvailable);
        Derive(Place.BeforeResult, Default, Rule.BeforeResultInterstitialAvailable);
        Derive(Place.AfterResult, Default, Rule.AfterResultInterstitialAvailable);

        void Derive(string name, string from, params string[] rules) =>
            AddPlacement(new(Interstitial, name, from, rules));
    }

    protected override void Controller_OnAdShow(
        AdModule adModule,
        AdActionResultType responseResultType,
        int delay,
        string? errorDescription,
        string adIdentifier,
        string advertisingPlacement
    )
    {
        base.Controller_OnAdShow(
            adModule,
            responseResultType,
            delay,
            errorDescription,
            adIdentifier,
            advertisingPlacement
        );

        // No hide report follows a failed show, so nothing would ever unmute.
        if (responseResultType != AdActionResultType.Success)
            return;

        // Failed shows have returned above, so they do not bring a cross-promotion's turn nearer.
        if (adModule == Interstitial)
            interstitialTimesShown++;
        if (IsFullScreen(adModule))
            Services.SoundManager?.MuteAll(MuteReason);
    }

    protected override void Controller_OnAdHide(
        AdModule adModule,
        AdActionResultType responseResultType,
        string? errorDescription,
        string adIdentifier
    )
    {
        base.Controller_OnAdHide(adModule, responseResultType, errorDescription, adIdentifier);
        if (!IsFullScreen(adModule))
            return;

        // Rewarded videos pass this point too, so watching one also delays the next interstitial.
        lastInterstitialShowDateTime = Clock.Now;
        Services.SoundManager?.UnmuteAll(MuteReason);
    }

    protected override void Controller_OnAdRespond(
        AdModule adModule,
        int delay,
        AdActionResultType responseResultType,
        string? errorDescription,
        string adIdentifier
    )
    {
        base.Controller_OnAdRespond(adModule, delay, responseResultType, errorDescription, adIdentifier);
        // The base shows a loaded banner if one was already wanted. This call makes it wanted, so
        // it can appear without a request from the game.
        if (adModule == Banner && responseResultType == AdActionResultType.Success)
            TryShowAdByModule(Banner, Place.DefaultPlacement);
    }

    /// <summary>
    /// The tests are separate because one object may implement several of the interfaces. If two
    /// objects implement the same one, the later in the array wins.
    /// </summary>
    void Adopt(IAdvertisingAbTestData data)
    {
        if (data is IInGameAdvertisingAbTestData tuning)
        {
            inGameAdvertisingAbTestData = tuning;
            // The controllers share this tracker, and without these intervals it sends no
            // availability events.
            analyticsTracker.SetAdvertisingAvailabilityEventInfo(tuning.advertisingAvailabilityEventInfo);
        }

        if (data is IAbTestRewardSettingsData rewards)
            adsRewardedVideoPlacementsController = new AdsRewardedVideoPlacementsController(rewards);
        if (data is ICrossPromoAdvertisingAbTestData crossPromoTuning)
            crossPromoAdvertisingAbTestData = crossPromoTuning;
    }

    void AddCrossPromoRules()
    {
        // Must be asked before the offset and limit rules, whose CrossPromoTuning throws when the
        // data is absent.
        AddRule(
            Interstitial,
            Rule.CrossPromoAbTestDataExist,
            _ => crossPromoAdvertisingAbTestData != null,
            AskedSecond
        );
        AddRule(
            Interstitial,
            Rule.UpdateCrossPromoDailyData,
            _ =>
            {
                // A step in the guise of a rule: it always agrees, and is here so that the limit
                // below compares a count for the current day.
                crossPromoController.UpdateInterstitialDailyData();
                return true;
            },
            AskedFirst
        );
        AddRule(Interstitial, Rule.CrossPromoPresentationOffset, _ => IsCrossPromosTurn());
        // With a maximum of 3, counts 0, 1 and 2 pass and 3 is refused; a maximum of 0 turns
        // cross-promotion off.
        AddRule(Interstitial, Rule.CrossPromoDailyLimit, _ =>
            crossPromoController.CountInterstitialShownPerDay < CrossPromoTuning.xPromoInterstitialMaxPerDay
        );
    }

    void AddInterstitialRules()
    {
        // With a delay of 60 and an ad hidden at 12:00:00, the next is allowed from 12:01:00 on.
        Add(Rule.DelayBetweenInterstitials, _ =>
            (Clock.Now - lastInterstitialShowDateTime).TotalSeconds >= Tuning.delayBetweenInterstitials
        );
        Add(Rule.MinLevelForIntestitialShowing, _ => Tuning.minLevelForInterstitialShowing < Player.CurrentPlayerLevel);
        Add(Rule.GalleryOpenInterstitialAvailable, _ => Tuning.isNeedShowGalleryOpenInterstitials);
        Add(Rule.GalleryCloseInterstitialAvailable, _ => Tuning.isNeedShowGalleryCloseInterstitials);
        Add(Rule.SettingsOpenInterstitialAvailable, _ => Tuning.isNeedShowSettingsOpenInterstitials);
        Add(Rule.SettingsCloseInterstitialAvailable, _ => Tuning.isNeedShowSettingsCloseInterstitials);
        Add(Rule.AfterBackgroundInterstitialAvailable, _ => Tuning.isNeedShowInterstitialAfterBackground);
        Add(Rule.BeforeResultInterstitialAvailable, _ => Tuning.isNeedShowInterstitialBeforeResult);
        Add(Rule.AfterResultInterstitialAvailable, _ => Tuning.isNeedShowInterstitialAfterResult);
        Add(Rule.InGameRestartInterstitialAvailable, _ => Tuning.isNeedShowInGameRestartInterstitial);
        Add(Rule.NineChestInterstitialAvailable, _ => Tuning.isNeedShow9ChestInterstitial);
        Add(Rule.InactivityInterstitialAvailable, _ => Tuning.isNeedShowInactivityInterstitial);
        // The timer goes back to zero through ResetInactivityTimer, which the inactivity show also
        // calls when it reports its result.
        Add(Rule.DelayBetweenInactivityInterstitials, _ =>
            inactivityTimer >= Tuning.delayBetweenInactivityInterstitials
        );

        void Add(string name, Func<string, bool> rule) => AddRule(Interstitial, name, rule);
    }

    /// <summary>
    /// Tells whether the coming interstitial, number interstitialTimesShown + 1, belongs to
    /// cross-promotion. With a first number of 3 and an offset of 2, these are the 3rd, 5th, 7th
    /// and so on: after 4 shows, 4 + 1 - 3 = 2, and 2 % 2 is 0. An offset of 0 leaves just the 3rd,
    /// and testing for it first avoids a division by zero.
    /// </summary>
    bool IsCrossPromosTurn()
    {
        var sinceFirst = interstitialTimesShown + 1 - CrossPromoTuning.xPromoFirstInterstitialShowNumber;
        var every = CrossPromoTuning.xPromoIntersititalPresentationOffset;
        return sinceFirst == 0 || (sinceFirst > 0 && every != 0 && sinceFirst % every == 0);
    }

    // Its creatives are cached, so a cross-promotion needs no network.
    void TryShowCrossPromo(string placement, Action<AdActionResultType>? callback)
    {
        // Being due is not enough: the placement the caller named must agree too, so a gallery
        // switched off in the A/B data shows no cross-promotion either.
        if (!IsAdModuleByPlacementAvailable(Interstitial, placement))
        {
            callback?.Invoke(AdActionResultType.NotAvailable);
            return;
        }

        // Hides the banner through the controller, which leaves it wanted, so the base can put it
        // back once a full-screen ad reports its end.
        bannerController.HideBanner();
        crossPromoController.ShowInterstitial(placement, callback);
    }

    void ApplicationState_OnEnteredBackground(bool isInBackground)
    {
        // The event also comes with false, on the return to the foreground, and that is when the
        // ad is tried.
        if (!isInBackground)
            TryShowAdByModule(Interstitial, Place.Background);
    }
}
