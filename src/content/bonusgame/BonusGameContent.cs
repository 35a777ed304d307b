/*
 * Registers the bonus game's data, scene and templates in the Catalogue, and builds the carriers
 * and prize boxes. Three dictionaries map enum values to builder functions, and each serves twice:
 * Add registers a builder under the path from PathOf, and Links writes the same path into the
 * data. The game thus finds a template by its enum value alone. Register has to run before
 * anything follows those links.
 */
using static ShootMeasurerData;
using static VfxService;

namespace Velmara.Content;

/// <summary>The bonus game's prize tables, and the templates that they link to.</summary>
public static class BonusGameContent
{
    const string Folder = Paths.TemplatesRoot + "ShootMeasurer/";
    const string ScenePath = Folder + nameof(ShootMeasurer);

    /// <summary>Longer than a change of cannons, so that no shot can be asked for in the middle of one.</summary>
    const float FlyInSeconds = 1.4f;

    /// <summary>
    /// The empty path stands for the object that plays the clip, here the holder that Carrier puts
    /// round the aircraft.
    /// </summary>
    static readonly Clip Sway = new Clip(3.6f, loops: true).Sway("", (0, -5, -2.5), (0, 5, 2.5));

    static readonly Dictionary<FlyingObjectType, Func<SceneObject>> Carriers = new()
    {
        [FlyingObjectType.Helicopter] = () =>
            Carrier(Aircraft.Helicopter().Placed(default, (0, -24, 0)), VfxType.HelicopterExplosion),
        [FlyingObjectType.Airship] = () =>
            Carrier(Aircraft.Airship().Placed(default, (0, -16, 0)), VfxType.AirshipExplosion),
        [FlyingObjectType.Ufo] = () => Carrier(Aircraft.Ufo().Placed(default, (-22, 0, 0)), VfxType.UfoExplosion),
    };

    static readonly Dictionary<MeasurerWeaponType, Func<SceneObject>> Cannons = new()
    {
        [MeasurerWeaponType.First] = Launchers.Bazooka,
        [MeasurerWeaponType.Second] = Launchers.RocketPod,
        [MeasurerWeaponType.Third] = Launchers.PlasmaCannon,
    };

    /// <summary>
    /// Covers every box type but None, so a new enum value gets a path and a link by itself, and
    /// PrizeBoxModels.Of has to know a model for it.
    /// </summary>
    static readonly Dictionary<PrizeBoxType, Func<SceneObject>> Boxes = Enum.GetValues<PrizeBoxType>()
        .Except([PrizeBoxType.None])
        .ToDictionary(type => type, Func<SceneObject> (type) => () => Box(type));

    public static void Register()
    {
        Catalogue.Add(Paths.Data.ShootMeasurerDataPath, Data);
        Catalogue.Add(ScenePath, BonusStage.Build);
        Add(Carriers);
        Add(Cannons);
        Add(Boxes);
    }

    internal static CurrencyWeightedPrize Money(int amount, float weight = 1) =>
        new()
        {
            currencyType = CurrencyType.Money,
            amount = amount,
            weight = weight,
        };

    static CurrencyWeightedPrize Hammers(int amount, float weight) =>
        Money(amount, weight) with
        {
            currencyType = CurrencyType.Hammer,
        };

    static GiftWeightedPrize Gift(GiftType kind, float weight) => new() { giftType = kind, weight = weight };

    // The free shot pays currency; the two that cost a video are mostly worth an item.
    static ShootMeasurerData Data() =>
        new()
        {
            firstAppearShootMeasurerAfterFinishLevel = 6,
            appearShootMeasurerEveryCountLevels = 4,
            prizes =
            [
                new()
                {
                    // Within each of the three entries the weights add up to 10 over both lists,
                    // so they read as tenths: here 4 for 200 coins, 2 for 300 and 4 for hammers.
                    // Keep the sum when changing one, or the others shift in proportion.
                    defaultMoneyPrize = Money(200),
                    currencyWeightedPrizes = [Money(200, 4), Money(300, 2), Hammers(3, 4)],
                },
                new()
                {
                    defaultMoneyPrize = Money(600),
                    currencyWeightedPrizes = [Money(600, 2), Hammers(6, 2)],
                    giftWeightedPrizes = [Gift(GiftType.Scope, 3), Gift(GiftType.Pendant, 3)],
                },
                new()
                {
                    defaultMoneyPrize = Money(1500),
                    giftWeightedPrizes =
                    [
                        Gift(GiftType.Weapon, 5),
                        Gift(GiftType.PlayerSkin, 4),
                        Gift(GiftType.Pendant, 1),
                    ],
                },
            ],
            sequenceElementsSlotPrizes =
            [
                Slot(MeasurerWeaponType.First, FlyingObjectType.Helicopter, PrizeBoxType.Pig),
                Slot(MeasurerWeaponType.Second, FlyingObjectType.Airship, PrizeBoxType.Chest),
                Slot(MeasurerWeaponType.Third, FlyingObjectType.Ufo, PrizeBoxType.Safe),
            ],
            shootMeasurerPath = AssetLinkWrapper.To(ScenePath),
            prizeBoxPaths = Links(Boxes),
            flyingObjectPaths = Links(Carriers),
            weaponsPaths = Links(Cannons),
        };

    static ElementsSlotPrize Slot(MeasurerWeaponType cannon, FlyingObjectType carrier, PrizeBoxType box) =>
        new()
        {
            measurerWeaponType = cannon,
            flyingObjectType = carrier,
            prizeBoxType = box,
        };

    static SceneObject Carrier(SceneObject aircraft, VfxType explosion)
    {
        var root = new SceneObject(aircraft.Name);
        var hookPlace = Vector3.Down * Aircraft.HookDrop;

        // It sways about the hook, so that the load hangs still.
        aircraft.LocalPosition = -hookPlace;
        // The holder sits at the hook and the aircraft is raised by the same distance inside it,
        // so at rest the aircraft is back at the root's origin. Only the holder plays the clip, as
        // playing it on the aircraft would overwrite the turn that Carriers gave it.
        var swaying = new SceneObject("Aircraft", root).Placed(hookPlace).Playing(Sway).Holding(aircraft);
        // A sibling of the swaying holder and not its child, so that neither the sway nor the
        // explosion root includes it.
        var hook = new SceneObject("Hook", root).Placed(hookPlace);
        // Kinematic, so that the weight of the box on the joint cannot pull the hook away from its
        // carrier.
        hook.Add(new Body { IsKinematic = true });

        root.Add(new BoxCollider { Size = new(5, 2.6f, 2), IsTrigger = true });
        root.Add(new PrizeFlyingObjectExplosionController { explosionVfxType = explosion, explosionRoot = swaying });
        root.Add(
            new PrizeFlyingObject
            {
                prizeBoxFixedJoint = hook.Add<FixedJoint>(),
                flightToPositionDuration = FlyInSeconds,
                flightEase = Ease.OutCubic,
            }
        );
        return root;
    }

    static SceneObject Box(PrizeBoxType type)
    {
        const float TagDrop = 2.6f;
        // Lowered by half its height, which brings the top of the box to the root's origin.
        var box = SetPieces
            .Model("Box", PrizeBoxModels.Of(type), Material.Glossy)
            .Placed((0, -PrizeBoxModels.Size.Y / 2, 0), (0, 24, 0));
        var tag = PrizeLabels.Tag();
        // The tag is held by the root beside the box, so it does not tumble with the box when that
        // falls.
        var root = new SceneObject(type.ToString()).Holding(box, tag.Pin(Anchor.Centre, y: -TagDrop));

        box.Add<Body>();
        box.Add(new BoxCollider { Size = PrizeBoxModels.Size });
        // The body and collider are on the box but PrizeBox is on the root, so hits have to be
        // passed up to it.
        box.Add(new CollisionReporter { target = root });
        return root.Add(new PrizeBox { prizeInfo = tag, boxRoot = box }).Owner;
    }

    /// <summary>
    /// The enum's type name is part of the path, as in "FlyingObjectType_Ufo", so that equal value
    /// names in two enums cannot collide. Add and Links both rely on it.
    /// </summary>
    static string PathOf(Enum type) => $"{Folder}{type.GetType().Name}_{type}";

    static Dictionary<T, AssetLinkWrapper> Links<T>(Dictionary<T, Func<SceneObject>> templates)
        where T : Enum => templates.Keys.ToDictionary(type => type, type => AssetLinkWrapper.To(PathOf(type)));

    static void Add<T>(Dictionary<T, Func<SceneObject>> templates)
        where T : Enum
    {
        // The builder is wrapped, not called, so a template is built only when the Catalogue asks
        // for it. The layer is set on the finished object because the camera in BonusStage draws
        // that layer alone.
        foreach (var (type, build) in templates)
            Catalogue.Add(PathOf(type), () => build().OnLayer(LayerManager.ShootMeasurerLayer));
    }
}
