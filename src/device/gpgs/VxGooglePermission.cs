/// <summary>
/// Cast to int for the native side, so the numbers must stay.
/// </summary>
public enum VxGooglePermission
{
    Profile = 0,
    DriveAppFolder = 1,
    GamesLite = 2,
}
