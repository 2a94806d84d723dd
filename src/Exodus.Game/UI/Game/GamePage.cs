/*
 * Registers the page singleton as GameViews.page for as long as it lives, so callers reach it
 * through that registration or through GamePage.instance, as NormalUI does. Most requests only
 * write a log line with their name and argument and change no state. ShowLoadSave is the
 * exception: it drives the setting dialog and reports whether there was one.
 */
using Exodus.Engine;
using Exodus.Game.Core.Util;
using Exodus.Game.UI.Menus;

namespace Exodus.Game.UI.Game;

/// <summary>The main game page. Only the members the stage machine, research, construction and the year loop call exist so far;
/// they arrive with the page.</summary>
public sealed class GamePage : Singleton<GamePage>, IGamePageView
{
    public SettingDialog? settingDialog;

    protected override void OnSingletonAwake() => GameViews.page.Register(this);

    protected override void OnDestroy()
    {
        // Withdrawn before the base class cleans up the singleton. The base call must stay,
        // because this override replaces it.
        GameViews.page.Unregister(this);
        base.OnDestroy();
    }

    public void SetLastStageBtnText(string text) => Debug.Log("pending: GamePage.SetLastStageBtnText(" + text + ")");

    public void SetNextStageBtnText(string text) => Debug.Log("pending: GamePage.SetNextStageBtnText(" + text + ")");

    public void CheckStatusBtn() => Debug.Log("pending: GamePage.CheckStatusBtn()");

    public void RenderOwnCrivializationInfomation() => Debug.Log("pending: GamePage.RenderOwnCrivializationInfomation()");

    public void ShowPlayerInfo() => Debug.Log("pending: GamePage.ShowPlayerInfo()");

    public void StartDialogue(int dialogueId) => Debug.Log("pending: DialoguePanel.StartDialogue(" + dialogueId + ")");

    public void ShowTechnologyPanel() => Debug.Log("pending: GamePage.ShowTechnologyPanel()");

    public void ShowConstructionPanel() => Debug.Log("pending: GamePage.ShowConstructionPanel()");

    public void SetYear(int year) => Debug.Log("pending: GamePage.SetYear(" + year + ")");

    public void ShowMove() => Debug.Log("pending: GamePage.ShowMove()");

    public void ShowSettlingDown() => Debug.Log("pending: GamePage.ShowSettlingDown()");

    public void ShowSettleDown() => Debug.Log("pending: GamePage.ShowSettleDown()");

    public void ClickCurrentSelectUpPartTwoBtn() => Debug.Log("pending: GamePage.ClickCurrentSelectUpPartTwoBtn()");

    /// <summary>
    /// False means no dialog is set and nothing was opened, so the caller can react.
    /// </summary>
    public bool ShowLoadSave()
    {
        if (settingDialog == null)
        {
            return false;
        }
        // The dialog is activated first, so the load view opens inside a visible dialog.
        settingDialog.gameObject.SetActive(true);
        settingDialog.OnClickLoadSaveBtn();
        return true;
    }
}
