/// <summary>
/// Loads image files, through a native loader when one is registered. A load never fails: a missing or unreadable
/// image gives a placeholder. The caller owns the texture.
/// </summary>
public static class TextureManager
{
    const int PlaceholderSize = 4;

    // The textures whose content is still on its way, by handle. Also the lock of this class.
    static readonly Dictionary<nint, Texture> loadingTextures = [];
    static ITextureLoader? externalLoader;
    static bool isExistExternalLoader;
    static bool initialized;

    // Counts down from zero, so that it cannot meet an address handed out by a native loader.
    static nint lastEngineHandle;

    static TextureManager() =>
        Runtime.Stopped += () =>
        {
            loadingTextures.Clear();
            (externalLoader, isExistExternalLoader, initialized) = (null, false, false);
        };

    static ITextureLoader? LoaderInUse => isExistExternalLoader ? externalLoader : null;

    public static void RegisterLoader(ITextureLoader? newLoader)
    {
        if (newLoader is null)
            return;

        LoaderInUse?.Deinit();
        externalLoader = newLoader;
        initialized = false;
    }

    /// <param name="imagePath">A path or a "file://" address.</param>
    public static Texture LoadTexture(string imagePath, bool doMipMaps)
    {
        Initialize();
        var texture = LoaderInUse is { } loader
            ? LoadNatively(loader.GetInfo(imagePath), doMipMaps, () => loader.LoadTexture(imagePath, doMipMaps))
            : LoadTextureInternal(imagePath, doMipMaps);
        return texture ?? Placeholder(doMipMaps);
    }

    /// <summary>Returns a placeholder at once, which is filled when the image has loaded.</summary>
    public static Texture LoadTextureAsync(string imagePath, bool doMipMaps, int preloadWidth, int preloadHeight)
    {
        Initialize();
        if (LoaderInUse is not { } loader)
            return LoadTextureInternalAsync(imagePath, doMipMaps, preloadWidth, preloadHeight);

        var info = loader.GetInfo(imagePath);
        // The loader may finish on its own thread before the texture is listed.
        lock (loadingTextures)
        {
            if (LoadNatively(info, doMipMaps, () => loader.LoadTextureAsync(imagePath, doMipMaps)) is not { } texture)
                return Placeholder(doMipMaps);

            loadingTextures[texture.NativeHandle] = texture;
            return texture;
        }
    }

    /// <summary>Drops a pending load and releases the native image. The texture itself is not destroyed.</summary>
    public static void UnloadTexture(Texture? texture)
    {
        if (!texture.IsAlive() || texture.NativeHandle == 0)
            return;

        lock (loadingTextures)
        {
            loadingTextures.Remove(texture.NativeHandle);
            if (texture.NativeHandle > 0)
                LoaderInUse?.ReleaseTexture(texture.NativeHandle);
        }
    }

    public static void OnTextureLoad(nint textureID, nint newTexturePointer)
    {
        lock (loadingTextures)
        {
            if (newTexturePointer != 0 && loadingTextures.Remove(textureID, out var texture) && texture.IsAlive())
                texture.NativeHandle = newTexturePointer;
        }
    }

    public static void OnTextureFail(nint textureID, nint newTexturePointer) => StopWaitingFor(textureID);

    /// <summary>The direct read for development: it logs what went wrong and gives null.</summary>
    public static Texture? LoadTextureEditor(string imagePath, bool doMipMaps)
    {
        if (!File.Exists(imagePath))
        {
            CustomDebug.LogError($"File <{imagePath}> does not exist");
            CustomDebug.LogError("Image bytes is null");
            return null;
        }

        var texture = Placeholder(doMipMaps);
        if (texture.Load(File.ReadAllBytes(imagePath)))
            return texture;

        CustomDebug.LogError("Can't load image");
        return null;
    }

    static void Initialize()
    {
        if (initialized)
            return;

        isExistExternalLoader |= externalLoader is not null;
        LoaderInUse?.Init(OnTextureLoad, OnTextureFail);
        initialized = true;
    }

    static Texture? LoadNatively(TextureInfo info, bool doMipMaps, Func<nint> load) =>
        info.exist && load() is not 0 and var handle
            ? new Texture(info.width, info.height) { HasMipmaps = doMipMaps, NativeHandle = handle }
            : null;

    static Texture LoadTextureInternal(string imagePath, bool doMipMaps)
    {
        var texture = Placeholder(doMipMaps);
        using var file = new AssetStreaming(imagePath);
        if (file.GetWWW() is { } read)
            texture.Load(read.Bytes);
        return texture;
    }

    static Texture LoadTextureInternalAsync(string imagePath, bool doMipMaps, int width, int height)
    {
        var texture = Placeholder(doMipMaps, width, height);
        var handle = texture.NativeHandle = --lastEngineHandle;
        lock (loadingTextures)
            loadingTextures[handle] = texture;

        var file = new AssetStreaming(imagePath);
        file.GetWWWAsync(read =>
        {
            if (StopWaitingFor(handle) && read is not null && texture.IsAlive())
                texture.Load(read.Bytes);
            file.Unload();
        });
        return texture;
    }

    static bool StopWaitingFor(nint handle)
    {
        lock (loadingTextures)
            return loadingTextures.Remove(handle);
    }

    /// <summary>Opaque black.</summary>
    static Texture Placeholder(bool doMipMaps, int width = PlaceholderSize, int height = PlaceholderSize)
    {
        var texture = new Texture(width, height) { HasMipmaps = doMipMaps };
        for (var alpha = 3; alpha < texture.Pixels.Length; alpha += 4)
            texture.Pixels[alpha] = byte.MaxValue;
        return texture;
    }

    /// <summary>What a native loader knows about an image file before loading it.</summary>
    public readonly record struct TextureInfo(bool exist, int width, int height);
}
