using Exodus.Engine;
using Exodus.Game.Core.Util;

namespace Exodus.Game.Battle.View;

/// <summary>One hull or shield bar: its text and its fill, redrawn only when the totals change.</summary>
public sealed class BattleBar
{
    public const float FullWidth = 240f;

    private readonly string prefix;
    private readonly Text value;
    private readonly RectTransform fill;
    private int shownCurrent = -1;
    private int shownMaximum = -1;

    public BattleBar(string prefix, Text value, RectTransform fill)
    {
        this.prefix = prefix;
        this.value = value;
        this.fill = fill;
    }

    public void Render(int current, int maximum)
    {
        if (current == shownCurrent && maximum == shownMaximum)
        {
            return;
        }
        shownCurrent = current;
        shownMaximum = maximum;
        value.text = prefix + NumberFormat.NumberToDigitBit(current, 0) + "/" + NumberFormat.NumberToDigitBit(maximum, 0);
        RenderCustomSlider(fill, maximum > 0 ? (float)current / maximum : 0f);
    }

    /// <summary>The fill's width for a share; a side with nothing to show gets an empty bar.</summary>
    public static void RenderCustomSlider(RectTransform fill, float value)
    {
        float share = float.IsFinite(value) ? Math.Clamp(value, 0f, 1f) : 0f;
        fill.sizeDelta = new Microsoft.Xna.Framework.Vector2(share * FullWidth, fill.sizeDelta.Y);
    }
}
