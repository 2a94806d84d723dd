/*
 * Takes a snapshot of a live run as named text values and lists where two snapshots differ.
 * Capture reads the game manager, the run-state store and the main civilization, and passes each
 * value through Add, which turns it into text that does not depend on the machine's culture.
 * DifferencesFrom then compares two finished snapshots without touching the game. Since only text
 * is kept, a snapshot stays as it was while the run goes on, and a value left out of Capture can
 * change unnoticed.
 */
using System.Globalization;
using Exodus.Engine;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.State;
using Exodus.Game.Core.Universe;

namespace Exodus.Game.Tests.Autoplay;

/// <summary>The live run's state, field by field as text: the stage and year with the director's story fields, the main
/// civilization's figures, fleet, position and galaxies, the research, and the run records. Two captures compare field
/// by field, so a difference names the field.</summary>
public sealed class RunState
{
    /// <summary>
    /// Ordinal order keeps the listing of differences the same under every culture.
    /// </summary>
    private readonly SortedDictionary<string, string> fields = new(StringComparer.Ordinal);

    private RunState()
    {
    }

    public IReadOnlyDictionary<string, string> Fields => fields;

    public static RunState Capture()
    {
        // A snapshot needs a run in progress; a missing part throws by name here instead of giving
        // a half-filled snapshot that might compare as equal.
        var game = GameManager.instance ?? throw new InvalidOperationException("No game manager.");
        var storage = GameDataStorage.instance ?? throw new InvalidOperationException("No run-state store.");
        var player = game.mainPlayer ?? throw new InvalidOperationException("No main player.");
        var property = GameManager.MainPlayerProperty!;
        var controller = GameManager.MainPlayerController!;
        var state = new RunState();
        state.Add("stage", game.currentGameStage);
        state.Add("year", game.year);
        state.Add("difficulty", game.difficulty);
        state.Add("maliciousInfluence", game.maliciousInfluence);
        state.Add("exterminatorExpandSpeed", game.exterminatorExpandSpeed);
        state.Add("finalYear", game.finalYear);
        state.Add("playerStateInGalaxy", game.playerStateInGalaxy);
        state.Add("noRebellionYear", game.noRebellionYear);
        state.Add("encounterExterminatorNormalShipGroupCount", game.encounterExterminatorNormalShipGroupCount);
        // Galaxies are noted by id, so two snapshots agree even when the same galaxy is a
        // different object, as after loading a save.
        state.Add("originalNextGalaxy", IdOf(game.originalNextGalaxyConfig));
        state.Add("player.civilizationName", player.civilizationName);
        state.Add("player.bioTypeId", player.bioTypeId);
        state.Add("player.originalGalaxy", IdOf(player.originalGalaxyConfig));
        state.Add("player.engineType", property.engineType);
        state.Add("player.stability", property.stability);
        state.Add("player.fuel", property.fuel);
        state.Add("player.ore", property.ore);
        state.Add("player.awakePopulation", property.awakePopulation);
        state.Add("player.dormantPopulation", property.dormantPopulation);
        state.Add("player.assimilatedPopulation", property.assimilatedPopulation);
        state.Add("player.cells", $"{property.buildingPopulationDistributionCell}/{property.miningOrePopulationDistributionCell}/"
            + property.miningFuelPopulationDistributionCell);
        state.Add("player.technologyResearchEfficiency", property.technologyResearchEfficiency);
        // JSON puts the whole fleet into one field, so a change to any ship that the serializer
        // writes shows up as a difference in "player.fleet".
        state.Add("player.fleet", JsonUtility.ToJson(property.warShipGroup));
        state.Add("player.abilities", JsonUtility.ToJson(property.abilityProperty));
        // The R format writes enough digits to restore the exact number, so even the smallest
        // shift in position counts as a difference.
        state.Add("position", string.Create(CultureInfo.InvariantCulture, $"{controller.position.X:R},{controller.position.Y:R}"));
        state.Add("currentGalaxy", IdOf(controller.currentGalaxyConfig));
        state.Add("nextGalaxy", IdOf(controller.nextGalaxyConfig));
        state.Add("playerState", controller.playerState);
        state.Add("research", JsonUtility.ToJson(storage.technologyDataList));
        state.Add("researchingTechnologyId", storage.researchingTechnologyId);
        state.Add("underConstructionConstructionId", storage.underConstructionConstructionId);
        state.Add("records.progress", JsonUtility.ToJson(storage.gameProgressRecord));
        state.Add("records.enemies", JsonUtility.ToJson(storage.enemyInfoDataList));
        state.Add("records.intel", JsonUtility.ToJson(storage.galaxyExploreDataList));
        // The endings are joined in the order the store yields them, so the same endings in
        // another order count as a difference.
        state.Add("records.achievedEndings", string.Join(",", storage.achievedEndings));
        state.Add("backpack", JsonUtility.ToJson(storage.backpackItemGridEntity));
        return state;
    }

    /// <summary>Every field whose value differs, with both values.</summary>
    public IEnumerable<string> DifferencesFrom(RunState other) => fields.Keys.Union(other.fields.Keys)
        .Where(key => fields.GetValueOrDefault(key) != other.fields.GetValueOrDefault(key))
        .Select(key => $"{key}: {Shorten(other.fields.GetValueOrDefault(key))} -> {Shorten(fields.GetValueOrDefault(key))}");

    // Galaxy ids start at 1; a galaxy of id 0 (the home off the map of a run that starts wandering) counts as none.
    private static int IdOf(GalaxyConfig? galaxy) => galaxy is { galaxyId: > 0 } ? galaxy.galaxyId : -1;

    /// <summary>
    /// Enums become their names, and a null becomes empty text, so null and "" compare as equal. A
    /// name used twice throws, which keeps one field from hiding another.
    /// </summary>
    private void Add(string name, object value) => fields.Add(name, Convert.ToString(value, CultureInfo.InvariantCulture) ?? "");

    /// <summary>
    /// Used for the message only, as the comparison takes the full text. Two long values that first
    /// differ after 200 characters are therefore reported but look alike. A field that one snapshot
    /// lacks shows as "(none)".
    /// </summary>
    private static string Shorten(string? value) => value == null ? "(none)" : value.Length <= 200 ? value : value[..200] + "...";
}
