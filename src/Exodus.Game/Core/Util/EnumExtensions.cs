using System.ComponentModel;
using System.Reflection;

namespace Exodus.Game.Core.Util;

/// <summary>Display texts of enumeration members: the description attribute's text, else the member's name.</summary>
public static class EnumExtensions
{
    // Reflection is slow and the texts never change, so each member's text is looked up once.
    private static readonly Dictionary<Enum, string> descriptions = new();

    public static string GetDescription(this Enum value)
    {
        if (descriptions.TryGetValue(value, out var cached))
        {
            return cached;
        }
        string name = value.ToString();
        var field = value.GetType().GetField(name, BindingFlags.Public | BindingFlags.Static);
        string text = field?.GetCustomAttribute<DescriptionAttribute>()?.Description ?? name;
        descriptions[value] = text;
        return text;
    }

    /// <summary>The member of lowest value whose display text equals the text exactly.</summary>
    /// <exception cref="ArgumentException">No member has that text.</exception>
    public static T GetEnumValueFromDescription<T>(string description) where T : struct, Enum
    {
        foreach (var member in MembersInValueOrder<T>())
        {
            if (string.Equals(member.GetDescription(), description, StringComparison.Ordinal))
            {
                return member;
            }
        }
        throw new ArgumentException("No enum found with description: " + description);
    }

    private static IEnumerable<T> MembersInValueOrder<T>() where T : struct, Enum =>
        Enum.GetValues<T>().OrderBy(member => Convert.ToInt64(member, System.Globalization.CultureInfo.InvariantCulture));
}
