using System.Globalization;

namespace Modules.Dravo;

/// <summary>
/// A dotted version of any length. Each part keeps the text it was written with, so "1.01" sorts before "1.1" and is not
/// equal to it.
/// </summary>
public sealed class ExtendedVersion : ICloneable, IComparable, IComparable<ExtendedVersion>, IEquatable<ExtendedVersion>
{
    public const string VersionSeparator = ".";

    readonly string[] texts;
    readonly int[] numbers;

    public ExtendedVersion(int[] versionNumbers)
    {
        ArgumentNullException.ThrowIfNull(versionNumbers);
        if (versionNumbers.Length == 0)
            throw new ArgumentException("At least one version number must be specified!");

        numbers = versionNumbers;
        texts = Array.ConvertAll(numbers, number => number.ToString(CultureInfo.InvariantCulture));
        if (Array.FindIndex(numbers, int.IsNegative) is >= 0 and var place)
            throw Negative(nameof(versionNumbers), texts[place]);
    }

    public ExtendedVersion(string? version)
    {
        if (string.IsNullOrWhiteSpace(version))
            throw new ArgumentException("Empty version string is not allowed!");

        texts = version.Split(VersionSeparator);
        numbers = Array.ConvertAll(texts, Parse);
    }

    public string StringRepresentation => field ??= string.Join(VersionSeparator, texts);

    public static bool operator ==(ExtendedVersion? v1, ExtendedVersion? v2) => v1?.Equals(v2) ?? v2 is null;

    public static bool operator !=(ExtendedVersion? v1, ExtendedVersion? v2) => !(v1 == v2);

    public static bool operator <(ExtendedVersion v1, ExtendedVersion v2) => Compare(v1, v2) < 0;

    public static bool operator <=(ExtendedVersion v1, ExtendedVersion v2) => Compare(v1, v2) <= 0;

    public static bool operator >(ExtendedVersion v1, ExtendedVersion v2) => v2 < v1;

    public static bool operator >=(ExtendedVersion v1, ExtendedVersion v2) => v2 <= v1;

    public int CompareTo(ExtendedVersion? version)
    {
        ArgumentNullException.ThrowIfNull(version);
        for (var i = 0; i < Math.Min(numbers.Length, version.numbers.Length); i++)
        {
            if (numbers[i] != version.numbers[i])
                return numbers[i].CompareTo(version.numbers[i]);
            if (texts[i] != version.texts[i])
                return Math.Sign(string.CompareOrdinal(texts[i], version.texts[i]));
        }

        return numbers.Length.CompareTo(version.numbers.Length);
    }

    public int CompareTo(object? obj) =>
        obj switch
        {
            null => 1,
            ExtendedVersion version => CompareTo(version),
            _ => throw new ArgumentException($"Argument must be {typeof(ExtendedVersion).FullName} instance!"),
        };

    public bool Equals(ExtendedVersion? version) => version is not null && texts.SequenceEqual(version.texts);

    public override bool Equals(object? obj) => Equals(obj as ExtendedVersion);

    public override int GetHashCode() => texts.Aggregate(0, (sum, text) => unchecked(sum + text.GetHashCode()));

    /// <summary>Built from the numbers alone: "1.01" gives "1.1".</summary>
    public object Clone() => new ExtendedVersion(numbers);

    public override string ToString() => StringRepresentation;

    static int Compare(ExtendedVersion v1, ExtendedVersion v2)
    {
        ArgumentNullException.ThrowIfNull(v1);
        return v1.CompareTo(v2);
    }

    static int Parse(string subversion)
    {
        if (!int.TryParse(subversion, CultureInfo.InvariantCulture, out var number))
            throw new ArgumentException($"Can't parse version {subversion}!");

        return number < 0 ? throw Negative(nameof(subversion), subversion) : number;
    }

    static ArgumentOutOfRangeException Negative(string parameter, string text) =>
        new(parameter, $"Negative version numbers like {text} are not allowed!");
}
