using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Velmara.Playtest;

/// <summary>The game as a process of its own, in real time.</summary>
static partial class Executable
{
    /// <summary>SIGTERM, on Linux and macOS alike.</summary>
    const int Terminate = 15;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>
    /// From starting the process until its log says that the game takes clicks, the second time. Where the game can be
    /// asked to quit (not on Windows), the first start is quit as the player would, so that what it leaves for the next
    /// is written.
    /// </summary>
    public static TimeSpan TimeStart(string savedGame)
    {
        var folder = Directory.CreateTempSubdirectory("velmara-start-");
        try
        {
            Start(folder, savedGame, quits: true);
            return Start(folder, savedGame, quits: false);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    static TimeSpan Start(DirectoryInfo folder, string savedGame, bool quits)
    {
        var log = Path.Combine(folder.FullName, "velmara.log");
        File.Delete(log);
        File.WriteAllText(Path.Combine(folder.FullName, "preferences.json"), savedGame);

        var watch = Stopwatch.StartNew();
        using var game = Process.Start(
            "dotnet",
            [typeof(Desktop.Launcher).Assembly.Location, "--data-dir", folder.FullName]
        );
        try
        {
            while (!File.Exists(log) || !ReadShared(log).Contains(GameManager.ReadyLine))
            {
                if (game.HasExited || watch.Elapsed > Patience)
                    throw new StallException("The game did not start.");
                Thread.Sleep(10);
            }
            return watch.Elapsed;
        }
        finally
        {
            if (!quits || game.HasExited || !Quit(game))
                game.Kill();
            game.WaitForExit();
        }
    }

    /// <summary>
    /// Starts the game with a data folder that another run holds, with no display named, and gives its exit code and
    /// what it wrote to standard error.
    /// </summary>
    public static (int ExitCode, string Said) StartBeside(string dataFolder)
    {
        var start = new ProcessStartInfo(
            "dotnet",
            [typeof(Desktop.Launcher).Assembly.Location, "--data-dir", dataFolder]
        )
        {
            RedirectStandardError = true,
        };
        start.Environment.Remove("DISPLAY");
        start.Environment.Remove("WAYLAND_DISPLAY");
        using var game = Process.Start(start)!;
        var said = game.StandardError.ReadToEndAsync();
        if (!game.WaitForExit(Patience))
        {
            game.Kill();
            throw new StallException("The second start did not end.");
        }
        return (game.ExitCode, said.Result.Trim());
    }

    /// <summary>Asks the game to quit, as closing its window would, and waits until it has.</summary>
    static bool Quit(Process game) =>
        !OperatingSystem.IsWindows() && Signal(game.Id, Terminate) == 0 && game.WaitForExit(Patience);

    [LibraryImport("libc", EntryPoint = "kill")]
    private static partial int Signal(int process, int signal);

    static string ReadShared(string path)
    {
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
