namespace Velmara.Engine;

/// <summary>Shows web pages, and the pages that ship with the game, in the player's browser.</summary>
public static class UrlOpener
{
    /// <summary>Real seconds that a browser has to take the focus before the game counts it as given back.</summary>
    public const float FocusWaitSeconds = 3;

    /// <summary>The longest address handed to the browser, in characters: far below what any system takes as an argument.</summary>
    public const int MaxAddressChars = 8192;

    /// <summary>
    /// Set by a host that has a window: hands an absolute address to the system's browser, without a shell, and gives
    /// why it could not, or null once it has.
    /// </summary>
    public static Func<string, string?>? Launcher { get; set; }

    /// <summary>
    /// Callers wait for the focus to come back from the browser. So when nothing opens, the focus is lost and regained
    /// all the same, on the next two frames; and so it is when a browser opens but leaves the focus with the game, as
    /// one that was open already or a desktop that guards the focus may do. Each time that an address does not open,
    /// one warning names it and says why, whoever asked.
    /// </summary>
    public static void Open(string? address)
    {
        if (Launch(address) is { } reason)
        {
            NotOpened(address, reason);
            Loop.Post(BlinkFocus);
        }
        else
            BlinkFocusUnlessTaken(Clock.RealTime + FocusWaitSeconds);
    }

    /// <summary>Why an address that <see cref="WebAddress.ParsePage"/> refuses is not opened.</summary>
    public const string NoPage = "only a web page, or a page that ships with the game, is opened";

    /// <summary>
    /// The one warning for an address that is not opened, naming it and why: given by <see cref="Open"/>, and by a
    /// caller that refuses an address itself so as to tell the player its own way.
    /// </summary>
    public static void NotOpened(string? address, string reason) =>
        Log.Warning($"The link \"{WebAddress.Redacted(address)}\" was not opened: {reason}.");

    /// <summary>Hands the address to the browser, and gives why it could not, or null once it has.</summary>
    static string? Launch(string? address)
    {
        if (WebAddress.ParsePage(address) is not { } page)
            return NoPage;

        // A system hands the address to the browser as one argument, and one too long fails there without a word.
        var absolute = page.AbsoluteUri;
        if (absolute.Length > MaxAddressChars)
            return $"it is {absolute.Length} characters long, and none longer than {MaxAddressChars} is handed to the browser";

        if (Launcher is not { } launch)
            return "the game runs without a window here, and so without a browser";
        return launch(absolute);
    }

    static void BlinkFocusUnlessTaken(float deadline) =>
        Loop.Post(() =>
        {
            if (!App.HasFocus)
                return;

            if (Clock.RealTime < deadline)
                BlinkFocusUnlessTaken(deadline);
            else
                BlinkFocus();
        });

    static void BlinkFocus()
    {
        App.SetFocus(false);
        Loop.Post(() => App.SetFocus(true));
    }
}
