namespace Modules.General.Assertions;

/// <summary>Its stack trace leaves out methods hidden from the debugger, so it starts at whoever asserted.</summary>
public sealed class AssertionException(string message) : Exception(message)
{
    public override string StackTrace => field ??= this.GetStackTraceWithoutHiddenMethods();
}
