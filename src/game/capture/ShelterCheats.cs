/// <summary>Puts the shelter at any stage of building, for the capture panel.</summary>
static class ShelterCheats
{
    static PlayerDataService Player => Services.PlayerData;

    public static List<Step> ListSteps() =>
        [
            .. Data.Shelter.shelterFloorInfos.SelectMany(
                (floor, floorIndex) =>
                    floor
                        .rooms.SelectMany(Data.Shelter.GetRoomUpgradesByType)
                        .Select((step, index) => new Step(step.GetAsset().Name, floorIndex, index))
            ),
        ];

    public static void Reset()
    {
        SetUpgrades(0, 0);
        Player.TotalUpgrades = 0;
        Player.Hammers = 0;
        Rebuild();
    }

    public static void UpgradeFully()
    {
        if (Services.Shelter.IsFullyUpgraded)
            return;

        var lastFloor = Data.Shelter.shelterFloorInfos.Count - 1;
        SetUpgrades(lastFloor, Data.Shelter.CountSteps(lastFloor));
        Rebuild();
    }

    /// <summary>Makes it the next step to buy, and gives exactly its price.</summary>
    public static void GoTo(Step step)
    {
        SetUpgrades(step.Floor, step.IndexOnFloor);
        Player.Hammers = Data.Shelter.GetNextUpgradePrice();
        Rebuild();
    }

    /// <summary>Steps that stay built keep the variants that were chosen for them.</summary>
    public static void SetUpgrades(int floorIndex, int floorUpgradesCount)
    {
        var chosen = Player.UpgradesVariants ?? [];
        Player.CurrentFloor = floorIndex;
        Player.CurrentFloorUpgrades = floorUpgradesCount;
        Player.UpgradesVariants = null;
        Player.CheckShelterUpgrades();

        var variants = Player.UpgradesVariants!;
        foreach (var (floor, chosenOnFloor) in variants.Zip(chosen))
            for (var step = 0; step < Math.Min(floor.Count, chosenOnFloor.Count); step++)
                floor[step] = chosenOnFloor[step];
        Player.UpgradesVariants = variants;
    }

    static void Rebuild() => Services.Shelter.ShowShelter(isForcibly: false);

    /// <param name="Name">The asset's name, such as "Room_Step".</param>
    public sealed record Step(string Name, int Floor, int IndexOnFloor)
    {
        public string ShortName => Name[(Name.IndexOf('_') + 1)..];
    }
}
