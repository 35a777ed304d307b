namespace Modules.General.Pool;

/// <summary>Reusable copies, grouped by template.</summary>
public sealed class Pool(PoolManager poolManager)
{
    readonly Dictionary<EngineObject, UnitGroup> poolCache = [];
    readonly Dictionary<object, PoolUnit> units = new(ReferenceEqualityComparer.Instance);

    public int CreatedCount => units.Count;

    /// <param name="template">A scene object, or a component that stands for its object.</param>
    public SceneObject TakeSceneObject(EngineObject template)
    {
        if (!poolCache.TryGetValue(template, out var group))
        {
            poolCache[template] = group = new UnitGroup(this);
            group.SetTemplate(template);
        }
        return group.TakeUnit<SceneObject>();
    }

    /// <summary>False for an object that this pool did not make.</summary>
    public bool Restore(object target)
    {
        if (!units.TryGetValue(target, out var unit))
            return false;

        unit.Restore();
        return true;
    }

    internal void Mark(PoolUnit unit) => units.Add(unit.Target, unit);

    internal void PutToWork(PoolUnit unit) => unit.GetTargetGo()?.SetParent(poolManager.WorkAnchor);

    internal void PutToRest(PoolUnit unit)
    {
        if (unit.GetTargetGo() is not { } copy)
            return;

        copy.GetAll<IPoolRestorable>().ForEach(part => part.Restore());
        copy.SetParent(poolManager.IdleAnchor);
    }
}
