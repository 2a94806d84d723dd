using Exodus.Game.Core.Universe;
using Microsoft.Xna.Framework;

namespace Exodus.Bench.Core.UniverseGeneration;

/// <summary>Answers a generation's placement tests from a recording of the same generation, at no cost: what is
/// left of a generation's time is the work every placement shares, the floor under any placement index.</summary>
internal sealed class AnsweredPlacement : IGalaxyPlacement
{
    private readonly int[] results;
    private int next;

    public AnsweredPlacement(int[] results)
    {
        this.results = results;
    }

    public void Add(Vector2 position)
    {
    }

    public bool IsTooClose(Vector2 candidate, float minDistance) => results[next++] == 1;

    public bool IsWindowEmpty(float x, float y, float size) => results[next++] == 1;

    public int FirstEmptyWindow(int x, int yFirst, int yLast, float size) => results[next++];

    /// <summary>The results of a recording's tests, in order, for a new <see cref="AnsweredPlacement"/>.</summary>
    public static int[] From(IEnumerable<PlacementCall> calls) =>
        calls.Where(call => call.kind != PlacementCallKind.add).Select(call => call.result).ToArray();
}
