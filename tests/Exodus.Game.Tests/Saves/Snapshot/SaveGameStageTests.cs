/*
 * Pins the mapping between the game's stages and the numbers written into a save, in both
 * directions. Six stages have a number of their own; the rest are stored as none, and none or an
 * unknown number is read as GameStage.none.
 */
using Exodus.Game.Core.Simulation;
using Exodus.Game.Saves;
using Exodus.Game.Saves.Snapshot;

namespace Exodus.Game.Tests.Saves.Snapshot;

public sealed class SaveGameStageTests
{
    [Theory]
    [InlineData(SaveGameStage.choosePoint, 1, GameStage.choosePoint)]
    [InlineData(SaveGameStage.move, 2, GameStage.move)]
    [InlineData(SaveGameStage.settleDown, 3, GameStage.settleDown)]
    [InlineData(SaveGameStage.moveEvent, 4, GameStage.moveEvent)]
    [InlineData(SaveGameStage.settleDownEvent, 5, GameStage.settleDownEvent)]
    [InlineData(SaveGameStage.choice, 6, GameStage.choice)]
    public void EachSaveableStageIsStoredAsItsNumberAndRestoredAsItself(SaveGameStage saved, int stored, GameStage stage)
    {
        // The number is what a save file holds, so renumbering the enum would make existing saves
        // restore a different stage.
        Assert.Equal(stored, (int)saved);
        Assert.Equal(saved, LocalStorage.GetSaveGameStageByGameStage(stage));
        Assert.Equal(stage, LocalStorage.GetGameStageBySaveGameStage(saved));
    }

    [Fact]
    public void EveryOtherStageIsStoredAsNoneAndNoneOrAnUnknownNumberRestoresNothing()
    {
        // The stages are taken from the enum itself, so one added later is checked here unless
        // IsGameStageCanSave accepts it.
        foreach (GameStage stage in Enum.GetValues<GameStage>().Where(s => !LocalStorage.IsGameStageCanSave(s)))
        {
            Assert.Equal(SaveGameStage.none, LocalStorage.GetSaveGameStageByGameStage(stage));
        }
        Assert.Equal(GameStage.none, LocalStorage.GetGameStageBySaveGameStage(SaveGameStage.none));
        // 7 and -1 lie just outside the known numbers; a cast from int accepts them without an
        // error, so the mapping itself has to handle them.
        Assert.Equal(GameStage.none, LocalStorage.GetGameStageBySaveGameStage((SaveGameStage)7));
        Assert.Equal(GameStage.none, LocalStorage.GetGameStageBySaveGameStage((SaveGameStage)(-1)));
    }
}
