using BenchmarkDotNet.Attributes;
using Exodus.Engine;
using Exodus.Game.UI.Kit;
using Exodus.Game.UI.Kit.Layouts;
using Microsoft.Xna.Framework;

namespace Exodus.Bench.UI;

/// <summary>The whole headless frame (events, updates, layout and the draw walk into a recording renderer) over
/// a page with a 200-row option list in a scroll view and a counter whose text changes every frame; and one
/// row's text changed, with the layout pass that follows. The frame is timed with no pointer and with the
/// pointer resting on the list, which raycasts every frame.</summary>
[MemoryDiagnoser]
public class UiFrameBenchmarks
{
    private const int Rows = 200;

    private HeadlessHost? host;
    private OptionScroll? list;
    // One line and two: the row's height changes each time, so the list places every row again.
    private readonly string[] rowTexts = { "前往第七星系", "定居第七星系\n<size=50>(燃料消耗 84)</size>" };
    private int turn;

    /// <summary>Shows a new count every frame, from texts made beforehand so the frame itself makes none.</summary>
    private sealed class Counter : MonoBehaviour
    {
        private static readonly string[] Counts = Enumerable.Range(0, 60).Select(i => $"第 {i} 帧").ToArray();
        public Text? label;
        private int frames;

        protected override void Update() => label!.text = Counts[frames++ % Counts.Length];
    }

    [GlobalSetup(Targets = new[] { nameof(Frame), nameof(ChangeOneRowText) })]
    public void Setup()
    {
        host = new HeadlessHost { Renderer = new RecordingRenderer() };
        var page = UiBuilder.Canvas("PageCanvas", Theme.PageOrder);
        var pools = KitSceneLayout.BuildObjectPools();
        var box = UiBuilder.Centred("OptionScrollView", page.transform, new Vector2(1000f, 1400f));
        list = box.AddComponent<OptionScroll>();
        list.optionUIContent = OptionListLayout.Build(box);
        list.RenderOptions(Enumerable.Range(1, Rows).Select(i => new Option
        {
            optionValue = i,
            optionLevel = 1 + i % 5,
            optionDescription = $"前往第{i}号星系\n<size=50>(距离 {i * 3} 光年)</size>",
        }).ToList());
        var counter = new GameObject("Counter", typeof(RectTransform));
        counter.transform.SetParent(page.transform, false);
        counter.rectTransform!.sizeDelta = new Vector2(400f, 80f);
        counter.AddComponent<Counter>().label = UiBuilder.Label(counter, "", 40, Color.White, TextAnchor.MiddleCenter);
        host.RunFrames(3);
        int objects = page.GetComponentsInChildren<Transform>(includeInactive: true).Length
            + pools.GetComponentsInChildren<Transform>(includeInactive: true).Length;
        Console.WriteLine($"// objects: {objects}, drawn pieces: {((RecordingRenderer)host.Renderer).DrawCalls}");
    }

    [GlobalSetup(Target = nameof(FrameUnderARestingPointer))]
    public void SetupWithRestingPointer()
    {
        Setup();
        host!.PointerMove(new Vector2(540f, 960f));
        host.RunFrames(3);
    }

    [Benchmark]
    public void Frame() => host!.Frame();

    [Benchmark]
    public void FrameUnderARestingPointer() => host!.Frame();

    /// <summary>One row's text changed and the pending layout rebuilt: that row's chain is laid out, and the list
    /// places its rows again, but the other rows' insides are not laid out.</summary>
    [Benchmark]
    public void ChangeOneRowText()
    {
        list!.optionUIs[Rows / 2].optionDescriptionText!.text = rowTexts[turn++ & 1];
        Canvas.ForceUpdateCanvases();
    }

    [GlobalCleanup]
    public void Cleanup() => host?.Dispose();
}
