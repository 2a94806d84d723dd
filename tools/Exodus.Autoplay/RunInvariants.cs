using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Simulation;

namespace Exodus.Autoplay;

/// <summary>What must hold at every stage of a run: no resource below zero, each population figure within its bounds,
/// no design of the fleet below zero ships or listed twice (a design added again joins its entry), and a stage history
/// that ends on the current stage, has nothing after the ending and, once the run is under way, never loses a year or an
/// entry between two checks. A broken rule is a fault, counted with the first few as samples.</summary>
public sealed class RunInvariants
{
    public const int SampleCount = 5;

    // The stages before a run starts; a new run clears the history they left.
    private static readonly GameStage[] SetUpStages =
    {
        GameStage.none, GameStage.mainmenu, GameStage.chooseScript, GameStage.civilizationEditor, GameStage.beginingConfiguration,
    };

    private int checkedStages = -1;
    private int checkedYear = int.MinValue;
    private bool checkedOnlySetUp = true;

    public int FaultCount { get; private set; }

    public List<string> Samples { get; } = new();

    /// <summary>A save loaded from outside the bot rewinds the run: the next check takes its year and history as the new
    /// start.</summary>
    public void Rebase()
    {
        checkedOnlySetUp = true;
        checkedStages = -1;
    }

    /// <summary>Checks the run once for each stage entered since the last check; the broken rules of this check.</summary>
    public IReadOnlyList<string> CheckStage(GameManager game, PlayerProperty? property)
    {
        if (game.gameStageList.Count == checkedStages)
        {
            return Array.Empty<string>();
        }
        var broken = Broken(game, property).ToList();
        checkedStages = game.gameStageList.Count;
        checkedYear = game.year;
        checkedOnlySetUp = game.gameStageList.All(SetUpStages.Contains);
        foreach (string rule in broken)
        {
            FaultCount++;
            if (Samples.Count < SampleCount)
            {
                Samples.Add($"year {game.year}, stage {game.currentGameStage}: {rule}");
            }
        }
        return broken;
    }

    private IEnumerable<string> Broken(GameManager game, PlayerProperty? property)
    {
        // Newest first.
        var stages = game.gameStageList;
        bool started = stages.Count > 0 || game.currentGameStage != GameStage.none;
        if (started && (stages.Count == 0 || stages[0] != game.currentGameStage))
        {
            yield return $"the stage history ends on {(stages.Count == 0 ? "nothing" : stages[0])}, not on {game.currentGameStage}";
        }
        if (stages.IndexOf(GameStage.ending) > 0)
        {
            yield return $"{stages[0]} entered after the ending";
        }
        if (!checkedOnlySetUp && stages.Count < checkedStages)
        {
            yield return $"the stage history shrank from {checkedStages} to {stages.Count} entries";
        }
        if (!checkedOnlySetUp && game.year < checkedYear)
        {
            yield return $"the year went back from {checkedYear} to {game.year}";
        }
        if (property == null)
        {
            yield break;
        }
        foreach (var (name, value) in new (string, long)[] { ("fuel", property.fuel), ("ore", property.ore) })
        {
            if (value < 0)
            {
                yield return $"{name} {value}";
            }
        }
        foreach (string fault in PopulationFaults(property).Concat(FleetFaults(property.warShipGroup)))
        {
            yield return fault;
        }
    }

    private static IEnumerable<string> PopulationFaults(PlayerProperty property)
    {
        var figures = new (string name, long value)[]
        {
            ("awake population", property.awakePopulation), ("dormant population", property.dormantPopulation),
            ("assimilated population", property.assimilatedPopulation), ("robot population", property.RobotPopulation),
        };
        foreach (var (name, value) in figures.Where(figure => figure.value < 0))
        {
            yield return $"{name} {value}";
        }
        // With no part negative, a total below one of them has overflowed.
        if (figures.All(figure => figure.value >= 0) && figures.Take(2).Append(figures[3]).Any(figure => property.TotalPopulation < figure.value))
        {
            yield return $"total population {property.TotalPopulation} below one of its parts";
        }
        var cells = new[]
        {
            property.buildingPopulationDistributionCell, property.miningOrePopulationDistributionCell, property.miningFuelPopulationDistributionCell,
        };
        if (cells.Any(cell => cell < 0))
        {
            yield return "work cells " + string.Join("/", cells);
        }
    }

    private static IEnumerable<string> FleetFaults(WarShipGroup fleet)
    {
        foreach (var design in fleet.warShips.Where(design => design.count < 0))
        {
            yield return $"{design.count} ships of {design.warShipName}";
        }
        for (int i = 0; i < fleet.warShips.Count; i++)
        {
            if (fleet.warShips.Skip(i + 1).FirstOrDefault(other => WarShipGroup.IsWarShipSame(fleet.warShips[i], other)) is { } twin)
            {
                yield return $"the design {twin.warShipName} listed twice";
            }
        }
    }
}
