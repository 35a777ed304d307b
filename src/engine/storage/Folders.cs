namespace Velmara.Engine;

/// <summary>Where files live. None of these depends on the working directory.</summary>
public static class Folders
{
    public static string Persistent { get; private set; } = "";

    public static string Cache => Path.Combine(Persistent, "cache");

    /// <summary>Files that ship beside the executable.</summary>
    public static string ReadOnly => Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>The platform's per-user data folder for an application.</summary>
    public static string PerUser(string appName) =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            appName
        );

    internal static void Open(string dataFolder) => Persistent = Path.GetFullPath(dataFolder);
}
