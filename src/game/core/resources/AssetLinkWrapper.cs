/// <summary>An entry of a designers' registry: a link to an asset that is loaded when first asked for.</summary>
public sealed class AssetLinkWrapper
{
    public AssetLink link = new();
    public bool shouldUsePool = true;
    public int preInstantiateCount = 1;

    public AssetLinkWrapper() { }

    public AssetLinkWrapper(EngineObject asset, bool usePool = true, int preInstantiateCount = 1)
    {
        link = new AssetLink(asset);
        shouldUsePool = usePool;
        this.preInstantiateCount = preInstantiateCount;
    }

    /// <summary>An entry for what the catalogue holds at that path.</summary>
    public static AssetLinkWrapper To(string cataloguePath) => new() { link = AssetLink.To(cataloguePath) };

    /// <inheritdoc cref="AssetLink.GetAsset{T}"/>
    public T? Load<T>()
        where T : EngineObject => link.GetAsset<T>();
}
