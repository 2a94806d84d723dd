/*
 * Supplies the handlers that DeveloperConsole.Build binds to its buttons, one public method per
 * button. Each handler runs on its own and reaches the game through the managers' static
 * instances, so there is no call order between them. When a needed manager is absent, a handler
 * does nothing or shows a tip instead of throwing. The effects are real: enemies, research and
 * achievements change in the running game, and achievements are also saved.
 */
using Exodus.Engine;
using Exodus.Game.Battle;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.State;
using Exodus.Game.Core.Util;
using Exodus.Game.Saves;
using Exodus.Game.Services;
using Exodus.Game.UI.Kit;

namespace Exodus.Game.Scenes.Developer;

/// <summary>The developer console's actions, each exercising one service. Only a game started with the console
/// flag has it, and that game keeps its files in a folder of its own.</summary>
public sealed class TestManager : MonoBehaviour
{
    public const float TipSeconds = 1.5f;
    public const int RankScore = 2025;

    // The faster-than-light line stays open, so its endings can still be played after researching everything else.
    private static readonly int[] KeptUnresearched = { 59, 60, 61 };

    /// <summary>
    /// Keeps the last number drawn by ShowUpTip, which repeats one character that many times to
    /// vary the tip's length.
    /// </summary>
    public int count;

    public void ShowUpTip()
    {
        count = Engine.Random.Range(1, 9);
        Tip("测试字段，" + string.Concat(Enumerable.Repeat("噢", count)));
    }

    public void TestNumberString()
    {
        for (int n = 0; n < 100; n++)
        {
            Debug.Log(n + "," + NumberFormat.GetNumberChineseString(n));
        }
    }

    /// <summary>
    /// Eleven repeats of a four-character text give a 44-character body, enough to try a longer
    /// message.
    /// </summary>
    public void TestNoticeDialog() =>
        UIManager.instance?.ShowNoticeDialog("测试标题", string.Concat(Enumerable.Repeat("测试内容", 11)), "我知道啦",
            () => Tip("确认"), isShowExitBtn: true);

    public void TestEnumDescription() => Debug.Log(((TechnologyType)1).GetDescription());

    public void GenerateAllEnemy()
    {
        if (GameManager.instance is not { } game || DataConfigManager.instance is not { } tables)
        {
            return;
        }
        foreach (EnemyConfig row in tables.enemyConfigs)
        {
            game.GenerateEnemy(row);
        }
    }

    /// <summary>A battle between two different living enemies; with fewer than two there is nobody to fight.</summary>
    public void RandomEnemyBattle()
    {
        if (GameManager.instance is not { } game)
        {
            return;
        }
        // The list can still hold null or destroyed enemies, so they are filtered out before
        // counting and picking.
        List<GameObject> living = game.allEnemy.FindAll(enemy => enemy != null && !enemy.IsDestroyed);
        if (living.Count < 2)
        {
            Tip("至少需要两个敌人");
            return;
        }
        int first = Engine.Random.Range(0, living.Count);
        // The offset runs from 1 to Count - 1, so the second index never equals the first. With 4
        // living, first 3 and offset 2, (3 + 2) % 4 gives 1.
        int second = (first + Engine.Random.Range(1, living.Count)) % living.Count;
        game.EnterBattle(living[first], living[second]);
    }

    public void SetEnemyWeak()
    {
        // The pattern fails both without a battle manager and in any stage other than these two,
        // so one tip covers both cases.
        if (BattleManager.instance is not { battleStage: BattleStage.ready or BattleStage.battleing } battle)
        {
            Tip("没有进行中的战斗");
            return;
        }
        // Inactive ships are skipped and keep their values.
        foreach (WarShipProperty ship in battle.enemyWarShipGroupObj.warShipObjs.Where(ship => ship.activeSelf))
        {
            ship.hp = 1;
            ship.shield = 0;
        }
    }

    /// <summary>Researches everything but the faster-than-light line; finished technologies leave the offer and the
    /// research in progress, so the panel offers only what is left.</summary>
    public void ResearchAllTechnologyExceptSuperLight()
    {
        if (GameDataStorage.instance is not { } storage || DataConfigManager.instance is not { } tables)
        {
            return;
        }
        foreach (TechnologyConfig row in tables.technologyConfigs.Where(row => !KeptUnresearched.Contains(row.technologyId)))
        {
            storage.SetTechnologyResearched(row.technologyId);
        }
        // Runs once after the loop, when every technology is already marked, rather than once per
        // technology.
        TechnologyManager.instance?.TakeEffectAllResearchedTechnology();
        if (GameManager.instance is { } game)
        {
            // The offer is refreshed before a new research is drawn, since the marks set above
            // have made it out of date.
            game.CheckTechnologyOptionIdList();
            if (IsFinished(storage, storage.researchingTechnologyId))
            {
                game.RandomResearchingTechnology();
            }
            // Checked again because the draw may leave a finished technology selected when nothing
            // suitable remains; -1 then clears the selection.
            if (IsFinished(storage, storage.researchingTechnologyId))
            {
                storage.SetResearchingTechnologyId(-1);
            }
        }
    }

    public void AchieveAllAchievement()
    {
        if (LocalStorage.instance is not { } local || DataConfigManager.instance is not { } tables)
        {
            return;
        }
        foreach (AchievementConfig row in tables.achievementConfigs)
        {
            local.achievementDataList.AddAchievementValue(row.achievementId, 1);
        }
        // One save after the loop covers all the achievements raised above.
        local.SaveAchievementDataList();
    }

    public void TestEnding() => GameManager.instance?.EnterEnding(EndingType.superVelocityOfLight_doubt);

    public void TestRank()
    {
        if (LeaderboardManager.instance is { } boards)
        {
            boards.OpenLeaderboard(boards.GetEndingLeaderboardId(EndingType.faith), false);
        }
    }

    public void EnterRank() => LeaderboardManager.instance?.SubmitEndingSore(EndingType.faith, RankScore);

    public void TestSearch()
    {
        if (GameDataStorage.instance is not { } storage)
        {
            return;
        }
        // The search is generated before the panel is shown, so the panel has something to
        // display; without a current page only the state changes.
        storage.GenerateSearchItem(Engine.Random.Range(1, 4));
        GameViews.page.current?.ShowSearchPanel();
    }

    /// <summary>
    /// The range test comes first, so -1, meaning no research, counts as unfinished and its
    /// progress is never looked up. Progress of 1 or more is complete.
    /// </summary>
    private static bool IsFinished(GameDataStorage storage, int technologyId) =>
        technologyId >= 0 && storage.GetTechnologyResearchProgress(technologyId) >= 1f;

    private static void Tip(string content) => UIManager.instance?.ShowUpTip(content, TipSeconds);
}
