using System.Globalization;
using Exodus.Engine;
using Exodus.Game.Saves;
using Exodus.SaveLoop;

// Saves small run records into a few slots, one generation after another, until it is killed: the test of
// whole-slot saving kills it at random moments and checks that every slot still holds exactly one generation.
if (args.Length != 2 || !int.TryParse(args[1], CultureInfo.InvariantCulture, out int slots) || slots < 1)
{
    Console.Error.WriteLine("usage: Exodus.SaveLoop <data folder> <slot count>");
    return 2;
}
using var host = new HeadlessHost(args[0]);
var storage = new GameObject(nameof(LocalStorage)).AddComponent<LocalStorage>();
// A first save into slot 0, outside the slots under test, compiles the save code, so the kills that follow land
// in saves that run at their usual pace.
SlotGeneration.Fill(storage, 0);
storage.SaveAllSlotData(0);
Console.WriteLine(SlotGeneration.StartedLine);
for (int generation = 1; ; generation++)
{
    SlotGeneration.Fill(storage, generation);
    storage.SaveAllSlotData(SlotGeneration.SlotOf(generation, slots));
}
