/// <summary>The player at this device. Friends, and the reason of a failed sign-in, are not offered by the service.</summary>
public sealed class VxLocalUserGPGS : VxUserProfileGPGS, ILocalPlayer
{
    public const string METHOD_IS_AUTHENTICATED = "VxLocalUserGPGSIsAuthenticated";
    public const string METHOD_IS_UNDERAGE = "VxLocalUserGPGSIsUnderage";
    public const string METHOD_AUTHENTICATE = "VxLocalUserGPGSAuthenticate";
    public const string METHOD_GET_CURRENT_PLAYER_JSON = "VxLocalUserGPGSGetCurrentPlayerJSON";
    public const string METHOD_LOAD_FRIENDS = "VxLocalUserGPGSLoadFriends";
    public const string METHOD_FRIENDS = "VxLocalUserGPGSFriends";

    static VxLocalUserGPGS? instance;

    /// <summary>
    /// After a stop, the next read of Instance builds a new user whose id and userName are null
    /// until a sign-in fills them.
    /// </summary>
    static VxLocalUserGPGS() => Runtime.Stopped += () => instance = null;

    public static VxLocalUserGPGS Instance => instance ??= new();

    /// <summary>
    /// Asked of the native side on each read, unlike id and userName, which change only when a
    /// profile is copied in.
    /// </summary>
    public bool authenticated => Native.Call<bool>(METHOD_IS_AUTHENTICATED);
    public bool underage => Native.Call<bool>(METHOD_IS_UNDERAGE);
    public IPlayerProfile[] friends => throw new NotImplementedException();

    static NativeClass Native => NativeBridge.FindClass("com.vexmoor.VxSocialGPGS.VxLocalUserGPGS");

    /// <summary>The profile is filled before the callback runs.</summary>
    public void Authenticate(Action<bool>? callback)
    {
        // With AtOnce, Answered and the caller's callback both run inside the native call, on its
        // thread and not on the main loop.
        Native.Call(METHOD_AUTHENTICATE, VxAndroidJavaCallback.ProxyCallback(Answered, VxAndroidCallback.AtOnce));

        void Answered(bool isSignedIn)
        {
            // A refused sign-in skips the fetch, so the values of an earlier profile stay in
            // place.
            if (isSignedIn)
                FetchProfile();

            callback?.Invoke(isSignedIn);
        }
    }

    public void Authenticate(Action<bool, string>? callback) => throw new NotImplementedException();

    public void LoadFriends(Action<bool>? callback) => throw new NotImplementedException();

    void FetchProfile()
    {
        var json = Native.Call<string?>(METHOD_GET_CURRENT_PLAYER_JSON);
        // When parsing yields no profile the pattern does not match: the old id and userName stay,
        // and Answered still passes true on.
        if (NativeAnswers.Parse(json, typeof(VxNativeUserProfile)) is VxNativeUserProfile profile)
            CopyFields(profile);
    }
}
