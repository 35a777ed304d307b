/// <summary>The root of a bullet model: a large trail for the followed flight, a small one for the tracer.</summary>
public sealed class Bullet : Component
{
    public SceneObject trail = null!;
    public SceneObject trailSmall = null!;

    public enum BulletTrailType
    {
        None,
        Small,
        Large,
    }

    public void ChangeTrailType(BulletTrailType trailType)
    {
        Restart(trail, trailType == BulletTrailType.Large);
        Restart(trailSmall, trailType == BulletTrailType.Small);
    }

    static void Restart(SceneObject holder, bool isShown)
    {
        holder.GetInChildren<Trail>(includeInactive: true)?.Clear();
        holder.IsActive = isShown;
    }
}
