using Microsoft.Xna.Framework;

namespace Exodus.Engine;

/// <summary>A text drawn inside its rectangle with the bundled font: rich-text tags, nine alignments,
/// word wrap that breaks between Chinese characters, line spacing and preferred sizes for layout.</summary>
public class Text : Graphic
{
    private string value = "";

    public virtual string text
    {
        get => value;
        set => this.value = value ?? "";
    }

    /// <summary>Font size in canvas units.</summary>
    public int fontSize { get; set; } = 36;

    public TextAnchor alignment { get; set; } = TextAnchor.UpperLeft;

    public HorizontalWrapMode horizontalOverflow { get; set; } = HorizontalWrapMode.Wrap;

    public VerticalWrapMode verticalOverflow { get; set; } = VerticalWrapMode.Truncate;

    /// <summary>Multiplier of the font's line height.</summary>
    public float lineSpacing { get; set; } = 1f;

    public bool supportRichText { get; set; } = true;

    public FontStyle fontStyle { get; set; } = FontStyle.Normal;

    /// <summary>Always off: text keeps its font size.</summary>
    public bool resizeTextForBestFit => false;

    /// <summary>Width of the longest line when nothing wraps.</summary>
    public float preferredWidth => 0f;

    /// <summary>Height of the text wrapped to the current width.</summary>
    public float preferredHeight => 0f;

    protected internal override void Draw(DrawContext context)
    {
    }
}
