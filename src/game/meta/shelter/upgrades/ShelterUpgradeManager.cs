/// <summary>
/// The progression through floors, rooms and steps. The rooms of a floor own consecutive ranges of the floor's step
/// counter, and the room whose range holds the counter is the active one. All that lasts is in the player's store.
/// </summary>
public sealed class ShelterUpgradeManager
{
    readonly List<List<RoomUpgradeManager>> upgradeManagers = [];
    bool isInitialized;

    public ShelterCameraController? ShelterCameraController { get; private set; }
    public bool IsFullyUpgraded { get; private set; }

    /// <summary>A bought step is still being animated.</summary>
    public bool IsBusy { get; private set; }
    public int ActiveRoomIndex { get; private set; } = -1;
    public RoomUpgradeManager CurrentRoomManager => upgradeManagers[ActiveFloorIndex][ActiveRoomIndex];
    public ShelterRoom ActiveRoom => CurrentRoomManager.ShelterRoom;

    public int ActiveFloorIndex
    {
        get => Services.PlayerData.CurrentFloor;
        set => Services.PlayerData.CurrentFloor = value;
    }

    public int ActiveFloorUpgrades
    {
        get => Services.PlayerData.CurrentFloorUpgrades;
        set => Services.PlayerData.CurrentFloorUpgrades = value;
    }

    /// <summary>Per floor, the variant of each step done. Every read gives a new list.</summary>
    public List<List<int>> FloorUpgradesVariants
    {
        get => Services.PlayerData.UpgradesVariants ?? [];
        set => Services.PlayerData.UpgradesVariants = value;
    }

    public void Initialize(ShelterCameraController cameraController) => ShelterCameraController = cameraController;

    public void FillUpdateManagers(List<ShelterData.FloorInfo> floors)
    {
        DestroyUpgrades();
        IsFullyUpgraded = false;
        upgradeManagers.AddRange(floors.Select(floor => floor.rooms.ConvertAll(CreateRoomManager)));
        ClampSavedProgress();
        CheckActiveUpgrade();
    }

    public void DestroyUpgrades() => upgradeManagers.Clear();

    /// <summary>Finds the active room, which may be the first of the next floor.</summary>
    public void CheckActiveUpgrade()
    {
        var rooms = upgradeManagers[ActiveFloorIndex];
        var end = 0;
        for (ActiveRoomIndex = 0; ActiveRoomIndex < rooms.Count; ActiveRoomIndex++)
        {
            end += rooms[ActiveRoomIndex].UpgradesCount;
            if (ActiveFloorUpgrades < end)
                return;
        }

        IsFullyUpgraded = ActiveFloorIndex + 1 >= upgradeManagers.Count;
        ActiveRoomIndex = IsFullyUpgraded ? rooms.Count - 1 : 0;
        if (!IsFullyUpgraded)
            StartNextFloor();
    }

    /// <summary>The first call also replays the saved steps.</summary>
    public void FillAvailableRooms(List<List<ShelterRoom>> floors)
    {
        foreach (var (managers, rooms) in upgradeManagers.Zip(floors))
        {
            foreach (var (manager, room) in managers.Zip(rooms))
                manager.ShelterRoom = room;
        }

        if (isInitialized)
            return;

        for (var floor = 0; floor <= ActiveFloorIndex; floor++)
            Replay(floor, stepsDone: floor < ActiveFloorIndex ? int.MaxValue : ActiveFloorUpgrades);
        isInitialized = true;
    }

    /// <summary>The saved variants of a range of one floor's steps, as far as there are any.</summary>
    public List<int>? CalculateUpgrades(int minUpgrades, int variantsIndex, int targetUpgrades) =>
        FloorUpgradesVariants.ElementAtOrDefault(variantsIndex) is { } saved && saved.Count >= minUpgrades
            ? [.. saved.Take(targetUpgrades).Skip(minUpgrades)]
            : null;

    /// <param name="index">The variant.</param>
    /// <param name="onStartUpgrade">Runs before the payment, so also when that is refused.</param>
    /// <param name="onComplete">Runs when the step's animations have ended. The counters move at once.</param>
    public bool TryUpgrade(int index, Action? onStartUpgrade, Action? onComplete)
    {
        if (IsFullyUpgraded || IsBusy)
            return false;

        IsBusy = true;
        onStartUpgrade?.Invoke();
        if (!CurrentRoomManager.UpgradeRoomFromGame(index, Finish))
        {
            IsBusy = false;
            return false;
        }

        RecordChoice(index);
        ActiveFloorUpgrades = ActiveFloorUpgrades.PlusCapped(1);
        CheckActiveUpgrade();
        return true;

        void Finish()
        {
            IsBusy = false;
            onComplete?.Invoke();
        }
    }

    public UpgradeInfo GetCurrentUpgradeInfo() => CurrentRoomManager.GetCurrentUpgradeInfo();

    public void SelectUpgradeVariant(int index) => CurrentRoomManager.SelectUpgradeVariant(index);

    static RoomUpgradeManager CreateRoomManager(RoomType roomType)
    {
        var manager = new RoomUpgradeManager();
        manager.Initialize(Data.Shelter.GetRoomUpgradesByType(roomType));
        return manager;
    }

    /// <summary>A save may come from a version whose house had more floors: all of this one's are then done.</summary>
    void ClampSavedProgress()
    {
        if (ActiveFloorIndex >= upgradeManagers.Count)
            ActiveFloorUpgrades = upgradeManagers[^1].Sum(room => room.UpgradesCount);
        ActiveFloorIndex = Math.Clamp(ActiveFloorIndex, 0, upgradeManagers.Count - 1);
        ActiveFloorUpgrades = Math.Max(ActiveFloorUpgrades, 0);
    }

    void StartNextFloor()
    {
        ActiveFloorIndex = ActiveFloorIndex.PlusCapped(1);
        ActiveFloorUpgrades = 0;
        FloorUpgradesVariants = VariantsUpToActiveFloor();
    }

    void Replay(int floor, int stepsDone)
    {
        var start = 0;
        foreach (var room in upgradeManagers[floor].TakeWhile(_ => start <= stepsDone))
        {
            var steps = Math.Min(room.UpgradesCount, stepsDone - start);
            room.ForceSetUpgradeLevel(steps, CalculateUpgrades(start, floor, start + steps));
            start += room.UpgradesCount;
        }
    }

    void RecordChoice(int index)
    {
        var variants = VariantsUpToActiveFloor();
        var choices = variants[ActiveFloorIndex];
        // Steps that have no saved choice were rebuilt with the first variant.
        while (choices.Count <= ActiveFloorUpgrades)
            choices.Add(0);
        choices[ActiveFloorUpgrades] = index;
        FloorUpgradesVariants = variants;
    }

    List<List<int>> VariantsUpToActiveFloor()
    {
        var variants = FloorUpgradesVariants.ConvertAll(choices => choices ?? []);
        while (variants.Count <= ActiveFloorIndex)
            variants.Add([]);
        return variants;
    }
}
