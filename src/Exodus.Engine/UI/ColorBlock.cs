/*
 * Holds values with no logic; a default or new() block is transparent black with a zero
 * multiplier, so start from defaultColorBlock.
 */
using Microsoft.Xna.Framework;

namespace Exodus.Engine;

/// <summary>The tints of a widget's target graphic in each state.</summary>
public struct ColorBlock
{
    public Color normalColor { get; set; }

    public Color highlightedColor { get; set; }

    public Color pressedColor { get; set; }

    public Color disabledColor { get; set; }

    public float colorMultiplier { get; set; }

    public float fadeDuration { get; set; }

    /// <summary>
    /// Builds a fresh value on each read, so changing a copy leaves later reads alone.
    /// </summary>
    public static ColorBlock defaultColorBlock => new()
    {
        normalColor = new Color(255, 255, 255, 255),
        highlightedColor = new Color(245, 245, 245, 255),
        pressedColor = new Color(200, 200, 200, 255),
        disabledColor = new Color(200, 200, 200, 128),
        colorMultiplier = 1f,
        fadeDuration = 0.1f,
    };
}
