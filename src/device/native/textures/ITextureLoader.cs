/// <summary>Decodes image files in native code. A handle of zero means failure.</summary>
public interface ITextureLoader
{
    /// <summary>Both callbacks take the texture's id and its new handle, and may run on any thread.</summary>
    void Init(Action<nint, nint> callbackLoad, Action<nint, nint> callbackFail);

    TextureManager.TextureInfo GetInfo(string imagePath);
    nint LoadTexture(string imagePath, bool doMipMaps);

    /// <summary>Returns the handle of a placeholder, which is also the texture's id in the callbacks.</summary>
    nint LoadTextureAsync(string imagePath, bool doMipMaps);

    void ReleaseTexture(nint texturePointer);
    void Deinit();
}
