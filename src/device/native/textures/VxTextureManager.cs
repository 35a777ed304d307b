/// <summary>The native texture loader. This platform has none, so every load takes the engine's path.</summary>
public static class VxTextureManager
{
    /// <summary>Where a platform with a loader would register it.</summary>
    public static void RuntimeInitialize() { }

    /// <summary>Finds no image: registered by hand, it makes every load give the placeholder.</summary>
    public sealed class VxTextureLoader : ITextureLoader
    {
        static Action<nint, nint>? callbackTextureLoad;
        static Action<nint, nint>? callbackTextureFail;

        static VxTextureLoader() => Runtime.Stopped += ForgetCallbacks;

        public static void OnTextureLoad(nint textureID, nint newTexturePointer) =>
            callbackTextureLoad?.Invoke(textureID, newTexturePointer);

        public static void OnTextureFail(nint textureID, nint newTexturePointer) =>
            callbackTextureFail?.Invoke(textureID, newTexturePointer);

        public void Init(Action<nint, nint> callbackLoad, Action<nint, nint> callbackFail) =>
            (callbackTextureLoad, callbackTextureFail) = (callbackLoad, callbackFail);

        public TextureManager.TextureInfo GetInfo(string imagePath) => default;

        public nint LoadTexture(string imagePath, bool doMipMaps) => 0;

        public nint LoadTextureAsync(string imagePath, bool doMipMaps) => 0;

        public void ReleaseTexture(nint texturePointer) { }

        public void Deinit() => ForgetCallbacks();

        static void ForgetCallbacks() => callbackTextureLoad = callbackTextureFail = null;
    }
}
