using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;

namespace Velmara.Playtest;

/// <summary>
/// Every remote member that has a range, first all at their least values and then all at their greatest, served as
/// remote configuration with limited ammunition: the whole campaign must still be won with each, at once and at a
/// person's pace.
/// </summary>
static class ExtremesScenario
{
    /// <summary>A person who looks this long before each shot still wins every level at either end.</summary>
    const float LookSeconds = 3;

    public static Command Command()
    {
        var member = new Option<string>("--member") { Description = "Set only this member, to find which one fails" };
        var command = new Command("extremes", "Win the whole campaign with every range at its ends") { member };
        command.SetAction(given => Play(given.GetValue(member)));
        return command;
    }

    static int Play(string? only)
    {
        // The game is one per process, so each campaign is played in a process of its own, all at the same time.
        var campaigns = (
            from greatest in new[] { false, true }
            from pace in new[] { Pace.InstantName, Pace.HumanName }
            select Start(greatest, pace, RemoteExtremes.Members(greatest, only))
        ).ToList();
        var results = campaigns.Select(campaign => campaign.Finish()).ToList();
        var failed = results.Where(result => !result.HasPassed).Select(result => result.Name).ToList();
        // A campaign fails on a value the game refused, and this names it: that end of its range was not played.
        var refused = results
            .SelectMany(result =>
                result.Figures?.TryGetProperty("refused", out var names) == true ? names.EnumerateArray() : []
            )
            .Select(name => name.GetString()!)
            .Distinct()
            .ToList();
        return Report.Finish(
            failed.Count == 0,
            new
            {
                members = RemoteExtremes.Names,
                onlyAtGreatest = RemoteExtremes.OnlyAtGreatest,
                failed,
                refused,
                campaigns = results.Select(result => new { name = result.Name, figures = result.Figures }),
            }
        );
    }

    static CampaignProcess Start(bool greatest, string pace, string members)
    {
        var name = $"{(greatest ? "greatest" : "least")} values, {pace} pace";
        Console.WriteLine($"{name}: {members}");
        string[] paced = pace == Pace.HumanName ? ["--pace", pace, "--look", $"{LookSeconds}"] : [];
        return new CampaignProcess(
            name,
            [
                typeof(ExtremesScenario).Assembly.Location,
                "campaign",
                "--limited-ammo",
                "--remote",
                $"{{{members}}}",
                .. paced,
            ]
        );
    }

    /// <summary>One campaign played by another process, whose lines are passed on with its name before them.</summary>
    sealed class CampaignProcess
    {
        static readonly Lock Output = new();

        readonly Process process;
        string? lastLine;

        public CampaignProcess(string name, string[] arguments)
        {
            Name = name;
            var start = new ProcessStartInfo("dotnet", arguments)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            };
            process = Process.Start(start)!;
            process.OutputDataReceived += (_, line) => PassOn(line.Data, isOutput: true);
            process.ErrorDataReceived += (_, line) => PassOn(line.Data, isOutput: false);
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
        }

        public string Name { get; }

        public (string Name, bool HasPassed, JsonElement? Figures) Finish()
        {
            process.WaitForExit();
            var figures = TryParse(lastLine);
            var result = (Name, process.ExitCode == 0 && figures != null, figures);
            process.Dispose();
            return result;
        }

        void PassOn(string? line, bool isOutput)
        {
            if (line == null)
                return;
            lock (Output)
            {
                if (isOutput)
                    lastLine = line;
                Console.WriteLine($"[{Name}] {line}");
            }
        }

        static JsonElement? TryParse(string? line)
        {
            try
            {
                return line == null ? null : JsonDocument.Parse(line).RootElement.Clone();
            }
            catch (JsonException)
            {
                return null;
            }
        }
    }
}
