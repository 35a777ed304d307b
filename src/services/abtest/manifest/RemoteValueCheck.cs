using System.Collections;
using System.Collections.Concurrent;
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

    // Objects in one value, at any depth. The game's own lists and maps hold at most sixty, and each costs a later
    // start some hundred bytes held, and more to build and judge, against two or three bytes of JSON: a megabyte of
    // them would cost every start after it far more than the text does.
    const int MostRecords = 1_000;

    /// <summary>Why the value may not be used, or null when it may.</summary>
    /// <param name="owner">The data object, holding the value by now.</param>
    public static string? Refusal(MemberInfo member, object owner, object? value) =>
        Refusal(member, owner, null, value, MaxDepth, new Records());

    /// <param name="owner">What holds the value as its member, or null for an item of a list or a map.</param>
    /// <param name="outer">The range of the member that holds this one: a range on a vector or a record holds every
    /// number in it that has no range of its own.</param>
    /// <param name="records">The objects judged so far in the member's value.</param>
    static string? Refusal(
        MemberInfo? member,
        object? owner,
        RangeAttribute? outer,
        object? value,
        int depth,
        Records records
    )
    {
        if (value is null || depth == 0)
            return null;
        if (member != null && owner != null && Judgement(member, owner, value) is { } judged)
            return judged;

        var range = (member == null ? null : Rules.Of(member).Range) ?? outer;
        return value switch
        {
            string text => TextRefusal(member, range, text, depth),
            // A key is an enum's name or a text, and has no range.
            IDictionary map => First(
                map.Keys.Cast<object?>()
                    .Select(key => Refusal(null, null, null, key, depth - 1, records))
                    .Concat(
                        map.Values.Cast<object?>()
                            .Select(item => Refusal(member, null, outer, item, depth - 1, records))
                    )
            ),
            // An item is judged by its value alone, so a long list of a few values takes a few judgements.
            IEnumerable items => First(
                DistinctItems(items).Select(item => Refusal(member, null, outer, item, depth - 1, records))
            ),
            float number when !float.IsFinite(number) => "not a finite number",
            double number when !double.IsFinite(number) => "not a finite number",
            Enum choice when !IsNamed(choice) => "none of its names",
            IConvertible when range != null && !IsWithin(range, value) => string.Create(
                CultureInfo.InvariantCulture,
                $"outside {range.Minimum} to {range.Maximum}"
            ),
            _ when value.GetType() is { IsValueType: false } && ++records.Count > MostRecords =>
                $"more than {MostRecords} objects",
            _ when value.GetType() is { IsPrimitive: false, IsEnum: false } type && type != typeof(decimal) => First(
                DataMembers
                    .Of(type)
                    .Select(inner =>
                        Refusal(inner, value, range, DataMembers.ValueOf(inner, value), depth - 1, records)
                    )
            ),
            _ => null,
        };
    }

    /// <summary>What the member's validation attributes other than its range say of the value as a whole.</summary>
    static string? Judgement(MemberInfo member, object owner, object value) =>
        First(
            Rules
                .Of(member)
                .Judgements.Select(attribute =>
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
        if (member == null || Rules.Of(member).Reading is not { } reading)
            return range is null ? null : "a text of numbers with no reading";
        if (!reading.TryRead(text, out var numbers))
            return $"not {reading.Form}";

        // The JSON null holds no list, which leaves its user with its own.
        return numbers is null ? null : Refusal(null, null, range, numbers, depth, new Records());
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

    sealed class Records
    {
        public int Count;
    }

    static readonly ConcurrentDictionary<Type, Func<IEnumerable, IEnumerable<object?>>> Distinct = new();

    /// <summary>Each value of the list once; of a list of numbers, without making an object of every item first.</summary>
    static IEnumerable<object?> DistinctItems(IEnumerable items) =>
        Distinct.GetOrAdd(items.GetType(), DistinctOf)(items);

    static Func<IEnumerable, IEnumerable<object?>> DistinctOf(Type list)
    {
        var item = list.GetInterfaces()
            .FirstOrDefault(face => face.IsGenericType && face.GetGenericTypeDefinition() == typeof(IEnumerable<>))
            ?.GetGenericArguments()[0];
        if (item is not { IsValueType: true })
            return items => items.Cast<object?>().Distinct();

        return typeof(RemoteValueCheck)
            .GetMethod(nameof(DistinctValues), BindingFlags.NonPublic | BindingFlags.Static)!
            .MakeGenericMethod(item)
            .CreateDelegate<Func<IEnumerable, IEnumerable<object?>>>();
    }

    static IEnumerable<object?> DistinctValues<T>(IEnumerable items)
        where T : struct => ((IEnumerable<T>)items).Distinct().Select(item => (object?)item);

    /// <summary>What a member is held to, read once: attributes are made anew each time they are asked for.</summary>
    sealed record Rules(
        RangeAttribute? Range,
        NumberTextAttribute? Reading,
        IReadOnlyList<ValidationAttribute> Judgements
    )
    {
        static readonly ConcurrentDictionary<MemberInfo, Rules> Known = new();

        public static Rules Of(MemberInfo member) =>
            Known.GetOrAdd(member, member =>
                new(
                    member.GetCustomAttribute<RangeAttribute>(),
                    member.GetCustomAttribute<NumberTextAttribute>(),
                    [
                        .. member
                            .GetCustomAttributes<ValidationAttribute>()
                            .Where(attribute => attribute is not RangeAttribute),
                    ]
                )
            );
    }
}
