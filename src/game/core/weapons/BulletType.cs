/// <summary>
/// Values follow declaration order, from None at 0 to Blaster at 8.
/// </summary>
public enum BulletType
{
    None,
    Default,
    Arrow,
    Cartridge,
    Laser,
    Musket,
    Gauntlet,
    HanSoloLaser,
    Blaster,
}
