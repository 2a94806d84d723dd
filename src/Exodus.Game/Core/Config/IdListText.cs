using System.Globalization;

namespace Exodus.Game.Core.Config;

/// <summary>Reads the comma-separated id lists that table rows carry as text ("3, 5").</summary>
internal static class IdListText
{
    /// <summary>The integers in text order, duplicates kept; an empty list for null or "".</summary>
    /// <exception cref="FormatException">A piece is not a decimal integer; the message names the field and the piece.</exception>
    public static List<int> Parse(string? text, string fieldName)
    {
        var ids = new List<int>();
        if (string.IsNullOrEmpty(text))
        {
            return ids;
        }
        foreach (var piece in text.Split(','))
        {
            string number = piece.Trim();
            if (!int.TryParse(number, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int id))
            {
                throw new FormatException($"{fieldName} 中的“{number}”不是整数");
            }
            ids.Add(id);
        }
        return ids;
    }
}
