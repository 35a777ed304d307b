using System.Collections.Concurrent;

namespace Velmara.TestSupport;

/// <summary>A headless run on a virtual clock in a scratch data folder. Disposing it fails on an error nobody took.</summary>
public sealed class TestEngine : IDisposable
{
    readonly RuntimeOptions options;
    readonly ConcurrentQueue<LogEntry> entries = [];
    readonly ConcurrentQueue<string> errors = [];
    Runtime runtime;

    /// <summary>
    /// For <c>patience</c>: long enough that however busy the machine is, a worker or a local server is done before a
    /// frame stops waiting for it.
    /// </summary>
    public static readonly TimeSpan Patient = TimeSpan.FromSeconds(30);

    /// <param name="settingsJson">The content of "settings.json".</param>
    /// <param name="patience">
    /// The real time that a frame waits for outside work before the virtual clock moves on; a frame's length unless set.
    /// With <see cref="Patient"/>, no virtual time passes while a worker or a request runs.
    /// </param>
    /// <param name="loadHooks">Run at the start and again after each restart.</param>
    public TestEngine(string? settingsJson = null, int seed = 1, TimeSpan? patience = null, params Action[] loadHooks)
    {
        Time = new VirtualClock { Patience = patience };
        // A test that failed in its constructor leaves its run behind.
        Runtime.Current?.Dispose();
        if (settingsJson != null)
            File.WriteAllText(Path.Combine(Folder, "settings.json"), settingsJson);

        options = new RuntimeOptions(Folder)
        {
            Identity = new AppIdentity("Velmara", "com.vexmoor.velmara"),
            Time = Time,
            Seed = seed,
            IsDebug = true,
            EchoFrom = null,
            LoadHooks = loadHooks,
        };
        Log.Written += Record;
        runtime = Runtime.Start(options);
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("velmara-test-").FullName;

    public VirtualClock Time { get; }

    public IReadOnlyList<LogEntry> Entries => [.. entries];

    /// <summary>The logged errors that were not taken yet.</summary>
    public IReadOnlyList<string> Errors => [.. errors];

    /// <summary>For a test that expects errors.</summary>
    public IReadOnlyList<string> TakeErrors()
    {
        var taken = Errors;
        errors.Clear();
        return taken;
    }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            runtime.RunFrame();
    }

    public void Run(float seconds) => Step(FramesIn(seconds));

    /// <summary>Fails when the condition does not hold within so many virtual seconds.</summary>
    public void RunUntil(Func<bool> condition, float seconds = 30)
    {
        for (var left = FramesIn(seconds); !condition(); left--)
        {
            if (left == 0)
                throw new TimeoutException($"Still waiting after {seconds} s. {string.Join('\n', Errors)}");
            Step();
        }
    }

    public void Click(Vector2 point)
    {
        Pointer.Press(point);
        Pointer.Release(point);
        Step(2);
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 10)
    {
        Pointer.Press(from);
        Step();
        for (var i = 1; i <= frames; i++)
        {
            Pointer.Move(Vector2.Lerp(from, to, (float)i / frames));
            Step();
        }
        Pointer.Release(to);
        Step();
    }

    /// <summary>Closes the run as closing the window does, and starts another on the same folder and clock.</summary>
    public void Restart(Action? whileClosed = null)
    {
        runtime.Dispose();
        whileClosed?.Invoke();
        runtime = Runtime.Start(options);
    }

    public void Dispose()
    {
        runtime.Dispose();
        Log.Written -= Record;
        Directory.Delete(Folder, recursive: true);
        if (!errors.IsEmpty)
            throw new InvalidOperationException($"Errors were logged:\n{string.Join('\n', Errors.Take(5))}");
    }

    int FramesIn(float seconds) => (int)Math.Ceiling(seconds / Time.FrameLength.TotalSeconds - 0.01);

    void Record(LogEntry entry)
    {
        entries.Enqueue(entry);
        if (entry.Level == LogLevel.Error)
            errors.Enqueue(entry.Message);
    }
}
