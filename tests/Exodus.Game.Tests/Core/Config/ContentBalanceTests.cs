using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.State;
using Exodus.Game.Tests.Fixtures;

namespace Exodus.Game.Tests.Core.Config;

/// <summary>The shipped tables played through the real rules: every scenario leaves its start, the faster-than-light
/// chain fits the last countdown, starting research never skips a prerequisite, and the dismantle rows promise the
/// refund the rules pay.</summary>
public sealed class ContentBalanceTests : IDisposable
{
    private static readonly int[] FasterThanLightChain = { 59, 60, 61 };

    private readonly GameSceneWorld world = new();

    public void Dispose() => world.Dispose();

    private static DataConfigManager Config => DataConfigManager.instance!;

    private static GameDataStorage Storage => GameDataStorage.instance!;

    private static TechnologyManager Technology => TechnologyManager.instance!;

    private static PlayerProperty Property => GameManager.MainPlayerProperty!;

    [Fact]
    public void EveryScenarioStartsWithAReachBeyondTheWidestGalaxySpacing()
    {
        // The generator keeps galaxies at least this far apart on the sparsest option; the reach does not depend on it.
        float spacing = new[] { 1, 2, 3 }.Max(item => BeginingOptions.GalaxyDensity(item).minDistance);
        var reaches = new List<string>();
        foreach (ScriptConfig scenario in Config.scriptConfigs)
        {
            Property.abilityProperty = new AbilityProperty();
            Storage.selectedScriptId = scenario.scriptId;
            // The fewest starting technologies and a small fleet: more research only lengthens the reach.
            Storage.beginingConfiguration = new BeginingConfiguration
            {
                galaxyDensity = 3, technology = 4, warshipCount = 3, crivilizationAbilityIds = new List<int>(scenario.abilityIdList),
            };
            world.game.DoInitGame();
            float reach = Property.GetCanMoveDistance(0f);
            if (reach < spacing)
            {
                reaches.Add($"{scenario.scriptName}: {reach:F2} light years");
            }
        }
        Assert.True(reaches.Count == 0, $"Below the {spacing} light-year spacing: " + string.Join("; ", reaches));
    }

    [Fact]
    public void AResearchMindedPlayerFinishesTheFasterThanLightChainWellWithinTheLastCountdown()
    {
        // Settled, with every research-speed technology outside the chain (their buildings standing) and no trait or item.
        foreach (TechnologyConfig row in Config.technologyConfigs.Where(IsResearchSpeed)
            .Where(row => !FasterThanLightChain.Contains(row.technologyId)))
        {
            Storage.SetTechnologyResearched(row.technologyId);
        }
        Technology.TakeEffectAllResearchedTechnology();
        float years = 0f;
        var steps = new List<string>();
        foreach (int technologyId in FasterThanLightChain)
        {
            float rate = Property.SettleDownTechnologyResearchSpeed;
            float need = Technology.GetTechnologyNeedValue(technologyId);
            years += need / rate;
            steps.Add($"{technologyId}: {need} points at {rate:F2} a year");
            Storage.SetTechnologyResearched(technologyId);
            Technology.TakeEffectAllResearchedTechnology();
        }

        Assert.InRange(Property.SettleDownTechnologyResearchSpeed, 3f, 4f);
        // A quarter of the countdown is left for the engine refit and the final choice.
        Assert.True(years <= GameManager.LastCountDownYears * 0.75f, $"{years:F1} years ({string.Join(", ", steps)})");
    }

    public static TheoryData<int> StartingTechnologyOptions() => new() { 1, 2, 3, 4 };

    [Theory]
    [MemberData(nameof(StartingTechnologyOptions))]
    public void NoStartingTechnologyOptionResearchesATechnologyBeforeItsPrerequisites(int option)
    {
        var skipped = new HashSet<string>();
        for (int seed = 0; seed < 40; seed++)
        {
            Exodus.Engine.Random.InitState(seed);
            Storage.technologyDataList = new TechnologyDataList();
            world.game.ResearchAllBeginingTechnology(option);
            foreach (TechnologyConfig row in Config.technologyConfigs
                .Where(row => Storage.technologyDataList.IsTechnologyResearched(row.technologyId)))
            {
                foreach (int prerequisite in row.preTechnoolIdList.Where(id => !Storage.technologyDataList.IsTechnologyResearched(id)))
                {
                    skipped.Add($"{row.technologyId} before {prerequisite}");
                }
            }
        }
        Assert.Empty(skipped);
    }

    [Fact]
    public void EveryDismantleRowPromisesTheRefundTheRulesPay()
    {
        var dismantles = Config.constructionConfigs
            .Where(row => ConstructionManager.GetConstructionTypeCategory((ConstructionType)row.constructionId) == ConstructionCategory.dismantle)
            .ToList();

        Assert.Equal(11, dismantles.Count);
        Assert.All(dismantles, row => Assert.Contains($"返还建造时投入矿石的{ConstructionManager.DismantleRefundPercent}%", row.constructionFunctionDesc));
    }

    private static bool IsResearchSpeed(TechnologyConfig row) =>
        row.technologyInfluences.Any(influence => influence.influenceType is "科研速度" or "额外科研速度");
}
