using BenchmarkDotNet.Attributes;
using Exodus.Engine;
using Exodus.Game.UI.Kit;
using Exodus.Game.UI.Kit.Layouts;
using Microsoft.Xna.Framework;

namespace Exodus.Bench.UI;

/// <summary>Opening a 50-row option list whose rows come back from the pool: the rows alone, and the rows
/// with the layout pass that sizes them.</summary>
[MemoryDiagnoser]
public class OptionListBenchmarks
{
    private const int Rows = 50;

    private HeadlessHost? host;
    private OptionScroll? list;
    private List<Option>[] lists = Array.Empty<List<Option>>();
    private int turn;

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost();
        var page = UiBuilder.Canvas("PageCanvas", Theme.PageOrder);
        KitSceneLayout.BuildObjectPools();
        var box = UiBuilder.Centred("OptionScrollView", page.transform, new Vector2(1000f, 1400f));
        list = box.AddComponent<OptionScroll>();
        list.optionUIContent = OptionListLayout.Build(box);
        lists = new[] { Options("前往"), Options("定居") };
        list.RenderOptions(lists[0]);
        list.RenderOptions(lists[1]);
        host.RunFrames(2);
    }

    private static List<Option> Options(string verb) => Enumerable.Range(1, Rows).Select(i => new Option
    {
        optionValue = i,
        optionLevel = 1 + i % 5,
        optionDescription = $"{verb}第{i}号星系\n<size=50>(距离 {i * 3} 光年，燃料消耗 {i * 12})</size>",
    }).ToList();

    private List<Option> Next() => lists[turn++ & 1];

    /// <summary>The same list shown again: every row is re-used as it stands.</summary>
    [Benchmark]
    public void ReopenSameList() => list!.RenderOptions(lists[0]);

    /// <summary>Another list of the same length: the rows are re-used with new texts.</summary>
    [Benchmark]
    public void OpenOtherList() => list!.RenderOptions(Next());

    [Benchmark]
    public void OpenOtherListWithLayout()
    {
        list!.RenderOptions(Next());
        LayoutRebuilder.ForceRebuildLayoutImmediate(list.optionUIContent!);
    }

    [GlobalCleanup]
    public void Cleanup() => host?.Dispose();
}
