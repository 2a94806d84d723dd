using BenchmarkDotNet.Attributes;
using Exodus.Engine;
using Exodus.Game.Core.Universe;
using Microsoft.Xna.Framework;

namespace Exodus.Bench.Core.UniverseGeneration;

/// <summary>The placement tests of one generated map on their own: every add, distance test and empty-window test
/// the generation made, replayed in order against each placement. Shows how much of a generation the tests take,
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
        if (Replay(new LinearScanPlacement()) != recorder.trueAnswers || Replay(new SpatialHashPlacement()) != recorder.trueAnswers)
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
        int trueAnswers = 0;
        foreach (PlacementCall call in calls)
        {
            bool answer = call.kind switch
            {
                PlacementCallKind.add => Add(placement, call.point),
                PlacementCallKind.tooClose => placement.IsTooClose(call.point, call.size),
                _ => placement.IsWindowEmpty(call.point.X, call.point.Y, call.size),
            };
            trueAnswers += answer ? 1 : 0;
        }
        return trueAnswers;
    }

    private static bool Add(IGalaxyPlacement placement, Vector2 point)
    {
        placement.Add(point);
        return false;
    }

    private enum PlacementCallKind
    {
        add,
        tooClose,
        windowEmpty,
    }

    private readonly record struct PlacementCall(PlacementCallKind kind, Vector2 point, float size);

    private sealed class RecordingPlacement : IGalaxyPlacement
    {
        private readonly IGalaxyPlacement inner;

        public RecordingPlacement(IGalaxyPlacement inner)
        {
            this.inner = inner;
        }

        public List<PlacementCall> calls { get; } = new();

        public int trueAnswers { get; private set; }

        public void Add(Vector2 position)
        {
            calls.Add(new PlacementCall(PlacementCallKind.add, position, 0f));
            inner.Add(position);
        }

        public bool IsTooClose(Vector2 candidate, float minDistance)
        {
            calls.Add(new PlacementCall(PlacementCallKind.tooClose, candidate, minDistance));
            return Count(inner.IsTooClose(candidate, minDistance));
        }

        public bool IsWindowEmpty(float x, float y, float size)
        {
            calls.Add(new PlacementCall(PlacementCallKind.windowEmpty, new Vector2(x, y), size));
            return Count(inner.IsWindowEmpty(x, y, size));
        }

        private bool Count(bool answer)
        {
            trueAnswers += answer ? 1 : 0;
            return answer;
        }
    }
}
