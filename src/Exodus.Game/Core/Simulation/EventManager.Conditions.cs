using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.State;
using Exodus.Game.Core.Universe;

namespace Exodus.Game.Core.Simulation;

/// <summary>Whether an event may come up and whether the player can afford an option, read on the main civilization
/// and its current galaxy.</summary>
public sealed partial class EventManager
{
    /// <summary>True when every condition holds, an empty list included.</summary>
    public bool IsMeetEventUnlockConditions(List<UnlockCondition> unlockConditions) => unlockConditions.TrueForAll(IsMeetEventUnlockCondition);

    /// <summary>One condition; an unknown type never holds.</summary>
    public bool IsMeetEventUnlockCondition(UnlockCondition unlockCondition)
    {
        PlayerProperty? property = GameManager.MainPlayerProperty;
        GalaxyConfig? galaxy = GameManager.MainPlayerController?.currentGalaxyConfig;
        return unlockCondition.conditionType switch
        {
            "社会问题" => property?.isExistSocialProblem == true,
            "科技解锁" => (GameDataStorage.instance?.GetTechnologyResearchProgress((int)unlockCondition.conditionValue) ?? 0f) >= 1f,
            "保护区" => galaxy?.isExistProtectionZone == true,
            "居留地" => galaxy?.isExistReservation == true,
            "生物人口" => property != null && IsBeyond(unlockCondition, property.BiologicalPopulation),
            "苏醒" => property?.dormantPopulation == 0,
            "同化人口比例" => property != null && IsBeyond(unlockCondition, AssimilatedShare(property)),
            _ => false,
        };
    }

    /// <summary>An option is offered when its conditions hold and the player has the ore, awake people and warships
    /// that it takes away.</summary>
    public bool IsCanChooseEventOption(EventOption eventOption)
    {
        if (!IsMeetEventUnlockConditions(eventOption.eventOptionUnlockConditions))
        {
            return false;
        }
        PlayerProperty? property = GameManager.MainPlayerProperty;
        Influence? ore = FirstRemoval(eventOption, OreInfluence);
        Influence? awake = FirstRemoval(eventOption, AwakePopulationInfluence);
        Influence? warShips = FirstRemoval(eventOption, WarShipInfluence);
        return (ore == null || WholeAmount(ore, AmountUnit) <= (property?.ore ?? 0))
            && (awake == null || WholeAmount(awake, AmountUnit) <= (property?.awakePopulation ?? 0))
            && (warShips == null || warShips.influenceValue <= (property?.WarShipCount ?? 0));
    }

    // ">" holds when the value is below the actual figure, "<" when it is above; any other direction never holds.
    private static bool IsBeyond(UnlockCondition unlockCondition, double actual) => unlockCondition.conditionDirection switch
    {
        ">" => unlockCondition.conditionValue < actual,
        "<" => unlockCondition.conditionValue > actual,
        _ => false,
    };

    // Nobody to assimilate makes a share of 0, not a division by zero that every ">" would pass.
    private static float AssimilatedShare(PlayerProperty property) =>
        property.BiologicalPopulation == 0 ? 0f : property.assimilatedPopulation / (float)property.BiologicalPopulation;

    // The first influence of the kind decides; only one that takes away costs anything.
    private static Influence? FirstRemoval(EventOption eventOption, string influenceType)
    {
        Influence? first = eventOption.eventOptionInfluences.Find(influence => influence.influenceType == influenceType);
        return first?.influenceDirection == "-" ? first : null;
    }
}
