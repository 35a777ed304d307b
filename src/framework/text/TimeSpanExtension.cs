public static class TimeSpanExtension
{
    /// <summary>Whole days are dropped.</summary>
    public static string ToHHMMSS(this TimeSpan span) => NotNegative(span).ToString(@"hh\:mm\:ss");

    public static string ToHHMM(this TimeSpan span) => NotNegative(span).ToString(@"hh\:mm");

    public static string ToMMSS(this TimeSpan span) => NotNegative(span).ToString(@"mm\:ss");

    /// <summary>Minutes and seconds, with the hours counted into the minutes.</summary>
    public static string ToTimerString(this TimeSpan span) =>
        $"{span.Hours * TimeSpan.MinutesPerHour + span.Minutes:D2}:{span.Seconds:D2}";

    /// <summary>Hours, minutes and seconds, with the days counted into the hours.</summary>
    public static string ToShortTimeString(this TimeSpan span) =>
        $"{span.Days * TimeSpan.HoursPerDay + span.Hours}:{span.Minutes:D2}:{span.Seconds:D2}";

    static TimeSpan NotNegative(TimeSpan span) => span > TimeSpan.Zero ? span : TimeSpan.Zero;
}
