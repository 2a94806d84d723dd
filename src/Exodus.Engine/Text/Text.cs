using Microsoft.Xna.Framework;

namespace Exodus.Engine;

/// <summary>A text drawn inside its rectangle with the bundled font: rich-text tags, nine alignments,
/// word wrap that breaks between Chinese characters, line spacing and preferred sizes for layout.</summary>
public class Text : Graphic, ILayoutElement
{
    private string value = "";
    private int size = 36;
    private TextAnchor anchor = TextAnchor.UpperLeft;
    private HorizontalWrapMode horizontal = HorizontalWrapMode.Wrap;
    private VerticalWrapMode vertical = VerticalWrapMode.Truncate;
    private float spacing = 1f;
    private bool rich = true;
    private FontStyle style = FontStyle.Normal;
    private readonly RectSizeWatcher watcher;
    // The two layouts, each built again in place when its key changes; the wrapped one may stand for the
    // unwrapped one when the width holds every unwrapped line.
    private readonly TextLayout wrapped = new();
    private readonly TextLayout unwrapped = new();
    private readonly List<TextRun> runs = new();
    private LayoutKey? wrappedKey;
    private LayoutKey? unwrappedKey;
    private bool wrapsNothing;

    private readonly record struct LayoutKey(string Text, int Size, bool Bold, bool Rich, float? Width, float Spacing);

    public Text() => watcher = new RectSizeWatcher(() => LayoutRebuilder.MarkLayoutOf(this));

    public virtual string text { get => value; set => Set(ref this.value, value ?? ""); }

    /// <summary>Font size in canvas units (the em of the font).</summary>
    public int fontSize { get => size; set => Set(ref size, Math.Max(0, value)); }

    public TextAnchor alignment { get => anchor; set => Set(ref anchor, value); }

    public HorizontalWrapMode horizontalOverflow { get => horizontal; set => Set(ref horizontal, value); }

    public VerticalWrapMode verticalOverflow { get => vertical; set => Set(ref vertical, value); }

    /// <summary>Multiplier of the distance between lines.</summary>
    public float lineSpacing { get => spacing; set => Set(ref spacing, value); }

    public bool supportRichText { get => rich; set => Set(ref rich, value); }

    public FontStyle fontStyle { get => style; set => Set(ref style, value); }

    /// <summary>Always off: text keeps its font size.</summary>
    public bool resizeTextForBestFit => false;

    /// <summary>Width of the widest line when nothing wraps.</summary>
    public float preferredWidth => Layout(null).Width;

    /// <summary>Height of the text wrapped to the current width (or unwrapped when it overflows sideways).</summary>
    public float preferredHeight => Layout(WrapWidth).Height;

    /// <summary>The characters shown, without tags.</summary>
    public string displayedText => RichText.PlainText(value, rich);

    public float minWidth => 0f;

    public float flexibleWidth => -1f;

    public float minHeight => 0f;

    public float flexibleHeight => -1f;

    public int layoutPriority => 0;

    public void CalculateLayoutInputHorizontal()
    {
    }

    public void CalculateLayoutInputVertical()
    {
    }

    private float? WrapWidth => horizontal == HorizontalWrapMode.Wrap && rectTransform != null ? rectTransform.rect.width : null;

    private TextLayout Layout(float? width)
    {
        var key = new LayoutKey(value, size, style == FontStyle.Bold, rich, width, spacing);
        if (width is not { } limit)
        {
            if (unwrappedKey != key)
            {
                Build(unwrapped, width);
                unwrappedKey = key;
                // A wrapped layout that stood for the old one no longer does.
                if (wrapsNothing)
                {
                    wrappedKey = null;
                }
            }
            return unwrapped;
        }
        if (wrappedKey != key)
        {
            // A width that holds every unwrapped line wraps nothing, and a group often gives a text exactly that.
            wrapsNothing = unwrappedKey == key with { Width = null } && unwrapped.Width <= limit + 0.01f;
            if (!wrapsNothing)
            {
                Build(wrapped, width);
            }
            wrappedKey = key;
        }
        return wrapsNothing ? unwrapped : wrapped;
    }

    private void Build(TextLayout layout, float? width)
    {
        RichText.Parse(value, new TextStyle(null, size, style == FontStyle.Bold), rich, runs);
        layout.Rebuild(runs, size, width, spacing);
    }

    protected internal override void Draw(DrawContext context)
    {
        if (value.Length == 0)
        {
            return;
        }
        var rt = rectTransformOrThrow;
        var rect = rt.rect;
        var m = context.LocalToWorldOf(rt);
        bool wraps = horizontal == HorizontalWrapMode.Wrap;
        // Wrapped and truncated lines stay inside the rectangle, so a hidden rectangle hides them all.
        if (wraps && vertical == VerticalWrapMode.Truncate && !context.Shows(rect, m))
        {
            return;
        }
        var layout = Layout(wraps ? rect.width : null);
        int count = vertical == VerticalWrapMode.Truncate ? layout.LinesFitting(rect.height) : layout.Lines.Count;
        if (count == 0)
        {
            return;
        }
        float blockHeight = layout.BlockHeight(count);
        int column = (int)anchor % 3, row = (int)anchor / 3;
        float top = rect.yMax - (rect.height - blockHeight) * row * 0.5f;
        var origin = context.ToScreen(Vector3.Zero, m);
        float scale = Vector2.Distance(context.ToScreen(Vector3.UnitX, m), origin);
        for (int i = 0; i < count; i++)
        {
            var line = layout.Lines[i];
            float left = rect.xMin + (rect.width - line.Width) * column * 0.5f;
            float lineTop = top - layout.LineTop(i);
            if (!context.Shows(new Rect(left, lineTop - line.Height, line.Width, line.Height), m))
            {
                continue;
            }
            var segments = line.Segments;
            for (int j = 0; j < segments.Count; j++)
            {
                var segment = segments[j];
                if (string.IsNullOrWhiteSpace(segment.Text))
                {
                    continue;
                }
                float segmentTop = lineTop - (line.Ascent - FontLibrary.Ascent(segment.Style.Size));
                var at = context.ToScreen(new Vector3(left + segment.X, segmentTop, 0f), m);
                var draw = new TextDraw(segment.Text, at, segment.Style.Size, context.WithAlpha(ColorOf(segment.Style)), segment.Style.Bold, scale);
                context.Renderer.DrawText(draw);
            }
        }
    }

    /// <summary>A colour tag sets the colour; the text's own alpha still fades it.</summary>
    private Color ColorOf(TextStyle s)
    {
        var own = color;
        if (s.Color is not { } tagged)
        {
            return own;
        }
        return new Color(tagged.R, tagged.G, tagged.B, (byte)(tagged.A * own.A / 255));
    }

    protected override void OnEnable()
    {
        watcher.Watch(rectTransform);
        LayoutRebuilder.MarkLayoutOf(this);
    }

    protected override void OnDisable()
    {
        watcher.Stop();
        LayoutRebuilder.MarkLayoutOf(this);
    }

    private void Set<T>(ref T field, T newValue) => LayoutRebuilder.SetLayoutProperty(this, ref field, newValue);
}
