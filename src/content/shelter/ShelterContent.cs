/*
 * Turns HousePlan into what the game loads: the shelter's data asset, the house, the rooms with
 * the roof, and one upgrade asset per furnishing step. Register adds factories to the Catalogue,
 * and BuildData links to the same entries. Both sides make their paths with PathOf and NameOf, so
 * a link and its entry agree as long as neither spells a path out by hand.
 */
namespace Velmara.Content;

/// <summary>The shelter's data asset, house, rooms and furnishing steps.</summary>
public static class ShelterContent
{
    const string HousePath = "Prefabs/Shelter/Shelter";

    public static void Register()
    {
        Catalogue.Add(Paths.Data.ShelterDataPath, BuildData);
        Catalogue.Add(HousePath, () => OnShelterLayer(ShelterHouse.Build()));
        Catalogue.Add(PathOf(RoomType.Roof), () => OnShelterLayer(ShelterRooms.Roof()));
        // The loop variables are new in each round, so each factory keeps its own room and step.
        // Models are built only when a factory is run.
        foreach (var room in HousePlan.Rooms)
        {
            Catalogue.Add(PathOf(room.Type), () => OnShelterLayer(ShelterRooms.Build(room)));
            foreach (var step in room.Steps)
                Catalogue.Add(PathOf(room, step), () => step.Build(NameOf(room, step)));
        }
    }

    /// <summary>
    /// Sets the layer on the whole tree and returns the same root, so children added afterwards are
    /// not covered.
    /// </summary>
    internal static SceneObject OnShelterLayer(SceneObject root)
    {
        root.SetLayerRecursively(LayerManager.ShelterLayer);
        return root;
    }

    /// <summary>
    /// For example LivingRoom_Sofa. It serves both as the upgrade's name and as the end of its
    /// path.
    /// </summary>
    static string NameOf(RoomPlan room, FurnishingStep step) => $"{room.Type}_{step.Thing}";

    static string PathOf(RoomType type) => $"Prefabs/Shelter/Rooms/{type}";

    static string PathOf(RoomPlan room, FurnishingStep step) => $"Data/Shelter/Upgrades/{NameOf(room, step)}";

    /// <summary>
    /// With four floors the locked capacity is 3. The room type is the key of both dictionaries, so
    /// a type planned twice would throw here. The roof gets a path but no floor and no upgrades,
    /// since it is not in the plan.
    /// </summary>
    static ShelterData BuildData() =>
        new()
        {
            // The outside walls stand from the start, so every floor between them must too.
            capacityLockedFloorCount = HousePlan.Floors.Length - 1,
            shelterFloorInfos =
            [
                .. HousePlan.Floors.Select(floor => new ShelterData.FloorInfo
                {
                    rooms = [.. floor.Select(room => room.Type)],
                }),
            ],
            shelterPath = AssetLinkWrapper.To(HousePath),
            roomPaths = HousePlan
                .Rooms.Select(room => room.Type)
                .Append(RoomType.Roof)
                .ToDictionary(type => type, type => AssetLinkWrapper.To(PathOf(type))),
            roomsUpgradesWithChoices = HousePlan.Rooms.ToDictionary(room => room.Type, StepsOf),
            upgradesPricesSequenceHammers = [6, 8, 10],
            upgradesPricesSequenceMoney = [500, 500, 1000],
            shelterGiftProgressPerUpgrade = 10,
        };

    /// <summary>
    /// Keeps the plan's order of steps and stores links only, so no furniture is built for the data
    /// asset.
    /// </summary>
    static List<ShelterData.UpgradeInfoHolder> StepsOf(RoomPlan room) =>
        [
            .. room.Steps.Select(step => new ShelterData.UpgradeInfoHolder
            {
                upgradeInfoLink = AssetLink.To(PathOf(room, step)),
            }),
        ];
}
