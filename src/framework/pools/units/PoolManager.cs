namespace Modules.General.Pool;

/// <summary>The named pools, and the two objects under which their working and idle units hang.</summary>
public sealed class PoolManager
{
    static PoolManager? instance;

    readonly Dictionary<string, Pool> pools = [];

    static PoolManager() => Runtime.Stopped += () => instance = null;

    PoolManager()
    {
        // The manager lasts for the run, so its anchors must too.
        var root = Scene.Add(new SceneObject(nameof(PoolManager)) { SurvivesSceneLoads = true });
        WorkAnchor = Scene.Create("Work", root);
        IdleAnchor = Scene.Create("Idle", root);
        IdleAnchor.IsActive = false;
    }

    public static PoolManager Instance => instance ??= new PoolManager();

    public SceneObject WorkAnchor { get; }
    public SceneObject IdleAnchor { get; }

    /// <summary>The default pool.</summary>
    public Pool Pool => MakePool(nameof(Pool));

    public Pool MakePool(string poolName) => pools.GetValueOrDefault(poolName) ?? (pools[poolName] = new Pool(this));
}
