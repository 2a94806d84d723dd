/*
 * Puts a galaxy's planets and large satellites into browsing order and writes the title and
 * figures of each. Bodies builds the list; a screen then passes one GalaxyBody to Title, and to
 * Text or FiguresText. FiguresText picks the layout by kind of body: satellite, home planet, gas,
 * aphelian or plain ore, and Text adds the local life for home planets. Amounts come from the
 * PlayerProperty passed in, while technology and building costs are read from the manager
 * singletons, whose absence is tolerated.
 */
using System.Globalization;
using System.Text;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.Universe;
using Exodus.Game.Core.Util;
using Exodus.Game.UI.Game.Travel;

namespace Exodus.Game.UI.Game.Intel;

/// <summary>One body of a galaxy as the browsers show it: a planet, or a large satellite of an aphelian planet.</summary>
public readonly record struct GalaxyBody(Planet? planet, LargeSatellite? satellite)
{
    /// <summary>
    /// The satellite's picture wins over the planet's, and a body with neither gives an empty path.
    /// </summary>
    public string ImageSrc => satellite?.largeSatelliteImageSrc ?? planet?.planetImageSrc ?? "";
}

/// <summary>The bodies of a galaxy in browsing order and the title and text of each, shared by every screen that
/// shows a galaxy's planets.</summary>
public static class PlanetTexts
{
    public const string NoPlanetTitle = "该星系无任何行星";
    public const float ReachCap = 100f;

    /// <summary>
    /// Rich-text colour tag; each use has to be closed with End, or the colour runs on into the
    /// value.
    /// </summary>
    private const string Cyan = "<color=#00FEFE>";
    private const string End = "</color>";

    /// <summary>Livable and terraforming planets first, then the other planets, then the large satellites of the
    /// aphelian planets.</summary>
    public static List<GalaxyBody> Bodies(GalaxyConfig galaxy)
    {
        // Each group keeps the order of galaxy.planets. With gas A, livable B and aphelian C
        // owning satellites s1 and s2, the list is B, A, C, s1, s2. An aphelian planet is listed
        // itself and its satellites follow at the end.
        var bodies = galaxy.planets.Where(IsHome).Select(p => new GalaxyBody(p, null)).ToList();
        bodies.AddRange(galaxy.planets.Where(p => !IsHome(p)).Select(p => new GalaxyBody(p, null)));
        bodies.AddRange(galaxy.planets.Where(p => p.planetType == PlanetType.aphelian)
            .SelectMany(p => p.largeSatellites.Select(s => new GalaxyBody(null, s))));
        return bodies;
    }

    /// <summary>
    /// The order of the arms matters: a home planet is named for its livability before its type is
    /// considered, so a livable aphelian planet is titled as livable. Planets that are neither
    /// home, gas nor aphelian fall to the terrestrial arm.
    /// </summary>
    public static string Title(GalaxyBody body) => body switch
    {
        { satellite: { } satellite } => satellite.largeSatelliteName,
        { planet: { } planet } when IsHome(planet) => (planet.planetLivableState == PlanetLivableState.livable ? "宜居行星-" : "可改造行星-")
            + planet.planetName,
        { planet: { planetType: PlanetType.gas } planet } => "气态行星-" + planet.planetName,
        { planet: { planetType: PlanetType.aphelian } planet } => "远日行星-" + planet.planetName,
        { planet: { } planet } => "类地行星-" + planet.planetName,
        _ => "",
    };

    /// <summary>The browser's text of the body: its figures, and for a planet to live on, the life there.</summary>
    public static string Text(GalaxyBody body, PlayerProperty property, Planet? home) =>
        body.planet is { } planet && IsHome(planet)
            ? FiguresText(body, property, home) + "\n" + Label("本地生物/文明：") + FurtherExploreScreen.LifeText(planet)
            : FiguresText(body, property, home);

    /// <summary>The body's figures without the life on it, as the detail sheet lists them.</summary>
    public static string FiguresText(GalaxyBody body, PlayerProperty property, Planet? home)
    {
        // Satellites must be handled first, because their body carries no planet and the code
        // below relies on one.
        if (body.satellite is { } satellite)
        {
            return OreLines(satellite.ore, property, property.GetUsableOreFromLargeSatellite(satellite)) + OreReference(property,
                property.GetUsableOreFromLargeSatellite(satellite));
        }
        // From here on the body must hold a planet; a default GalaxyBody does not meet that.
        Planet planet = body.planet!;
        // Tested before the type, as in Title, so a home planet gets habitability figures instead
        // of fuel or ore.
        if (IsHome(planet))
        {
            return LivableText(planet, property, home);
        }
        return planet.planetType switch
        {
            PlanetType.gas => FuelLines(planet, property),
            PlanetType.aphelian => AphelianText(planet, property),
            _ => OreLines(planet.ore, property, property.GetUsableOreFromPlanet(planet)) + OreReference(property,
                property.GetUsableOreFromPlanet(planet)),
        };
    }

    /// <summary>The galaxy-wide fuel and ore of a galaxy without planets.</summary>
    public static string NoPlanetText(GalaxyConfig galaxy, PlayerProperty property) =>
        Cyan + "可补给燃料:" + End + Amount(galaxy.GetFuel()) + "吨"
        + "\n" + Cyan + "燃料利用效率:" + End + NumberFormat.Percent(property.FuelUtilizationEfficiency)
        + "\n" + Cyan + "实际可补给燃料:" + End + Amount(property.GetUsableFuelFromGalaxyConfig(galaxy)) + "吨"
        + "\n" + Cyan + "可开采矿石数:" + End + Amount(galaxy.GetOre()) + "吨"
        + "\n" + Cyan + "当前科技可开采率:" + End + NumberFormat.Percent(property.OreMiningAbility)
        + "\n" + Cyan + "实际可开采矿石:" + End + Amount(property.GetUsableOreFromGalaxyConfig(galaxy)) + "吨"
        + "\n无行星的星系不建议停留，只有小行星能提供极少量的矿石。没有任何燃料补给。";

    /// <summary>How far a tank of the given fuel goes; with nothing burnt per light year, the cap.</summary>
    public static float Reach(PlayerProperty property, long fuel)
    {
        // With no consumption there is no finite distance to compute, so zero or less gives
        // ReachCap. Otherwise the computed distance is returned without applying the cap.
        long perLightYear = property.GetFuelComsumePerLightYear();
        return perLightYear <= 0 ? ReachCap : property.GetCanMoveDistanceByFuel(fuel);
    }

    /// <summary>
    /// The one test behind browsing order, title and figures; changing it moves all three together.
    /// </summary>
    private static bool IsHome(Planet planet) => planet.planetLivableState is PlanetLivableState.livable or PlanetLivableState.terraforming;

    private static string LivableText(Planet planet, PlayerProperty property, Planet? home)
    {
        // Habitability is shown as is and as its distance from 100: 80 gives "-20%" and 120 gives
        // "20%", without a plus sign. When home is null, the brackets for the home planet's ocean
        // and temperature stay but hold no value.
        int habitability = property.GetPlanetHabitability(planet);
        return new StringBuilder()
            .Append(Label("直径：")).Append(planet.diameter.ToString("F1", NumberFormat.Culture)).Append("母星直径")
            .Append('\n').Append(Label("重力：")).Append(planet.Gravity.ToString("F1", NumberFormat.Culture)).Append("母星重力")
            .Append('\n').Append(Label("人口上限：")).Append(property.GetPlanetPopulationLimit(planet))
            .Append('\n').Append(Label("大气成分：")).Append(Planet.GetAtmosphericCompositionString(planet.atmosphericComposition))
            .Append('\n').Append(Label("海洋：")).Append(NumberFormat.Percent(planet.ocean)).Append("<size=50>(母星为")
            .Append(home == null ? "" : NumberFormat.Percent(home.ocean)).Append(")</size>")
            .Append('\n').Append(Label("温度：")).Append(planet.temperature.ToString("F0", NumberFormat.Culture)).Append("℃<size=50>(母星为")
            .Append(home == null ? "" : home.temperature.ToString("F0", NumberFormat.Culture) + "℃").Append(")</size>")
            .Append('\n').Append(Label("可适应重力范围：")).Append(property.AdaptableMinGravity.ToString("F1", NumberFormat.Culture)).Append('-')
            .Append(property.AdaptableMaxGravity.ToString("F1", NumberFormat.Culture)).Append("倍母星重力")
            .Append('\n').Append(Label("宜居度：")).Append(habitability).Append("<size=50>(").Append(habitability - 100).Append("%繁衍速度及建造速度)</size>")
            .ToString();
    }


    /// <summary>
    /// The usable amount is passed in, because planets and satellites compute it through different
    /// PlayerProperty methods.
    /// </summary>
    private static string OreLines(long ore, PlayerProperty property, long usable) =>
        Label("可开采矿石数：") + "\n" + Amount(ore) + "吨"
        + "\n" + Label("当前科技可开采率：") + "\n" + NumberFormat.Percent(property.OreMiningAbility)
        + "\n" + Label("实际可开采矿石：") + "\n" + Amount(usable) + "吨";

    private static string FuelLines(Planet planet, PlayerProperty property)
    {
        // Computed once for both the line and the reference. Only gas planets get the reference;
        // for aphelian planets AphelianText goes straight on to the ore lines.
        long usable = property.GetUsableFuelFromPlanet(planet);
        return Label("可补给燃料：") + "\n" + Amount(planet.fuel) + "吨"
            + "\n" + Label("燃料利用效率：") + "\n" + NumberFormat.Percent(property.FuelUtilizationEfficiency)
            + "\n" + Label("实际可补给燃料：") + "\n" + Amount(usable) + "吨"
            + (planet.planetType == PlanetType.gas ? FuelReference(property, usable) : "");
    }

    private static string FuelReference(PlayerProperty property, long usable)
    {
        long limit = property.FuelLimit;
        // Fuel on board plus the usable fuel, cut at the tank's limit. With a limit of 1000 and
        // 700 on board, 100 more gives 800, or 80%, while 500 more gives 1000, or 100%. The
        // percentage is thus the tank's filling afterwards, not the share added here. A limit of 0
        // shows 0 and avoids the division.
        long tank = Math.Min(limit, property.fuel + usable);
        return "\n" + Label("参考：") + "\n当前燃料存储上限为" + Amount(limit) + "吨，在该星系可以补充" + NumberFormat.Percent(limit == 0 ? 0 : tank / (double)limit)
            + "，可航行" + Amount(Reach(property, tank)) + "光年。";
    }

    /// <summary>
    /// Fuel first, then ore. Without the mining technology, or without a TechnologyManager, a
    /// notice replaces the rate line; the planet's ore and the usable ore are listed either way.
    /// </summary>
    private static string AphelianText(Planet planet, PlayerProperty property) =>
        FuelLines(planet, property)
        + "\n" + Label("可开采矿石数：") + Amount(planet.ore) + "吨"
        + (TechnologyManager.instance?.isCanMineAphelianPlanet == true
            ? "\n" + Label("当前科技可开采率：") + "\n" + NumberFormat.Percent(property.OreMiningAbility)
            : "\n无自主/自分裂采矿船，无法开采")
        + "\n" + Label("实际可开采矿石：") + Amount(property.GetUsableOreFromPlanet(planet)) + "吨";

    private static string OreReference(PlayerProperty property, long usable)
    {
        // The ore cost of one ship of the newest model, the divisor for the ship count below.
        long shipOre = property.warShipGroup.GetUpToDateWarship().ore;
        // Without a manager the type is none. The cost lookup below then goes on with that type,
        // and a missing config gives a cost of 0.
        GalaxyBuildingType building = TechnologyManager.instance?.GetMaxLevelGalaxyBuildingType() ?? GalaxyBuildingType.none;
        long buildingOre = DataConfigManager.instance
            ?.GetConstructionConfig((int)ConstructionManager.GetConstructionTypeByGalaxyBuildingType(building))?.ore
            ?? 0;
        // Ships are counted whole: 2500 usable ore at 1000 each gives 2. The building is a share
        // of its cost, at most 1: 2500 of 5000 gives 50%, and 10000 still gives 100%. The cast to
        // double keeps that fraction from being cut to 0. A cost of 0 shows 0 in both places
        // instead of dividing by it.
        return "\n" + Label("参考：") + "\n当前最新型号战舰需要" + Amount(shipOre) + "吨矿石，可建造"
            + (shipOre == 0 ? 0 : usable / shipOre).ToString(CultureInfo.InvariantCulture) + "艘，建造" + building.GetDescription() + "需要"
            + Amount(buildingOre) + "吨矿石,可建造" + NumberFormat.Percent(buildingOre == 0 ? 0 : Math.Min(1, usable / (double)buildingOre)) + "。";
    }

    /// <summary>
    /// Shared by tonnes and light years, so all large amounts in these texts are written the same
    /// way.
    /// </summary>
    private static string Amount(double amount) => NumberFormat.NumberToChineseDigitBit(amount, 0);


    /// <summary>
    /// Closes the colour itself, so the value appended after it keeps the text's normal colour.
    /// </summary>
    private static string Label(string label) => Cyan + label + End;
}
