namespace Modules.General.Obsolete;

/// <summary>A stack of inactive copies of one template.</summary>
public class ObjectPool : Component
{
    public static readonly Vector3 GO_POOL_POSITION = new(0, 0, -1000);

    public SceneObject? template;
    public int preInstantiateCount;

    /// <summary>Whether an empty pool makes another copy.</summary>
    public bool autoExtend;
    public int currentCount;
    public int countInPool;

    readonly Stack<SceneObject> stack = [];

    /// <summary>Where copies wait: the pool's own object, once it has started.</summary>
    public SceneObject? Parent { get; set; }

    internal string MissingTemplateMessage => $"Missing prefab in pool : {Owner.Name}";

    /// <summary>Takes a copy back; one that is in the pool already is left alone.</summary>
    public virtual void Push(SceneObject copy)
    {
        var info = copy.GetOrAdd<PoolableObjectInfo>();
        if (info.inPool)
            return;

        info.inPool = true;
        PushObject(copy);
        copy.GetAllInChildren<IPoolCallback>().ForEach(listener => listener.OnReturnToPool());
        copy.GetAll<IPoolCallback>().ForEach(listener => listener.OnPush());

        copy.Position = GO_POOL_POSITION;
        copy.SetParent(Parent.IsAlive() ? Parent : PoolManager.Instance.PoolObjectsRoot);
        copy.IsActive = false;
        countInPool = GetObjectsCount();
    }

    /// <summary>An active copy, still where it waited; null when the pool is empty and may not grow.</summary>
    public virtual SceneObject? Pop(Action<SceneObject>? preAction = null)
    {
        if ((TakeWaiting() ?? (autoExtend ? CreateNewObject() : null)) is not { } copy)
            return null;

        copy.IsActive = true;
        copy.Require<PoolableObjectInfo>().inPool = false;
        preAction?.Invoke(copy);
        copy.GetAllInChildren<IPoolCallback>().ForEach(listener => listener.OnCreateFromPool());
        copy.GetAll<IPoolCallback>().ForEach(listener => listener.OnPop());
        countInPool = GetObjectsCount();
        return copy;
    }

    public virtual int GetObjectsCount() => stack.Count;

    public SceneObject PopObjectForUnload() => PopObject();

    protected override void WhenStarted()
    {
        Parent = Owner;
        for (var i = 0; i < preInstantiateCount; i++)
            Push(CreateNewObject());
    }

    protected virtual void PushObject(SceneObject copy) => stack.Push(copy);

    protected virtual SceneObject PopObject() => stack.Pop();

    protected virtual SceneObject CreateNewObject()
    {
        if (!template.IsAlive())
            throw new InvalidOperationException(MissingTemplateMessage);

        var copy = Template.Instantiate(template);
        copy.GetOrAdd<PoolableObjectInfo>().poolReference = this;
        return copy;
    }

    // A copy may have been destroyed while it waited.
    SceneObject? TakeWaiting()
    {
        while (GetObjectsCount() > 0)
            if (PopObject() is { IsDestroyed: false } copy)
                return copy;
        return null;
    }
}
