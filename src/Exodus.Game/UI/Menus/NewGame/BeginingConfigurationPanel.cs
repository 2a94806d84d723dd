/*
 * Shows the starting choices for a new game and passes each click to a PointBudget, which accepts
 * or refuses it. RenderBeginingConfigurationPanel fills the lists, creates the budget over the run
 * store's configuration, applies the scenario's starting state and then copies the record to the
 * rows. The budget's configuration is the reference and the rows are only its view, so changes go
 * through the Choose methods and never straight to a row. Each Choose method returns the verdict
 * to the check box, because it runs as the row's chooseAction.
 */
using Exodus.Engine;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.State;
using Exodus.Game.Saves;
using Exodus.Game.UI.Kit;

namespace Exodus.Game.UI.Menus.NewGame;

/// <summary>The start configuration: the difficulty, the ten starting options and the traits, each priced against the
/// difficulty's point budget. The choices live in the run store and are kept when the player goes back to the editor
/// and forward again; a different scenario starts from its own set-up.</summary>
public sealed class BeginingConfigurationPanel : MonoBehaviour
{
    public const string TraitLabel = "特性：";
    public const string DifficultyLabel = "难度：";
    public const float TipSeconds = 1.5f;

    // The trait row's value: spaces that put the points after the name, then the description.
    private static readonly string TraitValueIndent = new('\u00A0', 23);

    public CheckBox? degreeOfDifficultyCheckBox;
    public Text? exterminatorDescriptionText;
    public Text? degreeOfDifficultyDisplayText;
    public CheckBox? galaxyDensityCheckBox;
    public CheckBox? livablePlanetCheckBox;
    public CheckBox? populationCheckBox;
    public CheckBox? technologyCheckBox;
    public CheckBox? originalPlayerStateCheckBox;
    public CheckBox? warshipCountCheckBox;
    public CheckBox? enemyAttitudeInfluenceCheckBox;
    public CheckBox? exterminatorExpandSpeedCheckBox;
    public CheckBox? stabilityDeltaPer5YearsCheckBox;
    public CheckBox? relicProbabilityCheckBox;
    public VerticalCheckBox? crivilizationAbilityCheckBox;
    public SaveNewScriptDialog? saveNewScriptDialog;

    /// <summary>
    /// Created anew by each render. Before the first one it is null, so both counters read 0 and
    /// every choice is refused.
    /// </summary>
    private PointBudget? budget;
    // The scenario the choices on screen were made for; a saved one is known by its name too, since deleting an
    // earlier one moves the virtual ids.
    private (int id, string? name)? configuredScript;

    public int currentPointer => budget?.currentPointer ?? 0;

    public int maxPointer => budget?.maxPointer ?? 0;

    /// <summary>The option lists in table order.</summary>
    public CheckBox?[] OptionCheckBoxes =>
    [
        galaxyDensityCheckBox, livablePlanetCheckBox, populationCheckBox, technologyCheckBox, originalPlayerStateCheckBox,
        warshipCountCheckBox, enemyAttitudeInfluenceCheckBox, exterminatorExpandSpeedCheckBox, stabilityDeltaPer5YearsCheckBox,
        relicProbabilityCheckBox,
    ];

    /// <summary>Builds the lists and applies the starting state: a scenario shown for the first time starts from its
    /// saved set-up or the simple defaults; the same scenario shown again keeps what the player chose.</summary>
    public void RenderBeginingConfigurationPanel()
    {
        // Without the run store or the config tables the panel stays as it was.
        if (GameDataStorage.instance is not { } storage || DataConfigManager.instance is not { } config)
        {
            return;
        }
        // The lists have to exist before the state is applied, because SyncRows marks rows by
        // their position.
        InitDifficultyList();
        InitOptionLists();
        InitTraitList(config);
        // The budget is new each time, but it is given the configuration held by the run store,
        // which is how earlier choices survive a return to this panel.
        budget = new PointBudget(storage.beginingConfiguration, config.abilityConfigs, Tip)
        {
            builtInScript = config.GetScriptConfig(storage.selectedScriptId),
            isPlayed = PlayerPrefs.GetInt(PrefKeys.isPlayed, 0) != 0,
            isOwnedAbility = id => LocalStorage.instance?.basicInformation.IsHaveAbility(id) == true,
        };
        // An error in the starting state is logged, and the rows still show whatever the record
        // holds by then.
        try
        {
            ApplyStartingState(storage);
        }
        catch (Exception error)
        {
            Debug.LogException(error);
        }
        SyncRows();
        saveNewScriptDialog?.gameObject.SetActive(false);
    }

    public void ShowSaveNewScriptDialog() => saveNewScriptDialog?.gameObject.SetActive(true);

    private void ApplyStartingState(GameDataStorage storage)
    {
        // Both id and name must match for the choices to be kept. The new budget has counted
        // nothing yet, so its points are recounted from the kept record.
        if (configuredScript == (storage.selectedScriptId, storage.selectedScriptName))
        {
            budget!.Recount();
            return;
        }
        configuredScript = (storage.selectedScriptId, storage.selectedScriptName);
        // Matches only when the scenario is found and has a configuration of its own; otherwise
        // the first difficulty is chosen below.
        if (LocalStorage.instance?.scriptDataList.GetScriptDataByVirtualId(storage.selectedScriptId) is { beginingConfiguration: { } saved })
        {
            budget!.UseSavedConfiguration(saved);
            return;
        }
        budget!.ChooseDegreeOfDifficulty(1);
    }

    private void InitDifficultyList()
    {
        // Choices count from 1 while the table counts from 0, so the first row passes 1.
        var rows = BeginingOptionTable.difficulties.Select((d, i) => Item(d.name, "", () => ChooseDegreeOfDifficulty(i + 1))).ToList();
        degreeOfDifficultyCheckBox!.Init(DifficultyLabel, rows, false);
    }

    private void InitOptionLists()
    {
        CheckBox?[] boxes = OptionCheckBoxes;
        for (int i = 0; i < boxes.Length; i++)
        {
            // A filled list is kept, so its rows are built once however often the panel is
            // rendered.
            if (boxes[i]!.toggleList.Count > 0)
            {
                continue;
            }
            // The lambdas run long after the loop. They would all see the final value of the
            // shared i, 10 for ten lists, so each list captures its own copy.
            int optionIndex = i;
            BeginingOption option = BeginingOptionTable.options[i];
            var rows = option.items.Select((item, k) => Item(item.name, item.cost.ToString(System.Globalization.CultureInfo.InvariantCulture),
                () => ChooseOption(optionIndex, k + 1))).ToList();
            boxes[i]!.Init(option.label, rows, true);
        }
    }

    private void InitTraitList(DataConfigManager config)
    {
        if (crivilizationAbilityCheckBox!.toggleList.Count > 0)
        {
            return;
        }
        // For 3 points the value reads 23 non-breaking spaces, "3", one more such space and the
        // description. The action passes the trait's id, not its row number.
        var rows = config.abilityConfigs.Select(a => Item(a.abilityName,
            TraitValueIndent + a.points.ToString(System.Globalization.CultureInfo.InvariantCulture) + "\u00A0" + a.abilityDescription,
            () => ChooseCrivilizationAbility(a.abilityId))).ToList();
        crivilizationAbilityCheckBox.Init(TraitLabel, rows, true);
    }

    public bool ChooseDegreeOfDifficulty(int index)
    {
        bool accepted = budget?.ChooseDegreeOfDifficulty(index) == true;
        // The whole view is repainted, not only the clicked list, because the trait locks come
        // from the budget and can change with a choice.
        SyncRows();
        return accepted;
    }

    public bool ChooseOption(int optionIndex, int item)
    {
        bool accepted = budget?.ChooseOption(optionIndex, item) == true;
        // Only the texts are refreshed here; the mark in the clicked list is left to the check
        // box, which receives the result.
        RefreshTexts();
        return accepted;
    }

    public bool ChooseCrivilizationAbility(int abilityId)
    {
        bool isChosen = budget?.ChooseCrivilizationAbility(abilityId) == true;
        SyncRows();
        return isChosen;
    }

    /// <summary>Every list shows the record as it stands: the checked items, the chosen traits and the trait locks.</summary>
    private void SyncRows()
    {
        if (budget == null)
        {
            return;
        }
        BeginingConfiguration record = budget.Configuration;
        // Turns the table's value into a row number counted from 1: -1 gives row 1 and 0 gives row
        // 2. The values therefore have to rise by one from -1 in row order.
        Check(degreeOfDifficultyCheckBox!, BeginingOptionTable.DifficultyOf(record.degreeOfDifficulty).value + 2);
        CheckBox?[] boxes = OptionCheckBoxes;
        for (int i = 0; i < boxes.Length; i++)
        {
            // Box and option share the index, so OptionCheckBoxes must keep the order of
            // BeginingOptionTable.options.
            Check(boxes[i]!, BeginingOptionTable.options[i].get(record));
        }
        VerticalCheckBox traits = crivilizationAbilityCheckBox!;
        List<AbilityConfig> abilities = DataConfigManager.instance?.abilityConfigs ?? new List<AbilityConfig>();
        // Row i belongs to trait i because InitTraitList built the rows from the same list in the
        // same order.
        for (int i = 0; i < traits.toggleList.Count && i < abilities.Count; i++)
        {
            int id = abilities[i].abilityId;
            GameObject row = traits.toggleList[i];
            if (record.crivilizationAbilityIds.Contains(id))
            {
                traits.ChooseToggle(row);
            }
            else
            {
                traits.DontSelectToggle(row);
            }
            // A chosen trait is shown unlocked even if the budget reports it locked.
            if (budget.IsAbilityLocked(id) && !record.crivilizationAbilityIds.Contains(id))
            {
                traits.LockToggle(row);
            }
            else
            {
                traits.UnlockToggle(row);
            }
        }
        RefreshTexts();
    }

    private void RefreshTexts()
    {
        if (budget == null)
        {
            return;
        }
        exterminatorDescriptionText!.text = budget.ExterminatorLine;
        degreeOfDifficultyDisplayText!.text = budget.BudgetLine;
    }

    private static void Check(CheckBox box, int item)
    {
        // Items count from 1. A number outside the list, such as 0, leaves the current mark alone.
        if (item >= 1 && item <= box.toggleList.Count)
        {
            box.ChooseToggle(box.toggleList[item - 1]);
        }
    }

    private static CheckBoxItem Item(string name, string value, Func<bool> action) =>
        new() { checkBoxItemName = name, checkBoxItemValue = value, chooseAction = action };

    private static void Tip(string tip) => UIManager.instance?.ShowUpTip(tip, TipSeconds);
}
