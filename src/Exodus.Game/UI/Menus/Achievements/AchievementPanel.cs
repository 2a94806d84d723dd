using Exodus.Engine;

namespace Exodus.Game.UI.Menus.Achievements;

/// <summary>The achievement screen. Only the entry the main menu calls exists so far.</summary>
public sealed class AchievementPanel : MonoBehaviour
{
    public void RenderAchievementPanel() => Debug.Log("pending: AchievementPanel.RenderAchievementPanel()");
}
