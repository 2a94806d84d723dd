using Exodus.Engine;
using Exodus.Game.UI.Kit;

namespace Exodus.Game.UI.Game.Story;

/// <summary>The ending screen: the ending reached, its picture, the run's statistics, and play again or reload.</summary>
public sealed class EndingPanel : OptionScroll
{
    public void RenderEndingPanel() => Debug.Log("pending: EndingPanel.RenderEndingPanel()");
}
