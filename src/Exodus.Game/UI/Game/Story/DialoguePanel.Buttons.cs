using Exodus.Engine;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.State;
using Exodus.Game.Core.Util;
using Exodus.Game.Services;

namespace Exodus.Game.UI.Game.Story;

/// <summary>The two buttons under a dialogue page and the five actions they (and some answers) run.</summary>
public sealed partial class DialoguePanel
{
    /// <summary>The setting that holds the address of the outside tutorial page.</summary>
    public const string TutorialUrlSetting = "tutorialUrl";

    public void OnClickLeftDownBtn() => leftDownBtnAction?.Invoke();

    public void OnClickRightDownBtn() => rightDownBtnAction?.Invoke();

    public void DoDownBtnAction(string actionName)
    {
        switch (actionName)
        {
            case "世界观":
                OpenTutorial();
                break;
            case "跳过对话":
                if (currentDialogueConfig?.skipToDialogueId is int skipTo)
                {
                    ShowPage(skipTo);
                }
                else
                {
                    EndChain();
                }
                break;
            case "重新对话":
                StartDialogue((int)currentDialogueType);
                break;
            case "开始游戏":
                BeginJourney();
                break;
            case "科技树":
                GamePage.instance?.ShowTechnologyPanel();
                break;
        }
    }

    /// <summary>The caption of the button type; a button without an action is hidden rather than shown blank.</summary>
    private Action? SetDownBtn(Text caption, DialogueDownBtnType type)
    {
        caption.text = type switch
        {
            DialogueDownBtnType.世界观 => "教程",
            DialogueDownBtnType.跳过对话 or DialogueDownBtnType.重新对话 or DialogueDownBtnType.开始游戏 or DialogueDownBtnType.科技树 =>
                type.ToString(),
            _ => "",
        };
        string actionName = type.ToString();
        Action? action = caption.text.Length == 0 ? null : () => DoDownBtnAction(actionName);
        caption.transform.parent?.gameObject.SetActive(action != null);
        return action;
    }

    /// <summary>The end of a chain without a page to go to: the exterminators' talk leads to the final decision.</summary>
    private void EndChain()
    {
        if (currentDialogueType == DialogueType.战胜虔信者普通舰队)
        {
            GameManager.instance?.EnterChoice(ChoicePanelType.击败虔信者普通舰队与之交流);
        }
        Hide();
    }

    private void Hide()
    {
        StopTyping();
        gameObject.SetActive(false);
    }

    /// <summary>Closes the opening talk with the guide's gift: a hint for the last countdown's technology.</summary>
    private void BeginJourney()
    {
        Hide();
        var technology = DataConfigManager.instance?.GetTechnologyConfig(GameDataStorage.LastCountDownTechnologyId);
        if (technology == null)
        {
            Debug.LogWarning("DialoguePanel: no technology has the id " + GameDataStorage.LastCountDownTechnologyId + "; no hint is given.");
            return;
        }
        GameDataStorage.instance?.GetTechnologyHint(technology.technologyId, GameDataStorage.HintShare * technology.needTechnologyValue);
        PlayerNotice.Tip("获得" + technology.technologyName + "的提示");
    }

    private static void OpenTutorial()
    {
        string? url = GameSettings.Get(TutorialUrlSetting);
        if (string.IsNullOrEmpty(url))
        {
            Debug.LogWarning("DialoguePanel: the setting '" + TutorialUrlSetting + "' holds no tutorial address.");
            return;
        }
        Application.OpenURL(url);
    }
}
