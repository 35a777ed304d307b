/// <summary>The main menu: the level group's progress, and the ways to play, collections, shelter and settings.</summary>
public sealed class MenuScreen : UiScreen
{
    /// <summary>
    /// Shared by the animations of both buttons, so that one call stops them when the screen is
    /// disabled.
    /// </summary>
    const string ButtonShowTweenId = "button_show";
    const float PopStartScale = 0.85f;
    const float PopDelay = 0.4f;
    const float PopSeconds = 1.5f;
    const float ConfettiDelay = 0.34f;
    const float ConfettiSeconds = 1;

    /// <summary>
    /// The kinds of item that can light the notification on the collections button.
    /// </summary>
    static readonly GiftType[] ItemKinds = [GiftType.Weapon, GiftType.Scope, GiftType.Pendant, GiftType.PlayerSkin];

    public CustomMoneyWidget? customMoneyWidget;
    public Label levelNameText = null!;
    public Button settingsButton = null!;
    public SceneObject currentThemeRoot = null!;
    public SceneObject nextThemeRoot = null!;
    public Image currentThemeImage = null!;
    public Image nextThemeImage = null!;
    public SceneObject progressItemsRoot = null!;
    public MenuProgressLevelItem levelProgressItemTemplate = null!;
    public Button openCollectionButton = null!;
    public SceneObject collectionsButtonEffectRoot = null!;
    public Button startLevelButton = null!;
    public Button openShelterButton = null!;
    public SceneObject shelterButtonEffectRoot = null!;
    public SceneObject shelterUpgradeNotificationRoot = null!;
    public SceneObject collectionNotificationRoot = null!;

    /// <summary>
    /// Confetti started by this screen, kept so that it can be removed if the screen closes before
    /// it has run out.
    /// </summary>
    readonly List<Vfx> vfxList = [];

    static PlayerDataService Player => Services.PlayerData;

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        settingsButton.Clicked += OpenSettings;
        startLevelButton.Clicked += StartLevel;
        openCollectionButton.Clicked += OpenCollections;
        openShelterButton.Clicked += OpenShelter;
    }

    protected override void WhenDisabled()
    {
        settingsButton.Clicked -= OpenSettings;
        startLevelButton.Clicked -= StartLevel;
        openCollectionButton.Clicked -= OpenCollections;
        openShelterButton.Clicked -= OpenShelter;
        // Comes before the list is emptied: a sequence still waiting for its confetti call could
        // otherwise add an effect after the clearing, and nothing would remove it. The kill also
        // brings the button back to full size.
        Tween.KillById(ButtonShowTweenId);
        vfxList.ForEach(vfx => vfx.DestroyVfx());
        vfxList.Clear();
        base.WhenDisabled();
    }

    protected override void OnShow()
    {
        base.OnShow();
        // The index counts from zero, so the first level, index 0, reads LEVEL 1.
        levelNameText.Text = $"LEVEL {Player.CurrentLevelIndex + 1}";
        ShowThemes();
        BuildGroupStrip();
        ShowShelterButton();
        ShowCollectionsButton();
    }

    protected override void OnHide()
    {
        base.OnHide();
        // Destroying the pips also ends their endless blinks, through their own WhenDisabled.
        progressItemsRoot.DestroyAllChildren();
    }

    static void StartLevel() => Services.Level.StartLevel();

    static void OpenSettings() => GameUi.ShowPopup(UiPopupType.Settings);

    /// <summary>
    /// The callback ignores the result it is given, so whenever it is called the collections open,
    /// on the weapons tab.
    /// </summary>
    static void OpenCollections() =>
        GameUi.Ads.TryShowGalleryScreenShowInterstitial(_ =>
            GameUi.Show<CollectionsScreen>(UiScreenType.Collections, screen =>
                screen.Initialize(ShopCollectionController.TabType.Weapons)
            )
        );

    static void OpenShelter() =>
        GameAdPlacements.OfferInterstitial(CustomAdPlacementType.ShelterOpen, _ => Services.Shelter.ShowShelter(false));

    void ShowThemes()
    {
        var next = Data.Collections.GetNextTheme();
        // Without a next theme there is no progress to show between two, so the current theme is
        // hidden as well.
        currentThemeRoot.IsActive = nextThemeRoot.IsActive = next != ThemeType.None;
        if (next == ThemeType.None)
            return;

        currentThemeImage.Sprite = Data.Themes.GetThemeIcon(Data.Collections.GetCurrentTheme());
        nextThemeImage.Sprite = Data.Themes.GetThemeIcon(next);
    }

    void BuildGroupStrip()
    {
        // Clears the strip first, so that showing the menu again without hiding it in between does
        // not double the pips.
        progressItemsRoot.DestroyAllChildren();
        // The index is the level's place in the group, which is what the pip compares with the
        // group's progress.
        for (var index = 0; index < Services.Level.CurrentGroupLevels.Count; index++)
            Template.Instantiate(levelProgressItemTemplate, progressItemsRoot).Initialize(index);
    }

    void ShowShelterButton()
    {
        // The test setting can hide the shelter whatever the player has done. When it is enabled,
        // the button shows once the player has unlocked it, or from the beginning if the data asks
        // for no trigger.
        var isVisible =
            GameManager.Instance.QuorbAbTestData.isEnableShelter
            && (Player.IsAppearShelter || !Data.Shelter.isEnableAppearShelterByTrigger);
        openShelterButton.Owner.IsActive = isVisible;
        // Reads the flag before it is overwritten below; the other way round, the animation would
        // never play.
        if (isVisible && !Player.WasShelterAppearAnimationShown)
            PlayButtonShowAnimation(openShelterButton.Owner, shelterButtonEffectRoot);
        // Storing the visibility, not just true, clears the flag while the button is hidden. A
        // button that goes away and comes back is therefore animated again, but one that stays is
        // animated only once.
        Player.WasShelterAppearAnimationShown = isVisible;
        shelterUpgradeNotificationRoot.IsActive =
            isVisible && Services.Shelter.CanUpgradeShelter && !Services.Shelter.IsFullyUpgraded;
    }

    void ShowCollectionsButton()
    {
        // The same rule as for the shelter, but with no test setting that could hide the button.
        var isVisible = Player.IsAppearCollections || !Data.Collections.isEnableAppearCollectionsByTrigger;
        openCollectionButton.Owner.IsActive = isVisible;
        if (isVisible && !Player.WasCollectionsAppearAnimationShown)
            PlayButtonShowAnimation(openCollectionButton.Owner, collectionsButtonEffectRoot);
        Player.WasCollectionsAppearAnimationShown = isVisible;
        // One kind that can be bought is enough.
        collectionNotificationRoot.IsActive = ItemKinds.Any(Player.CanBuyItem);
    }

    void PlayButtonShowAnimation(SceneObject button, SceneObject effectRoot)
    {
        // Set at once, not by the tween, so the button already waits at 0.85 of its size during
        // the delay.
        button.LocalScale = new Vector3(PopStartScale);
        // The delay shifts the whole sequence: the pop starts after 0.4 seconds, the confetti
        // comes at 0.4 + 0.34 = 0.74, and the pop ends at 1.9. The kill callback restores full
        // size, so a screen closed halfway does not leave the button shrunken.
        Tween
            .Sequence()
            .Append(button.TweenScale(1, PopSeconds).WithEase(Ease.OutElastic))
            .InsertCall(ConfettiDelay, () =>
                vfxList.Add(Services.Vfx.CreateVfx(VfxService.VfxType.ConfettiUi, effectRoot, ConfettiSeconds))
            )
            .WithDelay(PopDelay)
            .WithId(ButtonShowTweenId)
            .OnKill(() => button.LocalScale = Vector3.One);
    }
}
