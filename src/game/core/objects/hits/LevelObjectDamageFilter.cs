/// <summary>Names the kinds of hit that push the level object beside it. What kills or breaks it is not decided here.</summary>
public sealed class LevelObjectDamageFilter : Component
{
    public List<HitController.DamageType> possibleDamageType = [];

    public bool CanApplyDamage(Type hitType) =>
        (hitType == typeof(HitController.Area) && possibleDamageType.Contains(HitController.DamageType.Area))
        || (
            hitType == typeof(HitController.Directional)
            && possibleDamageType.Contains(HitController.DamageType.Directional)
        );
}
