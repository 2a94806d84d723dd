/*
 * Lists the scenarios a new game can start from and shows the details of the one selected.
 * RenderChooseScriptPanel fills the information block, then builds the rows and marks the one
 * whose id equals selectedScriptId in the shared GameDataStorage. A touch goes from
 * OnClickOptionUI to ChooseScript, where ScriptChoice accepts or refuses the id, and the block is
 * redrawn after a success. The trial ad and the delete dialog do their work in callbacks that end
 * by choosing or deleting and rendering the panel again.
 */
using Exodus.Engine;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Saves;
using Exodus.Game.Saves.Profile;
using Exodus.Game.Services;
using Exodus.Game.UI.Kit;

namespace Exodus.Game.UI.Menus.NewGame;

/// <summary>The scenario chooser: the custom scenario, the player's saved ones (each with a delete button) and the
/// built-in ones (locked ones offer a trial ad), above the information block of the scenario selected.</summary>
public sealed class ChooseScriptPanel : OptionScroll
{
    public const string DeleteTitle = "删除剧本";
    public const string DeleteText = "确定删除自定义的剧本吗？";

    /// <summary>
    /// ChooseScriptPanelLayout.Build assigns these; RenderScriptInfo uses them without a null
    /// check, so they must be set before the first render.
    /// </summary>
    public Text? titleText;
    public Image? headPortraitImage;
    public Text? descriptionText;
    public Text? achievementText;
    public Text? ablilityText;

    public void RenderChooseScriptPanel()
    {
        RenderScriptInfo();
        RenderScriptOptionContent();
    }

    public void RenderScriptInfo()
    {
        if (ScriptChoice.Current() is not { } choice || GameDataStorage() is not { } storage || DataConfigManager.instance is not { } config)
        {
            return;
        }
        // A built-in scenario wins, then a saved one found by its name, then the custom text. The
        // blank-name test stops a missing selectedScriptName from matching a saved scenario that
        // has no name either.
        ScriptInfo info = choice.SelectedBuiltInScript is { } script
            ? ScriptTexts.BuiltInInfo(script, config.GetAchievementConfig(script.achivementId), choice.KnownAbilityConfigs(script.abilityIdList))
            : choice.SavedScripts.FirstOrDefault(s => s.scriptName == storage.selectedScriptName && !string.IsNullOrEmpty(s.scriptName)) is { } saved
                ? ScriptTexts.SavedInfo(saved, choice.KnownAbilityConfigs(SavedTraits(saved)))
                : ScriptTexts.CustomInfo;
        titleText!.text = info.title;
        descriptionText!.text = info.description;
        achievementText!.text = info.achievement;
        ablilityText!.text = info.traits;
        string? portrait = config.GetBioTypeConfig(info.bioTypeId)?.bioTypeImageSrc;
        // A species without a config or picture clears the sprite, so the portrait of the scenario
        // shown before does not stay.
        headPortraitImage!.sprite = string.IsNullOrEmpty(portrait) ? null : Resources.Load<Sprite>(portrait);
    }

    /// <summary>Builds the rows and marks the stored scenario. It is chosen again only when it can no longer be
    /// (then the custom one is), so coming back to the chooser keeps the set-up made after it.</summary>
    public void RenderScriptOptionContent()
    {
        if (ScriptChoice.Current() is not { } choice || GameDataStorage() is not { } storage || DataConfigManager.instance is not { } config)
        {
            return;
        }
        RenderOptions(Rows(choice, config));
        // A locked row does not count as a match, nor does an id without a row, such as
        // FirstVirtualId + 2 when two scenarios are saved; both fall through to the first row.
        OptionUI? stored = optionUIs.FirstOrDefault(row => row.option is { islocked: false } o && o.optionValue == storage.selectedScriptId);
        if (stored != null)
        {
            ChangeSelectedOptionUI(stored);
            return;
        }
        if (optionUIs.Count > 0)
        {
            // Rows puts the custom scenario first, so index 0 is the fallback.
            OnClickOptionUI(optionUIs[0]);
        }
    }

    public override void OnClickOptionUI(OptionUI optionUI)
    {
        if (!IsNewChoice(optionUI) || optionUI.option is not { } option)
        {
            return;
        }
        // The mark moves after the scenario is accepted; a refusal leaves it on the old row.
        if (ChooseScript(option.optionValue))
        {
            ChangeSelectedOptionUI(optionUI);
        }
    }

    public bool ChooseScript(int scriptId)
    {
        // Comparing with true makes a missing ScriptChoice count as a refusal.
        if (ScriptChoice.Current()?.ChooseScript(scriptId) != true)
        {
            return false;
        }
        RenderScriptInfo();
        return true;
    }

    /// <summary>
    /// Saved rows get ids by position, so the third one is FirstVirtualId + 2, and the ids are
    /// valid until the list changes.
    /// </summary>
    private List<Option> Rows(ScriptChoice choice, DataConfigManager config)
    {
        var rows = new List<Option> { new() { optionValue = ScriptChoice.CustomScriptId, optionDescription = ScriptTexts.CustomRow } };
        for (int i = 0; i < choice.SavedScripts.Count; i++)
        {
            // A local of the loop body gives the delete action its own scenario; capturing i would
            // leave the actions sharing its final value.
            ScriptData saved = choice.SavedScripts[i];
            rows.Add(new Option
            {
                optionValue = ScriptDataList.FirstVirtualId + i,
                optionDescription = ScriptTexts.SavedRow(saved, choice.KnownAbilityConfigs(SavedTraits(saved))),
                isShowDeleteBtn = true,
                clickDeleteAction = () => ConfirmDelete(saved),
            });
        }
        foreach (ScriptConfig script in config.scriptConfigs)
        {
            rows.Add(BuiltInRow(choice, script));
        }
        return rows;
    }

    private Option BuiltInRow(ScriptChoice choice, ScriptConfig script)
    {
        if (choice.IsAvailable(script))
        {
            string text = ScriptTexts.BuiltInRow(script, choice.KnownAbilityConfigs(script.abilityIdList));
            return new Option { optionValue = script.scriptId, optionDescription = text };
        }
        // The islocked flag also keeps RenderScriptOptionContent from marking this row as the
        // stored choice.
        var row = new Option { optionValue = script.scriptId, islocked = true, isShowLockImage = true };
        // The first-game lock is tested before the pack lock, so a row under both offers no ad.
        if (choice.IsFirstGameLocked(script.scriptId))
        {
            row.optionDescription = script.scriptName + ScriptTexts.FirstGameLockedSuffix;
            return row;
        }
        row.optionDescription = script.scriptName + ScriptTexts.NeedsPackSuffix;
        row.isShowWatchAdBtn = true;
        row.watchAdBtnTip = ScriptTexts.TrialCaption;
        row.clickWatchAdAction = () => WatchTrialAd(script.scriptId);
        return row;
    }

    // The trial opens every built-in scenario until the app restarts; a chooser gone by the time the video ends has
    // nothing left to show.
    private void WatchTrialAd(int scriptId) => AdManager.instance?.ShowRewardAd(() =>
    {
        if (IsDestroyed || GameManager.instance is not { } game)
        {
            return;
        }
        game.isWatchScriptAd = true;
        // The scenario is chosen before the render, because the render marks rows by the stored
        // id.
        ChooseScript(scriptId);
        RenderChooseScriptPanel();
    });

    /// <summary>
    /// A saved scenario without a configuration counts as having no traits.
    /// </summary>
    private static IEnumerable<int> SavedTraits(ScriptData saved) => saved.beginingConfiguration?.crivilizationAbilityIds ?? Enumerable.Empty<int>();

    private void ConfirmDelete(ScriptData saved) =>
        UIManager.instance?.ShowConfirmDialog(DeleteTitle, DeleteText, "确定", () => Delete(saved), "取消", null);

    // The virtual ids behind the deleted scenario move, so a saved scenario selected gives way to the custom one.
    private void Delete(ScriptData saved)
    {
        if (LocalStorage.instance is not { } local || GameDataStorage() is not { } storage)
        {
            return;
        }
        int selected = storage.selectedScriptId;
        local.scriptDataList.DeleteScriptData(saved.scriptName ?? "");
        // With three saved, deleting the first makes FirstVirtualId + 1 mean the former third. The
        // test covers a selection anywhere in the saved list and relies on custom and built-in ids
        // lying below FirstVirtualId.
        if (selected >= ScriptDataList.FirstVirtualId)
        {
            ChooseScript(ScriptChoice.CustomScriptId);
        }
        RenderChooseScriptPanel();
        local.TrySave(local.SaveScriptDataList);
    }

    /// <summary>
    /// The method bears the type's name, so an expression in this class needs the Core.State
    /// qualification to reach the type.
    /// </summary>
    private static Core.State.GameDataStorage? GameDataStorage() => Core.State.GameDataStorage.instance;
}
