/// <summary>A resource of the catalogue, kept from its first load until it is unloaded.</summary>
public sealed class AssetResource(string resourcePath) : Modules.General.Assets.Asset
{
    /// <summary>
    /// Null before the first load and after Unload.
    /// </summary>
    EngineObject? loadedAsset;

    public override bool IsLoaded => loadedAsset.IsAlive();

    public override void Load()
    {
        if (!IsLoaded)
            loadedAsset = Catalogue.Load<EngineObject>(resourcePath);
    }

    public override void LoadAsync(Action? callback)
    {
        // The callback is not called in this case, so callers such as GetAssetAsync test IsLoaded
        // themselves.
        if (IsLoaded)
            return;

        var loading = Catalogue.LoadAsync<EngineObject>(resourcePath);
        AsyncOperationExtension.StartRoutine(loading, () =>
        {
            // Runs only after the task has completed, so GetResult does not block. If the load
            // failed, it throws here and the callback is skipped.
            loadedAsset = loading.GetAwaiter().GetResult();
            callback?.Invoke();
        });
    }

    public override void Unload()
    {
        // Tests for null rather than IsLoaded, so an asset that is no longer alive is still handed
        // back to the catalogue.
        if (loadedAsset is not null)
            Catalogue.Unload(loadedAsset);
        loadedAsset = null;
    }

    public EngineObject? GetAsset()
    {
        Load();
        return loadedAsset;
    }

    public void GetAssetAsync(Action<EngineObject?> callback)
    {
        // Calls back at once when loaded; otherwise the lambda reads the field after the load has
        // filled it.
        if (IsLoaded)
            callback(loadedAsset);
        else
            LoadAsync(() => callback(loadedAsset));
    }

    public EngineObject? GetInstance() => CopyOf(GetAsset());

    public void GetInstanceAsync(Action<EngineObject?> callback) => GetAssetAsync(asset => callback(CopyOf(asset)));

    /// <summary>
    /// A failed load gives null here instead of reaching Duplicate.
    /// </summary>
    static EngineObject? CopyOf(EngineObject? asset) => asset is null ? null : Template.Duplicate(asset);
}
