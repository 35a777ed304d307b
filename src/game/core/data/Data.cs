/// <summary>The designers' data assets, loaded once at start-up and held for the whole run.</summary>
public static class Data
{
    /// <summary>
    /// The runtime runs this once, before the first use of the class, so Clear is subscribed a
    /// single time however often Initialize is called.
    /// </summary>
    static Data() => Runtime.Stopped += Clear;

    /// <summary>
    /// Like the other properties here, null until Initialize has run and again after Clear,
    /// although its type says otherwise.
    /// </summary>
    public static LevelSegmentsData LevelSegments { get; set; } = null!;
    /// <summary>
    /// AbTestValues may replace the level groups inside this asset after loading, so a reader that
    /// comes earlier sees the designers' groups.
    /// </summary>
    public static LevelsData Levels { get; set; } = null!;
    public static WeaponsData Weapons { get; set; } = null!;
    public static BulletFlightData BulletFlight { get; set; } = null!;
    public static FloatingMessagesData FloatingMessages { get; set; } = null!;
    public static ThemesData Themes { get; set; } = null!;
    public static ScopesData Scopeses { get; set; } = null!;
    public static CollectionsData Collections { get; set; } = null!;
    public static ChestsData Chests { get; set; } = null!;
    public static CharactersData Characters { get; set; } = null!;
    public static PendantsData Pendants { get; set; } = null!;
    public static ShelterData Shelter { get; set; } = null!;
    public static ScalesData Scales { get; set; } = null!;
    public static IngameShopData Shop { get; set; } = null!;
    public static SpecialGiftsData SpecialGifts { get; set; } = null!;
    public static ShootMeasurerData ShootMeasurer { get; set; } = null!;
    public static LotteryData Lottery { get; set; } = null!;

    /// <summary>
    /// Must run before AbTestValues.Apply, which writes into the loaded assets, and before anything
    /// else reads a property. A new data asset needs a line in three places: its property, here and
    /// in Clear.
    /// </summary>
    public static void Initialize()
    {
        // The exclamation mark only quiets the compiler. Were a load to give null, nothing would
        // fail here; the error would appear at the first use of the property.
        LevelSegments = Catalogue.Load<LevelSegmentsData>(Paths.Data.LevelSegmentsDataPath)!;
        Levels = Catalogue.Load<LevelsData>(Paths.Data.LevelsDataPath)!;
        Weapons = Catalogue.Load<WeaponsData>(Paths.Data.WeaponsDataPath)!;
        BulletFlight = Catalogue.Load<BulletFlightData>(Paths.Data.BulletsDataPath)!;
        FloatingMessages = Catalogue.Load<FloatingMessagesData>(Paths.Data.FloatingMessageDataPath)!;
        Themes = Catalogue.Load<ThemesData>(Paths.Data.ThemesDataPath)!;
        Scopeses = Catalogue.Load<ScopesData>(Paths.Data.ScopesDataPath)!;
        // ThemesData asks this asset for the current theme unless one is forced, so both must be
        // loaded before CurrentThemeInfo is read.
        Collections = Catalogue.Load<CollectionsData>(Paths.Data.CollectionsDataPath)!;
        Chests = Catalogue.Load<ChestsData>(Paths.Data.ChestsDataPath)!;
        Characters = Catalogue.Load<CharactersData>(Paths.Data.CharactersDataPath)!;
        Pendants = Catalogue.Load<PendantsData>(Paths.Data.PendantsDataPath)!;
        Shelter = Catalogue.Load<ShelterData>(Paths.Data.ShelterDataPath)!;
        Scales = Catalogue.Load<ScalesData>(Paths.Data.ScalesDataPath)!;
        Shop = Catalogue.Load<IngameShopData>(Paths.Data.IngameShopDataPath)!;
        SpecialGifts = Catalogue.Load<SpecialGiftsData>(Paths.Data.SpecialGiftsDataPath)!;
        ShootMeasurer = Catalogue.Load<ShootMeasurerData>(Paths.Data.ShootMeasurerDataPath)!;
        Lottery = Catalogue.Load<LotteryData>(Paths.Data.LotteryDataPath)!;
    }

    /// <summary>
    /// Static references would otherwise outlive the run if the process goes on, and keep the
    /// assets reachable. Initialize has to be called again before the next use.
    /// </summary>
    static void Clear()
    {
        LevelSegments = null!;
        Levels = null!;
        Weapons = null!;
        BulletFlight = null!;
        FloatingMessages = null!;
        Themes = null!;
        Scopeses = null!;
        Collections = null!;
        Chests = null!;
        Characters = null!;
        Pendants = null!;
        Shelter = null!;
        Scales = null!;
        Shop = null!;
        SpecialGifts = null!;
        ShootMeasurer = null!;
        Lottery = null!;
    }
}
