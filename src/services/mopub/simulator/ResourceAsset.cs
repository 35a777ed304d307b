namespace Modules.Advertising;

/// <summary>A resource that is loaded on first use.</summary>
public class ResourceAsset<T>(string path)
    where T : class
{
    public T Asset =>
        field ??= Catalogue.Load<T>(path) ?? throw new InvalidOperationException($"The resource {path} is missing.");
}
