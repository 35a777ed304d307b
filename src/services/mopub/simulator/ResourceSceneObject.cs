namespace Modules.Advertising;

/// <summary>A template's one copy in the scene: made on first use, and again after it was destroyed.</summary>
public sealed class ResourceSceneObject<T>(string path) : ResourceAsset<T>(path)
    where T : Component
{
    T? instance;

    public T Value => instance.IsAlive() ? instance : instance = Template.Instantiate(Asset);
}
