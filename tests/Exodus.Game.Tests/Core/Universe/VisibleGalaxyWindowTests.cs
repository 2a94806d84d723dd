/*
 * Pins the three steps behind the list of visible galaxies: a position is cut to an origin,
 * galaxies near that origin are collected, and Follow joins the two while remembering the last
 * origin. Follow returns a new list when the origin moves or the caller forces it, and null when
 * the earlier list still holds.
 */
using Exodus.Game.Core.Universe;
using Microsoft.Xna.Framework;
using static Exodus.Game.Tests.Fixtures.TestGalaxies;

namespace Exodus.Game.Tests.Core.Universe;

public sealed class VisibleGalaxyWindowTests
{
    /// <summary>
    /// Floor first, then cut toward zero to a multiple of 25. So -24.9 becomes -25 and stays -25,
    /// while -0.5 becomes -1 and then 0; 74.99 becomes 74 and then 50.
    /// </summary>
    [Theory]
    [InlineData(24.9f, -0.5f, 0f, 0f)]
    [InlineData(25f, -1f, 25f, 0f)]
    [InlineData(-25f, 10f, -25f, 0f)]
    [InlineData(-26.5f, -3.5f, -25f, 0f)]
    [InlineData(-0.5f, 49.99f, 0f, 25f)]
    [InlineData(50f, -50f, 50f, -50f)]
    [InlineData(-74.2f, 124f, -75f, 100f)]
    [InlineData(-0.5f, -24.9f, 0f, -25f)]
    [InlineData(74.99f, 50f, 50f, 50f)]
    [InlineData(-50.01f, 100f, -50f, 100f)]
    [InlineData(-75.5f, 24.99f, -75f, 0f)]
    public void TheOriginIsTheWholeLightYearBelowCutTowardZeroToAStepOf25(float x, float y, float originX, float originY)
    {
        Assert.Equal(new Vector2(originX, originY), VisibleGalaxyWindow.GetOrigin(new Vector2(x, y)));
    }

    [Fact]
    public void GalaxiesUpTo50LightYearsFromTheOriginOnBothAxesAreVisibleInListOrder()
    {
        var galaxies = new List<GalaxyConfig>
        {
            MakeGalaxy(1, 75f, 25f), MakeGalaxy(2, 75.01f, 25f), MakeGalaxy(3, -25f, -25f), MakeGalaxy(4, 25f, -25.01f),
            MakeGalaxy(5, 30f, 30f), MakeGalaxy(6, -25f, 75f), MakeGalaxy(7, 75f, 75.01f),
        };

        // From origin (25, 25) the range is -25 to 75 on both axes, ends included. Galaxies 2, 4
        // and 7 miss it by 0.01 on one axis.
        List<GalaxyConfig> visible = VisibleGalaxyWindow.Collect(galaxies, new Vector2(25f, 25f));

        Assert.Equal(new[] { 1, 3, 5, 6 }, visible.Select(galaxy => galaxy.galaxyId));
    }

    [Fact]
    public void TheWindowIsRebuiltOnlyWhenItsOriginMovesOrWhenForced()
    {
        var universe = new StarMapConfig { galaxyConfigs = { MakeGalaxy(1, 10f, 0f), MakeGalaxy(2, 70f, 0f) } };
        var window = new VisibleGalaxyWindow();

        Assert.Equal(new[] { 1 }, window.Follow(new Vector2(3f, 0f), universe, false)!.Select(galaxy => galaxy.galaxyId));
        // 24.9 still cuts to origin 0, so there is nothing to rebuild.
        Assert.Null(window.Follow(new Vector2(24.9f, 0f), universe, false));
        // Galaxy 2 at x 70 is 70 from the old origin but 45 from the new one.
        Assert.Equal(new[] { 1, 2 }, window.Follow(new Vector2(25f, 0f), universe, false)!.Select(galaxy => galaxy.galaxyId));
        Assert.Equal(new Vector2(25f, 0f), window.Origin);

        universe.galaxyConfigs.RemoveAt(0);
        // Position 26 keeps the origin at 25, so the force flag is what brings the removal into
        // the list.
        Assert.Equal(new[] { 2 }, window.Follow(new Vector2(26f, 0f), universe, true)!.Select(galaxy => galaxy.galaxyId));
        // A forced call without a universe gives an empty list, not the null that means unchanged.
        Assert.Empty(window.Follow(new Vector2(26f, 0f), null, true)!);
    }
}
