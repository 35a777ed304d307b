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

    const string PromotionsPath = "/promo/promotions/v2/grouped";
    const string GoodCreativePath = "/creative/good.jpg";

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
        var creatives = new Option<bool>("--creatives")
        {
            Description =
                "The promotion API answers well, with one creative served as the mode says and then a sound one",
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
            creatives,
            seconds,
        };
        command.SetAction(given =>
            Serve(
                given.GetValue(mode)!,
                given.GetValue(dataDir)!,
                given.GetValue(creatives),
                TimeSpan.FromSeconds(given.GetValue(seconds))
            )
        );
        return command;
    }

    static int Serve(string mode, DirectoryInfo dataDir, bool hasCreatives, TimeSpan time)
    {
        using var server = new LoopbackServer();
        var (promotions, picture) = (LoopbackReply.Ok(Promotions(server.Address)), Picture());
        var served = 0;
        var clock = System.Diagnostics.Stopwatch.StartNew();
        server.Fallback = request =>
        {
            Console.WriteLine($"{clock.Elapsed.TotalSeconds:F1} s: {request.Method} {request.Path}");
            if (Interlocked.Increment(ref served) > MostRequests)
                return new LoopbackReply(503);

            return (hasCreatives, request.Path, mode) switch
            {
                (true, PromotionsPath, _) => promotions,
                (true, GoodCreativePath, _) => picture,
                (_, _, "silent") => LoopbackReply.Silence,
                (_, _, "trickle") => LoopbackReply.Trickle(TrickleInterval, new string(' ', TrickledBodyBytes) + "{}"),
                _ => LoopbackReply.Long(LongBodyBytes),
            };
        };
        dataDir.Create();
        File.WriteAllText(Path.Combine(dataDir.FullName, "settings.json"), Settings(server.Address));
        Console.WriteLine(JsonSerializer.Serialize(new { address = server.Address, mode }));

        Thread.Sleep(time);
        return Report.Finish(true, new { requests = server.Requests.Count, paths = Paths(server) });
    }

    static LoopbackReply Picture() => new(200, new Texture(64, 128).EncodeJpeg());

    /// <summary>Two interstitials: the first one's picture is the hostile one, and it comes first in the queue.</summary>
    static string Promotions(string address) =>
        JsonSerializer.Serialize(
            new Dictionary<string, object>
            {
                ["xPromo_Inter"] = new[]
                {
                    Promotion("First", 1, $"{address}/creative/hostile.jpg"),
                    Promotion("Second", 2, address + GoodCreativePath),
                },
            }
        );

    static object Promotion(string name, int priority, string picture) =>
        new
        {
            AppName = name,
            StoreId = $"com.other/{name}",
            AppDeepLink = "other://",
            CampaignName = "hostile",
            Priority = priority,
            Arts = new[] { new { ContentType = "IMAGE", PortraitUrl = picture } },
        };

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
