using System.CommandLine;
using System.Text.Json;
using Velmara.TestSupport;

namespace Velmara.Playtest;

/// <summary>
/// A server on the loopback interface that answers every path badly, for a game started by hand against it. It
/// writes a "settings.json" that points every server of the game at it, then serves until its time is up.
/// </summary>
static class HostileServerScenario
{
    const long LongBodyBytes = 600L << 20;
    const int TrickledBodyBytes = 100_000;

    // A game that asked more often than this would be a fault of its own; the rest are not served.
    const int MostRequests = 1000;

    static readonly TimeSpan TrickleInterval = TimeSpan.FromSeconds(1);

    public static Command Command()
    {
        var mode = new Option<string>("--mode")
        {
            Description = "silent: takes each request and never answers; trickle: a byte a second; long: 600 MB",
            Required = true,
        };
        mode.AcceptOnlyFromAmong("silent", "trickle", "long");
        var dataDir = new Option<DirectoryInfo>("--data-dir")
        {
            Description = "The game's data folder, where settings.json is written",
            Required = true,
        };
        var seconds = new Option<int>("--seconds")
        {
            Description = "Real time to serve before stopping",
            DefaultValueFactory = _ => 120,
        };
        var command = new Command(
            "hostile-server",
            "Serve every endpoint of settings.json badly, for a game run by hand"
        )
        {
            mode,
            dataDir,
            seconds,
        };
        command.SetAction(given =>
            Serve(given.GetValue(mode)!, given.GetValue(dataDir)!, TimeSpan.FromSeconds(given.GetValue(seconds)))
        );
        return command;
    }

    static int Serve(string mode, DirectoryInfo dataDir, TimeSpan time)
    {
        using var server = new LoopbackServer();
        var served = 0;
        server.Fallback = request =>
        {
            Console.WriteLine($"{request.Method} {request.Path}");
            if (Interlocked.Increment(ref served) > MostRequests)
                return new LoopbackReply(503);

            return mode switch
            {
                "silent" => LoopbackReply.Silence,
                "trickle" => LoopbackReply.Trickle(TrickleInterval, new string(' ', TrickledBodyBytes) + "{}"),
                _ => LoopbackReply.Long(LongBodyBytes),
            };
        };
        dataDir.Create();
        File.WriteAllText(Path.Combine(dataDir.FullName, "settings.json"), Settings(server.Address));
        Console.WriteLine(JsonSerializer.Serialize(new { address = server.Address, mode }));

        Thread.Sleep(time);
        return Report.Finish(true, new { requests = server.Requests.Count, paths = Paths(server) });
    }

    static string[] Paths(LoopbackServer server) => [.. server.Requests.Select(request => request.Path).Distinct()];

    static string Settings(string address) =>
        JsonSerializer.Serialize(
            new
            {
                abTest = new { endpoint = $"{address}/v2" },
                privacy = new
                {
                    endpoint = $"{address}/api",
                    appId = "com.vexmoor.velmara",
                    secret = "hush",
                    termsOfUse = $"{address}/terms",
                },
                attribution = new { impressionEndpoint = $"{address}/seen", clickEndpoint = $"{address}/click" },
                crossPromo = new
                {
                    endpoint = $"{address}/promo",
                    appId = "app",
                    secret = "hush",
                },
            }
        );
}
