namespace Velmara.Engine;

/// <summary>Shows web pages, and the pages that ship with the game, in the player's browser.</summary>
public static class UrlOpener
{
    /// <summary>
    /// Set by a host that has a window: hands an absolute address to the system's browser, without a shell, and says
    /// whether that worked.
    /// </summary>
    public static Func<string, bool>? Launcher { get; set; }

    /// <summary>
    /// Callers wait for the focus to come back from the browser. So when nothing opens, the focus is lost and regained
    /// all the same, on the next two frames.
    /// </summary>
    public static void Open(string? address)
    {
        if (WebAddress.ParsePage(address) is { } uri && (Launcher?.Invoke(uri.AbsoluteUri) ?? false))
            return;

        Loop.Post(() =>
        {
            App.SetFocus(false);
            Loop.Post(() => App.SetFocus(true));
        });
    }
}
