/*
 * Numbers the achievement kinds; AchievementTargetsCheck reports a value outside them as an error.
 */
namespace Exodus.Game.Core.Config;

public enum AchievementType
{
    ending = 0,
    collectCivilization = 1,
    completeScript = 2,
}
