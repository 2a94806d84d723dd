/*
 * Estimates what the next five years bring, without changing any state. ForecastOf gathers work
 * units, ore use, mining and spendable ore; the two output methods divide units or ore by a
 * project's cost. One takes the cost of any given type through NeedOf, the other the needUnit and
 * needOre of the project in hand. The description method turns such figures into the text of an
 * option row.
 */
using System.Globalization;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Universe;

namespace Exodus.Game.Core.Simulation;

/// <summary>What five years of work would bring, for the option rows.</summary>
public sealed partial class ConstructionManager
{
    /// <summary>How many times the project would be finished in five years; the flag tells that the ore runs short.</summary>
    public float GetOutputPer5YearsForConstruction(ConstructionType constructionType, out bool isLimitedByOreMining)
    {
        isLimitedByOreMining = false;
        PlayerProperty? property = GameManager.MainPlayerProperty;
        if (property == null)
        {
            return 0f;
        }
        (long unit, long ore) = NeedOf(constructionType, property);
        // A project of no units, such as a refit with no old ship left, counts as done once; this
        // also avoids dividing by zero.
        if (unit == 0)
        {
            return 1f;
        }
        Forecast forecast = ForecastOf(property);
        // A project that costs no ore cannot be held back by it.
        if (ore > 0 && forecast.mining < forecast.consumption && forecast.ore < 5 * forecast.consumption)
        {
            isLimitedByOreMining = true;
            return forecast.ore / (float)ore;
        }
        return forecast.units / (float)unit;
    }

    public float GetOutputPer5Years(out bool isLimitedByOreMining)
    {
        isLimitedByOreMining = false;
        PlayerProperty? property = GameManager.MainPlayerProperty;
        if (property == null)
        {
            return 0f;
        }
        if (needUnit == 0)
        {
            return 1f;
        }
        Forecast forecast = ForecastOf(property);
        // New transport ships can take more units than five years bring, so a negative rest counts
        // as no work.
        long units = Math.Max(0, forecast.units);
        // Ore sets the limit when mining lags behind use and the forecast ore is below five years
        // of use. With mining 20, use 100, ore 400 and a cost of 200, the result is 2 and the flag
        // is set.
        if (needOre > 0 && forecast.mining < forecast.consumption && forecast.ore < 5 * forecast.consumption)
        {
            isLimitedByOreMining = true;
            return forecast.ore / (float)needOre;
        }
        // Here mining keeps up with use, so ore still sets the figure but the flag stays false.
        if (needOre > 0 && forecast.mining >= forecast.consumption && forecast.ore < 5 * forecast.mining)
        {
            return forecast.ore / (float)needOre;
        }
        return units / (float)needUnit;
    }

    public string GetConstructionOptionDescription(ConstructionType constructionType)
    {
        PlayerProperty? property = GameManager.MainPlayerProperty;
        // The range check relies on the numeric order of the enum; none and unknown values end
        // here.
        if (property == null || constructionType < ConstructionType.buildNewWarships
            || constructionType > ConstructionType.dismantleLevel3StarRingCity)
        {
            return "无";
        }
        switch (constructionType)
        {
            case ConstructionType.buildNewWarships:
                float output = GetOutputPer5YearsForConstruction(ConstructionType.buildNewWarships, out _);
                return "每五年+" + output.ToString(CultureInfo.InvariantCulture) + property.warShipGroup.GetUpToDateWarship().warShipName;
            case ConstructionType.upgradeOldWarships:
                WarShipGroup fleet = property.warShipGroup;
                // Ships not of the newest design: 30 ships with 12 of the newest give 18.
                return "当前可改造战舰数"
                    + (fleet.GetWarShipCount() - fleet.GetUpToDateWarship().count).ToString(CultureInfo.InvariantCulture);
            case ConstructionType.upGradeEngine:
                // Shows the running countdown, which starts at EngineRefitYears and drops by one
                // each year.
                return "预计" + upGradeEngineValue.ToString(CultureInfo.InvariantCulture) + "年建设完毕";
        }
        long unit = Record(constructionType)?.unit ?? 0;
        // A started year counts as a whole one: 1001 units at speed 100 give 11 years.
        string years = ((int)Math.Ceiling(unit / (double)property.BuildSpeed)).ToString(CultureInfo.InvariantCulture);
        // The 70% in the text is a literal, so it must change together with
        // DismantleRefundPercent.
        return GetConstructionTypeCategory(constructionType) == ConstructionCategory.build
            ? "预计" + years + "年建设完毕"
            : "预计" + years + "年完成，返还70%矿产";
    }

    private static Forecast ForecastOf(PlayerProperty property)
    {
        GalaxyConfig? galaxy = CurrentGalaxy;
        long newPopulation = galaxy == null ? 0 : property.GetGalaxyPopulationIncrease5YearLater(galaxy);
        long minedOre = galaxy == null ? 0 : property.GetMinedOreFromGalaxy5YearLater(galaxy);
        // Each started ten million new people costs two units: 25 million need 3 ships, so a speed
        // of 100 leaves 500 - 6 = 494.
        long units = 5L * property.BuildSpeed - UnitsPerTransportShip * (long)Math.Ceiling(newPopulation / PeoplePerTransportShip);
        return new Forecast(units, property.GetOreConsumptionRate(), property.OreMiningRate, minedOre + property.ore);
    }

    /// <summary>Five years ahead: units of work, ore used and mined per year, and the ore there will be to spend.</summary>
    private readonly record struct Forecast(long units, long consumption, long mining, long ore);
}
