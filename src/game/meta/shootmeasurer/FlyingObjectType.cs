/// <summary>The aircraft that carry the prize boxes.</summary>
public enum FlyingObjectType
{
    None,
    Helicopter,
    Airship,
    Ufo,
}
