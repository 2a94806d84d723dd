using Exodus.Engine;
using Exodus.Game.Core.Civilization;

namespace Exodus.Game.Battle;

/// <summary>What one side brings to a battle: its fleet, the civilization it fights for, its engine speed, the
/// opponent's shield piercing and its own bonuses.</summary>
public readonly record struct BattleSide(WarShipGroup fleet, GameObject? belonger, float engineSpeed, float moveSpeedBonus,
    float shieldBreakPrecentage, float shieldBonus, float attackSpeedBonus);
