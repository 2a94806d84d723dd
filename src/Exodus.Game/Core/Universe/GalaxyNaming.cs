/*
 * Names galaxies in two passes over the same list, both drawing ids from one pool of table names.
 * The first pass serves systems with a heavy enough star and a livable or preTerraformable planet;
 * the second goes through those still unnamed and falls back to catalogue numbers. When names run
 * short, galaxies earlier in the list win within each pass.
 */
using Exodus.Engine;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Util;

namespace Exodus.Game.Core.Universe;

/// <summary>Gives every galaxy a name: table names, each used once, for bright systems (those with room for life
/// first), catalogue numbers for the rest.</summary>
internal static class GalaxyNaming
{
    private const float NamedStarMass = 1.0f;
    private const float GiantStarMass = 1.2f;

    public static void NamingGalaxyConfigs(List<GalaxyConfig> galaxyConfigs)
    {
        Dictionary<int, string> namesById = LoadNames(out WeightedIntegerRandomPool pool);
        foreach (GalaxyConfig galaxy in galaxyConfigs)
        {
            if (pool.Count() == 0)
            {
                break;
            }
            // Both conditions are needed here; a bright system without such a planet waits for the
            // second pass.
            if (HeaviestMass(galaxy) >= NamedStarMass && galaxy.planets.Exists(IsLivableOrPreTerraformable))
            {
                galaxy.galaxyName = namesById[pool.GetRandomInteger(false)];
            }
        }
        foreach (GalaxyConfig galaxy in galaxyConfigs.Where(g => string.IsNullOrEmpty(g.galaxyName)))
        {
            float mass = HeaviestMass(galaxy);
            // The pool is checked before drawing, since the first pass may have emptied it. Then a
            // mass of 1.5 gets an HR number and 1.1 an HD or HIP number.
            if (pool.Count() > 0 && mass >= NamedStarMass)
            {
                galaxy.galaxyName = namesById[pool.GetRandomInteger(false)];
            }
            else if (mass > GiantStarMass)
            {
                galaxy.galaxyName = "HR " + GameRandom.Range(1, 9111);
            }
            else
            {
                galaxy.galaxyName = GameRandom.Range(0, 2) == 0
                    ? "HD " + GameRandom.Range(1, 359084)
                    : "HIP " + GameRandom.Range(1, 120405);
            }
        }
    }

    private static Dictionary<int, string> LoadNames(out WeightedIntegerRandomPool pool)
    {
        pool = new WeightedIntegerRandomPool();
        var namesById = new Dictionary<int, string>();
        // Without the table the pool stays empty, so the first pass stops at once and the second
        // gives out only catalogue numbers.
        if (DataConfigManager.instance == null)
        {
            Debug.LogError("星系名表未加载，星系只用编号命名");
            return namesById;
        }
        foreach (GalaxyNameConfig row in DataConfigManager.instance.galaxyNameConfigs)
        {
            // The first row with an id gives its name.
            if (namesById.TryAdd(row.id, row.name))
            {
                // Equal weights give each name the same chance. Only ids stored in namesById enter
                // the pool, so looking up a drawn id finds its name.
                pool.SetIntegerWeight(row.id, 1f);
            }
        }
        return namesById;
    }

    /// <summary>
    /// A galaxy without stars counts as mass 0 and so gets an HD or HIP number.
    /// </summary>
    private static float HeaviestMass(GalaxyConfig galaxy) => galaxy.GetMaxMassFixedStar()?.mass ?? 0f;

    private static bool IsLivableOrPreTerraformable(Planet planet) =>
        planet.planetLivableState is PlanetLivableState.livable or PlanetLivableState.preTerraformable;
}
