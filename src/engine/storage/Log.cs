namespace Velmara.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception);

/// <summary>The run's log, kept in the data folder. Any thread may write to it.</summary>
public static class Log
{
    // A fault that repeats in every frame must not fill the disk.
    const long MaxFileBytes = 8 << 20;

    static readonly Lock Gate = new();
    static StreamWriter? file;
    static LogLevel? echoFrom = LogLevel.Warning;

    /// <summary>Raised inside the call that logs, on its thread.</summary>
    public static event Action<LogEntry>? Written;

    /// <summary>Whether this run counts as a debug build.</summary>
    public static bool IsDebug { get; set; }

    public static string FilePath { get; private set; } = "";

    /// <summary>Written only when <see cref="IsDebug"/>.</summary>
    public static void Debug(string message)
    {
        if (IsDebug)
            Info(message);
    }

    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message, null));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message, null));

    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message, null));

    public static void Exception(Exception error, string? context = null) =>
        Write(new LogEntry(LogLevel.Error, context == null ? error.ToString() : $"{context}: {error}", error));

    /// <summary>Runs a callback whose failure must not stop its caller.</summary>
    public static void Guard(Action? action)
    {
        try
        {
            action?.Invoke();
        }
        catch (Exception error)
        {
            Exception(error);
        }
    }

    internal static void Open(RuntimeOptions options)
    {
        (IsDebug, echoFrom) = (options.IsDebug, options.EchoFrom);
        FilePath = Path.Combine(Folders.Persistent, options.Identity.Name.ToLowerInvariant() + ".log");
        try
        {
            if (File.Exists(FilePath))
                File.Move(FilePath, FilePath + ".old", overwrite: true);
            var unbuffered = new FileStream(FilePath, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);
            file = new StreamWriter(unbuffered) { AutoFlush = true };
        }
        catch (Exception error) when (AtomicFile.IsDiskError(error))
        {
            Error($"The log cannot be written: {error.Message}");
        }
    }

    internal static void Close()
    {
        lock (Gate)
        {
            file?.BaseStream.Dispose();
            file = null;
        }
    }

    static void Write(LogEntry entry)
    {
        lock (Gate)
        {
            if (entry.Level >= echoFrom)
                Console.Error.WriteLine($"{entry.Level}: {entry.Message}");
            AppendToFile(entry);
        }
        Written?.Invoke(entry);
    }

    static void AppendToFile(LogEntry entry)
    {
        try
        {
            if (file is { BaseStream.Position: < MaxFileBytes })
                file.WriteLine($"{Clock.Now:yyyy-MM-dd HH:mm:ss.fff} {entry.Level}: {entry.Message}");
        }
        catch (IOException)
        {
            // The disk is full, and the log is the place where one would say so.
            Close();
        }
    }
}
