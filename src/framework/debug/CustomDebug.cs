/*
 * Passes messages to the engine's log only while the engine reports a debug run. The public
 * methods pick a level and hand it as a delegate to Write or WriteFormat, where the check sits.
 * Callers still evaluate their arguments when logging is off, so costly text belongs behind
 * Enable.
 */
using EngineLog = Velmara.Engine.Log;

/// <summary>Logging that a release run leaves out.</summary>
public static class CustomDebug
{
    /// <summary>The build symbol that marks debug targets.</summary>
    public const string DEFINE_DEBUG = "DEBUG_TARGET";

    public static bool Enable => EngineLog.IsDebug;

    public static void Log(object? message, EngineObject? context = null) => Write(EngineLog.Info, message, context);

    public static void LogWarning(object? message, EngineObject? context = null) =>
        Write(EngineLog.Warning, message, context);

    public static void LogError(object? message, EngineObject? context = null) =>
        Write(EngineLog.Error, message, context);

    public static void LogFormat(string format, params object?[] args) => WriteFormat(EngineLog.Info, format, args);

    public static void LogWarningFormat(string format, params object?[] args) =>
        WriteFormat(EngineLog.Warning, format, args);

    public static void LogErrorFormat(string format, params object?[] args) =>
        WriteFormat(EngineLog.Error, format, args);

    /// <summary>
    /// A null message becomes an empty text. With a context, "Saved" is logged as "Saved
    /// [context]".
    /// </summary>
    static void Write(Action<string> level, object? message, EngineObject? context)
    {
        if (Enable)
            level(context is null ? $"{message}" : $"{message} [{context}]");
    }

    /// <summary>
    /// Formatting happens after the check, so a format that asks for more arguments than it gets
    /// throws in debug runs only.
    /// </summary>
    static void WriteFormat(Action<string> level, string format, object?[] args)
    {
        if (Enable)
            level(string.Format(format, args));
    }
}
