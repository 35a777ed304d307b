/// <summary>One file, given by its address, its full path or its path among the read-only files.</summary>
public sealed class AssetStreaming(string? path) : Modules.General.Assets.Asset
{
    WebCall? read;

    public string FullPath { get; } = path ?? "";

    public string Name => Path.GetFileNameWithoutExtension(FullPath);

    /// <summary>A read that is still running does not count.</summary>
    public override bool IsLoaded => read is { IsDone: true, IsNetworkError: false };

    WebCall? LoadedWWW => IsLoaded ? read : null;

    string Address =>
        FullPath.Contains(PathUtils.WWW_FILE_PREFIX)
            ? FullPath
            : PathUtils.AppendWwwFilePrefix(PathUtils.GetStreamingAssetsFile(FullPath));

    public override void Load()
    {
        var call = BeginRead();
        while (!call.IsDone)
            Thread.Sleep(1);
        EndRead(call);
    }

    public override void LoadAsync(Action? callback)
    {
        if (IsLoaded)
            return;

        var call = BeginRead();
        AsyncOperationExtension.StartRoutine(call, () =>
        {
            EndRead(call);
            callback?.Invoke();
        });
    }

    public override void Unload()
    {
        read?.Dispose();
        read = null;
    }

    /// <summary>The finished read; null when it failed.</summary>
    public WebCall? GetWWW()
    {
        Load();
        return LoadedWWW;
    }

    public void GetWWWAsync(Action<WebCall?> callback)
    {
        if (IsLoaded)
            callback(read);
        else
            LoadAsync(() => callback(LoadedWWW));
    }

    // Callers that overlap share one read.
    WebCall BeginRead() => read ??= WebCall.ReadLocal(Address).Send();

    void EndRead(WebCall call)
    {
        if (call != read || !call.IsNetworkError)
            return;

        CustomDebug.Log($"AssetLink Error WWW :: {call.Error}");
        Unload();
    }
}
