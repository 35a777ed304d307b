/// <summary>The kind of a collectable item.</summary>
public enum GiftType
{
    None,
    Weapon,
    Scope,
    Pendant,
    PlayerSkin,
}
