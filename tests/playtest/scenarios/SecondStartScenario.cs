using System.CommandLine;
using System.Diagnostics;

namespace Velmara.Playtest;

/// <summary>
/// Starts the game a second time, as a desktop icon would, beside a run that holds the same data folder. The second
/// start must say why it ends, end with a failure, open no window (no display is named for it), and ask the run
/// once to come forward.
/// </summary>
static class SecondStartScenario
{
    /// <summary>Real time for the request to reach the run; far more than it takes.</summary>
    static readonly TimeSpan Delivery = TimeSpan.FromSeconds(10);

    /// <summary>Real time after it in which a second request would have come.</summary>
    static readonly TimeSpan Afterwards = TimeSpan.FromSeconds(1);

    public static Command Command()
    {
        var command = new Command("second-start", "Start the game beside a run of it, and see it ask that run forward");
        command.SetAction(_ => Run());
        return command;
    }

    static int Run()
    {
        using var sitting = new Sitting(new SittingOptions());
        var requests = 0;
        App.ForwardRequested += () => requests++;
        sitting.Wait(1);
        // The run makes its socket on a worker; a second start before that finds nobody to ask.
        StepWhile(sitting, () => !File.Exists(Path.Combine(sitting.Folder, "forward.sock")), Delivery);

        var (exitCode, said) = Executable.StartBeside(sitting.Folder);
        StepWhile(sitting, () => requests == 0, Delivery);
        StepWhile(sitting, () => true, Afterwards);

        return Report.Finish(
            exitCode != 0 && said.Contains("is already running") && requests == 1 && sitting.Errors == 0,
            new
            {
                exitCode,
                said,
                forwardRequests = requests,
                errors = sitting.Errors,
            }
        );
    }

    static void StepWhile(Sitting sitting, Func<bool> condition, TimeSpan longest)
    {
        var watch = Stopwatch.StartNew();
        while (condition() && watch.Elapsed < longest)
        {
            sitting.Step();
            Thread.Sleep(1);
        }
    }
}
