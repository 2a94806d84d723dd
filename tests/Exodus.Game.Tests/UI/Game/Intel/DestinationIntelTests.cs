/*
 * Checks the destination panel, which shows only as much about a galaxy as the player's distance
 * allows. The tests place the player with the TravelScene, render a target through
 * RenderGalaxyPointInfoMation and read the three text fields. Hints about life are also checked
 * directly through IntelTexts.Tip.
 */
using Exodus.Game.Core.State;
using Exodus.Game.Core.Universe;
using Exodus.Game.Tests.Fixtures;
using Exodus.Game.Tests.UI.Game.Travel;
using Exodus.Game.UI.Game.Intel;

namespace Exodus.Game.Tests.UI.Game.Intel;

public sealed class DestinationIntelTests : IDisposable
{
    private readonly TravelScene scene = new();

    public void Dispose() => scene.Dispose();

    private string First => scene.page.infomationDescription1!.text;

    private string Second => scene.page.infomationDescription2!.text;

    private string Tip => scene.page.infomationTip!.text;

    /// <summary>
    /// Adds a livable planet, a gas planet and a second star to what the scene's builder supplies.
    /// The result is four planets, three of them terrestrial, and stars of 1.0 and 2.5 solar
    /// masses.
    /// </summary>
    private GalaxyConfig Target(float x)
    {
        var galaxy = scene.Galaxy(2, x, 0f, 2);
        galaxy.planets.Add(TestGalaxies.LivablePlanet());
        galaxy.planets.Add(TestGalaxies.MakePlanet(PlanetType.gas));
        galaxy.fixedStars.Add(new FixedStar { mass = 2.5f });
        return galaxy;
    }

    [Fact]
    public void NoGalaxySaysSoAndLeavesTheStarsEmpty()
    {
        // Old text is planted so that the empty result proves the field is cleared.
        scene.page.infomationDescription2!.text = "earlier";

        scene.page.RenderGalaxyPointInfoMation(null);

        Assert.Equal(("未选择星系", ""), (First, Second));
    }

    [Fact]
    public void BeyondTheExploreDistanceCountsAreLowerBoundsAndTheHintIsWithheldThenACloseLookMakesThemExact()
    {
        scene.Arrive(scene.Galaxy(1, 0f, 0f));
        var target = Target(6f);
        target.biologyStatus = BiologyStatus.primitiveOrganism;
        // Guards the premise: if the starting explore distance reached 6, the lower bounds below
        // would not be tested.
        Assert.True(6f > scene.property.ExploreDistance);

        scene.page.RenderGalaxyPointInfoMation(target);

        Assert.StartsWith("名称:星系2\n距离：6.00光年\n行星数量：>=", First);
        Assert.Contains("\n宜居行星：?\n可改造行星：?\n类地行星：>=", First);
        Assert.Contains("\n大型卫星：>=", First);
        Assert.Equal("升级观测科技可以获取更详细情报", Tip);

        // Moving to 5 leaves a distance of 1, close enough for exact figures. The position change
        // alone is not relied on to redraw, so the panel is rendered again.
        scene.controller.position = new Microsoft.Xna.Framework.Vector2(5f, 0f);
        scene.page.RenderGalaxyPointInfoMation(target);
        Assert.Equal("名称:星系2\n距离：1.00光年\n行星数量：4\n宜居行星：1\n可改造行星：0\n类地行星：3\n气态行星：1\n远日行星：0\n大型卫星：0", First);
        // The asteroid belt figure is read from the stored explore data instead of being fixed
        // here.
        Assert.Equal("恒星数据：\n双恒星系统\n1.0倍太阳质量\n2.5倍太阳质量\n小行星带：" + GameDataStorage.instance!.galaxyExploreDataList
            .GetGalaxyExploreData(target, true)!.asteroidBelt, Second);
        Assert.Equal("巨构：无\n仅有生命痕迹\n该星系有非星际文明", Tip);

        // Back at distance 6 the counts stay exact, because what a close look revealed is
        // remembered.
        scene.controller.position = new Microsoft.Xna.Framework.Vector2(0f, 0f);
        scene.page.RenderGalaxyPointInfoMation(target);
        Assert.StartsWith("名称:星系2\n距离：6.00光年\n行星数量：4\n宜居行星：1", First);
    }

    /// <summary>
    /// A megastructure is named only from the fourth level up: 戴森云, then 戴森环, then 戴森球. Lower
    /// statuses print 无 in that line.
    /// </summary>
    [Theory]
    [InlineData(BiologyStatus.noneBiological, "巨构：无\n无生命痕迹\n该星系无生命")]
    [InlineData(BiologyStatus.NoninterstellarCivilization, "巨构：无\n仅有生命痕迹\n该星系有非星际文明")]
    [InlineData(BiologyStatus.firstLevelCivilization, "巨构：无\n轻微行星开发痕迹\n预计为Ⅰ级文明")]
    [InlineData(BiologyStatus.secondLevelCivilization, "巨构：无\n较多行星开发痕迹\n预计为Ⅱ级文明")]
    [InlineData(BiologyStatus.thirdLevelCivilization, "巨构：无\n明显行星开发痕迹\n预计为Ⅲ级文明")]
    [InlineData(BiologyStatus.fourthLevelCivilization, "巨构：戴森云\n明显行星开发痕迹\n预计为Ⅳ级文明")]
    [InlineData(BiologyStatus.fifthLevelCivilization, "巨构：戴森环\n明显行星开发痕迹\n预计为Ⅴ级文明")]
    [InlineData(BiologyStatus.sixthLevelCivilization, "巨构：戴森球\n明显行星开发痕迹\n预计为Ⅵ级文明")]
    public void ACloseLookHintsAtTheGalaxysLife(BiologyStatus status, string tip) => Assert.Equal(tip, IntelTexts.Tip(status, true));
}
