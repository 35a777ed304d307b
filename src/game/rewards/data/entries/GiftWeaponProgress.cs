/// <summary>
/// Offers one weapon, with its kind set for GetItem's check.
/// </summary>
public sealed class GiftWeaponProgress : GiftItemProgressBase
{
    public WeaponType weaponType;

    public GiftWeaponProgress() => giftType = GiftType.Weapon;

    public override Enum Item => weaponType;
}
