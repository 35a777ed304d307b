/// <summary>
/// Marks how a level's or shelter's gift opens; None is the default.
/// </summary>
public enum GiftOpenType
{
    None,
    Free,
    Ads,
}
