/*
 * Values 1 to 10 pick entries 0 to 9 of TechnologyConfig's name and colour arrays, so order
 * matters; none gets the fallbacks.
 */
namespace Exodus.Game.Core.Config;

public enum TechnologyType
{
    none = 0,
    engine = 1,
    energy = 2,
    weapon = 3,
    materialsOrdefense = 4,
    building = 5,
    industrial = 6,
    biology = 7,
    explore = 8,
    intelligence = 9,
    basic = 10,
}
