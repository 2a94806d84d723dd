namespace Exodus.Game.Saves.Snapshot;

/// <summary>The stages a run can be saved in, as the save file stores them.</summary>
public enum SaveGameStage
{
    none = 0,
    choosePoint = 1,
    move = 2,
    settleDown = 3,
    moveEvent = 4,
    settleDownEvent = 5,
    choice = 6,
}
