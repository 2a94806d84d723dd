using Exodus.Engine;
using Microsoft.Xna.Framework;

namespace Exodus.Game.UI.Game.Story;

/// <summary>The vertical layout the full-page story screens share with the game page: the page's header stays in view,
/// then the upper part, the title band and the lower part, which reaches down to the stage bar.</summary>
public static class FullPageParts
{
    public const float HeaderHeight = NormalUI.HeaderHeight;
    public const float TitleBandHeight = NormalUI.TitleBandHeight;
    public const float BottomHeight = NormalUI.BottomHeight;

    /// <summary>Gives the upper part the height; the title band follows it and the lower part takes what is left,
    /// H − 260 − 140 − 290 − h on a canvas H high. Unlike the page, the story screens keep their upper part whole: it
    /// holds the long description the choice is about, and the few rows below scroll.</summary>
    public static void SetUpPartHeight(RectTransform upPart, RectTransform middlePart, RectTransform downPart, float upPartHeight)
    {
        upPart.sizeDelta = new Vector2(upPart.sizeDelta.X, upPartHeight);
        middlePart.anchoredPosition = new Vector2(middlePart.anchoredPosition.X, -(HeaderHeight + upPartHeight + TitleBandHeight / 2f));
        downPart.offsetMax = new Vector2(downPart.offsetMax.X, -(HeaderHeight + upPartHeight + TitleBandHeight));
    }
}
