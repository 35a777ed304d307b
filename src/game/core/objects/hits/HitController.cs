/// <summary>The one door through which shots, blasts and knocks reach a level object.</summary>
public sealed class HitController : Component
{
    /// <summary>A shot goes on to whatever lies behind.</summary>
    public bool isHitThrought;

    Action<IHitInfo>? onHitCallback;

    public enum DamageType
    {
        None,
        Directional,
        Area,
    }

    public interface IHitInfo
    {
        Vector3 GetPoint();

        float GetForce();
    }

    public bool IsHitThrought => isHitThrought;

    public void Initialize(Action<IHitInfo> callback) => onHitCallback = callback;

    public void Hit(IHitInfo hitInfo) => onHitCallback?.Invoke(hitInfo);

    /// <summary>A bullet or an impact.</summary>
    public readonly record struct Directional(Vector3 point, Vector3 direction, float force, float damage) : IHitInfo
    {
        public Vector3 GetPoint() => point;

        public float GetForce() => force;
    }

    /// <summary>An explosion.</summary>
    public readonly record struct Area(Vector3 point, float radius, float force, float damage) : IHitInfo
    {
        public Vector3 GetPoint() => point;

        public float GetForce() => force;
    }
}
