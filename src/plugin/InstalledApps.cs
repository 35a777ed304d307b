namespace Velmara.Plugin;

/// <summary>No phone app is installed on a desktop.</summary>
sealed class InstalledApps
{
    public bool isApplicationInstalled(string identifier) => false;
}
