namespace Modules.General.Obsolete;

/// <summary>The first two reach every active component of the pooled tree, and then the other two those on its root.</summary>
public interface IPoolCallback
{
    void OnCreateFromPool();

    void OnReturnToPool();

    void OnPop();

    void OnPush();
}
