/// <summary>
/// Tells two Android targets apart, with fixed numeric values.
/// </summary>
public enum VxAndroidPlatforms
{
    Android = 0,
    Amazon = 1,
}
