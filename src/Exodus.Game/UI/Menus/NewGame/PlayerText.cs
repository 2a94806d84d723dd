namespace Exodus.Game.UI.Menus.NewGame;

/// <summary>Names and descriptions the player types: trimmed, kept to a length the screens have room for, and refused
/// when nothing is left.</summary>
public static class PlayerText
{
    public const int NameLimit = 12;
    public const int DescriptionLimit = 60;
    public const string EmptyNameTip = "名称不可为空";
    public const string EmptyDescriptionTip = "描述不可为空";

    /// <summary>The text trimmed and cut to the limit; null when it is empty or only spaces.</summary>
    public static string? Clean(string? typed, int limit)
    {
        string text = (typed ?? "").Trim();
        if (text.Length == 0)
        {
            return null;
        }
        return text.Length > limit ? text[..limit].TrimEnd() : text;
    }
}
