using Exodus.Engine;
using Exodus.Game.Core.State;
using Exodus.Game.Core.Util;
using Exodus.Game.Services;

namespace Exodus.Game.Core.Simulation;

/// <summary>Endings, the final choice, loading and restarting.</summary>
public sealed partial class GameManager
{
    public const int LeaderboardDifficulty = 2;

    /// <summary>Ends the run: no more years pass, the ending page, the ending's bookkeeping, and at the top difficulty the leaderboard.</summary>
    public void EnterEnding(EndingType endingType)
    {
        StopYearRoutines();
        this.endingType = endingType;
        EnterGameStage(GameStage.ending);
        GameDataStorage.instance?.AchieveEnding(endingType);
        if (difficulty == LeaderboardDifficulty)
        {
            LeaderboardManager.instance?.SubmitEndingSore(endingType, year);
        }
    }

    /// <summary>Offers the story's final decision in the given variant. It may follow research that paused travel with
    /// the lock held, so the lock is released here.</summary>
    public void EnterChoice(ChoicePanelType targetChoicePanelType)
    {
        StopYearRoutines();
        choicePanelType = targetChoicePanelType;
        EnterGameStage(GameStage.choice);
    }

    /// <summary>Opens the load-save view of the page's settings dialog; false when the page has none.</summary>
    public bool ChooseLoadSave()
    {
        if (GameViews.page.current?.ShowLoadSave() == true)
        {
            return true;
        }
        Debug.LogWarning("ChooseLoadSave: the game page has no settings dialog.");
        return false;
    }

    /// <summary>Reloads the game scene, which re-creates every manager and so discards the run.</summary>
    public void ReStartGame() => SceneManager.LoadScene(SceneManager.GetActiveScene().name);
}
