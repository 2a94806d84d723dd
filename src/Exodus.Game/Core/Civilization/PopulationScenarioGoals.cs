using Exodus.Game.Services;

namespace Exodus.Game.Core.Civilization;

/// <summary>The scenario goals that a population change can reach; reported on every change while they hold.</summary>
internal static class PopulationScenarioGoals
{
    public static void Check(PlayerProperty property, int selectedScriptId)
    {
        long biological = property.BiologicalPopulation;
        bool reached = selectedScriptId switch
        {
            3 => property.RobotPopulation < biological,
            5 => biological > 20_000_000_000,
            6 => biological - property.assimilatedPopulation > 8_000_000_000,
            _ => false,
        };
        if (reached)
        {
            AchievementManager.instance?.OnCompleteScript(AchievementIdOf(selectedScriptId));
        }
    }

    // Scenarios 1 to 6 own the achievements 74 to 79.
    private static int AchievementIdOf(int scriptId) => 73 + scriptId;
}
