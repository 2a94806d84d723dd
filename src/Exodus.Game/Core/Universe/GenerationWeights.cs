/*
 * Builds the weighted pools that universe generation draws from, once, when the class is first
 * used. Pool turns each list of value and weight pairs into a pool, and Draw takes a value from
 * one without using it up. The values are plain integers whose meaning lies with the caller:
 * GeneratePlanet uses one draw as a satellite count and another as an atmosphere code.
 */
using Exodus.Game.Core.Util;

namespace Exodus.Game.Core.Universe;

/// <summary>The fixed weight tables of universe generation. Every draw from them returns the value to the pool,
/// so one shared pool per table serves every galaxy.</summary>
internal static class GenerationWeights
{
    public static readonly WeightedIntegerRandomPool StarCount = Pool((1, 0.6f), (2, 0.3f), (3, 0.05f), (4, 0.05f));
    public static readonly WeightedIntegerRandomPool StarMassClass =
        Pool((1, 0.52f), (2, 0.1f), (3, 0.2f), (4, 0.13f), (5, 0.04f), (6, 0.01f));
    /// <summary>
    /// The weights are symmetric around 5, so planet counts average 5, and a galaxy may draw 0.
    /// </summary>
    public static readonly WeightedIntegerRandomPool PlanetCount = Pool((0, 0.03f), (1, 0.05f), (2, 0.07f), (3, 0.1f),
        (4, 0.15f), (5, 0.2f), (6, 0.15f), (7, 0.1f), (8, 0.07f), (9, 0.05f), (10, 0.03f));
    public static readonly WeightedIntegerRandomPool PlanetTypes = Pool((0, 0.4f), (1, 0.35f), (2, 0.25f));
    public static readonly WeightedIntegerRandomPool NativeLife =
        Pool((0, 0.1f), (1, 0.3f), (2, 0.2f), (3, 0.05f), (4, 0.05f), (5, 0.1f), (6, 0.1f), (7, 0.1f));
    public static readonly WeightedIntegerRandomPool AsteroidBelt = Pool((1, 0.2f), (2, 0.6f), (3, 0.2f));
    public static readonly WeightedIntegerRandomPool BiologicalEra =
        Pool((1, 0.4f), (2, 0.2f), (3, 0.05f), (4, 0.1f), (5, 0.05f), (6, 0.05f), (7, 0.05f));
    /// <summary>
    /// These values index the atmosphere texts in Planet, so a new value needs a text there.
    /// </summary>
    public static readonly WeightedIntegerRandomPool AtmosphericComposition =
        Pool((0, 0.1f), (1, 0.2f), (2, 0.3f), (3, 0.2f), (4, 0.2f));
    public static readonly WeightedIntegerRandomPool LargeSatelliteCount = Pool((0, 0.55f), (1, 0.2f), (2, 0.15f), (3, 0.1f));

    public static int Draw(WeightedIntegerRandomPool pool) => pool.GetRandomInteger(true);

    private static WeightedIntegerRandomPool Pool(params (int value, float weight)[] weights)
    {
        var pool = new WeightedIntegerRandomPool();
        foreach ((int value, float weight) in weights)
        {
            pool.SetIntegerWeight(value, weight);
        }
        return pool;
    }
}
