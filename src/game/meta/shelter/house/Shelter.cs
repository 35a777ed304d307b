/// <summary>The root of the shelter scene. It lives for one visit, and ties the house to the progression.</summary>
public sealed class Shelter : Component
{
    readonly ShelterUpgradeManager shelterUpgradeManager = new();
    ShelterBuildController shelterBuildController = null!;
    ShelterCharacterController shelterCharacterController = null!;
    /// <summary>
    /// Raised by an animated Unlock and lowered by FinishUnlocking. TryUpgrade refuses for as long
    /// as it is set.
    /// </summary>
    bool isRoomUnlockAnimationInProgress;
    /// <summary>
    /// The pair that SetActiveRoom last settled on, after clamping. The -1 is no valid index, so it
    /// stands for no room shown yet.
    /// </summary>
    int cacheFloorIndex = -1;
    int cacheRoomIndex = -1;

    /// <summary>
    /// A static event outlives each visit, so its handlers are dropped when the runtime stops and
    /// do not carry over into the next run.
    /// </summary>
    static Shelter() => Runtime.Stopped += () => OnStartUpgrade = null;

    /// <summary>Raised before the payment, so also for an upgrade that is then refused.</summary>
    public static event Action<Shelter>? OnStartUpgrade;

    /// <summary>An advance to the next room was held back while animations were paused.</summary>
    public bool HasPendingAnimations { get; set; }
    public ShelterCameraController ShelterCamera { get; private set; } = null!;
    public bool IsUnlockingRoom => isRoomUnlockAnimationInProgress;
    public bool IsFullyUpgraded => shelterUpgradeManager.IsFullyUpgraded;
    public int ActiveFloorIdx => shelterUpgradeManager.ActiveFloorIndex;
    public int ActiveRoomIdx => shelterUpgradeManager.ActiveRoomIndex;
    /// <summary>
    /// Null when either index points past the floors built so far or past the end of a floor.
    /// </summary>
    public ShelterRoom? ActiveRoom => Floors.ElementAtOrDefault(ActiveFloorIdx)?.ElementAtOrDefault(ActiveRoomIdx);

    /// <summary>The newest open room in which the avatar may stand.</summary>
    public ShelterRoom? RoomForCharacter =>
        Floors
            .SelectMany(rooms => rooms)
            .LastOrDefault(room => room is { IsCharacterAllowed: true, RoomState: ShelterRoom.State.Unlocked });

    List<List<ShelterRoom>> Floors => shelterBuildController.Floors;

    /// <summary>
    /// The order matters. Floors reads the build controller, so that comes first; the camera sets
    /// its view size before the backdrop is stretched to fit it; and the upgrade manager is filled
    /// before its active indices are used to open rooms.
    /// </summary>
    public void Initialize(List<ShelterData.FloorInfo> floors)
    {
        shelterBuildController = Owner.Require<ShelterBuildController>();
        shelterBuildController.Initialize(floors);
        ShelterCamera = Owner.Require<ShelterCameraController>();
        ShelterCamera.Initialize();
        shelterUpgradeManager.Initialize(ShelterCamera);
        shelterUpgradeManager.FillUpdateManagers(floors);
        Owner.Require<ShelterBackgroundController>().Initialize(ShelterCamera.ShelterCamera);
        // Builds the floors and opens the rooms without animation, so that RoomForCharacter below
        // already has unlocked rooms to choose from.
        SetActiveRoom(ActiveFloorIdx, ActiveRoomIdx, isFast: true);

        shelterCharacterController = Owner.Require<ShelterCharacterController>();
        if (RoomForCharacter is { } room)
            shelterCharacterController.SpawnCharacter(room.Owner.Position, Services.PlayerData.CurrentPlayerSkin);
        else
            CustomDebug.LogError("Have not room for character");
    }

    /// <summary>Builds floors as needed, opens every room up to the given one and scrolls to it.</summary>
    public void SetActiveRoom(int floorIndex, int roomIndex, bool isFast)
    {
        if ((floorIndex, roomIndex) == (cacheFloorIndex, cacheRoomIndex))
            return;

        // Both indices come back clamped to rooms that stand. With three floors in all, floor
        // index 3 becomes 2, so the lookups below stay in range. A fast call counts as a preload.
        shelterBuildController.CheckAccessToFloor(ref floorIndex, ref roomIndex, isPreload: isFast);
        // The list also holds rooms opened earlier. They keep their state, and only the newly
        // reached ones change.
        Unlock(shelterBuildController.GetAllExistsRoomsOnFloorBeforePoint(floorIndex, roomIndex), isFast);
        shelterUpgradeManager.FillAvailableRooms(Floors);
        // The scroll limits depend on the first and last floors standing, so they are renewed
        // after building and before scrolling to the room.
        ShelterCamera.SetTopAndBottomPositions(Floors);
        ShelterCamera.ScrollToRoom(Floors[floorIndex][roomIndex]);
        (cacheFloorIndex, cacheRoomIndex) = (floorIndex, roomIndex);
        HasPendingAnimations = false;
    }

    /// <summary>
    /// The animated way to catch up with the progression: it opens the newly active room with its
    /// lock and build effects.
    /// </summary>
    public void SetCurrentRoom() => SetActiveRoom(ActiveFloorIdx, ActiveRoomIdx, isFast: false);

    /// <summary>Refused while a room is being opened or a step built, and when the player cannot pay.</summary>
    public bool TryUpgrade(int index) =>
        !isRoomUnlockAnimationInProgress
        && shelterUpgradeManager.TryUpgrade(index, () => OnStartUpgrade?.Invoke(this), Advance);

    public void SelectUpgradeVariant(int index) => shelterUpgradeManager.SelectUpgradeVariant(index);

    public UpgradeInfo GetCurrentUpgradeInfo() => shelterUpgradeManager.GetCurrentUpgradeInfo();

    public void ZoomOnActiveRoom() => ShelterCamera.ZoomToRoomFloor(shelterUpgradeManager.ActiveRoom, null);

    /// <summary>
    /// The rooms and upgrades are taken down first, while the object that carries their controller
    /// still exists.
    /// </summary>
    public void DestroyShelter()
    {
        shelterBuildController.DestroyBuilding();
        shelterUpgradeManager.DestroyUpgrades();
        Owner.Destroy();
    }

    /// <summary>
    /// Passed to TryUpgrade as its last callback. While animations are paused the next room stays
    /// as it is and only the flag is raised, so SetCurrentRoom has to be called later to show the
    /// advance.
    /// </summary>
    void Advance()
    {
        if (!Services.Shelter.AreAnimationsPaused)
            SetCurrentRoom();
        // SetActiveRoom clears the flag too, but not when it returns early for an unchanged room,
        // so it is settled here for both cases.
        HasPendingAnimations = Services.Shelter.AreAnimationsPaused;
    }

    void Unlock(List<ShelterRoom> rooms, bool isFast)
    {
        // Or-ed in, so that a fast call does not clear the mark of an opening still under way.
        isRoomUnlockAnimationInProgress |= !isFast;
        // Only the last room, the newest one, reports back. If it is already open, SetRoomState
        // calls FinishUnlocking at once and the mark is lowered again before this method returns.
        foreach (var room in rooms)
            room.SetRoomState(
                ShelterRoom.State.Unlocked,
                isFast,
                !isFast && room == rooms[^1] ? FinishUnlocking : null
            );
    }

    /// <summary>
    /// The new room counted as unlocked from the start of its animation, but the avatar moves only
    /// now that the interior is visible.
    /// </summary>
    void FinishUnlocking()
    {
        if (RoomForCharacter is { } room)
            shelterCharacterController.ReplaceCharacter(room.Owner.Position);
        isRoomUnlockAnimationInProgress = false;
    }
}
