using System.CommandLine;
using System.Text.RegularExpressions;
using Newtonsoft.Json.Linq;
using Velmara.Desktop;
using Velmara.TestSupport;

namespace Velmara.Playtest;

sealed record SittingOptions
{
    public const int LevelsPerGroup = 10;

    public int Seed { get; init; } = 1;
    public bool HasWindow { get; init; }
    public bool IsDebug { get; init; } = true;

    /// <summary>Members of the game's A/B data as JSON text, served the way they would be in service.</summary>
    public string? RemoteValues { get; init; }

    /// <summary>With <see cref="RemoteValues"/>: a consent server that knows nobody and names no terms page.</summary>
    public bool HasConsentServer { get; init; }

    /// <summary>The content of "preferences.json" to start from; without it the game is freshly installed.</summary>
    public string? SavedGame { get; init; }

    /// <summary>Whether the members served take the levels' bullet counts into use.</summary>
    public bool IsAmmoLimited =>
        RemoteValues != null && JObject.Parse($"{{ {RemoteValues} }}")["isUnlimitedAmmo"]?.Value<bool>() == false;

    public SittingOptions WithAmmo(bool isLimited) => isLimited ? WithRemote("""{ "isUnlimitedAmmo": false }""") : this;

    /// <summary>Adds these members, a JSON object, to those already served; a member given again takes the new value.</summary>
    public SittingOptions WithRemote(string? members)
    {
        if (members == null)
            return this;

        var all = JObject.Parse($"{{ {RemoteValues} }}");
        all.Merge(JObject.Parse(members));
        return this with { RemoteValues = all.ToString(Newtonsoft.Json.Formatting.None)[1..^1] };
    }

    public static Option<string> RemoteOption()
    {
        var option = new Option<string>("--remote")
        {
            Description = "Serve these members of the remote configuration, a JSON object, as the A/B server would",
        };
        option.Validators.Add(result =>
        {
            try
            {
                JObject.Parse(result.GetValueOrDefault<string>() ?? "");
            }
            catch (Newtonsoft.Json.JsonReaderException error)
            {
                result.AddError($"--remote takes a JSON object: {error.Message}");
            }
        });
        return option;
    }

    public static Option<int> FromOption() =>
        new("--from") { Description = "Start from a saved game at this level", DefaultValueFactory = _ => 1 };

    /// <param name="level">Counted from 1.</param>
    /// <param name="more">Further stored numbers, as a player who got there would have them.</param>
    public SittingOptions FromLevel(int level, params (string Key, int Value)[] more)
    {
        if (level == 1 && more.Length == 0)
            return this;

        (string Key, int Value)[] stored =
        [
            (PrefsKeys.Levels.CurrentLevelIndex, level - 1),
            (PrefsKeys.SelectedItemsPrefsKeys.CurrentThemeIndex, (level - 1) / LevelsPerGroup),
            .. more,
        ];
        return this with
        {
            SavedGame = $"{{ {string.Join(", ", stored.Select(entry => $"\"{entry.Key}\": {entry.Value}"))} }}",
        };
    }
}

/// <summary>One run of the whole game, on a virtual clock in a scratch data folder.</summary>
sealed class Sitting : IDisposable
{
    const int FramesPerSecond = 60;

    // The A/B service's one warning for each member whose value it refuses, which then keeps the value it had, and for
    // each member it sent that the game does not have, whose value nothing plays (a name the server sends may hold
    // spaces); and the level's for each segment whose served bullets cannot win it, which then plays with its own.
    static readonly Regex Refusal = new(
        @"^(?:\[ABTest\] (?<member>.+?) (?:keeps its value |is no member of )|Bullets of (?<segment>\S+ segment \d+) keep their value )",
        RegexOptions.Singleline
    );

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("velmara-playtest-");
    readonly LoopbackServer? server;
    readonly Runtime runtime;
    readonly List<string> refused = [];
    int errors;

    public Sitting(SittingOptions options)
    {
        if (options.SavedGame != null)
            Write("preferences.json", options.SavedGame);
        if (options.RemoteValues != null)
        {
            server = new LoopbackServer();
            server.On(
                "/v2/android/velmara.json",
                LoopbackReply.Ok($$"""{ "config": { "version": "1", "data": { {{options.RemoteValues}} } } }""")
            );
            var consent = options.HasConsentServer ? $$""", "privacy": { "endpoint": "{{server.Address}}/api" }""" : "";
            Write("settings.json", $$"""{ "abTest": { "endpoint": "{{server.Address}}/v2" }{{consent}} }""");
        }

        Window = options.HasWindow ? new GameWindow((540, 960)) : null;
        Window?.WarmUp();
        Log.Written += Hear;
        runtime = Runtime.Start(
            Launcher.RunOf(new LaunchOptions(folder.FullName, options.IsDebug)) with
            {
                Time = new VirtualClock { Patience = TimeSpan.FromSeconds(5) },
                Seed = options.Seed,
                IsHeadless = Window == null,
                EchoFrom = LogLevel.Error,
            }
        );
    }

    /// <summary>Raised after each frame.</summary>
    public event Action? Stepped;

    public GameWindow? Window { get; }

    /// <summary>The data folder, which the run holds as its own.</summary>
    public string Folder => folder.FullName;

    public IHand Hand { get; set; } = new DirectHand();

    public int Errors => errors;

    /// <summary>The remote members whose values the game refused, by the names it gives them, in that order.</summary>
    public IReadOnlyList<string> Refused
    {
        get
        {
            lock (refused)
                return [.. refused];
        }
    }

    /// <summary>Without drawing it.</summary>
    public Cost LastFrame { get; private set; }

    /// <summary>The content of "preferences.json" as of now.</summary>
    public string SavedGame()
    {
        Preferences.Flush();
        return File.ReadAllText(Path.Combine(folder.FullName, "preferences.json"));
    }

    public void Step()
    {
        LastFrame = Cost.Of(runtime, static run => run.RunFrame());
        Stepped?.Invoke();
    }

    public void Wait(float seconds) => TryWaitUntil(() => false, seconds);

    public bool TryWaitUntil(Func<bool> condition, float seconds)
    {
        for (var frame = 0; frame < seconds * FramesPerSecond; frame++)
        {
            if (condition())
                return true;
            Step();
        }
        return condition();
    }

    public void Click(Vector2 point)
    {
        Hand.Press(point);
        Wait(0.05f);
        Hand.Release(point);
        Step();
    }

    /// <summary>False, and no click, when a player could not press it now.</summary>
    public bool TryClick(Control? control)
    {
        if (!control.IsAlive() || !PointerRouter.CanClick(control))
            return false;

        Click(control.Rect.ScreenCentre);
        return true;
    }

    public void SavePicture(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        Window!.PollEvents();
        Window.SavePng(path);
    }

    public void Dispose()
    {
        runtime.Dispose();
        Log.Written -= Hear;
        Window?.Dispose();
        server?.Dispose();
        folder.Delete(recursive: true);
    }

    void Write(string name, string text) => File.WriteAllText(Path.Combine(folder.FullName, name), text);

    void Hear(LogEntry entry)
    {
        if (entry.Level == LogLevel.Error)
            Interlocked.Increment(ref errors);
        else if (entry.Level == LogLevel.Warning && Refusal.Match(entry.Message) is { Success: true } refusal)
            lock (refused)
                refused.Add(
                    refusal.Groups["member"].Success
                        ? refusal.Groups["member"].Value
                        : $"bullets of {refusal.Groups["segment"].Value}"
                );
    }
}
