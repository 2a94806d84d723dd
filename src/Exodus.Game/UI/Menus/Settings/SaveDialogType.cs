/*
 * Chooses whether the save-slot dialog overwrites a slot or loads one.
 */
namespace Exodus.Game.UI.Menus.Settings;

public enum SaveDialogType
{
    cover = 0,
    load = 1,
}
