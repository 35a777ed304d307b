using System.Globalization;
using System.Runtime.InteropServices;

namespace Velmara.Engine;

/// <summary>One run of the engine, from opening the data folder to the last save. A process has one at a time.</summary>
public sealed class Runtime : IDisposable
{
    readonly DataFolderLock? ownLock;
    readonly ForwardSocket forwardSocket;
    readonly SynchronizationContext? formerContext = SynchronizationContext.Current;
    readonly List<PosixSignalRegistration> signals = [];

    Runtime(RuntimeOptions options, DataFolderLock? folderLock)
    {
        ownLock = folderLock == null ? new DataFolderLock(options.DataFolder) : null;
        Current = this;
        CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
        Loop.Reset();
        Loop.Context.Install();
        Clock.Reset(options.Time);
        Chance.Seed(options.Seed ?? Random.Shared.Next());
        Folders.Open(options.DataFolder);
        Log.Open(options);
        forwardSocket = ForwardSocket.Open(options.DataFolder);
        App.Open(options);
        SettingsFile.Open();
        Preferences.Open();
        if (options.HandlesSignals)
            signals.AddRange(QuitOn(PosixSignal.SIGTERM), QuitOn(PosixSignal.SIGINT));
    }

    /// <summary>Raised after each run, when its scene is gone. Static state subscribes once and clears itself here.</summary>
    public static event Action? Stopped;

    public static Runtime? Current { get; private set; }

    /// <summary>The calling thread becomes the main thread.</summary>
    /// <param name="folderLock">
    /// The data folder's lock, for a host that must know the folder is its own before it opens a window. It stays the
    /// host's to let go of, after the run. Null: the run takes the lock, and lets go of it at its end.
    /// </param>
    /// <exception cref="DataFolderException">The data folder is in use or cannot be made.</exception>
    public static Runtime Start(RuntimeOptions options, DataFolderLock? folderLock = null)
    {
        if (Current != null)
            throw new InvalidOperationException("The engine is running already.");

        var runtime = new Runtime(options, folderLock);
        foreach (var hook in options.LoadHooks)
            Log.Guard(hook);
        return runtime;
    }

    /// <summary>Computes one frame; drawing it is the host's business. A paused application only lets time pass.</summary>
    public void RunFrame()
    {
        Loop.Context.Install();
        // Also while paused: a minimised game is the one most in need of coming forward.
        if (forwardSocket.TakeRequest())
            App.RequestForward();
        if (Clock.Provider is VirtualClock clock)
            AdvanceByOneFrame(clock);
        if (!App.IsPaused)
            Loop.RunFrame();
        Preferences.SaveWhenDue();
    }

    /// <summary>Sends focus lost and pause, destroys the scene and saves.</summary>
    public void Dispose()
    {
        if (Current != this)
            return;

        App.Close();
        Scene.DestroyAll();
        foreach (var handler in Delegate.EnumerateInvocationList(Stopped))
            Log.Guard(handler);
        Preferences.Close();
        Loop.Reset();
        // While the folder is still held, so that the socket of a later run is never the one removed; and while the
        // log is open, for what the socket has to say.
        forwardSocket.Dispose();
        Log.Close();
        signals.ForEach(signal => signal.Dispose());
        ownLock?.Dispose();
        SynchronizationContext.SetSynchronizationContext(formerContext);
        Current = null;
    }

    static void AdvanceByOneFrame(VirtualClock clock)
    {
        var patience = clock.Patience ?? clock.FrameLength;
        for (var waited = 0; waited < patience.TotalMilliseconds && Loop.HasOutsideWork; waited++)
            Thread.Sleep(1);
        clock.Advance(clock.FrameLength);
    }

    static PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
        {
            // A second signal finds the loop stuck, and is left to end the process.
            context.Cancel = !App.IsQuitting;
            App.Quit();
            Preferences.Flush();
        });
}
