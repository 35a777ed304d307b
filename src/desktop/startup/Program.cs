/*
 * Turns the command line into LaunchOptions and hands them to Launcher.Play, whose result becomes
 * the process's exit code. A command line that does not parse ends with BadUsage before the game
 * starts.
 */
using System.CommandLine;

namespace Velmara.Desktop;

static class Program
{
    const int BadUsage = 2;

    static int Main(string[] arguments)
    {
        // The launcher begins play's record once the menu is up.
        JitProfile.Start(startsPlayItself: false);
        var dataFolder = new Option<DirectoryInfo>("--data-dir")
        {
            Description = "Where progress, settings and the log are kept",
            HelpName = "DIR",
            DefaultValueFactory = _ => new DirectoryInfo(Folders.PerUser(GameWindow.Title)),
        };
        var verbose = new Option<bool>("--verbose") { Description = "Write debug lines to the log" };
        var capturePanel = new Option<bool>("--capture-panel") { Description = "Add the panel for recording footage" };
        var command = new RootCommand("A sniping game. Hold the left mouse button to aim, and let go to fire.")
        {
            dataFolder,
            verbose,
            capturePanel,
        };
        // Only stored here; it runs inside Invoke, once parsing has succeeded.
        command.SetAction(given =>
            Launcher.Play(
                new LaunchOptions(
                    given.GetRequiredValue(dataFolder).FullName,
                    given.GetValue(verbose),
                    given.GetValue(capturePanel)
                )
            )
        );

        var parsed = command.Parse(arguments);
        // The pattern matches a list with at least one error and takes the first, the only one
        // printed. With none, Invoke runs the action, or answers --help or --version without it.
        if (parsed.Errors is not [var error, ..])
            return parsed.Invoke();

        Console.Error.WriteLine($"{error.Message} Try --help.");
        return BadUsage;
    }
}
