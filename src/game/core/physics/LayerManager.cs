/// <summary>The game's layers as numbers and masks. Its first use enters them in the engine's layer table.</summary>
public static class LayerManager
{
    public const string L_IGNORE_RAYCAST = "Ignore Raycast";
    public const string L_WATER = "Water";
    public const string L_ENVIRONMENT = "Environment";
    public const string L_DEFAULT = "Default";
    public const string L_NON_COLLIDABLE = "Non-Collidable";
    public const string L_GROUND = "Ground";
    public const string L_GROUND_OBSTACLE = "GroundObstacle";
    public const string L_UI = "UI";
    public const string L_INPUT = "Input";
    public const string L_CHARACTER = "Character";
    public const string L_RESULT = "Result";
    public const string L_SURFACE_COLLIDER = "SurfaceCollider";
    public const string L_FRACTURES = "Fractures";
    public const string L_KEY = "Key";
    public const string L_SHELTER = "Shelter";
    public const string L_SHOOT_MEASURER = "ShootMeasurer";
    public const string L_INGAME_SHOP = "IngameShop";
    public const string L_LOTTERY = "Lottery";

    static LayerManager()
    {
        // Reading one of the name constants does not bring this about, since constants are fixed
        // at compile time. Reading a mask or a layer number does.
        LookUp();
        // The values are static and outlast a run, so they are looked up afresh when the runtime
        // stops. The constructor runs once, so there is one subscription.
        Runtime.Stopped += LookUp;
    }

    /// <summary>
    /// Masks have one bit set for each layer they cover. A value assigned from outside lasts only
    /// until the next LookUp.
    /// </summary>
    public static int IgnoreRaycastMask { get; set; }
    public static int EnvironmentMask { get; set; }
    public static int DefaultMask { get; set; }
    public static int GroundMask { get; set; }
    public static int KeyMask { get; set; }

    /// <summary>A mask.</summary>
    public static int GroundObstacle { get; set; }

    /// <summary>A mask.</summary>
    public static int Ui { get; set; }

    /// <summary>
    /// From here on the values are plain layer numbers, not masks: layer 8 is the number 8, while
    /// its mask is 256.
    /// </summary>
    public static int NonCollidableLayer { get; set; }
    public static int DefaultLayer { get; set; }
    public static int UiLayer { get; set; }
    public static int CharacterLayer { get; set; }
    public static int ResultLayer { get; set; }
    public static int SurfaceColliderLayer { get; set; }
    public static int InputLayer { get; set; }
    public static int FracturesLayer { get; set; }
    public static int GroundLayer { get; set; }
    public static int ShelterLayer { get; set; }
    public static int ShootMeasurerLayer { get; set; }
    public static int IngameShopLayer { get; set; }
    public static int LotteryLayer { get; set; }

    static void LookUp()
    {
        // Joins three layers in one mask: if they were numbers 2, 4 and 9, the result would be 4 +
        // 16 + 512 = 532.
        IgnoreRaycastMask = Bit(L_IGNORE_RAYCAST) | Bit(L_WATER) | Bit(L_NON_COLLIDABLE);
        // Ground counts as environment here and also has a mask of its own below.
        EnvironmentMask = Bit(L_ENVIRONMENT) | Bit(L_GROUND);
        DefaultMask = Bit(L_DEFAULT);
        GroundMask = Bit(L_GROUND);
        KeyMask = Bit(L_KEY);
        GroundObstacle = Bit(L_GROUND_OBSTACLE);
        Ui = Bit(L_UI);

        // Some names, such as the ground's, have been defined above already. Masks and numbers
        // agree only if Define gives the same number for the same name.
        GroundLayer = Layers.Define(L_GROUND);
        SurfaceColliderLayer = Layers.Define(L_SURFACE_COLLIDER);
        NonCollidableLayer = Layers.Define(L_NON_COLLIDABLE);
        DefaultLayer = Layers.Define(L_DEFAULT);
        UiLayer = Layers.Define(L_UI);
        CharacterLayer = Layers.Define(L_CHARACTER);
        ResultLayer = Layers.Define(L_RESULT);
        InputLayer = Layers.Define(L_INPUT);
        FracturesLayer = Layers.Define(L_FRACTURES);
        ShelterLayer = Layers.Define(L_SHELTER);
        ShootMeasurerLayer = Layers.Define(L_SHOOT_MEASURER);
        IngameShopLayer = Layers.Define(L_INGAME_SHOP);
        LotteryLayer = Layers.Define(L_LOTTERY);
    }

    /// <summary>
    /// Needs a layer number from 0 to 31, because an int shift uses only the low five bits: 32
    /// would give the mask of layer 0.
    /// </summary>
    static int Bit(string name) => 1 << Layers.Define(name);
}
