using static SDL.SDL3;

namespace Velmara.Desktop;

/// <summary>Hands an address to the system, which opens it in the player's browser.</summary>
static class Browser
{
    // What SDL starts on Linux to open an address. Without it SDL reports only that it could not start a process.
    const string LinuxOpener = "xdg-open";

    /// <summary>Why the address could not be handed over, or null once it is.</summary>
    /// <remarks>
    /// SDL does not wait for the opener on Linux, so an opener that finds no browser to start is not heard of here.
    /// </remarks>
    public static string? Open(string address)
    {
        if (SDL_OpenURL(address))
            return null;

        var error = SDL_GetError() is { Length: > 0 } given ? given : "no reason given";
        return OperatingSystem.IsLinux() && !IsOnPath(LinuxOpener)
            ? $"{LinuxOpener}, which hands it to the browser, is not installed ({error})"
            : $"the system would not open it ({error})";
    }

    static bool IsOnPath(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator, StringSplitOptions.RemoveEmptyEntries)
            .Any(folder => File.Exists(Path.Combine(folder, program)));
}
