/*
 * Holds the shelter's plan as data: the floors, their rooms, and for each room a colour, an
 * interior and four steps of three designs. The designs are methods of the furniture classes,
 * named here but not called, so reading the plan builds no model. ShelterContent walks it to
 * register rooms and steps and to fill the shelter's data. A step's Thing becomes part of its
 * resource path, so it must be unique within its room.
 */
using static RoomUpgradeType;
using static Velmara.Content.BathroomFurniture;
using static Velmara.Content.BedroomFurniture;
using static Velmara.Content.FurniturePlace;
using static Velmara.Content.GarageFurniture;
using static Velmara.Content.LoungeFurniture;
using static Velmara.Content.RangeFurniture;
using static Velmara.Content.RoomInteriors;
using static Velmara.Content.StudyFurniture;

namespace Velmara.Content;

/// <summary>Which room is where, and what the player can build in it. Saves refer to steps and designs by their order.</summary>
static class HousePlan
{
    /// <summary>
    /// From the top down, left to right. One and two rooms in turn tile the view exactly; on a floor of three, the end
    /// rooms would be tucked under the floor above and behind the middle one.
    /// </summary>
    public static RoomPlan[][] Floors { get; } =
    [
        [TopRoom()],
        [ComputerRoom(), BathRoom()],
        [LivingRoom()],
        [GarageRoom(), ShootRoom()],
    ];

    /// <summary>
    /// Flattens the floors in order, from TopRoom to Shoot. The property runs the query anew on
    /// each use but yields the same RoomPlan objects, as Floors is filled once.
    /// </summary>
    public static IEnumerable<RoomPlan> Rooms => Floors.SelectMany(floor => floor);

    /// <summary>
    /// The bed has depth 1 and is therefore centred 0.5 from the left wall. These depths have to
    /// suit the deepest of the three designs, or that one would sink into the wall.
    /// </summary>
    static RoomPlan TopRoom() =>
        new(
            RoomType.TopRoom,
            BedroomPaper,
            Bedroom,
            [
                new("Bed", Top_Cabinet_1, LeftWall(0.5, depth: 1), CampBed, QuiltedBed, RoyalBed),
                new("Wardrobe", Top_Cabinet_2, RightWall(0.12, depth: 0.58), Lockers, Dresser, ArmourCase),
                new("Rug", Top_Carpet, Floor(0.3, 0.38, yaw: 0), BraidedRug, Kilim, StarCarpet),
                new("Lamp", Top_Lamp_1, Floor(-0.9, 1.06), TripodLamp, LavaLamp, Orrery),
            ]
        )
        {
            // Bed and wardrobe keep to the walls and the lamp stands well to the side, so only the
            // flat rug lies near the middle.
            HostsAvatar = true,
        };

    /// <summary>
    /// Desk and shelf share a stretch of the left wall (0.5 and 0.45 along). The shelf has no depth
    /// and hangs at 1.8, so a taller desk design could run into it.
    /// </summary>
    static RoomPlan ComputerRoom() =>
        new(
            RoomType.Computer,
            StudyPaper,
            Study,
            [
                new("Desk", Computer_Table, LeftWall(0.5, depth: 0.74), OldComputer, LaptopDesk, BattleStation),
                new("Chair", Computer_Armchair, Floor(0.55, 0.55, yaw: 60), Armchair, OfficeChair, GamingThrone),
                new("Screen", Computer_TV, RightWall(0.48, depth: 0.58), RetroTelevision, ArcadeCabinet, HomeCinema),
                new("Shelf", Computer_Shelf, LeftWall(0.45, height: 1.8), BookShelf, MedalBoard, TrophyShelf),
            ]
        );

    /// <summary>
    /// Basin and washer stand side by side on the right wall, 1.04 apart from centre to centre. The
    /// widest basin, StarVanity, has a top 1.06 wide and takes 0.53 of that, which leaves 0.51 for
    /// half a washer. Check this sum before widening either. The mat gives no yaw and gets the
    /// default 45 degrees.
    /// </summary>
    static RoomPlan BathRoom() =>
        new(
            RoomType.Bathroom,
            BathroomPaper,
            Bathroom,
            [
                new("Bath", Bath_Shower, LeftWall(0.48, depth: 0.98), WoodenTub, ClawFootBath, SwanSpa),
                new("Basin", Bathroom_Mirror, RightWall(-0.12, depth: 0.56), PedestalBasin, BambooVanity, StarVanity),
                new("Washer", Bath_Washer, RightWall(0.92, depth: 0.64), WashTub, WashingMachine, LaundryRobot),
                new("Mat", Bath_Carpet, Floor(0.55, 0.55), Duckboard, FrogMat, KoiPond),
            ]
        );

    /// <summary>
    /// Music and aquarium share the right wall, 1.08 apart. The cat's home stands free at the front
    /// edge, turned by 70 degrees.
    /// </summary>
    static RoomPlan LivingRoom() =>
        new(
            RoomType.LivingRoom,
            LoungePaper,
            Lounge,
            [
                new("Sofa", Living_Sofa, LeftWall(0.52, depth: 0.84), PalletSofa, TealCouch, ShellSofa),
                new("Music", Living_Jukebox, RightWall(-0.28, depth: 0.56), Gramophone, RockAmp, Jukebox),
                new("Aquarium", Living_Aquarium, RightWall(0.8, depth: 0.72), GoldfishBowl, FishTank, SharkTank),
                new("CatHome", Living_Cat, Floor(0.12, 1.08, yaw: 70), CatBasket, CatTree, CatPalace),
            ]
        )
        {
            // With the bedroom, one of the two rooms that may have the avatar, and the only one
            // with a cat.
            HostsAvatar = true,
            HasCat = true,
        };

    /// <summary>
    /// A slot's name need not match its Thing: the workbench fills Garage_Tools_Sign. Paths are
    /// made from the Thing, while the slot goes into the upgrade template. Bike and car are set
    /// square to the room, as yaw 0 replaces the default 45.
    /// </summary>
    static RoomPlan GarageRoom() =>
        new(
            RoomType.Garage,
            GaragePaper,
            Garage,
            [
                new(
                    "Workbench",
                    Garage_Tools_Sign,
                    LeftWall(-0.45, depth: 0.58),
                    CarpentersBench,
                    ToolChest,
                    RobotWorkshop
                ),
                new("Bike", Garage_Scooter, Floor(-0.8, 0.7, yaw: 0), Bicycle, Scooter, RocketBike),
                new("Sign", Garage_Route_sign, RightWall(0.4, height: 1.6), RoadSigns, RaceFlags, NeonWings),
                new("Car", Garage_Car_1, Floor(0.65, 0.33, yaw: 0), Pickup, SurfVan, Supercar),
            ]
        );

    /// <summary>
    /// The rack hangs at 1.35 over the chest, which stands almost below it on the same wall (0.55
    /// and 0.7 along), so a chest design has to stay lower than the rack.
    /// </summary>
    static RoomPlan ShootRoom() =>
        new(
            RoomType.Shoot,
            RangePaper,
            Range,
            [
                new("Target", Shoot_Target, LeftWall(0.5, depth: 0.6), StrawTarget, TinCans, DuckGallery),
                new("Rack", Shoot_Weapon_1, RightWall(0.55, height: 1.35), HuntingRack, BlasterBoard, GoldenRifles),
                new("Chest", Shoot_Chest_1, RightWall(0.7, depth: 0.64), AmmoCrates, Strongbox, RoyalHoard),
                new("Practice", Shoot_Barrel, Floor(0.45, 0.5), Sandbags, TrainingDummy, GoldenCannon),
            ]
        );
}
