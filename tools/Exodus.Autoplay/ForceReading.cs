using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.State;
using Exodus.Game.UI.Game.Encounter;

namespace Exodus.Autoplay;

/// <summary>What the meeting's force comparison tab shows: both sides' combat power, and the fleet's designs as the
/// detail sheet lists them.</summary>
public static class ForceReading
{
    /// <summary>The player's combat power, as the force comparison tab and the detail sheet show it.</summary>
    public static long OwnPower()
    {
        GameDataStorage? storage = GameDataStorage.instance;
        return ForceComparision.Power(GameManager.MainPlayerProperty?.warShipGroup, storage?.GetItemAttackSpeedPrecentageBonus() ?? 0f,
            storage?.GetItemShieldPrecentageBonus() ?? 0f);
    }

    /// <summary>The player's combat power over the met civilization's; 0 when either side is missing.</summary>
    public static double OwnOverEnemy()
    {
        GameManager? game = GameManager.instance;
        WarShipGroup? enemy = game?.enemy?.GetComponent<PlayerProperty>()?.warShipGroup;
        if (game == null || GameManager.MainPlayerProperty == null || enemy == null)
        {
            return 0;
        }
        long ownPower = OwnPower();
        long enemyPower = ForceComparision.Power(enemy, game.enemyAttackSpeedPrecentageBonus, game.enemyShieldPrecentageBonus);
        return enemyPower <= 0 ? double.MaxValue : (double)ownPower / enemyPower;
    }

    /// <summary>Whether some ships still fly an older design than the fleet's newest one.</summary>
    public static bool HasOldShips()
    {
        List<WarShip>? designs = GameManager.MainPlayerProperty?.warShipGroup.warShips;
        return designs is { Count: > 1 } && designs.FindIndex(design => design.count > 0) < designs.Count - 1;
    }
}
