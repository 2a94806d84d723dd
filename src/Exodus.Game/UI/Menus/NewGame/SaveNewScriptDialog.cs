/*
 * Asks whether to keep the current set-up as a saved scenario, then walks the player through a
 * name and a description before the run starts. Declining enters the initGame stage at once.
 * Accepting opens the name dialog, and a usable name opens the description dialog over it. Nothing
 * is stored between the steps: the text boxes hold the input until the last button reads both,
 * builds the scenario from the run store, saves it and enters the same stage.
 */
using Exodus.Engine;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.State;
using Exodus.Game.Saves;
using Exodus.Game.Saves.Profile;
using Exodus.Game.UI.Kit;

namespace Exodus.Game.UI.Menus.NewGame;

/// <summary>Offered before a run that did not start from a built-in scenario: keep the set-up as a saved scenario
/// (a name, then a description) and start, or start without saving.</summary>
public sealed class SaveNewScriptDialog : MonoBehaviour
{
    public const string DuplicateNameTip = "名称不可重复";

    public GameObject? inputNameDialog;
    public InputField? nameInputField;
    public GameObject? inputDescriptionDialog;
    public InputField? descriptionInputField;

    protected override void OnEnable()
    {
        // Each showing begins at the question, even if a nested dialog was open when this one was
        // last hidden.
        inputNameDialog?.SetActive(false);
        inputDescriptionDialog?.SetActive(false);
    }

    public void OnClickSaveBtn() => inputNameDialog?.SetActive(true);

    public void OnClickCancelSaveBtn() => GameManager.instance?.EnterGameStage(GameStage.initGame);

    public void OnClickConfirmNameBtn()
    {
        string? name = PlayerText.Clean(nameInputField?.text, PlayerText.NameLimit);
        Debug.Log("保存的剧本名称" + name);
        if (name == null)
        {
            Tip(PlayerText.EmptyNameTip);
            return;
        }
        // A missing storage instance also gives null here, so the name passes; the start button
        // checks the storage again before it saves.
        if (LocalStorage.instance?.scriptDataList.GetScriptData(name) != null)
        {
            Tip(DuplicateNameTip);
            return;
        }
        inputDescriptionDialog?.SetActive(true);
    }

    /// <summary>Saves the scenario with its own copy of the set-up, so later changes to the set-up leave it as it was,
    /// and starts the run.</summary>
    public void OnClickStartGameBtn()
    {
        // The name is cleaned again from its box because the confirm step only checked it and kept
        // no copy.
        string? name = PlayerText.Clean(nameInputField?.text, PlayerText.NameLimit);
        string? description = PlayerText.Clean(descriptionInputField?.text, PlayerText.DescriptionLimit);
        Debug.Log("保存的剧本描述" + description);
        if (description == null)
        {
            Tip(PlayerText.EmptyDescriptionTip);
            return;
        }
        if (name == null || LocalStorage.instance is not { } local || GameDataStorage.instance is not { } storage)
        {
            return;
        }
        CivilizationConfiguration civilization = storage.civilizationConfiguration;
        var configuration = new BeginingConfiguration();
        configuration.Copy(storage.beginingConfiguration);
        var script = new ScriptData
        {
            scriptName = name,
            scriptDescription = description,
            civilizationName = civilization.civilizationName,
            bioTypeId = civilization.bioTypeId,
            warShipImageOptionIndex = civilization.warShipImageOptionIndex,
            beginingConfiguration = configuration,
        };
        // AddScriptData has the last word on the name; when it returns false the description
        // dialog stays open and the stage does not change.
        if (!local.scriptDataList.AddScriptData(script))
        {
            Tip(DuplicateNameTip);
            return;
        }
        // The list is written only after the new scenario is in it, and the stage changes last.
        local.TrySave(local.SaveScriptDataList);
        gameObject.SetActive(false);
        GameManager.instance?.EnterGameStage(GameStage.initGame);
    }

    private static void Tip(string tip) => UIManager.instance?.ShowUpTip(tip, BeginingConfigurationPanel.TipSeconds);
}
