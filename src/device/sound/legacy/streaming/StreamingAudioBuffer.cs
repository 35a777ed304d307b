namespace Modules.Obsolete.Sound;

/// <summary>Loads clips from the files beside the game, keeps them by name, and drops unused ones when it grows too large.</summary>
public sealed class StreamingAudioBuffer : Component
{
    const string STREAMING_ASSETS_FOLDER = "StreamingAssets";
    const float MB_MULTIPLIER = 9.7e-7f;

    readonly Dictionary<string, BufferItem> cachedClips = [];
    readonly Dictionary<string, List<Action<SoundClip?>?>> loadingClips = [];
    readonly string streamingAssetsPath = PathUtils.GetDataRoot().AppendWwwFilePrefix();
    float currentBufferSize;

    /// <summary>Setting it runs one pass, after which it is false again.</summary>
    public bool IsBufferUnloadingAssets
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (value)
                UnloadAssetsFromBuffer();
        }
    }

    /// <param name="isStreaming">A wish only: the engine decodes every clip whole.</param>
    /// <param name="onFinish">Receives null when the file is missing or is no sound.</param>
    public void LoadClip(string clipName, string clipPath, bool isStreaming, Action<SoundClip?>? onFinish)
    {
        if (cachedClips.TryGetValue(clipName, out var item))
        {
            item.UpdateLastLoadTime();
            cachedClips[clipName] = item;
            onFinish?.Invoke(item.Clip);
        }
        else if (loadingClips.TryGetValue(clipName, out var waiting))
            waiting.Add(onFinish);
        else
        {
            loadingClips[clipName] = [onFinish];
            WebCall.ReadLocal(AddressOf(clipPath)).Send(request => Decode(clipName, request));
        }
    }

    /// <summary>Forgets the clip at once, and destroys it so many seconds later.</summary>
    public void UnloadClip(string audioClipNameToUnload, float time)
    {
        if (!cachedClips.Remove(audioClipNameToUnload, out var item))
            return;

        currentBufferSize -= item.MemorySize;
        Scene.DestroyLater(item.Clip, time);
    }

    public void UnloadAssets() => IsBufferUnloadingAssets = true;

    public void IncreaseBufferSize(float newAudioClipSize)
    {
        currentBufferSize += newAudioClipSize;
        if (currentBufferSize > VxSoundsSettings.Instance.MaxBufferSize)
            UnloadAssets();
    }

    string AddressOf(string clipPath) => streamingAssetsPath + clipPath.Split(STREAMING_ASSETS_FOLDER, 2)[^1];

    // On a worker, because a piece of music takes many frames to decode.
    void Decode(string clipName, WebCall request)
    {
        var work = Loop.BeginOutsideWork();
        Task.Run(() =>
        {
            using (work)
            using (request)
            {
                SoundClip? clip = null;
                if (!request.IsNetworkError)
                    Log.Guard(() => clip = SoundClip.Decode(clipName, request.Bytes));

                var size = request.Bytes.Length * MB_MULTIPLIER;
                Loop.Post(() => Deliver(clipName, clip, size));
            }
        });
    }

    void Deliver(string clipName, SoundClip? clip, float size)
    {
        if (IsDestroyed || !loadingClips.Remove(clipName, out var waiting))
            return;

        if (clip != null)
            cachedClips[clipName] = new BufferItem(clip, size);
        foreach (var onFinish in waiting)
            Log.Guard(() => onFinish?.Invoke(clip));
        if (clip != null)
            IncreaseBufferSize(size);
    }

    void UnloadAssetsFromBuffer()
    {
        var settings = VxSoundsSettings.Instance;
        var used = SoundsManager.GetUsedAudioClipNames();
        var (freed, count) = (0f, 0);
        foreach (
            var (name, item) in cachedClips
                .Where(entry => !used.Contains(entry.Key))
                .OrderBy(entry => entry.Value.LastLoadTime)
                .ToList()
        )
        {
            UnloadClip(name, count++ * settings.DelayToUnloadClip);
            freed += item.MemorySize;
            if (freed > settings.ClipsSizeToUnload)
                break;
        }

        IsBufferUnloadingAssets = false;
    }

    /// <param name="MemorySize">In megabytes, estimated from the file's size.</param>
    record struct BufferItem(SoundClip Clip, float MemorySize)
    {
        /// <summary>A clip that was asked for only once counts as the newest.</summary>
        public float LastLoadTime { get; private set; } = float.MaxValue;

        public void UpdateLastLoadTime() => LastLoadTime = Clock.RealTime;
    }
}
