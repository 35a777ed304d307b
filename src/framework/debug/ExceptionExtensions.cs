using System.Diagnostics;

namespace Modules.General.Assertions;

public static class ExceptionExtensions
{
    /// <summary>One line for each frame whose method is not hidden from the debugger.</summary>
    public static string GetStackTraceWithoutHiddenMethods(this Exception exception) =>
        string.Concat(
            new StackTrace(exception, fNeedFileInfo: true)
                .GetFrames()
                .Where(frame => frame.GetMethod()?.IsDefined(typeof(DebuggerHiddenAttribute), inherit: true) != true)
                .Select(frame => $"{new StackTrace(frame).ToString().TrimEnd()}\n")
        );
}
