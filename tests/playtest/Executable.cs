using System.Diagnostics;

namespace Velmara.Playtest;

/// <summary>The game as a process of its own, in real time.</summary>
static class Executable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>From starting the process until its log says that the loader has gone.</summary>
    public static TimeSpan TimeStart(string savedGame)
    {
        var folder = Directory.CreateTempSubdirectory("velmara-start-");
        var log = Path.Combine(folder.FullName, "velmara.log");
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
            game.Kill();
            game.WaitForExit();
            folder.Delete(recursive: true);
        }
    }

    static string ReadShared(string path)
    {
        using var reader = new StreamReader(new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd();
    }
}
