using Exodus.Engine;
using Exodus.Game.UI.Kit;

namespace Exodus.Game.UI.Game.Story;

/// <summary>The choice screen: the civilization's side after the exterminators' talk, or the faster-than-light engine.</summary>
public sealed class ChoicePanel : OptionScroll
{
    public void RenderChoicePanel() => Debug.Log("pending: ChoicePanel.RenderChoicePanel()");
}
