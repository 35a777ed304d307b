/// <summary>
/// Offers one pendant, and sets the kind that GetItem compares.
/// </summary>
public sealed class GiftPendantProgress : GiftItemProgressBase
{
    public PendantType pendantType;

    public GiftPendantProgress() => giftType = GiftType.Pendant;

    public override Enum Item => pendantType;
}
