namespace Modules.General.Pool;

/// <summary>A component that resets itself when its object goes back into a pool.</summary>
public interface IPoolRestorable
{
    void Restore();
}
