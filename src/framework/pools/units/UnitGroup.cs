namespace Modules.General.Pool;

/// <summary>The units made from one template. The one that has rested longest is taken first.</summary>
public sealed class UnitGroup(Pool pool)
{
    readonly Queue<PoolUnit> idleList = [];
    readonly HashSet<PoolUnit> workList = [];
    SceneObject? template;

    public void SetTemplate(EngineObject source)
    {
        if (template is not null)
            CustomDebug.Log("You can't reset the template!");
        else
            template = (source as Component)?.Owner ?? (SceneObject)source;
    }

    /// <summary>A copy of the template, a component of such a copy, or a new object of any other class.</summary>
    public T TakeUnit<T>()
        where T : class
    {
        var unit = TakeIdle() ?? CreateNewUnit(typeof(T));
        workList.Add(unit);
        unit.State = PoolUnitStateType.Work;
        pool.PutToWork(unit);
        return (T)unit.Target;
    }

    /// <summary>A unit that is idle already is left alone.</summary>
    public void RestoreUnit(PoolUnit unit)
    {
        if (!workList.Remove(unit))
            return;

        idleList.Enqueue(unit);
        unit.State = PoolUnitStateType.Idle;
        pool.PutToRest(unit);
    }

    PoolUnit? TakeIdle()
    {
        while (idleList.TryDequeue(out var unit))
            if (!unit.Target.IsNull())
                return unit;
        return null;
    }

    PoolUnit CreateNewUnit(Type type)
    {
        var unit = new PoolUnit(
            CreateTarget(type) ?? throw new InvalidOperationException($"The template has no {type.Name}."),
            this
        );
        pool.Mark(unit);
        return unit;
    }

    object? CreateTarget(Type type)
    {
        if (type != typeof(SceneObject) && !type.IsAssignableTo(typeof(Component)))
            return Activator.CreateInstance(type);

        var copy = Template.Instantiate(template ?? throw new InvalidOperationException("The group has no template."));
        return type == typeof(SceneObject) ? copy : copy.Get(type);
    }
}
