/// <summary>
/// Offers one scope; the constructor sets the kind GetItem matches.
/// </summary>
public sealed class GiftScopeProgress : GiftItemProgressBase
{
    public ScopeType scopeType;

    public GiftScopeProgress() => giftType = GiftType.Scope;

    public override Enum Item => scopeType;
}
