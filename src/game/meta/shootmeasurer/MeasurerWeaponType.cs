/// <summary>The cannons of the bonus game.</summary>
public enum MeasurerWeaponType
{
    None,
    First,
    Second,
    Third,
}
