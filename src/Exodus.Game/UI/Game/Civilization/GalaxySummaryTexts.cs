/*
 * Turns a settled galaxy into report text. Summary returns one multi-line string for the whole
 * galaxy, while Bodies yields one section per planet or satellite, each with a picture source that
 * the panel uses to choose the picture piece. Bodies is a deferred query, so its figures are read
 * when the caller enumerates it. Labels are coloured by the helper shared with the other detail
 * texts.
 */
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Universe;
using Exodus.Game.Core.Util;
using Exodus.Game.UI.Game.Intel;
using Exodus.Game.UI.Game.Settled;
using Exodus.Game.UI.Game.Travel;
using static Exodus.Game.UI.Game.Civilization.CrivializationDetailTexts;

namespace Exodus.Game.UI.Game.Civilization;

/// <summary>The settled galaxy on the detail sheet: its stars, planets, ores, belt, buildings and sites, then one part
/// per body in the planet browser's order with the browser's figures.</summary>
public static class GalaxySummaryTexts
{
    public static string Summary(GalaxyConfig galaxy, PlayerProperty property)
    {
        int Count(Func<Planet, bool> test) => galaxy.planets.Count(test);
        // One decimal per star, in the fixed culture of NumberFormat: a mass of 1.26 is written as
        // 1.3.
        string stars = string.Join(",", galaxy.fixedStars.Select(star => star.mass.ToString("F1", NumberFormat.Culture) + "倍太阳质量"));
        // Planets without ore are left out; if none has any, the joined text is empty and the
        // label stands alone.
        string ores = string.Join(",", galaxy.planets.Where(planet => planet.ore > 0)
            .Select(planet => planet.planetName + ":" + SettledFormat.Amount(planet.ore) + "吨"));
        // Lists bare values without planet names, in the order of the galaxy's planet list.
        string habitabilities = string.Join(",", galaxy.planets.Where(planet => planet.planetLivableState == PlanetLivableState.livable)
            .Select(planet => property.GetPlanetHabitability(planet)));
        // The bracketed counts overlap and need not add up to the total: the first two go by
        // livable state, the next three by planet type. A livable terrestrial planet and a gas
        // planet give a total of 2, with livable 1, terrestrial 1 and gas 1. Large satellites come
        // from the galaxy's own count.
        return Label("恒星：") + ArrivalTexts.StarCountWord(galaxy.fixedStars.Count) + "恒星系统(" + stars + ")"
            + "\n" + Label("行星数量：") + galaxy.planets.Count
            + "(宜居行星：" + Count(p => p.planetLivableState == PlanetLivableState.livable)
            + "，可改造行星：" + Count(p => p.planetLivableState == PlanetLivableState.terraforming)
            + "，类地行星：" + Count(p => p.planetType == PlanetType.terrestrial)
            + "，气态行星：" + Count(p => p.planetType == PlanetType.gas)
            + "，远日行星：" + Count(p => p.planetType == PlanetType.aphelian)
            + "，大型卫星：" + galaxy.GetLargeSatelliteCount() + ")"
            + "\n" + Label("行星矿产：") + ores
            + "\n" + Label("宜居行星宜居度：") + habitabilities
            + "\n" + Label("小行星带：") + ArrivalTexts.BeltWord(galaxy.asteroidBelt)
            + "\n" + Label("已有建筑：") + galaxy.galaxyBuilding.GetHaveBeenBuiltString()
            + "\n" + Label("是否有居留地：") + YesNo(galaxy.isExistReservation) + "   " + Label("是否有保护区：") + YesNo(galaxy.isExistProtectionZone)
            + "\n" + Label("是否有大型遗迹：") + YesNo(galaxy.relics.Contains(RelicType.largeRelic))
            + "   " + Label("是否有黑洞：") + YesNo(galaxy.IsExistBlackhole())
            + "\n" + Label("是否有引路人遗迹：") + YesNo(galaxy.relics.Contains(RelicType.guideRelic));
    }

    /// <summary>A title and the browser's figures per body; the browser's titles with a blank line before them.</summary>
    public static IEnumerable<DetailSection> Bodies(GalaxyConfig galaxy, PlayerProperty property, Planet? home) =>
        PlanetTexts.Bodies(galaxy).Select(body =>
            new DetailSection("\n" + PlanetTexts.Title(body), PlanetTexts.FiguresText(body, property, home), body.ImageSrc));

    private static string YesNo(bool value) => value ? "是" : "否";
}
