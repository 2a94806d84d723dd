/*
 * Freezes the facts an encounter screen chooses its rows by into one value. Of reads the game
 * manager, the main player's property and controller and the met enemy's components, while LevelOf
 * and EngineOf reduce the two sides to relations. The value does not follow later changes of the
 * run, so GamePage takes a new one for each screen it draws.
 */
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Simulation;

namespace Exodus.Game.UI.Game.Encounter;

/// <summary>What the encounter screens' rows depend on, read once from the run.</summary>
public readonly record struct EncounterSituation(
    EncounterType encounterType,
    CivilizationAttitude attitude,
    PlayerState playerState,
    LevelRelation level,
    EngineRelation engine,
    bool canMove,
    bool canTurnThenMove,
    bool blackForest,
    bool isUnableToDeclareWar,
    bool isWatchEncounterAd)
{
    public bool isSettled => playerState is PlayerState.settlingDown or PlayerState.fakeSettlingDown;

    public static EncounterSituation Of(GameManager game)
    {
        PlayerProperty? player = GameManager.MainPlayerProperty;
        PlayerController? controller = GameManager.MainPlayerController;
        AbilityProperty ability = player?.abilityProperty ?? new AbilityProperty();
        // Without a controller, Count > 0 compares null with 0, which is false, so both move flags
        // come out false.
        return new EncounterSituation(game.encounterType, game.civilizationAttitude, controller?.playerState ?? PlayerState.none,
            LevelOf(player, game.enemy?.GetComponent<Enemy>()), EngineOf(player, game.enemy?.GetComponent<PlayerProperty>()),
            controller?.canMoveToGalaxyConfigs.Count > 0, controller?.turnThenCanMoveToGalaxyConfigs.Count > 0, ability.blackForest,
            ability.isUnableToDeclareWar, game.isWatchEncounterAd);
    }

    // Without both sides there is nothing to compare; the screens then read as an even match.
    private static LevelRelation LevelOf(PlayerProperty? player, Enemy? enemy)
    {
        if (player == null || enemy == null)
        {
            return LevelRelation.similar;
        }
        // Measured from the enemy's side: enemy status 5 against our 3 gives 2, enemyHigher.
        int gap = (int)enemy.biologyStatus - (int)player.CurrentBiologyStatus;
        return gap > 0 ? LevelRelation.enemyHigher : gap < 0 ? LevelRelation.enemyLower : LevelRelation.similar;
    }

    private static EngineRelation EngineOf(PlayerProperty? player, PlayerProperty? enemy)
    {
        if (player == null || enemy == null)
        {
            return EngineRelation.equal;
        }
        // Subtracts the other way round from LevelOf, so the result describes our engine: type 2
        // against the enemy's 3 gives -1, lower. Swapping the operands would turn the meaning
        // round.
        int gap = (int)player.engineType - (int)enemy.engineType;
        return gap > 0 ? EngineRelation.higher : gap < 0 ? EngineRelation.lower : EngineRelation.equal;
    }
}
