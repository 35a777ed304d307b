using System.Buffers;
using System.Globalization;
using System.Text;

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
    // A fault that repeats in every frame must not fill the disk. The last megabyte is kept for warnings and
    // errors, so that what goes wrong late in a long run is still heard after a flood of lesser entries.
    const long MaxFileBytes = 8 << 20;
    const long ReservedBytes = 1 << 20;

    // Room for the two lines that say the log stops, beyond what any entry may take.
    const long NoticeBytes = 1 << 10;

    // One entry, in characters; a whole answer or a value from a server is cut here.
    const int MaxEntryChars = 16 << 10;
    const string Hidden = "(hidden)";

    static readonly Lock Gate = new();
    static StreamWriter? file;
    static LogLevel? echoFrom = LogLevel.Warning;
    static string[] concealed = [];
    static bool isNearlyFull;
    static bool isFull;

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

    /// <summary>Keeps a text, such as a credential, out of the log for the rest of the run: it is shown as "(hidden)".</summary>
    public static void Conceal(string? secret)
    {
        if (string.IsNullOrEmpty(secret))
            return;

        lock (Gate)
        {
            if (!concealed.Contains(secret))
                // Longest first, so that a secret that holds another is hidden whole.
                concealed = [.. concealed.Append(secret).OrderByDescending(text => text.Length)];
        }
    }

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
        (concealed, isNearlyFull, isFull) = ([], false, false);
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
            entry = entry with { Message = Cut(Hide(entry.Message)) };
            var line = Escaped(entry.Message);
            if (entry.Level >= echoFrom)
                Console.Error.WriteLine($"{entry.Level}: {line}");
            AppendToFile(entry.Level, line);
        }
        Written?.Invoke(entry);
    }

    static string Hide(string message)
    {
        foreach (var secret in concealed)
            message = message.Replace(secret, Hidden, StringComparison.Ordinal);
        return message;
    }

    static string Cut(string message)
    {
        if (message.Length <= MaxEntryChars)
            return message;

        // Never between the two halves of a character.
        var kept = char.IsHighSurrogate(message[MaxEntryChars - 1]) ? MaxEntryChars - 1 : MaxEntryChars;
        return $"{message[..kept]} … ({message.Length - kept} more characters)";
    }

    /// <summary>
    /// One entry is one line, and it reads as it was written: a text from a server may hold a line break, or turn
    /// the rest of its line round, and must not pass for an entry of its own nor for another text.
    /// </summary>
    static string Escaped(string message)
    {
        StringBuilder? line = null;
        for (var at = 0; at < message.Length; )
        {
            var (escape, length) = EscapeAt(message.AsSpan(at));
            if (escape != null)
                (line ??= new StringBuilder(message.Length + 16).Append(message, 0, at)).Append(escape);
            else
                line?.Append(message, at, length);
            at += length;
        }
        return line?.ToString() ?? message;
    }

    /// <returns>How the character that begins <paramref name="text"/> is written, or null when as it is; and its
    /// length in UTF-16 units.</returns>
    static (string? Escape, int Length) EscapeAt(ReadOnlySpan<char> text)
    {
        // Half of a surrogate pair is no character, and the file's encoding would put a replacement in its place.
        if (Rune.DecodeFromUtf16(text, out var character, out var length) != OperationStatus.Done)
            return (Escape(text[0]), 1);
        return (IsEscaped(character) ? Escape(character.Value) : null, length);
    }

    // A code point of the first plane takes four hex digits, one beyond it eight, so that neither reads into the next.
    static string Escape(int code) =>
        code switch
        {
            '\n' => "\\n",
            '\r' => "\\r",
            '\t' => "\\t",
            <= char.MaxValue => $"\\u{code:x4}",
            _ => $"\\U{code:x8}",
        };

    // Control characters, the separators that some viewers break lines at, and the format characters: these show
    // nothing themselves but can hide text or turn the order in which the rest of the line reads, such as the
    // zero-width space (U+200B), the right-to-left override (U+202E), the isolates (U+2066 to U+2069) and, beyond the
    // first plane, the tags (U+E0001, U+E0020 to U+E007F) that spell a text no one sees.
    static bool IsEscaped(Rune character) =>
        Rune.GetUnicodeCategory(character)
            is UnicodeCategory.Control
                or UnicodeCategory.LineSeparator
                or UnicodeCategory.ParagraphSeparator
                or UnicodeCategory.Format;

    static void AppendToFile(LogLevel level, string message)
    {
        if (file is null || isFull)
            return;

        try
        {
            var line = $"{Clock.Now:yyyy-MM-dd HH:mm:ss.fff} {level}: {message}";
            var end = file.BaseStream.Position + Encoding.UTF8.GetByteCount(line) + file.NewLine.Length;
            // Once nearly full, a short entry that would still fit is left out too, as the notice says.
            if (level == LogLevel.Info && (isNearlyFull || end > MaxFileBytes - ReservedBytes - NoticeBytes))
                Stop(ref isNearlyFull, "The log is nearly full: from here on it keeps only warnings and errors.");
            else if (end > MaxFileBytes - NoticeBytes)
                Stop(ref isFull, "The log is full: nothing more is written in this run.");
            else
                file.WriteLine(line);
        }
        catch (IOException)
        {
            // The disk is full, and the log is the place where one would say so.
            Close();
        }
    }

    static void Stop(ref bool isStopped, string notice)
    {
        if (isStopped)
            return;

        isStopped = true;
        file!.WriteLine($"{Clock.Now:yyyy-MM-dd HH:mm:ss.fff} {LogLevel.Warning}: {notice}");
    }
}
