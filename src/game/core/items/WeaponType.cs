/// <summary>The numbers are stored in saved games: add new values at the end.</summary>
public enum WeaponType
{
    None,
    Default,
    CrossBow,
    Laser,
    Scifi,
    Sport,
    GauntletLauncher,
    HanSolo,
    Musket,
    SWBlaster,
    Vector,
    Shark,
    Flame,
    Toxic,
    AK47,
    AK47Premium,
    M16,
    Bulky,
    Chain,
    Lightning,
}
