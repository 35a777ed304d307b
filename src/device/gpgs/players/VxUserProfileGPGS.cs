/// <summary>
/// Keeps a player's id and display name from a native profile and answers the other interface
/// members with fixed values. CopyFields can run again on the same object, which is how
/// VxLocalUserGPGS refreshes itself after a sign-in.
/// </summary>
public class VxUserProfileGPGS : IPlayerProfile
{
    public VxUserProfileGPGS() { }

    public VxUserProfileGPGS(VxNativeUserProfile profile) => CopyFields(profile);

    public string? id { get; private set; }
    public string? userName { get; private set; }
    public Texture? image => null;
    public bool isFriend => false;
    public PlayerPresence state => PlayerPresence.Online;

    public void CopyFields(VxNativeUserProfile profile) => (id, userName) = (profile.id, profile.displayName);
}
