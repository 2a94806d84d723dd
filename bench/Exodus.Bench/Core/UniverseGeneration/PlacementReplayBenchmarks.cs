using BenchmarkDotNet.Attributes;
using Exodus.Engine;
using Exodus.Game.Core.Universe;
using Microsoft.Xna.Framework;

namespace Exodus.Bench.Core.UniverseGeneration;

/// <summary>The placement tests of one generated map on their own: every add, distance test and walk up a column to
/// its next empty window that the generation made, replayed in order against each placement. Shows how much of a generation the tests take,
/// apart from the galaxies, planets and draws both placements share.</summary>
[MemoryDiagnoser]
public class PlacementReplayBenchmarks
{
    private HeadlessHost? host;
    private PlacementCall[] calls = Array.Empty<PlacementCall>();

    [Params(1, 2, 3)]
    public int galaxyDensity;

    [GlobalSetup]
    public void Setup()
    {
        host = BenchWorld.Start();
        var recorder = new RecordingPlacement(new SpatialHashPlacement());
        StarMapGenerationBenchmarks.Generate(recorder, galaxyDensity);
        calls = recorder.calls.ToArray();
        // A replay is only a fair comparison if both placements answer every test as the generation saw it.
        if (Replay(new LinearScanPlacement()) != recorder.resultSum || Replay(new SpatialHashPlacement()) != recorder.resultSum)
        {
            throw new InvalidOperationException("A placement answered a replayed test differently.");
        }
        Console.WriteLine($"// density {galaxyDensity}: {calls.Length} placement calls");
    }

    [GlobalCleanup]
    public void Cleanup() => host?.Dispose();

    [Benchmark(Baseline = true)]
    public int LinearScan() => Replay(new LinearScanPlacement());

    [Benchmark]
    public int SpatialHash() => Replay(new SpatialHashPlacement());

    private int Replay(IGalaxyPlacement placement)
    {
        int resultSum = 0;
        foreach (PlacementCall call in calls)
        {
            resultSum += call.kind switch
            {
                PlacementCallKind.add => Add(placement, call.point),
                PlacementCallKind.tooClose => placement.IsTooClose(call.point, call.size) ? 1 : 0,
                PlacementCallKind.windowEmpty => placement.IsWindowEmpty(call.point.X, call.point.Y, call.size) ? 1 : 0,
                _ => placement.FirstEmptyWindow((int)call.point.X, (int)call.point.Y, call.lastRow, call.size),
            };
        }
        return resultSum;
    }

    private static int Add(IGalaxyPlacement placement, Vector2 point)
    {
        placement.Add(point);
        return 0;
    }
}
