using System.Collections;
using System.ComponentModel.DataAnnotations;
using System.Globalization;
using System.Reflection;

namespace AbTest.ApiClient.V2;

/// <summary>
/// Whether a value from the server may take the place of what a data object holds: every number in it finite and
/// within the <see cref="RangeAttribute"/> of its member (for a list, of each item), every enum one of its names. A
/// text of numbers is read by its member's own <see cref="NumberTextAttribute"/>, and its numbers are judged as the
/// items of a list. A member's other validation attributes judge its value whole, before anything in it.
/// </summary>
internal static class RemoteValueCheck
{
    // Deep enough for the nested records of the data objects; a value deeper than this is not looked into.
    const int MaxDepth = 6;

    /// <summary>Why the value may not be used, or null when it may.</summary>
    /// <param name="owner">The data object, holding the value by now.</param>
    public static string? Refusal(MemberInfo member, object owner, object? value) =>
        Refusal(member, owner, null, value, MaxDepth);

    /// <param name="owner">What holds the value as its member, or null for an item of a list or a map.</param>
    /// <param name="outer">The range of the member that holds this one: a range on a vector or a record holds every
    /// number in it that has no range of its own.</param>
    static string? Refusal(MemberInfo? member, object? owner, RangeAttribute? outer, object? value, int depth)
    {
        if (value is null || depth == 0)
            return null;
        if (member != null && owner != null && Judgement(member, owner, value) is { } judged)
            return judged;

        var range = member?.GetCustomAttribute<RangeAttribute>() ?? outer;
        return value switch
        {
            string text => TextRefusal(member, range, text, depth),
            IDictionary map => First(
                map.Values.Cast<object?>().Select(item => Refusal(member, null, outer, item, depth - 1))
            ),
            // An item is judged by its value alone, so a long list of a few values takes a few judgements.
            IEnumerable items => First(
                items.Cast<object?>().Distinct().Select(item => Refusal(member, null, outer, item, depth - 1))
            ),
            float number when !float.IsFinite(number) => "not a finite number",
            double number when !double.IsFinite(number) => "not a finite number",
            Enum choice when !IsNamed(choice) => "none of its names",
            IConvertible when range != null && !IsWithin(range, value) => string.Create(
                CultureInfo.InvariantCulture,
                $"outside {range.Minimum} to {range.Maximum}"
            ),
            _ when value.GetType() is { IsPrimitive: false, IsEnum: false } type && type != typeof(decimal) => First(
                DataMembers
                    .Of(type)
                    .Select(inner => Refusal(inner, value, range, DataMembers.ValueOf(inner, value), depth - 1))
            ),
            _ => null,
        };
    }

    /// <summary>What the member's validation attributes other than its range say of the value as a whole.</summary>
    static string? Judgement(MemberInfo member, object owner, object value) =>
        First(
            member
                .GetCustomAttributes<ValidationAttribute>()
                .Where(attribute => attribute is not RangeAttribute)
                .Select(attribute =>
                    attribute
                        .GetValidationResult(value, new ValidationContext(owner) { MemberName = member.Name })
                        ?.ErrorMessage
                )
        );

    /// <summary>
    /// The text is read as its user reads it (the member's <see cref="NumberTextAttribute"/>), and each number it holds
    /// is judged as a number of a list would be.
    /// </summary>
    static string? TextRefusal(MemberInfo? member, RangeAttribute? range, string text, int depth)
    {
        if (member?.GetCustomAttribute<NumberTextAttribute>() is not { } reading)
            return range is null ? null : "a text of numbers with no reading";
        if (!reading.TryRead(text, out var numbers))
            return $"not {reading.Form}";

        // The JSON null holds no list, which leaves its user with its own.
        return numbers is null ? null : Refusal(null, null, range, numbers, depth);
    }

    /// <summary>One of the enum's values, or for flags a combination of them.</summary>
    static bool IsNamed(Enum choice)
    {
        var type = choice.GetType();
        if (!type.IsDefined(typeof(FlagsAttribute), inherit: false))
            return Enum.IsDefined(type, choice);

        var named = Enum.GetValues(type).Cast<Enum>().Aggregate(0UL, (all, value) => all | Bits(value));
        return (Bits(choice) & ~named) == 0;

        static ulong Bits(Enum value) => unchecked((ulong)Convert.ToInt64(value, CultureInfo.InvariantCulture));
    }

    // A range of whole numbers cannot take a float beyond them: that is outside it too.
    static bool IsWithin(RangeAttribute range, object value)
    {
        try
        {
            return range.IsValid(value);
        }
        catch (OverflowException)
        {
            return false;
        }
    }

    static string? First(IEnumerable<string?> refusals) => refusals.FirstOrDefault(refusal => refusal != null);
}
