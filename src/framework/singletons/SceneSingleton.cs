namespace InternalSingleton;

/// <summary>The registry behind <see cref="SingletonComponent{T}"/>. It never searches the scene: an instance announces itself.</summary>
static class SceneSingleton<T>
    where T : Component
{
    const string AutoCreateRootName = "AutoSingletons";

    static T? instance;
    static int instanceCount;

    // Keeps a singleton from coming back while the application closes.
    static bool wasLastDestroyed;

    static SceneSingleton() => Runtime.Stopped += () => (instance, instanceCount, wasLastDestroyed) = (null, 0, false);

    static string Name => typeof(T).Name;

    static SceneObject AutoCreateRoot =>
        Scene.Find(AutoCreateRootName) ?? Scene.Add(new SceneObject(AutoCreateRootName) { SurvivesSceneLoads = true });

    public static T? GetSingleton(bool autoCreate)
    {
        if (!autoCreate)
            return instance.IsAlive() ? instance : null;

        // One that never announced itself has no hook to forget it.
        if (instanceCount == 0 && !instance.IsAlive())
            instance = null;

        // One that is being destroyed stays the answer until its hook has run, so that no twin is made in that frame.
        return instance ??= wasLastDestroyed ? null : Create();
    }

    public static void InternalAwake(T component)
    {
        if (++instanceCount > 1)
            CustomDebug.LogWarning($"More than one instance of SingletonComponent became active: {Name}");
        else
            instance = component;
    }

    public static void InternalDestroy(T component)
    {
        if (instanceCount <= 0)
        {
            CustomDebug.LogWarning($"More than one instance of SingletonComponent was destroyed: {Name}");
            return;
        }

        wasLastDestroyed |= --instanceCount == 0;
        if (instanceCount == 0 || component == instance)
            instance = null;
    }

    static T? Create()
    {
        var host = Scene.Create(Name, AutoCreateRoot);
        host.Add(typeof(T));
        CustomDebug.LogWarning($"Create singleton : {Name}");
        var created = host.Get<T>();
        if (created is null)
            CustomDebug.LogError($"Auto created object does not have component {Name}");
        return created;
    }
}
