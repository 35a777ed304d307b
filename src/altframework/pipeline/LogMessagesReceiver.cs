namespace Modules.Dravo;

/// <summary>Keeps what the main thread logs while it is attached.</summary>
public sealed class LogMessagesReceiver
{
    readonly List<(Kind Kind, string Message, string StackTrace)> messages = [];

    enum Kind
    {
        Log,
        Warning,
        Error,
        Exception,
    }

    public int ProblemsCount => Problems.Count;

    /// <summary>The errors, then the exceptions, each in the order they came.</summary>
    public List<(string Message, string StackTrace)> Problems =>
        [.. MessagesOf(Kind.Error), .. MessagesOf(Kind.Exception)];

    public void Attach() => Log.Written += Receive;

    public void Detach() => Log.Written -= Receive;

    public void Reset() => messages.Clear();

    IEnumerable<(string, string)> MessagesOf(Kind kind) =>
        messages.Where(entry => entry.Kind == kind).Select(entry => (entry.Message, entry.StackTrace));

    void Receive(LogEntry entry)
    {
        if (!Loop.IsMainThread)
            return;

        messages.Add(
            entry switch
            {
                { Exception: { } error } => (
                    Kind.Exception,
                    $"{error.GetType().Name}: {error.Message}",
                    error.StackTrace ?? ""
                ),
                { Level: LogLevel.Error } => (Kind.Error, entry.Message, Environment.StackTrace),
                { Level: LogLevel.Warning } => (Kind.Warning, entry.Message, ""),
                _ => (Kind.Log, entry.Message, ""),
            }
        );
    }
}
