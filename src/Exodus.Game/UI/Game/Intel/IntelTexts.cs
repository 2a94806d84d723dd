/*
 * Turns a galaxy's explored data into the texts of the destination intel. Counts, Stars and Tip
 * are independent, keep no state and work only on what the caller passes in. Counts takes its
 * precision from the data's own isGetAllData flag, while Tip relies on the caller's distance
 * check, so the caller has to keep the two in step.
 */
using System.Text;
using Exodus.Game.Core.Universe;
using Exodus.Game.Core.Util;
using Exodus.Game.UI.Game.Travel;

namespace Exodus.Game.UI.Game.Intel;

/// <summary>The destination intel of a galaxy: exact inside the explore distance, a lower-bound estimate beyond it.</summary>
public static class IntelTexts
{
    public const string NoGalaxy = "未选择星系";
    public const string NoIntel = "未获取到情报";
    public const string FarTip = "升级观测科技可以获取更详细情报";

    public static string Counts(string name, float distance, GalaxyExploreData data)
    {
        // This one flag switches the whole text. Three planets read "3" when exact and ">=3"
        // otherwise; livable and terraformable counts become "?", with no lower bound given.
        bool exact = data.isGetAllData;
        string atLeast = exact ? "" : ">=";
        return new StringBuilder("名称:").Append(name)
            .Append("\n距离：").Append(distance.ToString("F2", NumberFormat.Culture)).Append("光年")
            .Append("\n行星数量：").Append(atLeast).Append(data.planetCount)
            .Append("\n宜居行星：").Append(exact ? data.planetLivableCount.ToString(NumberFormat.Culture) : "?")
            .Append("\n可改造行星：").Append(exact ? data.planetTerraformableCount.ToString(NumberFormat.Culture) : "?")
            .Append("\n类地行星：").Append(atLeast).Append(data.terrestrialPlanetCount)
            .Append("\n气态行星：").Append(atLeast).Append(data.gasPlanetCount)
            .Append("\n远日行星：").Append(atLeast).Append(data.aphelianPlanetCount)
            .Append("\n大型卫星：").Append(atLeast).Append(data.largeSatelliteCount).ToString();
    }

    public static string Stars(GalaxyConfig galaxy, GalaxyExploreData data)
    {
        var text = new StringBuilder("恒星数据：\n").Append(ArrivalTexts.StarCountWord(galaxy.fixedStars.Count)).Append("恒星系统");
        // One line for each star, with the mass to one decimal: 2.04 reads 2.0.
        foreach (FixedStar star in galaxy.fixedStars)
        {
            text.Append('\n').Append(star.mass.ToString("F1", NumberFormat.Culture)).Append("倍太阳质量");
        }
        return text.Append("\n小行星带：").Append(data.asteroidBelt).ToString();
    }

    /// <summary>What the galaxy's life gives away to a close look; nothing beyond the explore distance.</summary>
    public static string Tip(BiologyStatus status, bool isWithinExploreDistance)
    {
        // Returns before the status is looked at, so the far text is the same for every galaxy.
        if (!isWithinExploreDistance)
        {
            return FarTip;
        }
        // Primitive life and a non-interstellar civilization share one text. From the third level
        // up the traces stay the same and only megastructure and estimate differ. The last arm
        // takes every status not listed, so a new one would read as level six until it gets its
        // own arm.
        var (megastructure, traces, estimate) = status switch
        {
            BiologyStatus.noneBiological => ("无", "无生命痕迹", "该星系无生命"),
            BiologyStatus.primitiveOrganism or BiologyStatus.NoninterstellarCivilization => ("无", "仅有生命痕迹", "该星系有非星际文明"),
            BiologyStatus.firstLevelCivilization => ("无", "轻微行星开发痕迹", "预计为Ⅰ级文明"),
            BiologyStatus.secondLevelCivilization => ("无", "较多行星开发痕迹", "预计为Ⅱ级文明"),
            BiologyStatus.thirdLevelCivilization => ("无", "明显行星开发痕迹", "预计为Ⅲ级文明"),
            BiologyStatus.fourthLevelCivilization => ("戴森云", "明显行星开发痕迹", "预计为Ⅳ级文明"),
            BiologyStatus.fifthLevelCivilization => ("戴森环", "明显行星开发痕迹", "预计为Ⅴ级文明"),
            _ => ("戴森球", "明显行星开发痕迹", "预计为Ⅵ级文明"),
        };
        return "巨构：" + megastructure + "\n" + traces + "\n" + estimate;
    }
}
