/*
 * Builds the tweak menu's tabs and widgets once, in the constructor, and keeps in its properties
 * what is picked there. Most widgets for looks and gameplay store the choice first and then raise
 * OnSettingsUpdated, so listeners that read the properties back through UaService find the new
 * value. Other widgets act on the game directly: they finish the level, set money or hammers,
 * rebuild the shelter, unlock items or open a meta game. The shelter and meta game buttons do
 * nothing unless the game is in the state they need.
 */
using UaMenu.V2;

/// <summary>The game's content for the tweak menu, with which it is restaged for footage. Nothing here is saved.</summary>
public sealed class UaPanelObject : V1Bridge, ICapturePanel
{
    const int LooksTab = 0;
    const int GameplayTab = 1;
    const int ItemsTab = 2;
    const int MotherlodeMoney = 50000;
    const int GivenHammers = 50;
    const string NotSet = "Не задано";

    /// <summary>
    /// None is left out because NotSet stands for it at the head of themesLabels. Label i therefore
    /// belongs to availableThemes[i - 1], and the two arrays must keep the same order.
    /// </summary>
    static readonly ThemeType[] availableThemes = [.. Enum.GetValues<ThemeType>().Except([ThemeType.None])];
    static readonly string[] themesLabels = [NotSet, .. availableThemes.Select(theme => $"{theme}")];

    /// <summary>
    /// Doubles as the switch's state: null while no presenter is shown.
    /// </summary>
    UaTapPositionsPresenter? tapPositionsPresenter;

    /// <summary>
    /// The tabs are added in the order of the constants 0, 1 and 2 that the Add methods pass on.
    /// AddShelter lists the building steps right here, so the shelter data must be loaded before a
    /// panel is built.
    /// </summary>
    public UaPanelObject()
    {
        devContent.tabs.AddTab("palette");
        devContent.tabs.AddTab("gameplay");
        devContent.tabs.AddTab("items");
        devContent.AddTransparencySlider();
        AddLooks();
        AddGameplay();
        AddCheats();
        AddShelter();
        AddUnlocks();
        devContent.AddWidget(new SeparatorModel());
        AddMetaGames();
    }

    /// <summary>
    /// Says only that something changed, not what; listeners read the properties again.
    /// </summary>
    public event Action? OnSettingsUpdated;

    /// <summary>
    /// This and the next two start as true, so a fresh panel hides nothing.
    /// </summary>
    public bool IsGuiEnabled { get; private set; } = true;
    public bool ArePerfectMessagesEnabled { get; private set; } = true;
    public bool IsScopeEnabled { get; private set; } = true;
    public ThemeType CurrentThemeType { get; private set; }
    public LevelType CurrentLevelType { get; private set; }
    public WeaponType CurrentWeaponType { get; private set; }
    public ScopeType CurrentScopeType { get; private set; }
    public CharactersData.CharactersGroup CurrentCharacterType { get; private set; }
    public bool IsCustomPendantEnabled { get; private set; }

    /// <summary>Never set: the "Крест" switch toggles the tap-position presenter whatever its value.</summary>
    public bool IsCrossEnabled { get; private set; }
    /// <summary>
    /// Keeps the last pendant after the list returns to NotSet, so it counts only while
    /// IsCustomPendantEnabled is true.
    /// </summary>
    public PendantType CurrentPendantType { get; private set; }
    public bool IsCustomPlayerSkinEnabled { get; private set; }
    public PlayerSkinType CurrentPlayerSkinType { get; private set; }
    public bool IsCustomSlowmoEnabled { get; private set; }
    public SlowmoObject.SlowmoType CustomSlowmoType { get; private set; }
    public bool IsCustomBackgroundColor { get; private set; }
    public Color BackgroundColor { get; private set; }
    public bool IsCustomMeshColorEnabled { get; private set; }
    public Color CustomMeshColor { get; private set; }

    /// <summary>
    /// Changes the stored progress without the rebuild that the shelter buttons do afterwards.
    /// </summary>
    public void SetShelterUpgrades(int floorIndex, int floorUpgradesCount) =>
        ShelterCheats.SetUpgrades(floorIndex, floorUpgradesCount);

    /// <summary>
    /// Tests the state at each press, not when the menu is built. In any other state the press is
    /// silently ignored.
    /// </summary>
    static Action OnlyIn(GameStateType state, Action action) =>
        () =>
        {
            if (GameManager.Instance.CurrentGameStateType == state)
                action();
        };

    static void ShowMainScreen() => GameUi.Screens.HideCurrentAndShow(UiScreenType.Main);

    static void ShowBonusGame()
    {
        Physics.IsSimulating = true;
        Services.ShootMeasurer.ShowShootMeasurer();
    }

    void AddLooks()
    {
        AddSwitch(LooksTab, "Видимость UI", IsGuiEnabled, Announced<bool>(isOn => IsGuiEnabled = isOn));
        // Read at every shot, so nobody needs telling.
        AddSwitch(LooksTab, "Перфекты", ArePerfectMessagesEnabled, isOn => ArePerfectMessagesEnabled = isOn);
        // Not wrapped in Announced, since ChooseTheme raises the event itself and only for a real
        // change.
        AddList(LooksTab, "Тема", themesLabels, ChooseTheme);
        AddColorOverride("Цвет бэкграунда", isOn => IsCustomBackgroundColor = isOn, color => BackgroundColor = color);
        AddColorOverride("Цвет земли", isOn => IsCustomMeshColorEnabled = isOn, color => CustomMeshColor = color);
        AddEnumList<CharactersData.CharactersGroup>(LooksTab, "Персонаж", group => CurrentCharacterType = group);
        AddSwitch(
            LooksTab,
            "Персонаж убежища вкл/выкл",
            false,
            Announced<bool>(isOn => IsCustomPlayerSkinEnabled = isOn)
        );
        // The skin picked here is stored even while the switch above is off, and takes effect once
        // that is on.
        AddEnumList<PlayerSkinType>(LooksTab, "Персонаж убежища", skin => CurrentPlayerSkinType = skin);
    }

    void AddGameplay()
    {
        AddEnumList<LevelType>(GameplayTab, "Уровень", level => CurrentLevelType = level);
        AddButton(GameplayTab, "Выиграть", () => Services.Level.FinishLevel(isWin: true, lastSegmentIndex: 0));
        AddButton(GameplayTab, "Проиграть", () => Services.Level.FinishLevel(isWin: false, lastSegmentIndex: 0));
        AddEnumList<WeaponType>(GameplayTab, "Оружие", weapon => CurrentWeaponType = weapon);
        AddEnumList<ScopeType>(GameplayTab, "Прицел", scope => CurrentScopeType = scope);
        AddSwitch(GameplayTab, "Прицел вкл/выкл", IsScopeEnabled, Announced<bool>(isOn => IsScopeEnabled = isOn));
        // NotSet comes first, so each pendant sits one place later than in its enumeration.
        // ChoosePendant undoes the shift.
        AddList(GameplayTab, "Брелок", [NotSet, .. Enum.GetNames<PendantType>()], Announced<int>(ChoosePendant));
        AddSwitch(GameplayTab, "Тип полёта пули", false, Announced<bool>(isOn => IsCustomSlowmoEnabled = isOn));
        AddEnumList<SlowmoObject.SlowmoType>(GameplayTab, "Тип полёта пули", slowmo => CustomSlowmoType = slowmo);
    }

    void AddCheats()
    {
        // Sets the amount instead of adding to it: a second press still leaves 50000. The hammers
        // below work the same way.
        AddButton(GameplayTab, "Motherlode", () => Services.PlayerData.Money = MotherlodeMoney);
        AddButton(GameplayTab, "Молотки", () => Services.PlayerData.Hammers = GivenHammers);
        AddSwitch(GameplayTab, "Крест", false, _ => ToggleTapPositions());
    }

    void AddShelter()
    {
        const GameStateType InShelter = GameStateType.Shelter;
        AddButton(GameplayTab, "Сбросить улучшения", OnlyIn(InShelter, ShelterCheats.Reset), label: "Убежище");
        AddButton(GameplayTab, "Полное улучшение", OnlyIn(InShelter, ShelterCheats.UpgradeFully));

        var steps = ShelterCheats.ListSteps();
        // The options show short names, while the choice is looked up by full name, so steps that
        // share a full name lead to the first of them. The guard is built and called in one go
        // because the index is known only at the choice.
        AddList(GameplayTab, "Улучшить", [.. steps.Select(step => step.ShortName)], index =>
            OnlyIn(InShelter, () => ShelterCheats.GoTo(steps.First(step => step.Name == steps[index].Name)))()
        );
    }

    void AddUnlocks()
    {
        // These method groups bind the PlayerData object that exists while the menu is built,
        // whereas the lambdas of the other buttons fetch the service at each press.
        AddUnlock<WeaponType>("Оружие", GiftType.Weapon, Services.PlayerData.UnlockWeapons);
        AddUnlock<ScopeType>("Прицел", GiftType.Scope, Services.PlayerData.UnlockScopes);
        AddUnlock<PendantType>("Брелок", GiftType.Pendant, Services.PlayerData.UnlockPendant);
        AddUnlock<PlayerSkinType>("Скин", GiftType.PlayerSkin, Services.PlayerData.UnlockPlayerSkins);
    }

    void AddMetaGames()
    {
        const GameStateType InMenu = GameStateType.Menu;
        AddButton(GameplayTab, "Силомер", OnlyIn(InMenu, ShowBonusGame));
        AddButton(GameplayTab, "Магазин", OnlyIn(InMenu, () => Services.IngameShop.CreateShop(ShowMainScreen)));
        AddButton(GameplayTab, "Лотерея", OnlyIn(InMenu, () => Services.Lottery.CreateLottery(ShowMainScreen)));
    }

    void ChooseTheme(int option)
    {
        // Option 0 is NotSet; option 3, for example, is availableThemes[2].
        var theme = option == 0 ? ThemeType.None : availableThemes[option - 1];
        // Picking the current theme again announces nothing, unlike the choices that go through
        // Announced.
        if (theme == CurrentThemeType)
            return;

        CurrentThemeType = theme;
        OnSettingsUpdated?.Invoke();
    }

    void ChoosePendant(int option)
    {
        // Option 1 gives the first value of the enumeration. PendantType.None is a value like the
        // others, so picking it turns the override on, which NotSet does not.
        IsCustomPendantEnabled = option > 0;
        if (IsCustomPendantEnabled)
            CurrentPendantType = Enum.GetValues<PendantType>()[option - 1];
    }

    void ToggleTapPositions()
    {
        // Destroying the presenter leaves the field set, so the test below still sees it and
        // clears the field. One call creates a presenter, the next removes it.
        tapPositionsPresenter?.Owner.Destroy();
        tapPositionsPresenter = tapPositionsPresenter is null
            ? Scene.Create("Ua_tap_positions_presenter").Add<UaTapPositionsPresenter>()
            : null;
    }

    /// <summary>
    /// Combined delegates run in order, so the value is stored before listeners are told. The other
    /// way round they would read the old setting.
    /// </summary>
    Action<T> Announced<T>(Action<T> store) => store + (_ => OnSettingsUpdated?.Invoke());

    void AddButton(int tab, string caption, Action onClick, string label = "") =>
        devContent.AddWidget(
            new ButtonModel
            {
                Label = label,
                Button = caption,
                onClick = onClick,
            },
            tab
        );

    void AddSwitch(int tab, string label, bool isOn, Action<bool> onChange) =>
        devContent.AddWidget(
            new TumblerModel
            {
                Label = label,
                Value = isOn,
                onChange = onChange,
            },
            tab
        );

    void AddList(int tab, string label, string[] options, Action<int> onChoice) =>
        devContent.AddWidget(
            new DropdownModel
            {
                Label = label,
                Options = options,
                onIndexChange = onChoice,
            },
            tab
        );

    // By position, since the values of some enumerations have gaps.
    void AddEnumList<T>(int tab, string label, Action<T> store)
        where T : struct, Enum =>
        AddList(tab, label, Enum.GetNames<T>(), Announced<int>(option => store(Enum.GetValues<T>()[option])));

    /// <summary>
    /// The colour and its switch are stored separately, so a colour picked while the switch is off
    /// waits until it is turned on.
    /// </summary>
    void AddColorOverride(string label, Action<bool> storeSwitch, Action<Color> storeColor)
    {
        AddSwitch(LooksTab, label, false, Announced(storeSwitch));
        // Alpha is forced to 1: a colour picked at alpha 0.3 is stored fully opaque.
        var storeOpaque = Announced<Color>(color => storeColor(color.WithAlpha(1)));
        devContent.AddWidget(new ColorModel { Label = label, onChange = storeOpaque }, LooksTab);
    }

    void AddUnlock<T>(string label, GiftType kind, Action<T[]> unlock)
    {
        AddButton(ItemsTab, "Получить все", UnlockAll, label);

        void UnlockAll()
        {
            // A null list counts as empty, and Union drops a gift that is both regular and
            // special, so each is passed on once.
            var regular = Data.Collections.GetSequenceUnlockGifts<T>(kind) ?? [];
            unlock([.. regular.Union(Data.SpecialGifts.GetSequenceUnlockGifts<T>(kind) ?? [])]);
            // Redraws the collection only if its screen is the active one.
            GameUi.Screens.GetActiveScreen<CollectionsScreen>()?.UpdateActiveTab();
        }
    }
}
