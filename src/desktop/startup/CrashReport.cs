using SDL;
using static SDL.SDL3;

namespace Velmara.Desktop;

/// <summary>What happens to an exception that nothing else caught.</summary>
static class CrashReport
{
    /// <summary>Logs it and saves the player's progress. Gives what to tell them.</summary>
    public static string Record(Exception crash)
    {
        Log.Exception(crash, "Crashed");
        Preferences.Flush();
        var details = Log.FilePath == "" ? crash.Message : $"The details are in {Log.FilePath}";
        return $"{GameWindow.Title} ran into a fault and had to close. {details}";
    }

    /// <summary>Also in a dialog, since a game started from an icon has no terminal.</summary>
    public static unsafe void Tell(string message)
    {
        Console.Error.WriteLine(message);
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, message, window: null);
    }
}
