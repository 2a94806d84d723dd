/*
 * Checks how three special galaxies are picked from a finished star map: the exterminators' home
 * in the south, the guide's in the north, and the new Earth far out in the north. Each test fills
 * a StarMapConfig by hand with positions and planets that leave one right answer, calls
 * SpecialGalaxyChoice, and reads the result from the map. List order matters, since it settles
 * ties. South means a smaller y and north a larger one.
 */
using Exodus.Engine;
using Exodus.Game.Core.Universe;
using Exodus.Game.Tests.Fixtures;
using Exodus.Game.UI.Kit;
using static Exodus.Game.Tests.Fixtures.TestGalaxies;

namespace Exodus.Game.Tests.Core.Universe;

public sealed class SpecialGalaxyChoiceTests
{
    [Fact]
    public void ExterminatorsTakeTheSouthernmostCentralGalaxyAndTheGuideTheNorthernmostRichOne()
    {
        using var world = new TestWorld(TestTables.Standard());
        // Lies further south than the chosen galaxy, but x = 80 puts it outside the central
        // column, while x = -40 is still inside.
        GalaxyConfig farSouthEast = MakeGalaxy(1, 80, -110);
        GalaxyConfig southCentral = MakeGalaxy(2, -40, -100);
        GalaxyConfig richNorth = RichGalaxy(3, 10, 100);
        GalaxyConfig richerButSouth = RichGalaxy(4, 10, 50);
        // At y = 115 this is the northernmost galaxy of the map, but one livable planet gives it a
        // grade of just 1 + 4 = 5, too low for the guide. The two rich galaxies both have grade
        // 10, so their y decides between them.
        GalaxyConfig poorNorthernmost = MakeGalaxy(5, 0, 115, LivablePlanet());
        poorNorthernmost.GradeGalaxy();
        var map = new StarMapConfig();
        map.galaxyConfigs.AddRange(new[] { farSouthEast, southCentral, richNorth, richerButSouth, poorNorthernmost });

        SpecialGalaxyChoice.ChooseGuideGalaxyAndExterminatorGalaxy(map);

        Assert.Same(southCentral, map.exterminatorGalaxy);
        Assert.Same(richNorth, map.guideGalaxy);
        // Being chosen changes the galaxy itself: it is raised to the fifth level and receives the
        // guide relic, while the rich galaxy that lost gets no relic.
        Assert.Equal(BiologyStatus.fifthLevelCivilization, richNorth.biologyStatus);
        Assert.Equal(new[] { RelicType.guideRelic }, richNorth.relics);
        Assert.Empty(richerButSouth.relics);
    }

    /// <summary>
    /// Ties follow list order in opposite ways: of galaxies 3 and 4 at y = -100 the later is taken,
    /// of galaxies 1 and 2 at y = 100 the earlier.
    /// </summary>
    [Fact]
    public void OnEqualLatitudesTheLaterGalaxyIsSouthernmostAndTheEarlierNorthernmost()
    {
        using var world = new TestWorld(TestTables.Standard());
        var map = new StarMapConfig();
        map.galaxyConfigs.AddRange(new[]
        {
            RichGalaxy(1, 10, 100), RichGalaxy(2, 20, 100), MakeGalaxy(3, 5, -100), MakeGalaxy(4, -5, -100),
            MakeGalaxy(5, 5, 0),
        });

        SpecialGalaxyChoice.ChooseGuideGalaxyAndExterminatorGalaxy(map);

        Assert.Equal(4, map.exterminatorGalaxy!.galaxyId);
        Assert.Equal(1, map.guideGalaxy!.galaxyId);

        // No galaxy here is central, so the choice falls back to the whole map. Galaxies 1 and 2
        // tie at y = -50 and again the later one wins.
        var outsideTheColumn = new StarMapConfig();
        outsideTheColumn.galaxyConfigs.AddRange(new[] { MakeGalaxy(1, 60, -50), MakeGalaxy(2, -70, -50), MakeGalaxy(3, 90, 40) });
        SpecialGalaxyChoice.ChooseGuideGalaxyAndExterminatorGalaxy(outsideTheColumn);
        Assert.Equal(2, outsideTheColumn.exterminatorGalaxy!.galaxyId);
    }

    /// <summary>
    /// The exterminators have a fallback when the column is empty, here galaxy 2 at y = -30, but
    /// the guide has none: without a rich enough galaxy it stays null. An empty map must pass
    /// through both choices without an exception.
    /// </summary>
    [Fact]
    public void WithoutCentralGalaxiesTheSouthernmostIsTheExterminatorsAndNoGuideMayBeFound()
    {
        using var world = new TestWorld(TestTables.Standard());
        var map = new StarMapConfig();
        map.galaxyConfigs.AddRange(new[] { MakeGalaxy(1, 60, -10), MakeGalaxy(2, -70, -30), MakeGalaxy(3, 90, 40) });
        SpecialGalaxyChoice.ChooseGuideGalaxyAndExterminatorGalaxy(map);
        Assert.Equal(2, map.exterminatorGalaxy!.galaxyId);
        Assert.Null(map.guideGalaxy);

        var empty = new StarMapConfig();
        SpecialGalaxyChoice.ChooseGuideGalaxyAndExterminatorGalaxy(empty);
        SpecialGalaxyChoice.ChooseNewEarth(empty);
        Assert.Null(empty.exterminatorGalaxy);
    }

    [Fact]
    public void NewEarthIsAFarNorthernLivableGalaxyAndItsAbsenceIsToldToThePlayer()
    {
        using var world = new TestWorld(TestTables.Standard());
        new GameObject("ui").AddComponent<UIManager>();
        var logs = new List<string>();
        Debug.logMessageReceived += (message, _) => logs.Add(message);
        var map = new StarMapConfig();
        // The point (60, 80) lies exactly 100 from the centre. Each rival fails one condition:
        // galaxy 2 has no livable planet, galaxy 3 lies in the south, and galaxy 4 is just about
        // 51 from the centre. That leaves the one candidate the log reports.
        GalaxyConfig candidate = MakeGalaxy(1, 60, 80, LivablePlanet());
        map.galaxyConfigs.AddRange(new[] { MakeGalaxy(2, 0, 100), MakeGalaxy(3, 0, -100, LivablePlanet()), MakeGalaxy(4, 10, 50, LivablePlanet()),
            candidate });
        SpecialGalaxyChoice.ChooseNewEarth(map);
        Assert.Same(candidate, map.newEarth);
        Assert.Contains("可能新地球星系数量：1", logs);

        var barren = new StarMapConfig();
        // Far enough north but without planets, so the search fails, newEarth stays null and the
        // message for the player shows up in the log.
        barren.galaxyConfigs.Add(MakeGalaxy(1, 0, 100));
        SpecialGalaxyChoice.ChooseNewEarth(barren);
        Assert.Null(barren.newEarth);
        Assert.Contains(logs, l => l.Contains("该宇宙没找到新地球，请考虑重开", StringComparison.Ordinal));
    }

    /// <summary>
    /// Six planets, one of them livable, give grade 10 once GradeGalaxy has run. The choice of the
    /// guide depends on that grade.
    /// </summary>
    private static GalaxyConfig RichGalaxy(int id, float x, float y)
    {
        GalaxyConfig galaxy = MakeGalaxy(id, x, y, LivablePlanet(), MakePlanet(), MakePlanet(), MakePlanet(), MakePlanet(), MakePlanet());
        galaxy.GradeGalaxy();
        return galaxy;
    }
}
