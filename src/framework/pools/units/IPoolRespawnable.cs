namespace Modules.General.Pool;

/// <summary>For owners to call on an object they took again; the pool does not.</summary>
public interface IPoolRespawnable
{
    void Respawn();
}
