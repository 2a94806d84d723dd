using Exodus.Game.Core.Config;

namespace Exodus.Game.Tests.Core.Config;

public class WarShipComponentConfigTests
{
    [Fact]
    public void TheConstructorTurnsTheTypeTextIntoTheType()
    {
        var influences = new List<Influence> { new() { influenceType = "护盾", influenceValue = 30 } };

        var component = new WarShipComponentConfig(12, "偏导护盾", "护盾", 4, 6, influences);

        Assert.Equal((12, "偏导护盾", WarShipComponentType.shield, 4L, 6L),
            (component.warShipComponentId, component.warShipComponentName, component.warShipComponentType, component.unit, component.ore));
        Assert.Same(influences, component.propertyInfluences);
    }

    [Fact]
    public void TheConstructorRefusesATypeTextThatNoTypeBears()
    {
        var error = Assert.Throws<ArgumentException>(() => new WarShipComponentConfig(1, "x", "shield", 1, 1, new List<Influence>()));

        Assert.Equal("No enum found with description: shield", error.Message);
    }
}
