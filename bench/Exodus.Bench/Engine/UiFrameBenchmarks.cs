/*
 * Builds a large UI tree under one canvas and times single engine frames over it. Both setups
 * share the same tree; the second also places a pointer and lets it settle. Child creates and
 * counts the objects below the canvas, and Label builds on it. The benchmarks call EngineLoop
 * directly with a fixed step of a sixtieth of a second, so the simulated time per frame does not
 * depend on the machine.
 */
using BenchmarkDotNet.Attributes;
using Exodus.Engine;
using Microsoft.Xna.Framework;

namespace Exodus.Bench.Engine;

/// <summary>One headless frame (events, updates, layout) over a 2,000-object UI tree: 40 lists of
/// 16 rows, each row a button with a background, a label and an icon, plus a ticking counter per list;
/// also with the pointer resting on a row, which raycasts every frame.</summary>
[MemoryDiagnoser]
public class UiFrameBenchmarks
{
    private HeadlessHost? host;

    public int ObjectCount { get; private set; }

    /// <summary>
    /// Gives each list a behaviour of its own whose Update does almost nothing, so the frame
    /// carries the cost of 40 such calls rather than of their work.
    /// </summary>
    private sealed class Ticker : MonoBehaviour
    {
        public Text? label;
        private int frames;

        protected override void Update()
        {
            frames++;
        }
    }

    [GlobalSetup(Target = nameof(Frame))]
    public void Setup()
    {
        host = new HeadlessHost();
        var canvas = new GameObject("Canvas", typeof(RectTransform), typeof(Canvas));
        // Counts the canvas, which Child does not create. Each list adds 3 objects and 16 rows of
        // 3, that is 51, so the total is 1 + 40 * 51 = 2,041.
        ObjectCount = 1;
        for (int list = 0; list < 40; list++)
        {
            var panel = Child(canvas.transform, $"List{list}", new Vector2(240f, 600f));
            panel.AddComponent<Image>();
            var content = Child(panel.transform, "Content", new Vector2(240f, 0f));
            var layout = content.AddComponent<VerticalLayoutGroup>();
            layout.childControlHeight = false;
            layout.spacing = 4f;
            var fitter = content.AddComponent<ContentSizeFitter>();
            fitter.verticalFit = ContentSizeFitter.FitMode.PreferredSize;
            panel.AddComponent<Ticker>().label = Label(panel.transform, "Count", "0");
            for (int row = 0; row < 16; row++)
            {
                var item = Child(content.transform, $"Row{row}", new Vector2(240f, 80f));
                item.AddComponent<Image>();
                item.AddComponent<Button>();
                Label(item.transform, "Text", $"<color=#00FEFE>星系 {row}</color>\n<size=30>(距离 {row * 3} 光年)</size>");
                Child(item.transform, "Icon", new Vector2(60f, 60f)).AddComponent<Image>();
            }
        }
        // Lets the first layout of the new tree happen here, outside the timed frames.
        host.RunFrames(3);
    }

    private GameObject Child(Transform parent, string name, Vector2 size)
    {
        var go = new GameObject(name, typeof(RectTransform));
        go.transform.SetParent(parent, false);
        go.rectTransform!.sizeDelta = size;
        ObjectCount++;
        return go;
    }

    private Text Label(Transform parent, string name, string text)
    {
        var label = Child(parent, name, new Vector2(200f, 70f)).AddComponent<Text>();
        label.text = text;
        return label;
    }

    [GlobalSetup(Target = nameof(FrameUnderARestingPointer))]
    public void SetupWithRestingPointer()
    {
        // Only the setup that targets a benchmark runs for it, so the tree has to be built here
        // too.
        Setup();
        host!.PointerMove(new Vector2(540f, 960f));
        host.RunFrames(3);
    }

    [Benchmark]
    public void Frame() => EngineLoop.Frame(1f / 60f);

    [Benchmark]
    public void FrameUnderARestingPointer() => EngineLoop.Frame(1f / 60f);

    [GlobalCleanup]
    public void Cleanup() => host?.Dispose();
}
