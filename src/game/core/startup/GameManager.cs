using Foundation.Ioc;
using Modules.General;

/// <summary>Starts the game and owns its top-level state. It must come before every other game component in the scene.</summary>
public sealed class GameManager : SingletonComponent<GameManager>
{
    /// <summary>
    /// Logged when start-up is over and the game takes clicks: as the frame after the one that ended start-up begins,
    /// once that one has drawn the first picture of the menu or the level.
    /// </summary>
    public const string ReadyLine = "Ready to play.";

    public LoaderScreen loader = null!;
    public bool enableVSync = true;
    public int targetFrameRate = 60;

    readonly AdsLimiter adsLimiter = new();
    ISubscriptionToken? personalDataDeletionEventToken;
    bool isGameInitialized;

    static GameManager() => Runtime.Stopped += () => OnInitialized = null;

    public static event Action<GameManager>? OnInitialized;

    public event Action<GameStateType>? OnGameStateChanged;

    /// <summary>Setting it announces nothing: use <see cref="SetGameState"/>.</summary>
    public GameStateType CurrentGameStateType { get; set; }

    /// <summary>The music now playing; the shelter swaps it for its own.</summary>
    public IAudioSourceWrapper? GameMusic { get; set; }
    public FadeStateController? FadeState { get; set; }

    /// <summary>Available once the initialization queue has fetched it.</summary>
    public QuorbAbData QuorbAbTestData => field ??= Locator.GetService<IQuorbAbTestDataManager>()!.QuorbAbData;
    public IAdvertisingManager? AdsManager => Locator.AdvertisingManager;
    public IUiManager? UiManager => field ??= Locator.GetService<IUiManager>();

    public void SetGameState(GameStateType newState)
    {
        if (newState == CurrentGameStateType)
            return;

        GameRoots.GameCamera.Owner.LocalRotation = Quaternion.Identity;
        if (newState == GameStateType.LaunchLevel)
            GameUi.Screens.HideCurrent();
        else if (newState == GameStateType.Menu && TryShowBonusGame())
        {
            Picture.ReleaseUnused();
            newState = GameStateType.ShootMeasurer;
        }
        else if (newState == GameStateType.Menu)
            ShowMenu();

        CurrentGameStateType = newState;
        OnGameStateChanged?.Invoke(newState);
    }

    public void FadeWithAction(Action? callback) => FadeState?.FadeScreen(callback);

    public void ApplyAbTestData() => AbTestValues.Apply(QuorbAbTestData);

    /// <summary>Cheats for development: call it from <see cref="EachFrame"/> to switch them on.</summary>
    public void DEBUG_BUTTON_KEYS_INPUTS() => DebugKeys.Handle(CurrentGameStateType);

    protected override void WhenCreated()
    {
        base.WhenCreated();
        Pointer.AllowsMultiTouch = false;
        SavedGameCheck.Run();
        Data.Initialize();

        loader.OnLoaderHide += DestroyLoader;
        loader.Show();
        personalDataDeletionEventToken = EventDispatcher.Subscribe<PrivacyPersonalDataDeletingDetected>(_ =>
            Locator.SoundManager?.StopAll()
        );

        Owner.Require<GameRoots>().Initialize();
        FadeState = Owner.Get<FadeStateController>();
        Services.Initialize();
        PlatformSettings.Register(adsLimiter);
    }

    // Not at creation: the queue may run to its end at once, and by now the rest of the scene has been created.
    protected override void WhenStarted()
    {
        if (!InitializationQueueConfiguration.DoesInstanceExist)
            return;

        InitializationQueue
            .Instance.SetOnComplete(FinishInitialization)
            .SetOnError(Initialization_OnError)
            .Apply(InitializationQueueConfiguration.Instance);
    }

    protected override void EachFrame()
    {
        if (!isGameInitialized || AdsManager is not { } ads)
            return;

        if (Pointer.IsHeld)
            ads.ResetInactivityTimer();
        else
            ads.UpdateInactivityTimer(Clock.Delta);
    }

    protected override void WhenDestroyed()
    {
        EventDispatcher.Unsubscribe(personalDataDeletionEventToken);
        base.WhenDestroyed();
    }

    static void Initialization_OnError(IRegisterable service, InitializationStatus status) =>
        CustomDebug.LogError($"Error has occured in {service} with error={status}");

    void FinishInitialization()
    {
        try
        {
            adsLimiter.SubscribeOnAdvertisingEvents();
            if (!enableVSync)
                Clock.VerticalSync = false;
            Clock.TargetFrameRate = targetFrameRate;
            ApplyAbTestData();
            StartGame();
            isGameInitialized = true;
            OnInitialized?.Invoke(this);
            loader.Hide();
            Loop.Post(() => Log.Info(ReadyLine));
        }
        catch (Exception error)
        {
            Log.Error($"FinishInitialization() error: {error}");
        }
    }

    void StartGame()
    {
        // Models are built when they are first asked for. Those that the first level shows are asked for here, while
        // the title picture still covers the screen, rather than in the frame that first shows a level.
        _ = (
            Data.Themes.CurrentThemeInfo,
            Data.Weapons.CurrentWeaponInfo,
            Data.Characters.GetPlayerSkinByType(
                Services.Ua.TryGetShelterCharacter(out var forced) ? forced : Services.PlayerData.CurrentPlayerSkin
            ).mesh
        );
        Services.Level.Initialize();
        GameMusic = GameSounds.Play(SoundKeys.GameplayMusic);
        Services.PlayerData.RefreshSavedValues();
        // The bonus game may come first; a fault in the level shows when the level is built, not here.
        Log.Guard(Services.Level.LoadFirstSegment);

        var skipsMenu = IsRunFastLevel();
        Services.PlayerData.IsFirstGameLaunch = false;
        if (skipsMenu)
            Services.Level.StartLevel();
        else
            SetGameState(GameStateType.Menu);
    }

    static bool IsRunFastLevel()
    {
        var launch = Data.Levels.FastLaunchType;
        if (launch != FastLaunchType.FirstLaunch || Services.PlayerData.IsFirstLaunched)
            return launch == FastLaunchType.EveryLaunch;

        Services.PlayerData.IsFirstLaunched = true;
        return true;
    }

    bool TryShowBonusGame() =>
        CurrentGameStateType != GameStateType.Shelter
        && Services.ShootMeasurer.TryShowShootMeasurer(Services.PlayerData.CurrentLevelIndex);

    void ShowMenu()
    {
        if (CurrentGameStateType != GameStateType.Shelter || Services.Level.ActiveLevel == null)
            Services.Level.PreloadLevel();

        GameUi.Screens.HideCurrentAndShow(UiScreenType.Main);
        if (
            QuorbAbTestData.isEnabledRateUs
            && Services.PlayerData.CurrentLevelIndex == QuorbAbTestData.showFirstRateUsOnLevel
        )
            RateUsPopup.Show();
        ThemeInfluencedObject.SetSkyTheme(Data.Themes.CurrentThemeInfo);
        // What the rooms and screens left behind drew, and nothing draws now, is let go of at once.
        Picture.ReleaseUnused();
    }

    void DestroyLoader()
    {
        loader.OnLoaderHide -= DestroyLoader;
        loader.Owner.Destroy();
    }
}
