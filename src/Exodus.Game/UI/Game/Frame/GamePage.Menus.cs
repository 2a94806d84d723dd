using Exodus.Game.UI.Menus.Achievements;
using Exodus.Game.UI.Menus.Settings;
using Exodus.Game.UI.Menus.Shop;

namespace Exodus.Game.UI.Game;

/// <summary>The screens outside the run that live on the page: the shop, the achievements and the settings dialog.</summary>
public sealed partial class GamePage
{
    public MacketPanel? macketPanel;
    public AchievementPanel? achievementPanel;
    public SettingDialog? settingDialog;

    public void OnClickSettingBtn() => settingDialog?.gameObject.SetActive(true);
}
