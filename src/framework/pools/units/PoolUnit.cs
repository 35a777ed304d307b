namespace Modules.General.Pool;

public enum PoolUnitStateType
{
    None = 0,
    Idle = 1,
    Work = 2,
}

/// <summary>One pooled object and its state.</summary>
public sealed class PoolUnit(object target, UnitGroup parentList)
{
    public object Target => target;

    public PoolUnitStateType State { get; internal set; } = PoolUnitStateType.Idle;

    public void Restore() => parentList.RestoreUnit(this);

    public SceneObject? GetTargetGo() => target as SceneObject;
}
