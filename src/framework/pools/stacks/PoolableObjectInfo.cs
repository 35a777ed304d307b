namespace Modules.General.Obsolete;

/// <summary>Sits on every pooled copy and knows the way back.</summary>
public sealed class PoolableObjectInfo : Component
{
    public ObjectPool? poolReference;

    [NonSerialized]
    public bool inPool;

    // Limits for a game that returns copies by distance or age. The pools themselves read none of them.
    public float distanceToPutToPoolX;
    public float distanceToPutToPoolRightX;
    public float distanceToPutToPoolY;
    public float distanceToPutToPoolZ = -30;
    public bool checkX;
    public bool checkRightX;
    public bool checkY;
    public bool checkZ = true;
    public bool isDisappearDistanceZFixed;
    public bool checkLifeTime;
    public float lifeTime;
    public float lifeTimeCounter;

    public SceneObject CachedTransform => Owner;

    public void ReturnToPool()
    {
        if (poolReference.IsAlive())
            poolReference.Push(Owner);
    }

    /// <summary>Without a pool, this object becomes the template of a new one.</summary>
    public void CheckPool() => GetPool();

    public ObjectPool GetPool() =>
        poolReference.IsAlive() ? poolReference : poolReference = PoolManager.Instance.PoolForObject(Owner);
}
