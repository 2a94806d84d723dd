using Exodus.Engine;
using Exodus.Game.Saves.Profile;

namespace Exodus.Game.UI.Menus.Settings;

/// <summary>The label of a slot row and the rule for names the player types.</summary>
public static class SaveSlotTexts
{
    public const int AutoSaveSlot = 0;
    public const int SaveNameLimit = 16;
    public const string EmptySlot = "空存档";
    public const string EmptyNameTip = "请输入存档名称";

    /// <summary>The name over the time line; the name was typed by a player, so it never reads as markup.</summary>
    public static string Label(SaveInfo? info, SaveDialogType mode)
    {
        if (info == null)
        {
            return EmptySlot;
        }
        string name = RichText.Escape(info.saveName);
        if (info.saveIndex != AutoSaveSlot)
        {
            return name + "\n<size=50>(" + info.saveTime + "保存)</size>";
        }
        return mode == SaveDialogType.cover
            ? name + "\n<size=50>(自动保存栏位，无法覆盖)</size>"
            : name + "\n<size=50>(" + info.saveTime + "自动保存)</size>";
    }

    /// <summary>The typed name without edge spaces, cut to the limit; null when nothing is left.</summary>
    public static string? CleanName(string? typed)
    {
        string name = (typed ?? "").Trim();
        if (name.Length > SaveNameLimit)
        {
            // Never cut between the halves of a surrogate pair.
            int cut = char.IsLowSurrogate(name[SaveNameLimit]) ? SaveNameLimit - 1 : SaveNameLimit;
            name = name[..cut].TrimEnd();
        }
        return name.Length == 0 ? null : name;
    }
}
