using System.Collections;
using System.ComponentModel.DataAnnotations;
using System.Globalization;
using System.Reflection;
using AbTest;
using Newtonsoft.Json.Linq;

namespace Velmara.Playtest;

/// <summary>
/// Every remote member that has a range, with each number in it at the least or at the greatest value its range lets
/// through, as the members of a remote configuration. Found in the data objects themselves, so a range added later is
/// played too.
/// </summary>
static class RemoteExtremes
{
    // An exclusive bound is not a value; the nearest whole number inside it is the least anyone would send.
    const double ExclusiveStep = 1;

    static readonly object[] Data =
    [
        new QuorbAbData(),
        new CrossPromo.CrossPromoAbTestData(),
        new AdvertisingAbTestData(),
    ];

    /// <summary>The names of the members <see cref="Members"/> sets at the greatest values.</summary>
    public static IEnumerable<string> Names => Data.SelectMany(data => Ranged(data, greatest: true).Keys);

    /// <summary>
    /// What the least values leave as they are: a segment plays its own bullets where fewer cannot win it, so the least
    /// of the range would be refused in nearly every segment, and be played in few.
    /// </summary>
    public static IEnumerable<string> OnlyAtGreatest =>
        [$"{nameof(LevelBulletsInfo)}.{nameof(LevelBulletsInfo.bullets)}"];

    /// <summary>The members' JSON, without the braces around it.</summary>
    public static string Members(bool greatest, string? only = null)
    {
        var members = Data.SelectMany(data => Ranged(data, greatest))
            .Where(member => only == null || member.Key == only)
            .Select(member => new JProperty(member.Key, member.Value));
        var text = new JObject(members).ToString(Newtonsoft.Json.Formatting.None);
        return text[1..^1];
    }

    static Dictionary<string, JToken> Ranged(object data, bool greatest = false)
    {
        var members = new Dictionary<string, JToken>();
        foreach (var member in DataMembers.Of(data.GetType()))
        {
            var value = DataMembers.ValueOf(member, data);
            if (value == null)
                continue;
            var token = JToken.FromObject(value);
            if (Extreme(member.GetCustomAttribute<RangeAttribute>(), value, token, greatest))
                members[member.Name] = token;
        }
        return members;
    }

    /// <summary>Puts the extremes into <paramref name="token"/>, the JSON of <paramref name="value"/>.</summary>
    /// <returns>Whether it held anything ranged.</returns>
    static bool Extreme(RangeAttribute? range, object value, JToken token, bool greatest)
    {
        switch (value)
        {
            case string text when range != null:
                ((JValue)token).Value = InText(text, range, greatest);
                return true;
            case string:
                return false;
            case IDictionary map:
                return Each(map.Keys.Cast<object>().Select(key => (map[key]!, token[key.ToString()!]!)));
            case IEnumerable items:
                return Each(items.Cast<object>().Zip(token.Children()));
            case IConvertible when range != null && !value.GetType().IsEnum:
                ((JValue)token).Value = Bound(range, greatest);
                return true;
            case IConvertible:
                return false;
            default:
                // A range on a vector or a record holds every number in it that has no range of its own.
                return EachMember(
                    DataMembers
                        .Of(value.GetType())
                        .Where(member => DataMembers.ValueOf(member, value) != null && token[member.Name] != null)
                        .Select(member => (DataMembers.ValueOf(member, value)!, token[member.Name]!, member))
                );
        }

        bool Each(IEnumerable<(object Value, JToken Token)> items) =>
            items.Select(item => Extreme(range, item.Value, item.Token, greatest)).ToList().Contains(true);

        bool EachMember(IEnumerable<(object Value, JToken Token, MemberInfo Member)> items) =>
            items
                .Where(item =>
                    greatest || !OnlyAtGreatest.Contains($"{item.Member.DeclaringType!.Name}.{item.Member.Name}")
                )
                .Select(item =>
                    Extreme(item.Member.GetCustomAttribute<RangeAttribute>() ?? range, item.Value, item.Token, greatest)
                )
                .ToList()
                .Contains(true);
    }

    static object Bound(RangeAttribute range, bool greatest)
    {
        var bound = Convert.ToDouble(greatest ? range.Maximum : range.Minimum, CultureInfo.InvariantCulture);
        var isExclusive = greatest ? range.MaximumIsExclusive : range.MinimumIsExclusive;
        if (isExclusive)
            bound += greatest ? -ExclusiveStep : ExclusiveStep;
        return range.OperandType == typeof(int) ? (long)bound : (object)bound;
    }

    /// <summary>The same list of numbers, as a JSON array of texts or separated by commas, each at the bound.</summary>
    static string InText(string text, RangeAttribute range, bool greatest)
    {
        var bound = Convert.ToString(Bound(range, greatest), CultureInfo.InvariantCulture)!;
        return text.TrimStart().StartsWith('[')
            ? new JArray(JArray.Parse(text).Select(_ => bound)).ToString(Newtonsoft.Json.Formatting.None)
            : string.Join(", ", text.Split(',').Select(_ => bound));
    }
}
