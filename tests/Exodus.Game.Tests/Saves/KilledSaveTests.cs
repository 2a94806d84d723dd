/*
 * Tests that killing a process while it saves never leaves a slot damaged or mixed. Slots of
 * generation 0 are written once and copied into a new folder for each kill. SaveUntilKilled runs
 * the Exodus.SaveLoop program on such a copy and kills it after a random delay;
 * CheckEverySlotHoldsOneSave then loads the copy through LocalStorage. The kills of a batch run in
 * parallel, but the checks run one after another once the whole batch has ended.
 */
using System.Diagnostics;
using Exodus.Engine;
using Exodus.Game.Saves;
using Exodus.SaveLoop;

namespace Exodus.Game.Tests.Saves;

/// <summary>A real process saving slots in a loop is killed at random moments; afterwards every slot must load as
/// exactly one of the saves, with nothing left over from the one that was cut short.</summary>
public sealed class KilledSaveTests : IDisposable
{
    /// <summary>
    /// Has to be a multiple of AtOnce, because the batch count is an integer division: 200 / 10
    /// gives 20 batches, and a remainder would be dropped.
    /// </summary>
    private const int Kills = 200;
    private const int AtOnce = 10;
    private const int Slots = 2;
    /// <summary>
    /// Exclusive upper bound, so the delays run from 0 to 59 ms, counted from the moment the child
    /// reports that it has started.
    /// </summary>
    private const int LatestKillMilliseconds = 60;

    private readonly string root = Path.Combine(Path.GetTempPath(), "exodus-kills-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(root))
        {
            Directory.Delete(root, recursive: true);
        }
    }

    [Fact]
    public void EverySlotReadsBackAsExactlyOneSaveWhereverTheSavingProcessWasKilled()
    {
        var older = Path.Combine(root, "older");
        WriteOlderSlots(older);
        // The fixed seed repeats the same delays in each run; where a kill lands still depends on
        // the timing of the processes.
        var random = new System.Random(2026);
        int cutShort = 0;
        int newer = 0;
        for (int batch = 0; batch < Kills / AtOnce; batch++)
        {
            var folders = Enumerable.Range(0, AtOnce).Select(i => Path.Combine(root, $"{batch}-{i}")).ToArray();
            foreach (var folder in folders)
            {
                CopyFolder(older, folder);
            }
            // Drawn before the parallel part, because one System.Random must not be used from
            // several threads at once.
            var delays = folders.Select(_ => random.Next(LatestKillMilliseconds)).ToArray();
            Parallel.For(0, AtOnce, new ParallelOptions { MaxDegreeOfParallelism = AtOnce }, i => SaveUntilKilled(folders[i], delays[i]));
            foreach (var folder in folders)
            {
                // Has to be counted before the check below, which loads the folder and then
                // requires that no entry starting with a dot is left. A folder counts once,
                // however many such entries it holds.
                cutShort += Directory.EnumerateFileSystemEntries(folder, ".*", SearchOption.AllDirectories).Any() ? 1 : 0;
                newer += CheckEverySlotHoldsOneSave(folder);
            }
        }
        // Proof that the kills hit saves in progress as well as finished ones.
        Assert.InRange(cutShort, Kills / 10, Kills);
        // A kill can leave both slots newer, so the upper limit is 200 * 2 = 400, where cutShort
        // can reach only 200.
        Assert.InRange(newer, Kills / 10, Kills * Slots);
    }

    /// <summary>Slots as the earlier save code left them, one plain folder of eight files, all of generation 0.</summary>
    private static void WriteOlderSlots(string folder)
    {
        using var host = new HeadlessHost(folder);
        var storage = new GameObject(nameof(LocalStorage)).AddComponent<LocalStorage>();
        // Filled once for all slots, so each one holds the same generation 0 and any later
        // generation must come from the save loop.
        SlotGeneration.Fill(storage, 0);
        for (int slot = 1; slot <= Slots; slot++)
        {
            foreach (var save in new Action<int>[]
            {
                storage.SaveStarMapConfig, storage.SaveGalaxyExploreDataList, storage.SaveTechnologyDataList,
                storage.SaveEnemyInfoDataList, storage.SaveGameProgressRecord, storage.SaveGameProgressData,
                storage.SaveMainPlayerData, storage.SaveConstructionManagerData,
            })
            {
                save(slot);
            }
        }
    }

    private static void CopyFolder(string from, string to)
    {
        foreach (var slot in Directory.GetDirectories(from))
        {
            // Also creates the target folder itself, which does not exist yet. Only files directly
            // inside a slot folder are copied.
            var copy = Directory.CreateDirectory(Path.Combine(to, Path.GetFileName(slot)));
            foreach (var file in Directory.GetFiles(slot))
            {
                File.Copy(file, Path.Combine(copy.FullName, Path.GetFileName(file)));
            }
        }
    }

    private static void SaveUntilKilled(string folder, int delay)
    {
        // The dotnet command line sets this variable to its own host, so the child runs on the
        // same one; otherwise "dotnet" is looked up on the path.
        var start = new ProcessStartInfo(Environment.GetEnvironmentVariable("DOTNET_HOST_PATH") ?? "dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Exodus.SaveLoop.dll"));
        start.ArgumentList.Add(folder);
        start.ArgumentList.Add(Slots.ToString(System.Globalization.CultureInfo.InvariantCulture));
        using var process = Process.Start(start)!;
        // Blocks until the child's first line, which keeps the runtime's start-up time out of the
        // delay. A child that ends early gives null and so fails the comparison.
        var line = process.StandardOutput.ReadLine();
        if (line != SlotGeneration.StartedLine)
        {
            process.Kill();
            throw new InvalidOperationException("The save loop did not start: " + process.StandardError.ReadToEnd());
        }
        Thread.Sleep(delay);
        process.Kill();
        // Kill only requests the end; waiting makes sure the child writes nothing more while its
        // folder is being checked.
        process.WaitForExit();
    }

    /// <summary>Starts the game's storage on the folder as the next start would; returns how many slots hold a save
    /// newer than the older slots.</summary>
    private static int CheckEverySlotHoldsOneSave(string folder)
    {
        using var host = new HeadlessHost(folder);
        var storage = new GameObject(nameof(LocalStorage)).AddComponent<LocalStorage>();
        storage.LoadNecessaryDataThenInit();
        int newer = 0;
        for (int slot = 1; slot <= Slots; slot++)
        {
            Assert.True(storage.LoadAllData(slot), $"slot {slot} in {folder} did not load");
            // One distinct number means that all the loaded records come from the same save; two
            // or more mean that files of different saves were mixed.
            var generations = SlotGeneration.Read(storage).Distinct().ToList();
            Assert.True(generations.Count == 1, $"slot {slot} in {folder} mixes the saves {string.Join(", ", generations)}");
            // Generation 0 is valid in each slot, while a newer one must belong to the slot it was
            // found in.
            Assert.True(generations[0] == 0 || SlotGeneration.SlotOf(generations[0], Slots) == slot);
            newer += generations[0] > 0 ? 1 : 0;
            // Comparing the sorted names finds a missing file as well as a surplus one.
            Assert.Equal(SaveSlotFiles.All.Select(f => f.Name).Order(),
                Directory.GetFiles(Path.Combine(folder, slot.ToString())).Select(Path.GetFileName).Order());
        }
        Assert.Empty(storage.CorruptFiles);
        Assert.Empty(Directory.EnumerateFileSystemEntries(folder, ".*", SearchOption.AllDirectories));
        return newer;
    }
}
