/*
 * Walks the screens that lead into a run: scenario chooser, civilization editor, start
 * configuration and the dialog that saves a set-up as a scenario. Tests enter a stage with
 * EnterGameStage, act mostly through clicks that run a frame first, and then compare the panels
 * with GameDataStorage, which holds the selection and set-up shared by the stages. Unlocks depend
 * on PlayerPrefs and the local profile, so these have to be prepared before the stage that reads
 * them is opened. Refusals are recognised by the tips that LogRecorder collected.
 */
using Exodus.Engine;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.State;
using Exodus.Game.Saves;
using Exodus.Game.Saves.Profile;
using Exodus.Game.Services;
using Exodus.Game.Tests.Fixtures;
using Exodus.Game.UI.Kit;
using Exodus.Game.UI.Menus.NewGame;

namespace Exodus.Game.Tests.UI.Menus.NewGame;

/// <summary>The way into a run over the real game scene, through clicks: the scenario chooser, the civilization
/// editor, the start configuration and the save-as-scenario dialog.</summary>
public sealed class NewGameScreensTests : IDisposable
{
    private const string Page = "PageCanvas/GamePage/";
    private const string NextBtn = Page + "StageBar/NextStageBtn";
    private const string LastBtn = Page + "StageBar/LastStageBtn";
    private const string SaveDialog = Page + "BeginingConfigurationPanel/SaveNewScriptDialog/";

    private readonly GameSceneWorld world = new();
    private readonly LogRecorder log = new();

    /// <summary>
    /// The recorder is disposed first, in the reverse order of creation.
    /// </summary>
    public void Dispose()
    {
        log.Dispose();
        world.Dispose();
    }

    private HeadlessHost Host => world.Host;

    private GameDataStorage Storage => GameDataStorage.instance!;

    private ChooseScriptPanel Chooser => world.page.chooseScriptPanel!.GetComponent<ChooseScriptPanel>()!;

    private BeginingConfigurationPanel SetUp => world.page.beginingConfigurationPanel!.GetComponent<BeginingConfigurationPanel>()!;

    private CivilizationEditorPanel Editor => world.page.civilizationEditorPanel!.GetComponent<CivilizationEditorPanel>()!;

    /// <summary>
    /// The frame before the touch lets changes from the previous step be laid out, so the click
    /// lands where the target now is. The overload for objects does the same.
    /// </summary>
    private void Click(string path)
    {
        Host.Frame();
        Host.Click(path);
    }

    private void Click(GameObject target)
    {
        Host.Frame();
        Host.Click(target);
    }

    // Rolls the list until the target is in view, then touches it.
    private void ClickInList(GameObject target)
    {
        var scroll = target.GetComponentInParent<ScrollRect>()!;
        // The target's centre is measured again after each roll, since scrolling moves it. The
        // loop gives up after 60 rolls, which keeps a target that never comes into view from
        // hanging the test.
        for (int i = 0; i < 60 && !scroll.viewport!.WorldRect.Contains(HeadlessHost.CentreOf(target)); i++)
        {
            Host.Scroll(scroll.viewport.WorldRect.center, new Microsoft.Xna.Framework.Vector2(0f, -2f));
            Host.Frame();
        }
        Click(target);
    }

    private void OpenChooser() => world.game.EnterGameStage(GameStage.chooseScript);

    /// <summary>
    /// Returns the tip calls in the order they were made, with text and duration. The query is
    /// lazy, so each call sees the log as it stands then.
    /// </summary>
    private IEnumerable<string> Tips() => log.Messages(LogType.Log).Where(m => m.StartsWith("UIManager.ShowUpTip(", StringComparison.Ordinal));

    /// <summary>
    /// Marks the device as having played before. The chooser decides its locks when it opens, so
    /// this has to come before OpenChooser.
    /// </summary>
    private static void SetPlayed() => PlayerPrefs.SetInt(PrefKeys.isPlayed, 1);

    /// <summary>
    /// Row 1 is locked with a hint and no ad button, while rows 2 to 6 are locked but offer a
    /// video. Touching the locked row must leave the custom scenario, id 0, selected and the title
    /// unchanged.
    /// </summary>
    [Fact]
    public void OnADeviceThatNeverPlayedTheFirstScenarioIsLockedAndTheOthersOfferATrial()
    {
        OpenChooser();

        var rows = Chooser.optionUIs.Select(r => r.option!).ToList();
        Assert.Equal(new[] { 0, 1, 2, 3, 4, 5, 6 }, rows.Select(r => r.optionValue));
        Assert.Equal("流浪地球\n（开始第一局游戏后解锁）", rows[1].optionDescription);
        Assert.True(rows[1].islocked && !rows[1].isShowWatchAdBtn);
        Assert.All(rows.Skip(2), r => Assert.True(r.islocked && r.isShowWatchAdBtn && r.optionDescription.EndsWith(ScriptTexts.NeedsPackSuffix)));
        Assert.Same(Chooser.optionUIs[0], Chooser.selectedOptionUI);

        Click(Chooser.optionUIs[1].gameObject);

        Assert.Equal(0, Storage.selectedScriptId);
        Assert.Equal("剧本-自定义剧本", Chooser.titleText!.text);
    }

    [Fact]
    public void AnOpenScenarioFixesTheSpeciesAndTraitsAndTheCustomOneFreesThemAgain()
    {
        SetPlayed();
        // The name and hull are set to values other than the defaults, so the last assertion can
        // show that switching scenarios leaves them alone.
        Storage.civilizationConfiguration.civilizationName = "远星";
        Storage.civilizationConfiguration.warShipImageOptionIndex = 1;
        OpenChooser();
        ScriptConfig script = DataConfigManager.instance!.GetScriptConfig(1)!;

        Click(Chooser.optionUIs[1].gameObject);

        Assert.Equal(1, Storage.selectedScriptId);
        Assert.Equal(script.abilityIdList, Storage.beginingConfiguration.crivilizationAbilityIds);
        Assert.Equal(script.bioTypeId, Storage.civilizationConfiguration.bioTypeId);
        Assert.Equal("剧本-" + script.scriptName, Chooser.titleText!.text);
        Assert.StartsWith("<color=#00FEFE>专属成就：", Chooser.achievementText!.text);

        Click(Chooser.optionUIs[0].gameObject);

        // Going back to the custom scenario returns the species to 1 and drops the scenario's
        // traits, so nothing fixed by the script leaks into a free set-up.
        Assert.Equal((0, 1), (Storage.selectedScriptId, Storage.civilizationConfiguration.bioTypeId));
        Assert.Empty(Storage.beginingConfiguration.crivilizationAbilityIds);
        Assert.Equal(("远星", 1), (Storage.civilizationConfiguration.civilizationName, Storage.civilizationConfiguration.warShipImageOptionIndex));
    }

    // A scenario row naming an ability the ability table lacks would start the run with a trait nobody priced.
    [Fact]
    public void AScenarioAbilityWithoutATableRowIsNeitherListedNorGranted()
    {
        SetPlayed();
        ScriptConfig script = DataConfigManager.instance!.GetScriptConfig(1)!;
        // Builds a new list with the extra id instead of adding to the existing one. 999 stands
        // for an ability the table does not have.
        script.abilityIdList = new List<int>(script.abilityIdList) { 999 };
        OpenChooser();

        Click(Chooser.optionUIs[1].gameObject);

        Assert.DoesNotContain(999, Storage.beginingConfiguration.crivilizationAbilityIds);
        // Only the unknown id is left out; the scenario's other abilities are still granted.
        Assert.Equal(script.abilityIdList.Count - 1, Storage.beginingConfiguration.crivilizationAbilityIds.Count);
        // An unknown ability listed with an empty name would leave a separator right before the
        // closing bracket.
        Assert.DoesNotContain("、)", Chooser.optionUIs[1].option!.optionDescription);
    }

    [Fact]
    public void ALockedScenarioIsOpenedByItsTrialAdAndChosen()
    {
        EngineObject.Destroy(AdManager.instance!.gameObject);
        // Destroy takes effect only as the frame runs, so a frame passes before the scripted
        // manager takes over.
        Host.RunFrames(1);
        var ads = new GameObject("AdManager").AddComponent<ScriptedAdManager>();
        OpenChooser();

        Click(Chooser.optionUIs[3].watchAdBtn!);
        // Starting the video changes nothing yet; the selection moves only when the reward is
        // granted.
        Assert.Equal(0, Storage.selectedScriptId);
        ads.Grant();

        Assert.Equal(3, Storage.selectedScriptId);
        Assert.True(world.game.isWatchScriptAd);
        Assert.Same(Chooser.optionUIs[3], Chooser.selectedOptionUI);
        // One video opens more than the row it was started from: row 4 is unlocked as well.
        Assert.False(Chooser.optionUIs[4].option!.islocked);
    }

    // Going back to the editor and forward again, or back to the chooser, keeps what the player set up.
    [Fact]
    public void TheSetUpIsKeptWhenThePlayerGoesBackAndForth()
    {
        OpenChooser();
        Click(NextBtn);
        Click(NextBtn);
        Assert.Equal(GameStage.beginingConfiguration, world.game.currentGameStage);
        Click(SetUp.galaxyDensityCheckBox!.toggleList[2]);
        // currentPointer counts points in use, not points left. The third density option lowers it
        // from 4000 to 3800, which is why the text further down reads 200/4000.
        Assert.Equal((3, 3800), (Storage.beginingConfiguration.galaxyDensity, SetUp.currentPointer));

        // Two steps back lead through the editor to the chooser, and two steps forward return to
        // the set-up. Both the stored value and the marked toggle must survive the trip.
        Click(LastBtn);
        Click(LastBtn);
        Click(NextBtn);
        Click(NextBtn);

        Assert.Equal(3, Storage.beginingConfiguration.galaxyDensity);
        Assert.Same(SetUp.galaxyDensityCheckBox.toggleList[2], SetUp.galaxyDensityCheckBox.currentChooseToggle);
        Assert.Equal("当前难度可用点数:200/4000", RichText.PlainText(SetUp.degreeOfDifficultyDisplayText!.text));
    }

    /// <summary>
    /// The defaults use up the points, so the first density option cannot be paid for. The tips are
    /// compared as a complete list, so a refusal must raise exactly one tip and nothing else may
    /// raise any.
    /// </summary>
    [Fact]
    public void TheSetUpRefusesWhatThePlayerCannotAffordAndTheHarderDifficultiesBeforeTheFirstGame()
    {
        world.game.EnterGameStage(GameStage.beginingConfiguration);

        Click(SetUp.galaxyDensityCheckBox!.toggleList[0]);
        Click(SetUp.degreeOfDifficultyCheckBox!.toggleList[1]);

        Assert.Equal(new[] { "UIManager.ShowUpTip(点数不足, 1.5)", "UIManager.ShowUpTip(第一局只能选择简单难度, 1.5)" }, Tips());
        Assert.Equal((2, -1), (Storage.beginingConfiguration.galaxyDensity, Storage.beginingConfiguration.degreeOfDifficulty));
        Assert.Same(SetUp.degreeOfDifficultyCheckBox.toggleList[0], SetUp.degreeOfDifficultyCheckBox.currentChooseToggle);
        // The checkmarks are checked apart from the stored value, because a refused touch must not
        // leave the mark on the option that was turned down.
        Assert.True(SetUp.galaxyDensityCheckBox.toggleList[1].transform.Find("Checkmark")!.gameObject.activeSelf);
        Assert.False(SetUp.galaxyDensityCheckBox.toggleList[0].transform.Find("Checkmark")!.gameObject.activeSelf);
    }

    [Fact]
    public void ATraitWhoseExclusivePartnerIsChosenShowsItsLockAndIgnoresTouches()
    {
        world.game.EnterGameStage(GameStage.beginingConfiguration);
        List<AbilityConfig> abilities = DataConfigManager.instance!.abilityConfigs;
        // Toggles stand in the same order as the ability table, so a table index also finds the
        // row. The id itself cannot serve as an index.
        int owned = abilities.FindIndex(a => a.abilityId == 22);
        VerticalCheckBox traits = SetUp.crivilizationAbilityCheckBox!;
        // Frees points first: the set-up starts with its budget used up, and the trait could not
        // be paid for otherwise.
        Click(SetUp.technologyCheckBox!.toggleList[3]);

        ClickInList(traits.toggleList[owned]);
        Assert.Equal(new[] { 22 }, Storage.beginingConfiguration.crivilizationAbilityIds);

        // Ability 1 is not owned by a new profile: its row is locked from the start.
        int locked = abilities.FindIndex(a => a.abilityId == 1);
        Assert.True(traits.toggleList[locked].transform.Find("Background/Lock")!.gameObject.activeSelf);
        ClickInList(traits.toggleList[locked]);
        Assert.Equal(new[] { 22 }, Storage.beginingConfiguration.crivilizationAbilityIds);
        // 4000 in use at the start, 700 freed by the technology option and 100 spent on trait 22
        // make 3400. The locked trait must add nothing to the sum.
        Assert.Equal(4000 - 700 + 100, SetUp.currentPointer);
    }

    [Fact]
    public void ACustomSetUpIsSavedWithAnEscapedNameAndItsOwnCopyThenTheRunStarts()
    {
        world.game.EnterGameStage(GameStage.beginingConfiguration);
        Click(NextBtn);
        Assert.True(Host.Get(SaveDialog + "AskDialog").activeInHierarchy);

        Click(SaveDialog + "AskDialog/Buttons/SaveBtn");
        // The name field is still empty, so confirming raises a tip and the description step does
        // not open.
        Click(SaveDialog + "InputNameDialog/Dialog/Buttons/ConfirmBtn");
        Assert.Contains("UIManager.ShowUpTip(名称不可为空, 1.5)", Tips());
        Assert.False(Host.Get(SaveDialog + "InputDescriptionDialog").activeSelf);

        var dialog = SetUp.saveNewScriptDialog!;
        dialog.nameInputField!.text = "  <b>远航</b>  ";
        Click(SaveDialog + "InputNameDialog/Dialog/Buttons/ConfirmBtn");
        dialog.descriptionInputField!.text = "稀疏的星系";
        Click(SaveDialog + "InputDescriptionDialog/Dialog/Buttons/ConfirmBtn");

        ScriptData saved = Assert.Single(LocalStorage.instance!.scriptDataList.scriptDataList);
        // The outer spaces are gone, but the tags are stored as typed. They are neutralised only
        // for display, as the chooser row at the end shows.
        Assert.Equal(("<b>远航</b>", "稀疏的星系"), (saved.scriptName, saved.scriptDescription));
        // The saved scenario must not share objects with the running set-up, or later changes in
        // the game would alter it. The trait list is checked separately because a shallow copy
        // would still share it.
        Assert.NotSame(Storage.beginingConfiguration, saved.beginingConfiguration);
        Assert.NotSame(Storage.beginingConfiguration.crivilizationAbilityIds, saved.beginingConfiguration!.crivilizationAbilityIds);
        // The simple defaults start settled.
        Assert.Equal(GameStage.settleDown, world.game.currentGameStage);

        world.game.EnterGameStage(GameStage.chooseScript);
        // The saved scenario stands directly behind the custom one and takes the first virtual id.
        // Its displayed text shows the tags as plain characters instead of turning the name bold.
        OptionUI row = Chooser.optionUIs[1];
        Assert.Equal(ScriptDataList.FirstVirtualId, row.option!.optionValue);
        Assert.Equal("<b>远航</b>\n(特质)", row.optionDescriptionText!.displayedText);
    }

    [Fact]
    public void ASavedNameThatExistsIsRefused()
    {
        LocalStorage.instance!.scriptDataList.AddScriptData(new ScriptData { scriptName = "远航", beginingConfiguration = new() });
        world.game.EnterGameStage(GameStage.beginingConfiguration);
        world.page.ShowSaveNewScriptDialog();
        Click(SaveDialog + "AskDialog/Buttons/SaveBtn");
        // The trailing space makes the raw text differ from the saved name, so the duplicate is
        // found only if the text is trimmed before the comparison.
        SetUp.saveNewScriptDialog!.nameInputField!.text = "远航 ";

        Click(SaveDialog + "InputNameDialog/Dialog/Buttons/ConfirmBtn");

        Assert.Contains("UIManager.ShowUpTip(名称不可重复, 1.5)", Tips());
        Assert.False(Host.Get(SaveDialog + "InputDescriptionDialog").activeSelf);
    }

    [Fact]
    public void ARenameIsTrimmedCutToItsLimitAndAnEmptyOneKeepsTheOldName()
    {
        world.game.EnterGameStage(GameStage.civilizationEditor);
        InputField field = Editor.civilizationNameInputField!;
        const string confirm = Page + "CivilizationEditorPanel/Body/Viewport/Content/CivilizationName/ConfirmRenameBtn";

        field.text = "   ";
        Click(confirm);
        Assert.Contains("UIManager.ShowUpTip(名称不可为空, 1.5)", Tips());
        // A refused rename leaves the earlier name in place.
        Assert.Equal("人类", Storage.civilizationConfiguration.civilizationName);

        field.text = "  <b>银河</b>  ";
        Click(confirm);

        Assert.Equal("<b>银河</b>", Storage.civilizationConfiguration.civilizationName);
        // displayedText still contains the tags, so a typed tag is drawn as text and does not
        // format the label.
        Assert.Equal("<b>银河</b>", Editor.civilizationNameText!.displayedText);
        Assert.Equal(PlayerText.NameLimit, field.characterLimit);
    }

    /// <summary>
    /// The third case shows the order of steps: cutting to 4 leaves three characters and a space,
    /// so a second trim is needed to get three. The ideographic space U+3000 counts as white space,
    /// and text with nothing else in it gives null, just as null does.
    /// </summary>
    [Theory]
    [InlineData("  远星  ", 12, "远星")]
    [InlineData("一二三四五六七八九十壹贰叁肆", 12, "一二三四五六七八九十壹贰")]
    [InlineData("一二三 四五", 4, "一二三")]
    [InlineData(" \u3000 ", 12, null)]
    [InlineData(null, 12, null)]
    public void TypedTextIsTrimmedAndCutAndNothingButSpacesIsRefused(string? typed, int limit, string? expected) =>
        Assert.Equal(expected, PlayerText.Clean(typed, limit));

    [Fact]
    public void AnUnownedHullIsRefusedAndABuiltInScenarioKeepsItsSpecies()
    {
        world.game.EnterGameStage(GameStage.civilizationEditor);
        GameObject locked = Editor.warShipImageOptionPool[2];
        Assert.True(locked.transform.Find("Lock")!.gameObject.activeSelf);
        // Counts only active options, since the pool can also hold inactive ones.
        Assert.Equal(8, Editor.warShipImageOptionPool.Count(o => o.activeSelf));
        Assert.DoesNotContain(Editor.bioTypeChooseOptionPool.Where(o => o.activeSelf),
            o => o.transform.Find("BioType")!.gameObject.GetComponent<Text>()!.text is "流浪者" or "拓荒者");

        // The refused hull is touched before the permitted one, so the final index of 1 shows that
        // the refusal did not block later choices.
        Click(locked);
        Click(Editor.warShipImageOptionPool[1]);

        Assert.Contains("UIManager.ShowUpTip(需要在商城内解锁, 1.5)", Tips());
        Assert.Equal(1, Storage.civilizationConfiguration.warShipImageOptionIndex);
        Assert.True(Editor.warShipImageOptionPool[1].transform.Find("Checkmark")!.gameObject.activeSelf);

        Storage.selectedScriptId = 3;
        // The handler is called directly with a built-in scenario selected, and it has to refuse
        // by itself with a tip.
        Editor.OnClickBioTypeChooseOption(1);
        Assert.Contains("UIManager.ShowUpTip(特定剧本无法更改种族, 1.5)", Tips());
    }

    /// <summary>
    /// The species and hull are ones a new profile does not own, so tests can watch them being
    /// replaced on selection. Each call makes its own trait list.
    /// </summary>
    private static ScriptData SavedScript(string name, params int[] traits) => new()
    {
        scriptName = name, scriptDescription = "描述" + name, civilizationName = "远星", bioTypeId = 7, warShipImageOptionIndex = 5,
        beginingConfiguration = new BeginingConfiguration { degreeOfDifficulty = -1, crivilizationAbilityIds = traits.ToList() },
    };

    [Fact]
    public void ASavedScenarioShowsThreeOfItsTraitsAndRestoresOnlyWhatTheProfileOwns()
    {
        ScriptDataList saved = LocalStorage.instance!.scriptDataList;
        saved.AddScriptData(SavedScript("五特", 19, 20, 21, 22, 23));
        OpenChooser();
        Click(Chooser.optionUIs[1].gameObject);

        // Five traits are saved, but the row names only the first three and ends in dots.
        // Zero-width spaces in the display text are removed so that the comparison sees just the
        // visible characters.
        Assert.Equal("五特\n(特质智能专精、工业专精、武器专精...)", Chooser.optionUIs[1].option!.optionDescription.Replace("\u200B", ""));
        Assert.EndsWith("...", Chooser.ablilityText!.text);
        // Splitting yields one piece more than there are matches, so subtracting 1 gives the
        // number of traits described.
        Assert.Equal(3, Chooser.ablilityText.text.Split("</color>(").Length - 1);
        Assert.Equal((ScriptDataList.FirstVirtualId, "五特"), (Storage.selectedScriptId, Storage.selectedScriptName));
        // The shortening is for display only: all five traits reach the set-up.
        Assert.Equal(new[] { 19, 20, 21, 22, 23 }, Storage.beginingConfiguration.crivilizationAbilityIds);
        // Neither the hull nor the species is owned by this profile.
        Assert.Equal(("远星", 1, 0), (Storage.civilizationConfiguration.civilizationName, Storage.civilizationConfiguration.bioTypeId,
            Storage.civilizationConfiguration.warShipImageOptionIndex));
    }

    /// <summary>
    /// The second scenario is selected and the first one deleted. Virtual ids follow list position,
    /// so the second then takes over the first one's id; the selection goes back to the custom
    /// scenario rather than keep an id whose meaning has changed.
    /// </summary>
    [Fact]
    public void DeletingASavedScenarioWhileASavedOneIsSelectedFallsBackToTheCustomOne()
    {
        ScriptDataList saved = LocalStorage.instance!.scriptDataList;
        foreach (string name in new[] { "甲", "乙", "丙" })
        {
            saved.AddScriptData(SavedScript(name));
        }
        OpenChooser();
        Click(Chooser.optionUIs[2].gameObject);
        Assert.Equal("乙", Storage.selectedScriptName);

        // The delete button only asks; the scenario is removed once the dialog is confirmed.
        Click(Chooser.optionUIs[1].deleteBtn!);
        var dialog = UIManager.instance!.confirmDialogCanvas!;
        Assert.Equal(ChooseScriptPanel.DeleteTitle, dialog.transform.Find("Dialog/TitleText")!.gameObject.GetComponent<Text>()!.text);
        Click(dialog.transform.Find("Dialog/Buttons/ConfirmBtn")!.gameObject);

        Assert.Equal(new[] { "乙", "丙" }, saved.scriptDataList.Select(s => s.scriptName));
        Assert.Equal(0, Storage.selectedScriptId);
        Assert.Same(Chooser.optionUIs[0], Chooser.selectedOptionUI);
        Assert.Equal(ScriptDataList.FirstVirtualId, Chooser.optionUIs[1].option!.optionValue);
        Assert.StartsWith("乙", RichText.PlainText(Chooser.optionUIs[1].option!.optionDescription).Replace("\u200B", ""));
        // Loading again replaces the list in memory with the stored one, which proves that the
        // deletion was written out.
        LocalStorage.instance.LoadScriptDataList();
        Assert.Equal(new[] { "乙", "丙" }, LocalStorage.instance.scriptDataList.scriptDataList.Select(s => s.scriptName));
    }
}
