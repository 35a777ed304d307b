namespace Velmara.Engine;

/// <summary>What the application is, and whether it is in front of the player.</summary>
public static class App
{
    static volatile bool isQuitting;

    /// <summary>Raised after the components' hooks; so are the next two.</summary>
    public static event Action<bool>? FocusChanged;

    public static event Action<bool>? PauseChanged;

    /// <summary>The run is ending; the scene is still whole.</summary>
    public static event Action? Closing;

    /// <summary>
    /// Another start of the game, with the same data folder, asks for this one to be put in front of the player. Raised
    /// on the main thread before a frame, also while paused, which frames are not.
    /// </summary>
    public static event Action? ForwardRequested;

    public static AppIdentity Identity { get; private set; } = new();

    /// <summary>Always false: a run is a run on a device.</summary>
    public static bool IsEditor => false;

    /// <summary>No window shows this run.</summary>
    public static bool IsHeadless { get; private set; } = true;

    public static bool HasFocus { get; private set; } = true;

    /// <summary>Minimised: no frames run.</summary>
    public static bool IsPaused { get; private set; }

    public static bool IsQuitting => isQuitting;

    /// <summary>Asks whoever runs the frames to end the run after this one. Any thread may call it.</summary>
    public static void Quit() => isQuitting = true;

    /// <summary>For the host, or a script that stands in for it.</summary>
    public static void SetFocus(bool hasFocus)
    {
        if (HasFocus == hasFocus)
            return;

        HasFocus = hasFocus;
        Scene.Broadcast(component => component.WhenFocusChanged(hasFocus));
        Log.Guard(() => FocusChanged?.Invoke(hasFocus));
        if (!hasFocus)
            Preferences.Flush();
    }

    /// <summary>For the host, or a script that stands in for it.</summary>
    public static void SetPaused(bool isPaused)
    {
        if (IsPaused == isPaused)
            return;

        IsPaused = isPaused;
        Scene.Broadcast(component => component.WhenPauseChanged(isPaused));
        Log.Guard(() => PauseChanged?.Invoke(isPaused));
        if (isPaused)
            Preferences.Flush();
    }

    internal static void RequestForward() => Log.Guard(() => ForwardRequested?.Invoke());

    internal static void Open(RuntimeOptions options)
    {
        (Identity, IsHeadless) = (options.Identity, options.IsHeadless);
        (HasFocus, IsPaused, isQuitting) = (true, false, false);
    }

    internal static void Close()
    {
        isQuitting = true;
        SetFocus(false);
        SetPaused(true);
        Log.Guard(() => Closing?.Invoke());
        (FocusChanged, PauseChanged, Closing, ForwardRequested) = (null, null, null, null);
    }
}

public sealed record AppIdentity(string Name = "App", string Identifier = "com.example.app", string Version = "1.0.0");
