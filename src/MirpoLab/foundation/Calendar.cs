using System.Globalization;

namespace MirpoLab.Foundation;

/// <summary>The texts in which dates ("yyyyMMdd") and times of day ("HHmm") are kept.</summary>
public static class Calendar
{
    private const string DateFormat = "yyyyMMdd";

    public static string DateText(DateTime date) => date.ToString(DateFormat, CultureInfo.InvariantCulture);

    /// <summary>The date in a text, or none when it holds no date.</summary>
    public static DateTime? Date(ReadOnlySpan<char> text) =>
        DateTime.TryParseExact(text, DateFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out var date) ? date : null;

    public static TimeSpan TimeOfDay(string text) => TimeSpan.ParseExact(text, "hhmm", CultureInfo.InvariantCulture);
}
