using InternalSingleton;

/// <summary>A component of which one is expected. An override of either hook must call the base.</summary>
public abstract class SingletonComponent<T> : Component, ISingletonComponent
    where T : SingletonComponent<T>
{
    /// <summary>
    /// Creates the instance when there never was one. Once the last was destroyed this answers null, so code that runs
    /// while the application closes should ask <see cref="InstanceIfExist"/>.
    /// </summary>
    public static T Instance => SceneSingleton<T>.GetSingleton(autoCreate: true)!;

    public static T? InstanceIfExist => SceneSingleton<T>.GetSingleton(autoCreate: false);

    public static bool HasFoundInstance => InstanceIfExist is not null;

    /// <summary>False keeps a derived class out of the registry.</summary>
    public virtual bool IsSingletonObject => true;

    protected override void WhenCreated()
    {
        if (IsSingletonObject)
            SceneSingleton<T>.InternalAwake((T)this);
    }

    protected override void WhenDestroyed()
    {
        if (IsSingletonObject)
            SceneSingleton<T>.InternalDestroy((T)this);
    }
}
