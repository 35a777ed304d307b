namespace Velmara.Engine;

/// <summary>Shows web pages, and the pages that ship with the game, in the player's browser.</summary>
public static class UrlOpener
{
    /// <summary>Real seconds that a browser has to take the focus before the game counts it as given back.</summary>
    public const float FocusWaitSeconds = 3;

    /// <summary>The longest address handed to the browser, in characters: far below what any system takes as an argument.</summary>
    public const int MaxAddressChars = 8192;

    /// <summary>
    /// Set by a host that has a window: hands an absolute address to the system's browser, without a shell, and says
    /// whether that worked.
    /// </summary>
    public static Func<string, bool>? Launcher { get; set; }

    /// <summary>
    /// Callers wait for the focus to come back from the browser. So when nothing opens, the focus is lost and regained
    /// all the same, on the next two frames; and so it is when a browser opens but leaves the focus with the game, as
    /// one that was open already or a desktop that guards the focus may do.
    /// </summary>
    public static void Open(string? address)
    {
        if (
            WebAddress.ParsePage(address) is { } uri
            && IsHandable(uri.AbsoluteUri)
            && (Launcher?.Invoke(uri.AbsoluteUri) ?? false)
        )
            BlinkFocusUnlessTaken(Clock.RealTime + FocusWaitSeconds);
        else
            Loop.Post(BlinkFocus);
    }

    // A system hands the address to the browser as one argument, and one too long fails there without a word.
    static bool IsHandable(string address)
    {
        if (address.Length <= MaxAddressChars)
            return true;

        Log.Warning(
            $"An address of {address.Length} characters is not opened: none longer than {MaxAddressChars} is handed to the browser."
        );
        return false;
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
