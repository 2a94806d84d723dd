/*
 * Times the reading of a Text component's preferred height in a headless host. Setup builds two
 * paragraphs of the same make-up, assigns the first and measures it once. One benchmark then swaps
 * the two texts before every reading, while the other leaves the text alone.
 */
using BenchmarkDotNet.Attributes;
using Exodus.Engine;
using Microsoft.Xna.Framework;

namespace Exodus.Bench.Engine;

/// <summary>Laying out a 300-character rich-text paragraph (Chinese with tags, wrapped at a panel's width),
/// and reading it again unchanged, which the cache answers.</summary>
[MemoryDiagnoser]
public class TextLayoutBenchmarks
{
    private HeadlessHost? host;
    private Text? text;
    private string[] paragraphs = Array.Empty<string>();
    private int next;

    [GlobalSetup]
    public void Setup()
    {
        host = new HeadlessHost();
        var canvas = new GameObject("Canvas", typeof(RectTransform), typeof(Canvas));
        var go = new GameObject("Paragraph", typeof(RectTransform));
        go.transform.SetParent(canvas.transform, false);
        go.rectTransform!.sizeDelta = new Vector2(900f, 600f);
        text = go.AddComponent<Text>();
        const string body = "舰队穿过第七星区的尘埃带，引路者留下的信标在远处闪烁。科学院报告：燃料储量仅够再进行两次跃迁，" +
            "而灭绝者的前锋已抵达我们离开的母星系。议会分成两派，一派主张立即定居，一派坚持继续航行。";
        paragraphs = Enumerable.Range(0, 2).Select(i =>
        {
            var s = $"<color=#00FEFE>第{i + 1}号报告</color>\n";
            // Length is counted without the tags, so the visible text reaches at least 300
            // characters and may overshoot by up to one round of the body.
            while (RichText.PlainText(s).Length < 300)
            {
                s += body + $"<size=30>（附注 {i}）</size><b>Warp drive ready.</b>";
            }
            return s;
        }).ToArray();
        text.text = paragraphs[0];
        _ = text.preferredHeight;
    }

    [Benchmark]
    public float LayOutChangedParagraph()
    {
        // Flips between 0 and 1; the first call picks paragraph 1, since setup left paragraph 0
        // assigned, so each call assigns a different text.
        next ^= 1;
        text!.text = paragraphs[next];
        return text.preferredHeight;
    }

    [Benchmark]
    public float ReadUnchangedParagraph() => text!.preferredHeight;

    [GlobalCleanup]
    public void Cleanup() => host?.Dispose();
}
