/*
 * Translates a numeric ability id into changes on the AbilityProperty passed in, which
 * PlayerProperty and PlayerController later read when they work out growth, limits and movement.
 * Apply handles one id per call, so a set of abilities is built up by repeated calls on the same
 * object. Flags and the population multiple are assigned, while the other numbers are added to
 * what is there. Nothing is reset first, so applying an additive id twice doubles its bonus.
 */
namespace Exodus.Game.Core.Civilization;

/// <summary>The flags and bonuses each civilization ability sets; ids without an effect here change nothing.
/// Research, buildings, fleets and populations that some abilities bring are given by the new-game set-up.</summary>
public static class AbilityEffects
{
    /// <summary>
    /// Works only through side effects on a. For numbers that are added, the order of ids does not
    /// matter: 9 and 15 together give +0.1 + 0.2 = +0.3 research speed.
    /// </summary>
    public static void Apply(AbilityProperty a, int abilityId)
    {
        switch (abilityId)
        {
            case 1:
                a.neverRebellion = true;
                a.wontFailWithoutStability = true;
                break;
            case 2:
                a.blackForest = true;
                break;
            case 3:
                // Assigned, not multiplied: if ids 3 and 4 are both applied, the later call
                // decides the multiple.
                a.populationLimitMultiple = 2;
                break;
            case 4:
                a.populationLimitMultiple = 0.5f;
                break;
            case 5:
                a.habitabilityAlways100 = true;
                break;
            case 6:
                a.isUnableToBuildBuilding = true;
                a.buildWarShipSpeedPercentagePlus += 2;
                break;
            case 7:
                // Makes GetBiologicalPopulationIncreaseSpeed return 0 before it looks at growth
                // bonuses, so the +0.25 of id 15 has no effect on that result beside it.
                a.onlyIncreasePopulationFromBattleAndEvent = true;
                break;
            case 8:
                a.withNoNeedForTransportShip = true;
                break;
            case 9:
                a.rebellionProbabilityPercentagePlus -= 0.5f;
                a.technologyResearchSpeedPercentagePlus += 0.1f;
                break;
            case 11:
                a.isUnableToDeclareWar = true;
                a.enemyMaliciousLevelAddition -= 1;
                break;
            case 13:
                a.isRebellionProbabilityDouble = true;
                a.isFailWhileStabilityLessThan50 = true;
                break;
            case 14:
                a.isHintTechnologyValueDouble = true;
                a.settleDownTechnologyResearchSpeedPercentagePlus -= 0.5f;
                break;
            case 15:
                a.technologyResearchSpeedPercentagePlus += 0.2f;
                // Fractions of 1: growth adds this to a base of 1, so 0.25 alone gives a factor of
                // 1.25. Id 16 is the exact opposite of this case.
                a.populationIncreaseSpeedPercentagePlus += 0.25f;
                break;
            case 16:
                a.technologyResearchSpeedPercentagePlus -= 0.2f;
                a.populationIncreaseSpeedPercentagePlus -= 0.25f;
                break;
            case 17:
                a.technologyResearchSpeedPercentagePlus += 0.3f;
                break;
            case 18 or 34:
                a.technologyResearchSpeedPercentagePlus -= 0.3f;
                break;
            case 19:
                a.intelligenceTechnologyNeedDiscount += 0.3f;
                break;
            case 20:
                a.industrialTechnologyNeedDiscount += 0.3f;
                break;
            case 21:
                a.weaponTechnologyNeedDiscount += 0.3f;
                break;
            case 22:
                a.materialsTechnologyNeedDiscount += 0.3f;
                break;
            case 23:
                a.buildingTechnologyNeedDiscount += 0.3f;
                break;
            case 24:
                a.energyTechnologyNeedDiscount += 0.3f;
                break;
            case 25:
                a.engineTechnologyNeedDiscount += 0.3f;
                break;
            case 29:
                // With this flag the turn-then-move list in PlayerController holds back no fuel
                // reserve.
                a.isMoveDontNeedFuel = true;
                a.moveSpeedPercentagePlus -= 0.6f;
                break;
            case 30:
                // Read when a settled state is left: the awake population then stays awake.
                a.isPopulationDontDormancy = true;
                a.isCanBuildWarShipWhileMoving = true;
                a.isMovingResearchAsSettledownResearch = true;
                a.fuelComsumeSpeedPercentagePlus += 3;
                break;
            case 33:
                a.getWarShipFromEnemyPercentagePlus += 1;
                break;
            case 35:
                a.isWillNotBeAttackedByVirus = true;
                a.isSearchNotSpendTime = true;
                break;
            case 36:
                a.addPopulationPerSearch += 10_000_000;
                a.addWarShipPerSearch += 100;
                break;
            case 37:
                a.fuelComsumeSpeedPercentagePlus += 3;
                // The literal is larger than an int can hold, so the field must stay long.
                a.populationLimitAddition += 8_000_000_000;
                break;
        }
    }
}
