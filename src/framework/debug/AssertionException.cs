using System.Diagnostics;

namespace Modules.General.Assertions;

/// <summary>Its stack trace leaves out methods hidden from the debugger, so it starts at whoever asserted.</summary>
public sealed class AssertionException(string message) : Exception(message)
{
    public override string StackTrace =>
        field ??= string.Concat(
            new StackTrace(this, fNeedFileInfo: true)
                .GetFrames()
                .Where(frame => frame.GetMethod()?.IsDefined(typeof(DebuggerHiddenAttribute), inherit: true) != true)
                .Select(frame => $"{new StackTrace(frame).ToString().TrimEnd()}\n")
        );
}
