/*
 * Times the generator as a separate dotnet process, start-up included, working on a temporary
 * asset folder. Setup builds the program and copies the tables once; before each iteration the
 * generated folders are removed, so no run finds the pictures or sounds of the one before.
 */
using BenchmarkDotNet.Attributes;

namespace Exodus.Bench.Tools;

/// <summary>A full run of the asset generator into an empty folder that holds only the tables, as after a clean
/// checkout with the pictures and sounds removed.</summary>
[SimpleJob(launchCount: 1, warmupCount: 1, iterationCount: 3, invocationCount: 1)]
public class AssetGenBenchmarks
{
    private string program = "";
    private string assets = "";

    [GlobalSetup]
    public void Setup()
    {
        program = ProgramRunner.BuildRelease(Path.Combine("tools", "Exodus.AssetGen"), "Exodus.AssetGen");
        // The assets folder sits inside the temporary one, which is why cleanup deletes its
        // parent.
        assets = Path.Combine(Directory.CreateTempSubdirectory("exodus-assetgen-").FullName, "assets");
        var tables = Path.Combine(assets, "DataConfig");
        Directory.CreateDirectory(tables);
        foreach (var file in Directory.GetFiles(Path.Combine(ProgramRunner.RepositoryRoot(), "assets", "DataConfig")))
        {
            File.Copy(file, Path.Combine(tables, Path.GetFileName(file)));
        }
    }

    [IterationSetup]
    public void EmptyOutputs()
    {
        // The first iteration has nothing to remove, and Directory.Delete throws on a missing
        // folder, hence the filter.
        foreach (var generated in new[] { "Images", "Audio" }.Select(name => Path.Combine(assets, name)).Where(Directory.Exists))
        {
            Directory.Delete(generated, recursive: true);
        }
    }

    [Benchmark]
    public void GenerateEverything() => ProgramRunner.Run("dotnet", program, "--assets", assets);

    [GlobalCleanup]
    public void Cleanup() => Directory.Delete(Path.GetDirectoryName(assets)!, recursive: true);
}
