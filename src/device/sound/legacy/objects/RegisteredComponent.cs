namespace Modules.Obsolete.Sound;

/// <summary>A component that can be found without searching the scene, active or not, until it is destroyed.</summary>
public abstract class RegisteredComponent : Component
{
    static readonly Dictionary<Type, List<RegisteredComponent>> Registry = [];

    static RegisteredComponent() => Runtime.Stopped += Registry.Clear;

    /// <summary>The class under which it is listed.</summary>
    protected virtual Type RegistryType => GetType();

    /// <summary>In the order they were created.</summary>
    public static IEnumerable<T> AllOf<T>()
        where T : RegisteredComponent => ListOf(typeof(T)).Cast<T>();

    protected override void WhenCreated() => ListOf(RegistryType).Add(this);

    protected override void WhenDestroyed() => ListOf(RegistryType).Remove(this);

    static List<RegisteredComponent> ListOf(Type type) => Registry.GetValueOrDefault(type) ?? (Registry[type] = []);
}
