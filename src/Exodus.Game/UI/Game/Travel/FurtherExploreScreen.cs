using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.Universe;
using Exodus.Game.Core.Util;
using Exodus.Game.UI.Kit;

namespace Exodus.Game.UI.Game.Travel;

/// <summary>What the screen after a closer look at the current galaxy offers, by what the look found: its title, its
/// down tip (none when empty) and its rows. Planet rows carry the planet's index in the galaxy.</summary>
public sealed class FurtherExploreScreen
{
    public const string LeaveRow = "放弃该星系并离开\n<size=50>(-5%燃料，进入移动界面)</size>";
    public const string TerraformRemark = "\n<size=50>(等待20年后改造为宜居行星)</size>";

    public string title = string.Empty;
    public string downTip = string.Empty;
    public readonly List<Option> options = new();

    /// <summary>The screen for the explore result; null for an advanced civilization, which leads to an encounter and
    /// leaves the page as it is.</summary>
    public static FurtherExploreScreen? For(PlayerController controller, PlayerProperty property, bool canTurn)
    {
        GalaxyConfig? galaxy = controller.currentGalaxyConfig;
        if (galaxy == null || controller.exploreResultType == ExploreResultType.withLivableAndAdvancedCivilization)
        {
            return null;
        }
        var screen = new FurtherExploreScreen();
        switch (controller.exploreResultType)
        {
            case ExploreResultType.withoutLivableAndTerraformable:
                screen.title = "该星系无宜居行星";
                screen.downTip = "无宜居行星时，无法定居，只能补充燃料并扩充舰队。研究速度为移动时研究速度，低于定居时研究速度。";
                if (galaxy.GetFuel() > 0)
                {
                    screen.Add(FurtherExploreAction.refuel, "在该星系主要进行燃料补充\n<size=50>(+30%燃料补充速度)</size>");
                }
                if (galaxy.GetOre() > 0)
                {
                    screen.Add(FurtherExploreAction.fleetExpansion, "在该星系主要进行舰队扩充\n<size=50>(+30%建造速度)</size>");
                }
                break;
            case ExploreResultType.withoutLivableButWithTerraformable:
                screen.title = "该星系有可改造行星";
                screen.downTip = "数值均为改造后数值";
                if (controller.terraformablePlanets.Count > 0)
                {
                    screen.AddPlanet(galaxy, controller.terraformablePlanets[0], FurtherExploreAction.remouldAndSettleDown,
                        "改造行星并定居" + TerraformRemark);
                }
                screen.Add(FurtherExploreAction.refuel, "放弃改造并主要进行燃料补充\n<size=50>(+30%燃料补充速度)</size>");
                screen.Add(FurtherExploreAction.fleetExpansion, "放弃改造并主要进行舰队扩充\n<size=50>(+30%建造速度)</size>");
                break;
            default:
                screen.title = "选择是否定居";
                foreach (Planet planet in controller.livablePlanets)
                {
                    screen.AddPlanet(galaxy, planet, FurtherExploreAction.settleDown, SettleRow(planet, property));
                }
                foreach (Planet planet in controller.terraformablePlanets)
                {
                    screen.AddPlanet(galaxy, planet, FurtherExploreAction.remouldAndSettleDown, "改造" + planet.planetName + "并定居" + TerraformRemark);
                }
                break;
        }
        if (canTurn)
        {
            screen.Add(FurtherExploreAction.leave, LeaveRow);
        }
        return screen;
    }

    public static string SettleRow(Planet planet, PlayerProperty property) =>
        "在" + planet.planetName + "定居\n<size=50>(" + LifeText(planet) + ",宜居度" + property.GetPlanetHabitability(planet) + ",人口上限" +
        NumberFormat.NumberToChineseDigitBit(property.GetPlanetPopulationLimit(planet), 0) + ")</size>";

    public static string LifeText(Planet planet) => planet.biologyStatus switch
    {
        BiologyStatus.noneBiological => "无生物",
        BiologyStatus.primitiveOrganism => "原始生物",
        BiologyStatus.NoninterstellarCivilization => Planet.GetBasicBiologicalEraString(planet.basicBiologicalEra),
        BiologyStatus.firstLevelCivilization => "一级文明",
        BiologyStatus.secondLevelCivilization => "二级文明",
        BiologyStatus.thirdLevelCivilization => "三级文明",
        BiologyStatus.fourthLevelCivilization => "四级文明",
        BiologyStatus.fifthLevelCivilization => "五级文明",
        _ => string.Empty,
    };

    /// <summary>The planet's place in the galaxy's list. A restored run holds copies of the planets in its lists until the next
    /// arrival, so a copy is found by its name; -1 when the galaxy has no such planet.</summary>
    public static int PlanetIndex(GalaxyConfig galaxy, Planet planet)
    {
        int index = galaxy.planets.IndexOf(planet);
        return index >= 0 ? index : galaxy.planets.FindIndex(p => p.planetName == planet.planetName);
    }

    private void Add(FurtherExploreAction action, string text) => options.Add(new Option { optionValue = (int)action, optionDescription = text });

    // A planet the galaxy does not hold gets no row: its index would point at another planet or outside the list.
    private void AddPlanet(GalaxyConfig galaxy, Planet planet, FurtherExploreAction action, string text)
    {
        int index = PlanetIndex(galaxy, planet);
        if (index >= 0)
        {
            options.Add(new Option { optionValue = (int)action, optionDescription = text, optionAccessionalValue = index });
        }
    }
}
