/// <summary>
/// A reference to a resource or a read-only file that is loaded on first use. Content makes one with
/// <see cref="To"/>. A link that leads nowhere answers null.
/// </summary>
public class AssetLink : Modules.General.Assets.Asset
{
    public const string RESOURCE_FOLDER = "Resources/";
    public const string STREAMING_ASSETS_FOLDER = "StreamingAssets/";

    public string assetGUID = "";

    [Authored]
    string? fullPath;
    string? name;
    string? resourcePath;
    string? streamingAssetPath;
    AssetResource? resource;
    AssetStreaming? file;

    public AssetLink() { }

    /// <param name="path">A project path: it needs one of the two folders, and a resource needs an extension.</param>
    public AssetLink(string path) => fullPath = path;

    /// <summary>Only an editor can find an object's path: in the running game this link stays empty.</summary>
    public AssetLink(EngineObject asset) => SetAsset(asset);

    public string FullPath => fullPath.IsNullOrEmpty() ? fullPath = GUIDMapper.GUIDToAssetPath(assetGUID) : fullPath;

    public bool IsAssetExists => FullPath.Length > 0;

    public string Name => name ??= PathUtils.RemovePathExtension(FullPath).Split('/')[^1];

    public string ResourcePath => resourcePath ??= PathUtils.RemovePathExtension(PathBelow(RESOURCE_FOLDER));

    public string StreamingAssetPath =>
        streamingAssetPath ??= PathBelow(STREAMING_ASSETS_FOLDER) is { Length: > 0 } path
            ? PathUtils.GetStreamingAssetsFile(path)
            : "";

    public string CachedWWWStreamingAssetPath =>
        IsStreamingAsset ? PathUtils.AppendWwwJarPrefix(PathUtils.AppendWwwFilePrefix(StreamingAssetPath)) : "";

    public bool IsResource => ResourcePath.Length > 0;

    public bool IsStreamingAsset => StreamingAssetPath.Length > 0;

    public override bool IsLoaded => resource is { IsLoaded: true } || file is { IsLoaded: true };

    AssetResource? Resource => resource ??= IsResource ? new AssetResource(ResourcePath) : null;

    // A path that names both folders is a resource.
    AssetStreaming? File =>
        file ??= !IsResource && IsStreamingAsset ? new AssetStreaming(CachedWWWStreamingAssetPath) : null;

    Modules.General.Assets.Asset? Target => (Modules.General.Assets.Asset?)Resource ?? File;

    /// <summary>A link to what the catalogue holds at that path.</summary>
    public static AssetLink To(string cataloguePath) =>
        new(GUIDMapper.AssetPathOf(cataloguePath)) { assetGUID = GUIDMapper.GuidOf(cataloguePath) };

    /// <inheritdoc cref="AssetLink(EngineObject)"/>
    public virtual void SetAsset(EngineObject? asset) { }

    public override void Load() => Target?.Load();

    public override void LoadAsync(Action? callback) => Target?.LoadAsync(callback);

    public override void Unload()
    {
        resource?.Unload();
        if (file is { IsLoaded: true })
            file.Unload();
    }

    /// <summary>A template comes back as its root object.</summary>
    public EngineObject? GetAsset() => Resource is { } linked ? linked.GetAsset() : LoadOtherKind<EngineObject>();

    /// <summary>The asset as a <typeparamref name="T"/>, or that component of a template's root.</summary>
    public T? GetAsset<T>()
        where T : class => GetAsset() is { } asset ? asset as T ?? (asset as SceneObject)?.Get<T>() : null;

    public void GetAssetAsync(Action<EngineObject?> callback)
    {
        if (Resource is { } linked)
            linked.GetAssetAsync(callback);
        else
            LoadOtherKind(callback);
    }

    public EngineObject? GetInstance() => Resource is { } linked ? linked.GetInstance() : LoadOtherKind<EngineObject>();

    public void GetInstanceAsync(Action<EngineObject?> callback)
    {
        if (Resource is { } linked)
            linked.GetInstanceAsync(callback);
        else
            LoadOtherKind(callback);
    }

    public WebCall? GetWWW() => File is { } linked ? linked.GetWWW() : LoadOtherKind<WebCall>();

    public void GetWWWAsync(Action<WebCall?> callback)
    {
        if (File is { } linked)
            linked.GetWWWAsync(callback);
        else
            LoadOtherKind(callback);
    }

    // Asking a resource for a file, or a file for an asset, answers null but still loads the link.
    T? LoadOtherKind<T>()
        where T : class
    {
        Load();
        return null;
    }

    void LoadOtherKind<T>(Action<T?> callback)
        where T : class
    {
        if (Target is { IsLoaded: false } target)
            target.LoadAsync(() => callback(null));
        else
            callback(null);
    }

    string PathBelow(string folder) => FullPath.Split(folder, 2) is [_, var below] ? below : "";
}
