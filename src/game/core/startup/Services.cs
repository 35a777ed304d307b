/// <summary>The game's own services, created once at start-up. Platform services live in the framework's locator.</summary>
public static class Services
{
    /// <summary>
    /// Runs once, before the first use of the class, so Clear is subscribed before any service can
    /// be stored.
    /// </summary>
    static Services() => Runtime.Stopped += Clear;

    /// <summary>
    /// Null until Initialize has run and again after Clear; the null-forgiving initializer only
    /// silences the compiler, so an early read yields null.
    /// </summary>
    public static CameraService Camera { get; set; } = null!;
    public static LevelService Level { get; set; } = null!;
    public static PlayerDataService PlayerData { get; set; } = null!;
    public static UaService Ua { get; set; } = null!;
    public static VfxService Vfx { get; set; } = null!;
    public static QuorbService Quorb { get; set; } = null!;
    public static InputService Input { get; set; } = null!;
    public static GiveGiftService GiveGift { get; set; } = null!;
    public static VibrationService Vibration { get; set; } = null!;
    public static ShelterService Shelter { get; set; } = null!;
    public static ShootMeasurerService ShootMeasurer { get; set; } = null!;
    public static IngameShopService IngameShop { get; set; } = null!;
    public static LotteryService Lottery { get; set; } = null!;

    /// <summary>Needs the data assets, the scene roots and the game manager.</summary>
    public static void Initialize()
    {
        // The order matters from here down: services built without arguments come first, because
        // the later constructors receive them as they stand at that moment.
        Camera = new CameraService();
        Input = new InputService();
        PlayerData = new PlayerDataService();
        Ua = new UaService();
        Vfx = new VfxService();
        Vibration = new VibrationService();
        Quorb = new QuorbService(Ua);
        GiveGift = new GiveGiftService(PlayerData);
        IngameShop = new IngameShopService(PlayerData);
        Lottery = new LotteryService(PlayerData);
        // Needs GiveGift, and is itself needed by ShootMeasurer on the next line. Moving it below
        // would pass null there.
        Shelter = new ShelterService(PlayerData, GiveGift);
        ShootMeasurer = new ShootMeasurerService(PlayerData, Shelter);
        // Takes four services, so each of them must already be assigned.
        Level = new LevelService(PlayerData, GiveGift, Quorb, Ua);
    }

    /// <summary>
    /// Static properties outlive a stopped run, so the references are dropped to keep the next run
    /// from reaching old services.
    /// </summary>
    static void Clear()
    {
        Camera = null!;
        Input = null!;
        PlayerData = null!;
        Ua = null!;
        Vfx = null!;
        Vibration = null!;
        Quorb = null!;
        GiveGift = null!;
        IngameShop = null!;
        Lottery = null!;
        Shelter = null!;
        ShootMeasurer = null!;
        Level = null!;
    }
}
