using System.Collections;

namespace AbTest;

/// <summary>
/// On a text of a data object that holds numbers: how the text's user reads it. The check of a remote value reads the
/// text the same way, so that a text it lets through is one its user can read, and holds each number it finds to the
/// member's range.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public abstract class NumberTextAttribute : Attribute
{
    /// <summary>What a text that its user can read holds, for the warning on one that it cannot: "a list of ...".</summary>
    public abstract string Form { get; }

    /// <param name="numbers">The numbers in their order, or null for a text that holds no list, which leaves its
    /// user with the list it had.</param>
    /// <returns>False when the text's user cannot read it.</returns>
    public abstract bool TryRead(string? text, out IEnumerable? numbers);
}
