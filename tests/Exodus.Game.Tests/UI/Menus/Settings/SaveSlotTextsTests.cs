/*
 * Checks the pure text rules of the save slots: CleanName turns typed input into a storable name
 * or null, and Label builds a slot's caption from its save entry and the dialog's mode.
 */
using Exodus.Engine;
using Exodus.Game.Saves.Profile;
using Exodus.Game.UI.Menus.Settings;

namespace Exodus.Game.Tests.UI.Menus.Settings;

public sealed class SaveSlotTextsTests
{
    /// <summary>
    /// The limit is 16 UTF-16 units. The emoji takes units 16 and 17, so cutting there would halve
    /// it and the name ends at 15. In the last row the cut leaves a space at the end, which is
    /// trimmed again.
    /// </summary>
    [Theory]
    [InlineData(null, null)]
    [InlineData("   ", null)]
    [InlineData(" 新家园 ", "新家园")]
    [InlineData("一二三四五六七八九十一二三四五六七八", "一二三四五六七八九十一二三四五六")]
    [InlineData("一二三四五六七八九十一二三四五\U0001F600尾", "一二三四五六七八九十一二三四五")]
    [InlineData("一二三四五六七八九十一二三四五 六", "一二三四五六七八九十一二三四五")]
    public void ATypedNameIsTrimmedAndCutToTheLimitWithoutSplittingACharacter(string? typed, string? expected) =>
        Assert.Equal(expected, SaveSlotTexts.CleanName(typed));

    /// <summary>
    /// Slot 0 holds the autosave: in cover mode its label gives the reason it is closed instead of
    /// the time.
    /// </summary>
    [Theory]
    [InlineData(0, SaveDialogType.cover, "名\n<size=50>(自动保存栏位，无法覆盖)</size>")]
    [InlineData(0, SaveDialogType.load, "名\n<size=50>(2026.01.02, 03:04自动保存)</size>")]
    [InlineData(3, SaveDialogType.cover, "名\n<size=50>(2026.01.02, 03:04保存)</size>")]
    [InlineData(3, SaveDialogType.load, "名\n<size=50>(2026.01.02, 03:04保存)</size>")]
    public void ASlotLabelNamesTheSaveOverItsTime(int slot, SaveDialogType mode, string expected)
    {
        var info = new SaveInfo { saveIndex = slot, saveName = "名", saveTime = "2026.01.02, 03:04" };

        Assert.Equal(RichText.PlainText(expected), RichText.PlainText(SaveSlotTexts.Label(info, mode)));
        Assert.Equal(SaveSlotTexts.EmptySlot, SaveSlotTexts.Label(null, mode));
    }
}
