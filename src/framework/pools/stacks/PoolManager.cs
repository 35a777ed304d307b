namespace Modules.General.Obsolete;

/// <summary>Keeps one <see cref="ObjectPool"/> for each template.</summary>
public sealed class PoolManager : SingletonComponent<PoolManager>
{
    readonly Dictionary<SceneObject, ObjectPool> poolMap = [];
    SceneObject? poolObjectsRoot;

    /// <summary>Unlike other singletons, this one is made again after it was destroyed.</summary>
    public static new PoolManager Instance => InstanceIfExist ?? CreateInstance();

    /// <summary>Holds the waiting copies of pools that have not started yet.</summary>
    public SceneObject PoolObjectsRoot =>
        poolObjectsRoot.IsAlive() ? poolObjectsRoot : poolObjectsRoot = Scene.Create(nameof(PoolObjectsRoot));

    public ObjectPool? FindPool(SceneObject template) =>
        poolMap.GetValueOrDefault(template) is { IsDestroyed: false } pool ? pool : null;

    public ObjectPool PoolForObject(SceneObject template) =>
        FindPool(template)
        ?? (
            poolMap[template] = Scene
                .Create(template.Name + "Pool", Owner)
                .Add(new ObjectPool { template = template, autoExtend = true })
        );

    public void RemoveObjectPool(ObjectPool? pool)
    {
        if (pool?.template is { } template)
            poolMap.Remove(template);
    }

    protected override void WhenCreated()
    {
        base.WhenCreated();
        foreach (var pool in Owner.GetAllInChildren<ObjectPool>())
        {
            if (!pool.template.IsAlive())
                CustomDebug.LogError(pool.MissingTemplateMessage);
            else if (!poolMap.TryAdd(pool.template, pool))
                CustomDebug.LogError($"Duplicate : {pool.Owner.Name}");
        }
    }

    static PoolManager CreateInstance() => Scene.Create(nameof(PoolManager)).Add<PoolManager>();
}
