using System.Diagnostics;

namespace Modules.Dravo.Assertions;

/// <summary>Checks for debug builds; elsewhere the calls and their arguments are left out. A given message replaces the default one.</summary>
public static class Assert
{
    const string DebugBuild = "DEBUG";

    [Conditional(DebugBuild), DebuggerHidden]
    public static void IsTrue(bool condition, string? message = null) => Expect(condition, "true", "false", message);

    [Conditional(DebugBuild), DebuggerHidden]
    public static void IsNull(object? obj, string? message = null) => Expect(obj is null, "null", obj, message);

    [Conditional(DebugBuild), DebuggerHidden]
    public static void IsNotNull(object? obj, string? message = null) =>
        Expect(obj is not null, "not null", "null", message);

    [Conditional(DebugBuild), DebuggerHidden]
    public static void AreEquals(int actual, int expected, string? message = null) =>
        Expect(actual == expected, expected, actual, message);

    [Conditional(DebugBuild), DebuggerHidden]
    public static void Throw(string? message) =>
        throw new AssertionException(message ?? "Assertion exception was thrown explicitly.");

    // Not through Throw: that call would be dropped from a release build of this assembly, whoever the caller is.
    [DebuggerHidden]
    static void Expect(bool holds, object expected, object? actual, string? message)
    {
        if (!holds)
            throw new AssertionException(
                message ?? $"Assertion exception.\nExpected: '{expected}'\nBut was: '{actual}'"
            );
    }
}
