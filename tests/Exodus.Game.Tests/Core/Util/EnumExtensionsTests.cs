/*
 * Covers both directions between enum members and their Description texts. A member without the
 * attribute goes by its own name in either direction, and a text that matches nothing raises an
 * ArgumentException.
 */
using System.ComponentModel;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Util;

namespace Exodus.Game.Tests.Core.Util;

public class EnumExtensionsTests
{
    /// <summary>
    /// Values are out of declaration order, and two texts are claimed twice: dark and dim share
    /// one, while pale's attribute text equals the bare name of light.
    /// </summary>
    private enum Shade
    {
        [Description("暗")] dark = 2,
        light = -1,
        [Description("暗")] dim = 1,
        [Description("light")] pale = 3,
    }

    [Theory]
    [InlineData(WarShipComponentType.kineticWeapon, "动能武器")]
    [InlineData(WarShipComponentType.armor, "装甲")]
    [InlineData(WarShipComponentType.none, "none")]
    [InlineData(EngineType.曲速引擎Ⅱ, "曲速引擎Ⅱ")]
    [InlineData(TechnologyType.materialsOrdefense, "materialsOrdefense")]
    public void DescriptionIsTheAttributeTextElseTheMemberName(Enum member, string expected)
    {
        Assert.Equal(expected, member.GetDescription());
    }

    [Theory]
    [InlineData("动能武器", WarShipComponentType.kineticWeapon)]
    [InlineData("能量武器", WarShipComponentType.energyWeapon)]
    [InlineData("主体结构", WarShipComponentType.bodyStructure)]
    [InlineData("护盾", WarShipComponentType.shield)]
    [InlineData("附属武器", WarShipComponentType.accessoryWeapon)]
    [InlineData("装甲", WarShipComponentType.armor)]
    [InlineData("none", WarShipComponentType.none)]
    public void ReverseLookupFindsTheMemberByItsDescription(string text, WarShipComponentType expected)
    {
        Assert.Equal(expected, EnumExtensions.GetEnumValueFromDescription<WarShipComponentType>(text));
    }

    /// <summary>
    /// The name "shield" fails because that member has an attribute text, which replaces its name.
    /// The second row shows that an inner blank is not ignored.
    /// </summary>
    [Theory]
    [InlineData("shield")]
    [InlineData("护 盾")]
    [InlineData("")]
    public void ReverseLookupOfAnUnknownTextRaisesAnArgumentErrorNamingIt(string text)
    {
        var error = Assert.Throws<ArgumentException>(() => EnumExtensions.GetEnumValueFromDescription<WarShipComponentType>(text));

        Assert.Equal("No enum found with description: " + text, error.Message);
    }

    [Fact]
    public void ReverseLookupTakesTheLowestValueWhenTextsRepeat()
    {
        // dim (1) wins over dark (2), although dark is declared first.
        Assert.Equal(Shade.dim, EnumExtensions.GetEnumValueFromDescription<Shade>("暗"));
        // Values compare as signed numbers, so -1 comes before 3. Enum.GetValues sorts by unsigned
        // value and would put light last.
        Assert.Equal(Shade.light, EnumExtensions.GetEnumValueFromDescription<Shade>("light"));
    }
}
