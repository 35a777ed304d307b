/// <summary>Stacks the floors under the roof. A floor's rooms run along a diagonal, and each floor stands one cell further out.</summary>
public sealed class ShelterBuildController : Component
{
    const float AppearStagger = 0.1f;
    const int FirstTuckedFloor = 2;

    public SceneObject roomsRoot = null!;

    readonly List<List<ShelterRoom>> floorRooms = [];
    readonly List<ShelterRoom> roomsBuffer = [];
    List<ShelterData.FloorInfo> shelterStructure = [];
    ShelterRoom? roofRoom;
    Vector3 centerRoomLocalPoint;
    bool isLeftRoomOffset;

    /// <summary>The floors built so far, from the top down.</summary>
    public List<List<ShelterRoom>> Floors => floorRooms;

    static Vector3 CellAlongX => Vector3.UnitX * ShelterRoom.RoomSize.X;
    static Vector3 CellAlongY => Vector3.UnitY * ShelterRoom.RoomSize.Y;
    static Vector3 CellAlongZ => Vector3.UnitZ * ShelterRoom.RoomSize.Z;

    public void Initialize(List<ShelterData.FloorInfo> structure)
    {
        shelterStructure = structure;
        floorRooms.Clear();
        roofRoom = Template.Instantiate(Data.Shelter.GetRoomTemplate(RoomType.Roof), roomsRoot);
        roofRoom.Owner.LocalReset();
        centerRoomLocalPoint = -CellAlongY;
        isLeftRoomOffset = false;
    }

    /// <summary>Builds down to the floor and the locked ones ahead of it, then clamps the pair to what stands.</summary>
    public void CheckAccessToFloor(ref int floorIndex, ref int roomIndex, bool isPreload)
    {
        var last = Math.Min(shelterStructure.Count - 1, floorIndex + Data.Shelter.CapacityLockedFloorCount);
        while (floorRooms.Count <= last)
            BuildFloor(shelterStructure[floorRooms.Count].rooms);

        floorIndex = Math.Min(floorIndex, floorRooms.Count - 1);
        roomIndex = Math.Min(roomIndex, floorRooms[floorIndex].Count - 1);
    }

    /// <summary>Every room up to and including the given one, in a list that the next call reuses.</summary>
    public List<ShelterRoom> GetAllExistsRoomsOnFloorBeforePoint(int floorIndex, int roomIndex)
    {
        floorIndex = Math.Min(floorIndex, floorRooms.Count - 1);
        roomsBuffer.Clear();
        roomsBuffer.AddRange(floorRooms.Take(floorIndex).SelectMany(rooms => rooms));
        roomsBuffer.AddRange(floorRooms[floorIndex].Take(roomIndex + 1));
        return roomsBuffer;
    }

    public void BuildFloor(List<RoomType> roomTypes)
    {
        var positions = GetRoomPositions(centerRoomLocalPoint, roomTypes.Count);
        if (WouldJutOut(roomTypes.Count))
        {
            positions[0] -= CellAlongX;
            positions[^1] -= CellAlongZ;
        }

        floorRooms.Add([.. roomTypes.Select((type, i) => BuildRoom(type, i, positions[i]))]);
        ChangeRoomFloorOffset();
    }

    public List<Vector3> GetRoomPositions(Vector3 point, int roomCount)
    {
        var roomOnPoint = Math.Max(0, roomCount / 2 - (isLeftRoomOffset ? 1 : 0));
        return [.. Enumerable.Range(-roomOnPoint, roomCount).Select(step => point + (CellAlongZ - CellAlongX) * step)];
    }

    public void ChangeRoomFloorOffset()
    {
        isLeftRoomOffset = !isLeftRoomOffset;
        centerRoomLocalPoint += (isLeftRoomOffset ? CellAlongX : CellAlongZ) - CellAlongY;
    }

    public void DestroyBuilding()
    {
        roofRoom?.Owner.Destroy();
        roofRoom = null;
        foreach (var room in floorRooms.SelectMany(Enumerable.Reverse))
            room.Owner.Destroy();
        floorRooms.Clear();
        isLeftRoomOffset = false;
    }

    public void ImmediatelyDestroyChilds() => roomsRoot.DestroyAllChildren();

    /// <summary>From the third floor on, the end rooms of a floor that grows by one are tucked back in.</summary>
    bool WouldJutOut(int roomCount) =>
        floorRooms.Count >= FirstTuckedFloor && floorRooms[^1].Count >= 2 && roomCount == floorRooms[^1].Count + 1;

    ShelterRoom BuildRoom(RoomType type, int index, Vector3 position)
    {
        var room = Template.Instantiate(Data.Shelter.GetRoomTemplate(type), roomsRoot);
        room.Owner.LocalPosition = position;
        room.Owner.Name = $"Floor_{floorRooms.Count}: {type}_{index}";
        room.Initialize();
        room.Appear(AppearStagger * index);
        return room;
    }
}
