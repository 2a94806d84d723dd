/*
 * Writes dates in one culture-independent form and reads that form first, then falls back to the
 * older ones. Failure is reported by the return value, not by an exception.
 */
using System.Globalization;

namespace Exodus.Game.Saves;

/// <summary>Dates in the key-value store: written in the round-trip ISO form, read back tolerating the older
/// culture-dependent date-and-time texts.</summary>
public static class StoredDate
{
    /// <summary>
    /// Tried in order, first match wins: "03/04/2024 10:00:00" is 4 March through MM/dd, while
    /// "3/4/2024 9:00:00" lacks the two-digit month and becomes 3 April through d/M.
    /// </summary>
    private static readonly string[] OlderForms =
    {
        "yyyy/M/d H:mm:ss",
        "yyyy/M/d HH:mm:ss",
        "yyyy-MM-dd HH:mm:ss",
        "M/d/yyyy h:mm:ss tt",
        "MM/dd/yyyy HH:mm:ss",
        "d/M/yyyy H:mm:ss",
    };

    public static string Format(DateTime localTime) => localTime.ToString("o", CultureInfo.InvariantCulture);

    public static bool TryParse(string? text, out DateTime localTime)
    {
        localTime = DateTime.MinValue;
        if (string.IsNullOrWhiteSpace(text))
        {
            return false;
        }
        if (DateTime.TryParseExact(text, "o", CultureInfo.InvariantCulture, DateTimeStyles.RoundtripKind, out var parsed))
        {
            localTime = parsed.Kind == DateTimeKind.Utc ? parsed.ToLocalTime() : parsed;
            return true;
        }
        if (DateTime.TryParseExact(text, OlderForms, CultureInfo.InvariantCulture, DateTimeStyles.AllowWhiteSpaces, out parsed))
        {
            // These forms carry no zone, so the value is taken as local unchanged.
            localTime = parsed;
            return true;
        }
        return false;
    }
}
