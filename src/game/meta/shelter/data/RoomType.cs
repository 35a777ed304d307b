/// <summary>
/// Names the kinds of room by which ShelterData looks up templates and furnishing steps.
/// </summary>
public enum RoomType
{
    None,
    Roof,
    Bathroom,
    LivingRoom,
    Garage,
    TopRoom,
    Computer,
    Shoot,
}
