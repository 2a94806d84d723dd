/*
 * Generates the random content of one galaxy in a fixed sequence run by GenerateGalaxyConfig.
 * Stars and planets come first, then some terrestrial planets are marked livable or
 * preTerraformable, and only a galaxy with a livable planet can draw native life. The life drawn
 * decides which megastructures already stand, in two steps: ApplyNativeCivilization reads the
 * galaxy's status, BuildLocalBuilding the planets' own. Each step reads fields and list positions
 * left by earlier ones, so the order of calls matters.
 */
using Exodus.Game.Core.Util;

namespace Exodus.Game.Core.Universe;

public sealed partial class GalaxyConfig
{
    /// <summary>
    /// Level 4 gets these on top of the equatorialAccelerator from level 3; dysonRing and
    /// dysonSphere wait for level 5.
    /// </summary>
    private static readonly GalaxyBuildingType[] FourthLevelBuildings =
    {
        GalaxyBuildingType.modificationCenter, GalaxyBuildingType.orbitalAccelerator,
        GalaxyBuildingType.level1StarRingCity, GalaxyBuildingType.level2StarRingCity,
        GalaxyBuildingType.level3StarRingCity, GalaxyBuildingType.dysonCloud, GalaxyBuildingType.artificialBlackhole,
    };

    /// <summary>Fills stars, planets, life, belt, relics, names, pictures, local buildings and grade.
    /// Position and id are the caller's.</summary>
    public void GenerateGalaxyConfig(float livablePlanetProbability, float moreTerrestrialPlanetLivablePlanetProbability)
    {
        // The generators below append to these lists, so a second run would otherwise add to the
        // first galaxy's content.
        fixedStars.Clear();
        planets.Clear();
        relics.Clear();
        GenerateFixedStars();
        GeneratePlanets();
        // Needs the star masses and the type-sorted planet list, so it must follow both
        // generators.
        int livableCount = MakeLivablePlanets(livablePlanetProbability, moreTerrestrialPlanetLivablePlanetProbability);
        GenerateNativeLife(livableCount);
        asteroidBelt = GenerationWeights.Draw(GenerationWeights.AsteroidBelt);
        ApplyNativeCivilization();
        isExistNaturalBlackhole = GameRandom.Range(0, 100) <= 4;
        if (GameRandom.Range(0, 100) <= 9)
        {
            relics.Add(RelicType.defaultRelic);
        }
        // Names carry list positions, so this waits until MakeLivablePlanets has finished moving
        // planets.
        NamePlanets();
        foreach (Planet planet in planets)
        {
            planet.GeneratePlanetImageSrc();
        }
        BuildLocalBuilding();
        GradeGalaxy();
    }

    /// <summary>Marks built the megastructures of the most advanced native civilization.</summary>
    public void BuildLocalBuilding()
    {
        // Level is status minus 2, so fourthLevelCivilization (6) gives 4. The highest planet
        // counts, and 0 means no interstellar civilization. The tests below add up: level 5 passes
        // all three, while levels 1 and 2 build nothing.
        int level = 0;
        foreach (Planet planet in planets)
        {
            if (planet.biologyStatus > BiologyStatus.NoninterstellarCivilization)
            {
                level = Math.Max(level, (int)planet.biologyStatus - 2);
            }
        }
        if (level >= 3)
        {
            galaxyBuilding.SetGalaxyBuildingBuilt(GalaxyBuildingType.equatorialAccelerator);
        }
        if (level >= 4)
        {
            foreach (GalaxyBuildingType type in FourthLevelBuildings)
            {
                galaxyBuilding.SetGalaxyBuildingBuilt(type);
            }
        }
        if (level >= 5)
        {
            galaxyBuilding.SetGalaxyBuildingBuilt(GalaxyBuildingType.dysonRing);
            galaxyBuilding.SetGalaxyBuildingBuilt(GalaxyBuildingType.dysonSphere);
        }
    }

    /// <summary>
    /// Six planets with a livable one among them grade 10, without one 6. It reads the current
    /// planet states, so it has to be called again after they change.
    /// </summary>
    public void GradeGalaxy() => grade = planets.Count + (IsExistLivablePlanet() ? 4 : 0);

    private void GenerateFixedStars()
    {
        int starCount = GenerationWeights.Draw(GenerationWeights.StarCount);
        fixedStars.Capacity = Math.Max(fixedStars.Capacity, starCount);
        for (int i = 0; i < starCount; i++)
        {
            // The drawn class picks a mass band. MakeLivablePlanets later wants a star of 0.3 to
            // 1.4, so class 1 lies at or below its lower limit and the default class above its
            // upper one.
            float mass = GenerationWeights.Draw(GenerationWeights.StarMassClass) switch
            {
                1 => GameRandom.Range(0.07f, 0.3f),
                2 => GameRandom.Range(0.3f, 0.4f),
                3 => GameRandom.Range(0.4f, 0.8f),
                4 => GameRandom.Range(0.8f, 1.2f),
                5 => GameRandom.Range(1.2f, 2.0f),
                _ => GameRandom.Range(2, 10),
            };
            fixedStars.Add(new FixedStar { mass = mass });
        }
    }

    private void GeneratePlanets()
    {
        int planetCount = GenerationWeights.Draw(GenerationWeights.PlanetCount);
        planets.Capacity = Math.Max(planets.Capacity, planetCount);
        // Remembers the type of planet 0 so that planet 1 can take the other one.
        PlanetType first = PlanetType.terrestrial;
        for (int i = 0; i < planetCount; i++)
        {
            PlanetType type;
            if (i == 0)
            {
                type = first = GameRandom.Range(0, 2) == 0 ? PlanetType.terrestrial : PlanetType.gas;
            }
            else if (i == 1 && planetCount >= 3)
            {
                // With three or more planets the second is the opposite of the first, which
                // guarantees at least one terrestrial and one gas planet. In a system of two, the
                // second is drawn by weight.
                type = first == PlanetType.terrestrial ? PlanetType.gas : PlanetType.terrestrial;
            }
            else
            {
                type = (PlanetType)GenerationWeights.Draw(GenerationWeights.PlanetTypes);
            }
            var planet = new Planet { planetType = type };
            planet.GeneratePlanet();
            InsertInTypeOrder(planet);
        }
    }

    // Terrestrial first, then gas, then aphelian; a planet goes after those of its type already there.
    private void InsertInTypeOrder(Planet planet)
    {
        // The comparison includes equal types, so a new gas planet put into terrestrial, gas,
        // aphelian lands at index 2, behind the existing gas one.
        int index = 0;
        while (index < planets.Count && planets[index].planetType <= planet.planetType)
        {
            index++;
        }
        planets.Insert(index, planet);
    }

    // Returns how many planets became livable (0 to 2).
    private int MakeLivablePlanets(float livablePlanetProbability, float moreTerrestrialPlanetLivablePlanetProbability)
    {
        int terrestrialCount = CountPlanets(PlanetType.terrestrial);
        // One star in the mass range is enough, even beside heavier ones. Without it, or without a
        // terrestrial planet, nothing is marked, not even preTerraformable.
        bool hasSunLikeStar = fixedStars.Exists(s => s.mass >= 0.3f && s.mass <= 1.4f);
        if (!hasSunLikeStar || terrestrialCount < 1)
        {
            return 0;
        }
        float r = GameRandom.Range(0f, 1f);
        int livableCount = r < livablePlanetProbability ? 1 : 0;
        // The second livable planet reuses r, so it is possible only when the first roll
        // succeeded, and then needs its own roll. Three terrestrial planets are required, which
        // leaves one over to become preTerraformable.
        if (terrestrialCount >= 3 && r < livablePlanetProbability
            && GameRandom.Range(0f, 1f) < moreTerrestrialPlanetLivablePlanetProbability)
        {
            livableCount++;
        }
        // Takes the livable planets plus one preTerraformable, if a terrestrial planet is left for
        // it. The range starts at index 0 because terrestrial planets are sorted to the front; the
        // later steps search by state or status and do not need that order.
        int takenCount = livableCount + (livableCount < terrestrialCount ? 1 : 0);
        List<Planet> taken = planets.GetRange(0, takenCount);
        planets.RemoveRange(0, takenCount);
        // Puts the chosen planets back near the middle of the terrestrial ones. With terrestrial
        // A, B, C, then gas G and one livable planet, A and B are taken out, middle is 1, A goes
        // in at 1 and B at 2, giving C, A, B, G.
        int middle = terrestrialCount / 2;
        for (int i = 0; i < livableCount; i++)
        {
            taken[i].planetLivableState = PlanetLivableState.livable;
            InsertOrAppend(middle, taken[i]);
        }
        if (livableCount < terrestrialCount)
        {
            taken[livableCount].planetLivableState = PlanetLivableState.preTerraformable;
            InsertOrAppend(livableCount + middle, taken[livableCount]);
        }
        return livableCount;
    }

    private int CountPlanets(PlanetType type)
    {
        int count = 0;
        foreach (Planet planet in planets)
        {
            if (planet.planetType == type)
            {
                count++;
            }
        }
        return count;
    }

    /// <summary>
    /// The index was worked out from the count before removal and can lie past the end. With two
    /// terrestrial planets and nothing else, both are taken and index 1 meets an empty list, where
    /// Insert would throw.
    /// </summary>
    private void InsertOrAppend(int index, Planet planet)
    {
        if (index <= planets.Count)
        {
            planets.Insert(index, planet);
        }
        else
        {
            planets.Add(planet);
        }
    }

    private void GenerateNativeLife(int livableCount)
    {
        // Later steps look for a livable planet to carry the life, so without one the draw is
        // skipped.
        if (livableCount == 0)
        {
            biologyStatus = BiologyStatus.noneBiological;
            return;
        }
        biologyStatus = (BiologyStatus)GenerationWeights.Draw(GenerationWeights.NativeLife);
        switch (biologyStatus)
        {
            case BiologyStatus.primitiveOrganism:
                isExistPrimitiveOrganism = true;
                SetFirstLivablePlanetStatus();
                break;
            case BiologyStatus.NoninterstellarCivilization:
                SetFirstLivablePlanetStatus();
                break;
            case BiologyStatus.thirdLevelCivilization:
            case BiologyStatus.fourthLevelCivilization:
            case BiologyStatus.fifthLevelCivilization:
                // These levels have already terraformed their system: the preTerraformable planet
                // turns livable, though only the first livable planet in the list receives the
                // status.
                foreach (Planet planet in planets)
                {
                    if (planet.planetLivableState == PlanetLivableState.preTerraformable)
                    {
                        planet.planetLivableState = PlanetLivableState.livable;
                    }
                }
                SetFirstLivablePlanetStatus();
                break;
            default:
                // The remaining statuses, such as firstLevelCivilization or
                // sixthLevelCivilization, go to all livable planets, while a preTerraformable one
                // stays as it is.
                foreach (Planet planet in planets)
                {
                    if (planet.planetLivableState == PlanetLivableState.livable)
                    {
                        planet.biologyStatus = biologyStatus;
                    }
                }
                break;
        }
    }

    /// <summary>
    /// Find cannot return null here, because GenerateNativeLife returns early when no planet is
    /// livable.
    /// </summary>
    private void SetFirstLivablePlanetStatus() =>
        planets.Find(p => p.planetLivableState == PlanetLivableState.livable)!.biologyStatus = biologyStatus;

    /// <summary>
    /// BuildLocalBuilding may set the same buildings again, which is harmless as setting assigns a
    /// fixed unit count. The era is drawn only for planets that hold the
    /// NoninterstellarCivilization themselves.
    /// </summary>
    private void ApplyNativeCivilization()
    {
        if (biologyStatus == BiologyStatus.fifthLevelCivilization)
        {
            galaxyBuilding.SetGalaxyBuildingBuilt(GalaxyBuildingType.dysonCloud);
            galaxyBuilding.SetGalaxyBuildingBuilt(GalaxyBuildingType.dysonRing);
        }
        else if (biologyStatus == BiologyStatus.fourthLevelCivilization)
        {
            galaxyBuilding.SetGalaxyBuildingBuilt(GalaxyBuildingType.dysonCloud);
        }
        else if (biologyStatus == BiologyStatus.NoninterstellarCivilization)
        {
            foreach (Planet planet in planets)
            {
                if (planet.biologyStatus == BiologyStatus.NoninterstellarCivilization)
                {
                    planet.basicBiologicalEra = (BasicBiologicalEra)GenerationWeights.Draw(GenerationWeights.BiologicalEra);
                }
            }
        }
    }

    private void NamePlanets()
    {
        // Runs on across planets: if the first has two large satellites, the next planet's first
        // one is number 3.
        int satelliteNumber = 0;
        for (int i = 0; i < planets.Count; i++)
        {
            planets[i].planetName = GenerationTexts.PlanetName(i + 1);
            foreach (LargeSatellite satellite in planets[i].largeSatellites)
            {
                satellite.largeSatelliteName = GenerationTexts.LargeSatelliteName(++satelliteNumber);
            }
        }
    }
}
