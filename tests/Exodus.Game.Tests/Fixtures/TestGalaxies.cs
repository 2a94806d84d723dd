/*
 * Builds galaxies, planets and ship designs in code, with defaults for whatever a test does not
 * care about. Planets are made first and handed to MakeGalaxy, and LivablePlanet is MakePlanet
 * with type and livable state fixed.
 */
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Universe;
using Microsoft.Xna.Framework;

namespace Exodus.Game.Tests.Fixtures;

/// <summary>Hand-made galaxies, planets and designs for tiny universes.</summary>
public static class TestGalaxies
{
    public static GalaxyConfig MakeGalaxy(int id, float x, float y, params Planet[] planets)
    {
        var galaxy = new GalaxyConfig { galaxyId = id, galaxyName = "星系" + id, position = new Vector2(x, y) };
        // Every galaxy gets exactly one star of mass 1, whatever planets are passed.
        galaxy.fixedStars.Add(new FixedStar { mass = 1f });
        galaxy.planets.AddRange(planets);
        return galaxy;
    }

    public static Planet MakePlanet(PlanetType type = PlanetType.terrestrial, PlanetLivableState state = PlanetLivableState.unLivable,
        long ore = 0, long fuel = 0, float diameter = 1f, float density = 1f, float temperature = 20f, int atmosphericComposition = 0) =>
        new()
        {
            planetType = type,
            planetLivableState = state,
            ore = ore,
            fuel = fuel,
            diameter = diameter,
            density = density,
            temperature = temperature,
            atmosphericComposition = atmosphericComposition,
        };

    /// <summary>
    /// Ore and fuel stay at MakePlanet's zero. The parameter order differs from MakePlanet's, so
    /// the values are passed by name.
    /// </summary>
    public static Planet LivablePlanet(float diameter = 1f, float temperature = 20f, int atmosphericComposition = 0, float density = 1f) =>
        MakePlanet(PlanetType.terrestrial, PlanetLivableState.livable, diameter: diameter, density: density, temperature: temperature,
            atmosphericComposition: atmosphericComposition);

    /// <summary>
    /// With no arguments only the kinetic slot is filled, with id 1. The constructor takes the
    /// accessories before the armour, unlike this method.
    /// </summary>
    public static WarShip Design(int kinetic = 1, int energy = -1, int body = -1, int shield = -1, int armor = -1, params int[] accessories) =>
        new(kinetic, energy, body, shield, accessories.ToList(), armor);
}
