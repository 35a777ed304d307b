using TypedJson;

/// <summary>Reads what the games service sends. An error here would be raised inside the native call, and nobody answered.</summary>
static class NativeAnswers
{
    /// <summary>Null for a text that is empty or broken; a text of another shape may give an object of another type.</summary>
    public static object? Parse(string? json, Type type)
    {
        try
        {
            return string.IsNullOrEmpty(json) ? null : JSONParser.Parse(json, type, keepsPrecision: true);
        }
        catch (Exception error)
            when (error is ArgumentException or FormatException or InvalidCastException or OverflowException)
        {
            CustomDebug.LogWarning($"An answer of the games service is no {type.Name}: {error.Message}");
            return null;
        }
    }

    /// <summary>From milliseconds since 1970; beyond the calendar, its nearest end.</summary>
    public static DateTime ToDate(long timestamp) =>
        DateTimeOffset
            .FromUnixTimeMilliseconds(
                Math.Clamp(
                    timestamp,
                    DateTimeOffset.MinValue.ToUnixTimeMilliseconds(),
                    DateTimeOffset.MaxValue.ToUnixTimeMilliseconds()
                )
            )
            .UtcDateTime;
}
