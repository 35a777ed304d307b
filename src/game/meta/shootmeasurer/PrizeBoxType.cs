/// <summary>
/// Keys under which ShootMeasurerData finds the template of each box.
/// </summary>
public enum PrizeBoxType
{
    None,
    Test,
    Chest,
    Pig,
    Safe,
}
