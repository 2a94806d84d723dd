using Exodus.Engine;

namespace Exodus.Game.Core.Simulation;

/// <summary>Every stage's entry action and the rule its next button applies. The actions arrive with the stage
/// table; until then entering a stage only records it and the default next stage is entered.</summary>
public sealed class GameStageTable
{
    /// <summary>Runs the stage's entry action; false when the action ended early and the stage buttons must not be
    /// refreshed.</summary>
    public bool PerformEntryAction(GameStage gameStage)
    {
        Debug.Log("pending: GameStageTable.PerformEntryAction(" + gameStage + ")");
        return true;
    }

    /// <summary>Applies the stored choice of the stage; true when the rule moved the run on by itself. Otherwise it may
    /// replace the stage to enter.</summary>
    public bool ApplyNextRule(GameStage gameStage, ref GameStage nextGameStage)
    {
        Debug.Log("pending: GameStageTable.ApplyNextRule(" + gameStage + ")");
        return false;
    }
}
