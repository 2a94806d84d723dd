using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.Util;

namespace Exodus.Game.UI.Game.Travel;

/// <summary>The way out when the fuel reaches no galaxy: load a save, accept the lost ending, or watch an ad for a fifth of
/// the tank and look again.</summary>
public static class OutOfFuelDialog
{
    public const string Title = "燃料不足";
    public const string Description = "由于事件影响。当前剩余燃料量不足以前往任何目的地。";
    public const string LoadSaveText = "读取存档";
    public const string LostEndingText = "达成迷失结局";
    public const string AdText = "看广告补充20%燃料";
    public const float AdFuelShare = 0.2f;
    public const string NoLoadViewTip = "暂时无法读取存档";

    public static void Show() =>
        PlayerNotice.AdConfirm(Title, Description, LoadSaveText, LoadOrAskAgain, LostEndingText,
            () => GameManager.instance?.EnterEnding(EndingType.lost), AdText, RefuelAndLookAgain);

    // Without a load view the player still has to choose: the dialog comes back with the other two ways.
    private static void LoadOrAskAgain()
    {
        if (GameManager.instance?.ChooseLoadSave() == true)
        {
            return;
        }
        PlayerNotice.Tip(NoLoadViewTip);
        Show();
    }

    // The dialog plays the video and calls this only when the reward is granted.
    private static void RefuelAndLookAgain()
    {
        GameManager.MainPlayerProperty?.AddFuelByPrecentage(AdFuelShare);
        GameManager.instance?.EnterGameStage(GameStage.checkMove);
    }
}
