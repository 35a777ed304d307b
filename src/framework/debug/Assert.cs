/*
 * Compares values and, on a mismatch, throws through Throw with the caller's message or a text
 * from Mismatch. DebuggerHidden keeps these methods out of the trace that AssertionException
 * shows, so a new check needs it as well.
 */
using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;

namespace Modules.General.Assertions;

/// <summary>Checks that throw <see cref="AssertionException"/>. A given message replaces the default one.</summary>
public static class Assert
{
    /// <summary>
    /// DoesNotReturnIf tells the compiler that the condition holds after the call, so a null test
    /// passed here also counts for the code below it.
    /// </summary>
    [DebuggerHidden]
    public static void IsTrue([DoesNotReturnIf(false)] bool condition, string? message = null)
    {
        if (!condition)
            Throw(message ?? Mismatch("true", "false"));
    }

    /// <summary>Looks at the reference only: a destroyed engine object is not null.</summary>
    [DebuggerHidden]
    public static void IsNull(object? value, string? message = null)
    {
        if (value is not null)
            Throw(message ?? Mismatch("null", value));
    }

    [DebuggerHidden]
    public static void IsNotNull([NotNull] object? value, string? message = null)
    {
        if (value is null)
            Throw(message ?? Mismatch("not null", "null"));
    }

    /// <summary>
    /// AreEquals(3, 5) reports 3 as expected and 5 as the actual value, so the order of the
    /// arguments matters to the reader.
    /// </summary>
    [DebuggerHidden]
    public static void AreEquals(int expected, int actual, string? message = null)
    {
        if (expected != actual)
            Throw(message ?? Mismatch(expected, actual));
    }

    [DebuggerHidden]
    [DoesNotReturn]
    public static void Throw(string? message = null) =>
        throw new AssertionException(message ?? "Assertion exception was thrown explicitly.");

    static string Mismatch(object expected, object actual) =>
        $"Assertion exception.\nExpected: '{expected}'\nBut was: '{actual}'";
}
