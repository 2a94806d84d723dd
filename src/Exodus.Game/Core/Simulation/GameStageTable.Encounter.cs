/*
 * Carries a meeting from its first screen through the battle to the payout. Entering the encounter
 * or the talk presets game.encounterIntention, and NextOfEncounter later turns the player's answer
 * into fuel, fleet or hint changes and the next stage. The battle stage swaps the page for the
 * battle canvas; the settlement swaps it back and builds game.battleSettlementInfo.
 * NextOfBattleSettlement then ends the run, repeats the fight, or calls SettleTheBattle, which
 * applies that record and disposes of game.enemy. A result of Stay means the method has already
 * moved the run on itself or wants the current page to remain.
 */
using Exodus.Engine;
using Exodus.Game.Battle;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.State;
using Exodus.Game.Core.Util;
using Exodus.Game.Services;

namespace Exodus.Game.Core.Simulation;

/// <summary>Meetings, the battle and its settlement: the battle stage hands both civilizations to the battle layer,
/// whose end enters the settlement.</summary>
public sealed partial class GameStageTable
{
    public const int NewEarthBattleScriptId = 2;
    public const int NewEarthBattleCompletionId = 75;
    /// <summary>
    /// Part of a technology's need value that one hint from the spoils is worth: a need of 1000
    /// gives a hint of about 150.
    /// </summary>
    public const float BattleHintShare = 0.15f;
    public const long AssimilatedPopulation = 1_000_000_000;

    /// <summary>
    /// Presetting tryToCommunicate overwrites the answer given in an earlier meeting, so going on
    /// without a pick leads to communicateWithEnemy.
    /// </summary>
    private bool EnterEncounter()
    {
        game.isWatchEncounterAd = false;
        game.encounterIntention = EncounterIntention.tryToCommunicate;
        game.RefreshReachability();
        return Render(page => ShowEncounterOf(page, game.encounterType), false);
    }

    private bool EnterCommunicateWithEnemy()
    {
        game.encounterIntention = EncounterIntention.tryToCommunicate;
        return Render(page => page.ShowCommunicateWithEnemy(), false);
    }

    private static void ShowEncounterOf(IGamePageView page, EncounterType encounterType)
    {
        switch (encounterType)
        {
            case EncounterType.enemyComeInGalaxy:
                page.ShowEnemyComeInGalaxyEncounter();
                break;
            case EncounterType.exterminatorNormalShipGroup:
                page.ShowEncounterExterminatorNormalShipGroup();
                break;
            case EncounterType.exterminatorMainForce:
                page.ShowEncounterExterminatorMainForce();
                break;
            case EncounterType.guardOfTheGuide:
                page.ShowEncounterGuardOfTheGuide();
                break;
            default:
                page.ShowEncounter();
                break;
        }
    }

    /// <summary>
    /// Applies the cost or gain of the answer first and then names the next stage. An answer
    /// without a case returns the stage passed in. Plain leaving goes through
    /// checkCanLeaveCurrentGalaxyAndMoveToAnNewOne, whose entry strips a settled galaxy of its
    /// native life, whereas warpLeave goes straight to checkMove and skips that step.
    /// </summary>
    private GameStage NextOfEncounter(GameStage gameStage)
    {
        PlayerProperty? property = Property;
        switch (game.encounterIntention)
        {
            case EncounterIntention.tryToCommunicate:
                return GameStage.communicateWithEnemy;
            case EncounterIntention.dontCommunicate:
                return GameStage.settleDown;
            case EncounterIntention.refuelThenLeave:
                AddFuel(0.3f);
                return GameStage.checkCanLeaveCurrentGalaxyAndMoveToAnNewOne;
            case EncounterIntention.refuelThenKeepMove:
                AddFuel(0.3f);
                return GameStage.move;
            case EncounterIntention.exchangeTechnologyThenSettleDown:
                GameDataStorage.instance?.GetRandomTechnologyTypeTechnologyHint();
                return GameStage.settleDown;
            case EncounterIntention.exchangeTechnologyThenKeepMove:
                GameDataStorage.instance?.GetRandomTechnologyTypeTechnologyHint();
                return GameStage.move;
            case EncounterIntention.exchangeTechnologyThenLeave:
                GameDataStorage.instance?.GetRandomTechnologyTypeTechnologyHint();
                return GameStage.checkCanLeaveCurrentGalaxyAndMoveToAnNewOne;
            case EncounterIntention.battle:
                return GameStage.battle;
            case EncounterIntention.exchangeTechnologyForFuelThenSettleDown:
                AddFuel(0.2f);
                return GameStage.settleDown;
            case EncounterIntention.exchangeTechnologyForFuelThenLeave:
                AddFuel(0.2f);
                return GameStage.checkCanLeaveCurrentGalaxyAndMoveToAnNewOne;
            case EncounterIntention.exchangeTechnologyForFuelThenKeepMove:
                AddFuel(0.2f);
                return GameStage.move;
            case EncounterIntention.keepMove:
                return GameStage.move;
            case EncounterIntention.leave:
                return GameStage.checkCanLeaveCurrentGalaxyAndMoveToAnNewOne;
            case EncounterIntention.turnThenLeave:
                PayTurnFuel();
                return GameStage.checkCanLeaveCurrentGalaxyAndMoveToAnNewOne;
            case EncounterIntention.warpLeave:
                return GameStage.checkMove;
            case EncounterIntention.scatterAndFlee:
                // The ships go before the fuel is added: the fuel limit follows the fleet, so the
                // refuel meets the tank of the smaller fleet, not the old one.
                property?.AddShipByPrecentage(-0.8f);
                AddFuel(1f);
                return GameStage.choosePoint;
            case EncounterIntention.keepMainForce:
                property?.AddShipByPrecentage(-0.3f);
                AddFuel(1f);
                return GameStage.choosePoint;
            case EncounterIntention.refreshCivilizationAttitude:
                game.ReEncounterEnemy();
                return Stay;
            default:
                return gameStage;
        }
    }

    // The page gives way to the battle layer; the battle's end enters the settlement on its own.
    private bool EnterBattle()
    {
        game.isWatchBattleFailAd = false;
        Page?.HideMapPanel();
        // Without a player or an enemy the stage stops before the page is hidden, so the player is
        // not left in front of an empty battle canvas. A false result tells the caller not to
        // refresh the stage buttons.
        if (game.mainPlayer is not { } player || game.enemy == null)
        {
            Debug.LogWarning("battle: there is no civilization to fight.");
            return false;
        }
        player.GetComponent<PlayerProperty>()?.warShipGroup.SetAllWarShipImageSrc(player.warShipImageSrc);
        Page?.HidePage();
        game.battleCanvas?.SetActive(true);
        game.EnterBattle(player.gameObject, game.enemy);
        return false;
    }

    // A record is built from the battle just fought; without a battle layer in the scene the record held stands.
    private bool EnterBattleSettlement()
    {
        Page?.HideMapPanel();
        // Restores normal speed whatever time scale the battle ended with; the scale is global and
        // would carry over to the pages and routines that follow.
        Time.timeScale = 1f;
        game.battleCanvas?.SetActive(false);
        Page?.ShowPage();
        if (BattleManager.instance != null)
        {
            BattleSettlementGenerator.GenerateBattleSettlementInfo();
        }
        // With the choice cleared, a plain continue falls to the default of NextOfBattleSettlement
        // and settles the battle; a leftover reBattle would start the fight again.
        game.battleSettlementIntention = BattleSettlementIntention.none;
        Page?.ShowBattleSettlement();
        GameDataStorage? storage = GameDataStorage.instance;
        int? newEarthId = storage?.starMapConfig?.newEarth?.galaxyId;
        // The separate null test matters: comparing two missing ids with == yields true, so a map
        // without New Earth and a run without a current galaxy would otherwise match each other.
        if (storage?.selectedScriptId == NewEarthBattleScriptId && newEarthId != null && CurrentGalaxy?.galaxyId == newEarthId
            && game.battleSettlementInfo?.battleResultType == BattleResultType.win)
        {
            AchievementManager.instance?.OnCompleteScript(NewEarthBattleCompletionId);
        }
        return true;
    }

    private GameStage NextOfBattleSettlement()
    {
        switch (game.battleSettlementIntention)
        {
            case BattleSettlementIntention.dieOut:
                game.EnterEnding(EndingType.dieOut);
                return Stay;
            case BattleSettlementIntention.reBattle:
                game.EnterGameStage(GameStage.battle);
                return Stay;
            case BattleSettlementIntention.reEncounter:
                game.ReEncounterEnemy();
                return Stay;
            case BattleSettlementIntention.runAway:
                game.EnterEnding(EndingType.runAway);
                return Stay;
            // The guard lets this talk happen once: dialogue 38 starts, the flag is set and the
            // settlement stays open. Choosing it again fails the guard, falls to the default and
            // settles the battle.
            case BattleSettlementIntention.communicateWithExterminatorNormalShipGroup when !game.isHaveCommunicatedWithExterminatorNormalShipGroup:
                Page?.StartDialogue(38);
                game.isHaveCommunicatedWithExterminatorNormalShipGroup = true;
                return Stay;
            case BattleSettlementIntention.communicateWithExterminatorMainForce_whoAreYou:
                return EndWithDialogue(EndingType.whoAreYou, 57);
            case BattleSettlementIntention.communicateWithExterminatorMainForce_noRefuseGuide:
                return EndWithDialogue(EndingType.guardian_noRejectGuide, 67);
            case BattleSettlementIntention.communicateWithExterminatorMainForce_refuseGuide:
                return EndWithDialogue(EndingType.guardian_rejectGuide, 64);
            case BattleSettlementIntention.assimilateEnemyBiologicalPopulation:
                // Assimilation comes on top of the normal settlement. If the population or
                // stability changes enter a stage, that stage stands and SettleTheBattle is not
                // run, as its result would replace it.
                return EntersAStage(AssimilateTheEnemy) ? Stay : SettleTheBattle();
            default:
                return SettleTheBattle();
        }
    }

    /// <summary>
    /// Enters the ending first and starts the dialogue second, so the dialogue opens over the
    /// ending stage. Stay keeps the caller from entering another stage on top. NextOfChoice ends
    /// the run through here too.
    /// </summary>
    private GameStage EndWithDialogue(EndingType endingType, int dialogueId)
    {
        game.EnterEnding(endingType);
        Page?.StartDialogue(dialogueId);
        return Stay;
    }

    private static void AssimilateTheEnemy()
    {
        if (Property is { } property)
        {
            property.AddAwakePopulation(AssimilatedPopulation);
            property.AddAssimilatedPopulation(AssimilatedPopulation);
            property.AddStability(-10);
        }
    }

    // A battle not lost pays out and the run goes on where the civilization is; a lost one stays on the settlement.
    private GameStage SettleTheBattle()
    {
        BattleSettlementInfo? info = game.battleSettlementInfo;
        if (info == null)
        {
            Debug.LogWarning("battleSettlement: no settlement record; the battle counts as lost.");
        }
        GameStage next = GameStage.battleSettlement;
        // Any result other than lose takes the spoils, not just win. If taking them enters a
        // stage, the early return leaves that stage in place and skips everything below, including
        // the win event and the removal of the enemy.
        if (info != null && info.battleResultType != BattleResultType.lose)
        {
            if (EntersAStage(() => TakeTheSpoils(info)))
            {
                return Stay;
            }
            next = SettleAfterTheBattle();
            game.RaiseBattleSettlementWin();
        }
        if (game.encounterType == EncounterType.guardOfTheGuide)
        {
            Page?.StartDialogue(game.encounterExterminatorNormalShipGroupCount < 1 ? 24 : 31);
            SettleOn(Controller?.currentPlanet ?? FirstLivablePlanet());
        }
        if (game.enemy != null)
        {
            // The reference is dropped together with the object, because EnterBattle reads
            // game.enemy to decide whether there is anyone to fight.
            EngineObject.Destroy(game.enemy);
            game.enemy = null;
        }
        return next;
    }

    /// <summary>
    /// Five years pass even when there is no player property to reward. Once the stability change
    /// or a hint enters a stage, the remaining hints are dropped; the caller wraps this method in
    /// EntersAStage as well and so keeps that stage.
    /// </summary>
    private void TakeTheSpoils(BattleSettlementInfo info)
    {
        game.AddYear(5);
        if (Property is not { } property)
        {
            return;
        }
        TakeTheFleet(property, info.newOwnWarShipGroup);
        property.AddFuelByPrecentage(info.getFuelPrecentage);
        if (EntersAStage(() => property.AddStability(info.stabilityIncrease)))
        {
            return;
        }
        foreach (int technologyId in info.getHintTechnologyIds)
        {
            float need = TechnologyManager.instance?.GetTechnologyNeedValue(technologyId) ?? 0f;
            if (EntersAStage(() => GameDataStorage.instance?.GetTechnologyHint(technologyId, BattleHintShare * need)))
            {
                return;
            }
            if (DataConfigManager.instance?.GetTechnologyConfig(technologyId) is { } technology)
            {
                PlayerNotice.Tip("获得" + technology.technologyName + "的提示");
            }
        }
    }

    // The same fleet object keeps its listeners; the fuel keeps its share of the tank as the tank follows the fleet.
    // Before a battle without any tank there is no share to keep, so the fuel stays as it was, within the new tank.
    private static void TakeTheFleet(PlayerProperty property, WarShipGroup kept)
    {
        long fuel = property.fuel;
        long limit = property.FuelLimit;
        WarShipGroup fleet = property.warShipGroup;
        if (!ReferenceEquals(fleet, kept))
        {
            // Skipped when both names mean the same fleet, as clearing it would empty the very
            // list that is about to be copied.
            fleet.warShips.Clear();
            fleet.warShips.AddRange(kept.warShips);
        }
        fleet.OnKeyValueChanged();
        long newLimit = property.FuelLimit;
        // Both old values were read before the fleet changed. Example: 50 fuel in a tank of 100
        // becomes 30 in a tank of 60; without the cast to double, 50 / 100 would be 0. With an old
        // limit of 0 the division is avoided, and 50 fuel is cut to 40 if the new tank holds 40.
        property.fuel = limit > 0 ? (long)((double)fuel / limit * newLimit) : Math.Min(fuel, newLimit);
    }

    // A fake stay in a galaxy with a livable planet becomes a real one after the battle.
    private static GameStage SettleAfterTheBattle()
    {
        if (State == PlayerState.fakeSettlingDown && CurrentGalaxy?.IsExistLivablePlanet() == true && Controller is { } controller)
        {
            // The planet and state are set before StayOrTravelOn looks at the state, so a stay
            // made real here returns to settleDown and not to checkMove.
            controller.SetCurrentPlanet(controller.currentPlanet ?? FirstLivablePlanet()!);
            controller.SetFakeSettlingDownToSettlingDown();
        }
        return StayOrTravelOn();
    }
}
