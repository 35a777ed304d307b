namespace Modules.General.Obsolete;

public static class ObjectPoolHelper
{
    /// <summary>An object that no pool made is destroyed.</summary>
    public static void ReturnToPool(this SceneObject copy)
    {
        if (copy.Get<PoolableObjectInfo>() is { } info)
            info.ReturnToPool();
        else
            copy.Destroy();
    }

    /// <summary>A copy from the template's pool; failing that a plain one, for which the action is not called.</summary>
    public static SceneObject Clone(
        this SceneObject template,
        bool autocreatepool = true,
        Action<SceneObject>? preAction = null
    )
    {
        var pool = template.Get<PoolableObjectInfo>()?.GetPool()
            ?? (autocreatepool ? PoolManager.Instance.PoolForObject(template) : null);
        return pool?.Pop(preAction) ?? Template.Instantiate(template);
    }
}
