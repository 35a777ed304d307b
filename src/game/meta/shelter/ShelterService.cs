/*
 * Holds the one open shelter and runs its life from showing to closing. ShowShelter replaces any
 * previous shelter, opens the screen and changes the music; HideShelter goes through an ad call to
 * Close, which destroys the shelter and settles what follows. The flag isForciblyOpenShelter, set
 * at each showing, steers the first screen state, the state to return to and what comes after
 * closing. The upgrade methods need an open shelter, while completion can also be read from the
 * saved progress.
 */
using Modules.Sound;

/// <summary>Opens and closes the shelter, and answers for it while it is closed.</summary>
public sealed class ShelterService(PlayerDataService playerDataService, GiveGiftService giftService)
{
    const float MusicFadeDuration = 0.3f;

    static ShelterCurrencyHandler? shelterCurrencyHandler;

    bool isForciblyOpenShelter;
    bool areAnimationPaused;

    static ShelterService() => Runtime.Stopped += () => shelterCurrencyHandler = null;

    /// <summary>
    /// Made on first use from Data.Shelter and dropped when the runtime stops, so that the next run
    /// builds its own.
    /// </summary>
    public static ShelterCurrencyHandler ShelterCurrencyHandler => shelterCurrencyHandler ??= new(Data.Shelter);

    public Shelter? ActiveShelter { get; set; }

    /// <summary>The latest visit came straight from a won level, not from the menu.</summary>
    public bool WasShownForcibly => isForciblyOpenShelter;

    /// <summary>Where the screen resumes when another one, opened from it, closes.</summary>
    public ShelterScreen.ShelterScreenState ReturnState =>
        isForciblyOpenShelter
            ? ShelterScreen.ShelterScreenState.ShelterLeave
            : ShelterScreen.ShelterScreenState.Default;

    /// <summary>Only compares the balance with the price: see also <see cref="IsFullyUpgraded"/>.</summary>
    public bool CanUpgradeShelter => ShelterCurrencyHandler.GetCurrency() >= Data.Shelter.GetNextUpgradePrice();

    public bool IsFullyUpgraded => ActiveShelter?.IsFullyUpgraded ?? IsSavedProgressComplete();

    /// <summary>Holds back the advance to the next room, which runs when this is cleared.</summary>
    public bool AreAnimationsPaused
    {
        get => areAnimationPaused;
        set
        {
            // An unchanged value does nothing, so clearing the pause twice does not advance the
            // room twice.
            if (areAnimationPaused == value)
                return;

            areAnimationPaused = value;
            if (!value && ActiveShelter.IsAlive() && ActiveShelter.HasPendingAnimations)
                ActiveShelter.SetCurrentRoom();
        }
    }

    public void ShowShelter(bool isForcibly)
    {
        isForciblyOpenShelter = isForcibly;
        var shelter = CreateShelter();
        if (isForcibly)
            GameSounds.Play(SoundKeys.MoveToHome, shelter.Owner.Position);

        var state = isForcibly
            ? ShelterScreen.ShelterScreenState.UpgradeChoose
            : ShelterScreen.ShelterScreenState.Default;
        GameUi.Show<ShelterScreen>(UiScreenType.Shelter, screen => screen.Initialize(state));
        SwitchMusic(SoundKeys.ShelterMusic);
    }

    /// <summary>
    /// Close ignores the result that the ad call passes, so the player leaves the shelter whatever
    /// came of the ad.
    /// </summary>
    public void HideShelter() => GameAdPlacements.OfferInterstitial(CustomAdPlacementType.ShelterClose, _ => Close());

    public bool TryUpgrade(int index) => ActiveShelter!.TryUpgrade(index);

    public void SelectUpgradeVariant(int index) => ActiveShelter!.SelectUpgradeVariant(index);

    public UpgradeInfo GetCurrentUpgradeInfo() => ActiveShelter!.GetCurrentUpgradeInfo();

    static void SwitchMusic(string key)
    {
        // Without a sound manager nothing plays and GameMusic becomes null. The old music is
        // stopped first, as the assignment then overwrites the only handle used here to reach it.
        var sounds = SoundManager.InstanceIfExist;
        sounds?.StopSoundWithFade(GameManager.Instance.GameMusic, MusicFadeDuration);
        GameManager.Instance.GameMusic = sounds?.PlaySoundWithFade(key, targetVolume: 1, MusicFadeDuration);
    }

    Shelter CreateShelter()
    {
        DestroyShelter();
        var shelter = ActiveShelter = Template.Instantiate(Data.Shelter.GetShelterTemplate(), GameRoots.GameRoot);
        shelter.Initialize(Data.Shelter.shelterFloorInfos);
        GameManager.Instance.SetGameState(GameStateType.Shelter);
        return shelter;
    }

    void DestroyShelter()
    {
        ActiveShelter?.DestroyShelter();
        ActiveShelter = null;
    }

    void Close()
    {
        DestroyShelter();
        // Read from left to right: the market is tried only when there is no gift screen to show,
        // and a visit from the menu tries neither.
        var hasNextScreen =
            isForciblyOpenShelter && (giftService.TryShowScreenGiveItem() || giftService.TryShowMarketScreens());
        if (!hasNextScreen)
            GameManager.Instance.SetGameState(GameStateType.Menu);
        SwitchMusic(SoundKeys.GameplayMusic);
    }

    bool IsSavedProgressComplete()
    {
        // With 3 floors the last is 2: a saved floor of 3 is complete, floor 2 only once its
        // upgrades reach CountSteps(2), and floor 1 is not.
        var (floor, lastFloor) = (playerDataService.CurrentFloor, Data.Shelter.shelterFloorInfos.Count - 1);
        return floor > lastFloor
            || (floor == lastFloor && playerDataService.CurrentFloorUpgrades >= Data.Shelter.CountSteps(floor));
    }
}
