using Exodus.Game.Core.Config;
using Microsoft.Xna.Framework;

namespace Exodus.Game.Tests.Core.Config;

public class TechnologyConfigTests
{
    [Theory]
    [InlineData(TechnologyType.engine, "引擎", "#F4B183", 0xF4, 0xB1, 0x83)]
    [InlineData(TechnologyType.energy, "能量", "#9999FF", 0x99, 0x99, 0xFF)]
    [InlineData(TechnologyType.weapon, "武器", "#FF7C80", 0xFF, 0x7C, 0x80)]
    [InlineData(TechnologyType.materialsOrdefense, "材料/防御", "#FFE699", 0xFF, 0xE6, 0x99)]
    [InlineData(TechnologyType.building, "建筑解锁", "#66FFCC", 0x66, 0xFF, 0xCC)]
    [InlineData(TechnologyType.industrial, "工业", "#FFCC99", 0xFF, 0xCC, 0x99)]
    [InlineData(TechnologyType.biology, "生物", "#99FF66", 0x99, 0xFF, 0x66)]
    [InlineData(TechnologyType.explore, "探测", "#B4C7E7", 0xB4, 0xC7, 0xE7)]
    [InlineData(TechnologyType.intelligence, "智能", "#CC99FF", 0xCC, 0x99, 0xFF)]
    [InlineData(TechnologyType.basic, "基础", "#01FFFF", 0x01, 0xFF, 0xFF)]
    [InlineData(TechnologyType.none, "", "#FFFFFF", 255, 255, 255)]
    [InlineData((TechnologyType)11, "", "#FFFFFF", 255, 255, 255)]
    public void EachTypeHasItsNameAndColour(TechnologyType type, string name, string colour, int r, int g, int b)
    {
        Assert.Equal(name, TechnologyConfig.GetStringByTechnologyType(type));
        Assert.Equal(colour, TechnologyConfig.GetColorStringByTechnologyType(type));
        Assert.Equal(new Color(r, g, b, 255), TechnologyConfig.GetColor32ByTechnologyType(type));
    }

    [Theory]
    [InlineData(EngineType.聚变引擎Ⅰ, 0.05f)]
    [InlineData(EngineType.聚变引擎Ⅱ, 0.1f)]
    [InlineData(EngineType.仿星聚变引擎, 0.15f)]
    [InlineData(EngineType.改良电推进器, 0.2f)]
    [InlineData(EngineType.终极聚变引擎, 0.3f)]
    [InlineData(EngineType.反物质引擎Ⅰ, 0.4f)]
    [InlineData(EngineType.反物质引擎Ⅱ, 0.6f)]
    [InlineData(EngineType.基础曲速引擎, 0.8f)]
    [InlineData(EngineType.曲速引擎Ⅰ, 0.99f)]
    [InlineData(EngineType.曲速引擎Ⅱ, 1.0f)]
    [InlineData(EngineType.超光速引擎, 2.0f)]
    [InlineData((EngineType)11, 0.05f)]
    [InlineData((EngineType)(-1), 0.05f)]
    public void EachEngineHasItsTravelSpeed(EngineType engine, float speed)
    {
        Assert.Equal(speed, TechnologyConfig.GetEngineSpeed(engine));
    }

    [Fact]
    public void PositionIsTheTreeCoordinates()
    {
        var technology = new TechnologyConfig { posX = 120.5f, posY = -40f };

        Assert.Equal(new Vector2(120.5f, -40f), technology.GetPosition());
    }

    [Theory]
    [InlineData("", new int[0])]
    [InlineData("3, 5", new[] { 3, 5 })]
    [InlineData(" 7 ,7,-2 ", new[] { 7, 7, -2 })]
    public void PrerequisiteTextBecomesTheIdList(string text, int[] expected)
    {
        var technology = new TechnologyConfig { preTechnologyIds = text, preTechnoolIdList = { 99 } };

        technology.InitPreTechnologyIdList();

        Assert.Equal(expected, technology.preTechnoolIdList);
    }
}
