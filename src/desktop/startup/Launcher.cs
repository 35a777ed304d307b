using Velmara.Content;
using Velmara.Plugin;

namespace Velmara.Desktop;

/// <summary>Plays the game in a window until that is closed.</summary>
public static class Launcher
{
    const int Failed = 1;

    /// <summary>How soon a minimised game notices a signal to quit.</summary>
    static readonly TimeSpan PausedPollInterval = TimeSpan.FromMilliseconds(250);

    /// <summary>A run of the whole game. A playtest changes the clock and the seed, and may leave the window out.</summary>
    public static RuntimeOptions RunOf(LaunchOptions options) =>
        new(options.DataFolder)
        {
            Identity = new AppIdentity(
                GameWindow.Title,
                "com.vexmoor.velmara",
                typeof(Launcher).Assembly.GetName().Version!.ToString(3)
            ),
            IsDebug = options.IsVerbose,
            EchoFrom = options.IsVerbose ? LogLevel.Info : LogLevel.Error,
            IsHeadless = false,
            LoadHooks = options.HasCapturePanel
                ? [DesktopPlugin.Install, CapturePanel.AttachOnceStarted, .. GameContent.LoadHooks]
                : [DesktopPlugin.Install, .. GameContent.LoadHooks],
        };

    /// <summary>Gives the process's exit code.</summary>
    public static int Play(LaunchOptions options)
    {
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
            CrashReport.Tell(CrashReport.Record((Exception)crash.ExceptionObject));
        try
        {
            if (PlayInWindow(options) is not { } crashMessage)
                return 0;

            CrashReport.Tell(crashMessage);
        }
        catch (Exception refusal) when (refusal is WindowException or DataFolderException)
        {
            Console.Error.WriteLine(refusal.Message);
        }
        return Failed;
    }

    /// <summary>Gives what to tell the player if the game crashed.</summary>
    static string? PlayInWindow(LaunchOptions options)
    {
        // Before any window, so that a second start opens none: it asks the running game to come forward instead.
        using var folderLock = new DataFolderLock(options.DataFolder);
        Sprite.WarmUp();
        using var window = new GameWindow();
        UrlOpener.Launcher = Browser.Open;
        using var runtime = Runtime.Start(RunOf(options) with { HandlesSignals = true }, folderLock);
        App.ForwardRequested += window.ComeForward;
        try
        {
            using var audio = new AudioOutput();
            RunFrames(runtime, window);
            return null;
        }
        catch (Exception crash)
        {
            return CrashReport.Record(crash);
        }
    }

    static void RunFrames(Runtime runtime, GameWindow window)
    {
        var pacer = new FramePacer(window);
        var start = new StartUpFrames(window);
        while (!App.IsQuitting)
        {
            window.PollEvents();
            runtime.RunFrame();
            if (App.IsPaused)
            {
                window.Show();
                window.WaitForEvent(PausedPollInterval);
                continue;
            }

            window.DrawAhead();
            start.AfterFrame();
            if (start.IsPaced)
                pacer.Wait();
        }
    }
}
