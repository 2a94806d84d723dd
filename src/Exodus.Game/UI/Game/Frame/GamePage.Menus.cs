using Exodus.Game.UI.Menus.Achievements;
using Exodus.Game.UI.Menus.FreeAd;
using Exodus.Game.UI.Menus.Settings;
using Exodus.Game.UI.Menus.Shop;

namespace Exodus.Game.UI.Game;

/// <summary>The screens outside the run that live on the page: the shop, the achievements, the settings dialog and
/// the floating button of the day free of ads.</summary>
public sealed partial class GamePage
{
    public MacketPanel? macketPanel;
    public AchievementPanel? achievementPanel;
    public SettingDialog? settingDialog;
    public FreeAdBtn? freeAdBtn;

    public void OnClickSettingBtn() => settingDialog?.gameObject.SetActive(true);
}
