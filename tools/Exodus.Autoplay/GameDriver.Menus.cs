using Exodus.Engine;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.State;
using Exodus.Game.Saves;
using Exodus.Game.UI.Game;
using Exodus.Game.UI.Game.Story;
using Exodus.Game.UI.Kit;
using Exodus.Game.UI.Menus.MainMenu;
using Exodus.Game.UI.Menus.NewGame;

namespace Exodus.Autoplay;

/// <summary>The way into a run: the menu's "新游戏", the seed's built-in scenario (through its trial ad where the
/// profile does not own it), the editor as it is, the seed's difficulty, and the start. Each look offers the one touch
/// that comes next. And the way out at the ending, back to the menu.</summary>
public sealed partial class GameDriver
{
    public const string NewGameCaption = "新游戏";
    public const int BuiltInScriptCount = 6;

    public const string StartWithoutSavingButton = "CancelSaveBtn";

    // The story panel's button that jumps to a chain's last page, or closes it.
    private const string SkipDialogueCaption = nameof(DialogueDownBtnType.跳过对话);

    private readonly int scriptId = 1;
    private readonly int difficultyItem = 1;
    private readonly StartSetup? setup;

    /// <summary>A driver for a seeded run: the seeds take turns over the built-in scenarios and, six seeds at a time,
    /// over the difficulties, unless the policy has its own. The device is a returning player's, so the harder
    /// difficulties and the first scenario are open.</summary>
    public GameDriver(HeadlessHost host, int seed, Policy? policy = null) : this(host)
    {
        int turn = Math.Abs(seed);
        setup = policy?.Setup;
        scriptId = setup != null ? ScriptChoice.CustomScriptId : policy?.ScriptId ?? turn % BuiltInScriptCount + 1;
        difficultyItem = policy?.DifficultyItem ?? turn / BuiltInScriptCount % BeginingOptionTable.difficulties.Count + 1;
        PlayerPrefs.SetInt(PrefKeys.isPlayed, 1);
    }

    // The menu and the set-up screens while one of them is shown; null otherwise.
    private GameScreen? SetUpScreen(GameStage stage, GamePage page)
    {
        if (stage == GameStage.mainmenu && ShopScreen(page) is { } shop)
        {
            return shop;
        }
        GameObject? screen = stage switch
        {
            GameStage.mainmenu => page.mainMenuPanel,
            GameStage.chooseScript => page.chooseScriptPanel,
            GameStage.civilizationEditor => page.civilizationEditorPanel,
            GameStage.beginingConfiguration => page.beginingConfigurationPanel,
            _ => null,
        };
        if (screen is not { activeInHierarchy: true })
        {
            return null;
        }
        GameObject? touch = stage switch
        {
            GameStage.mainmenu => MenuRow(page),
            GameStage.chooseScript => ScriptTouch(page),
            GameStage.beginingConfiguration => DifficultyTouch(page),
            _ => Next(page),
        };
        var choices = touch is { } target ? new[] { Choice(ChoiceKind.Button, target) } : Array.Empty<ScreenChoice>();
        return new GameScreen(ScreenKind.MainMenu, stage, SetUpTitle(stage), choices, null);
    }

    // A set-up whose traits the profile does not own yet goes to the shop first.
    private GameObject? MenuRow(GamePage page)
    {
        string caption = MissingAbilities().Any() ? ShopCaption : NewGameCaption;
        return page.mainMenuPanel?.GetComponent<MainMenuPanel>()?.mainMenuItemPool
            .FirstOrDefault(row => row.activeInHierarchy && PlainText(row.transform.Find("Text")?.gameObject.GetComponent<Text>()) == caption);
    }

    // The planned row once it is chosen leads on; a locked one is tried through its ad first.
    private GameObject? ScriptTouch(GamePage page)
    {
        ChooseScriptPanel? chooser = page.chooseScriptPanel?.GetComponent<ChooseScriptPanel>();
        OptionUI? row = chooser?.optionUIs.FirstOrDefault(r => r.gameObject.activeInHierarchy && r.option?.optionValue == scriptId);
        if (row?.option is not { } option)
        {
            return null;
        }
        if (GameDataStorage.instance?.selectedScriptId == scriptId && option.isSelected)
        {
            return Next(page);
        }
        return option.islocked ? row.watchAdBtn : row.gameObject;
    }

    private GameObject? DifficultyTouch(GamePage page)
    {
        CheckBox? difficulties = page.beginingConfigurationPanel?.GetComponent<BeginingConfigurationPanel>()?.degreeOfDifficultyCheckBox;
        if (difficulties == null || difficulties.toggleList.Count < difficultyItem)
        {
            return null;
        }
        if (StartWithoutSaving(page) is { } start)
        {
            return start;
        }
        GameObject toggle = difficulties.toggleList[difficultyItem - 1];
        return difficulties.currentChooseToggle != toggle ? toggle : SetupTouch(page) ?? Next(page);
    }

    // A custom set-up asks whether to keep it as a scenario; the run starts without keeping it.
    private static GameObject? StartWithoutSaving(GamePage page) =>
        page.beginingConfigurationPanel?.GetComponent<BeginingConfigurationPanel>()?.saveNewScriptDialog is { gameObject.activeInHierarchy: true } ask
            ? Descendant(ask.gameObject, StartWithoutSavingButton)
            : null;

    // The start configuration's choices as they stand, so that each touch there shows a new screen.
    private static string SetUpTitle(GameStage stage) =>
        stage == GameStage.beginingConfiguration && GameDataStorage.instance?.beginingConfiguration is { } record
            ? record.degreeOfDifficulty + ":" + string.Join(",", BeginingOptionTable.options.Select(option => option.get(record)))
                + ":" + string.Join(",", record.crivilizationAbilityIds)
            : "";

    // The custom set-up's next option item, else its next trait; null once the screen shows the plan.
    private GameObject? SetupTouch(GamePage page)
    {
        BeginingConfigurationPanel? panel = page.beginingConfigurationPanel?.GetComponent<BeginingConfigurationPanel>();
        if (setup == null || panel == null || GameDataStorage.instance?.beginingConfiguration is not { } record)
        {
            return null;
        }
        if (setup.NextOption(record) is var (option, item))
        {
            return panel.OptionCheckBoxes[option]?.toggleList.ElementAtOrDefault(item - 1);
        }
        DataConfigManager? config = DataConfigManager.instance;
        if (config == null || setup.NextAbility(record, id => config.GetAbilityConfig(id)?.points ?? 0) is not { } abilityId)
        {
            return null;
        }
        int row = config.abilityConfigs.FindIndex(a => a.abilityId == abilityId);
        return panel.crivilizationAbilityCheckBox?.toggleList.ElementAtOrDefault(row);
    }

    /// <summary>From the ending screen back to the main menu through the screen's own choice: "再来一局", then its next
    /// button, which loads the scene again at its menu. A dialogue the ending opened over the screen is read to its end
    /// first. False when the ending is not shown or the menu does not come.</summary>
    public bool BackToMenu()
    {
        GamePage? endingPage = Page;
        EndingPanel? ending = endingPage?.endingPanel;
        OptionUI? again = ending?.optionUIs.FirstOrDefault(row => row.gameObject.activeInHierarchy
            && row.option?.optionValue == (int)EndingIntention.newGame);
        if (again?.option is not { } option || ending!.nextStageBtn is not { } next || !ClearTheEnding(endingPage!))
        {
            return false;
        }
        return (option.isSelected || Click(again.gameObject)) && Click(next.gameObject)
            && RunUntil(() => Page != endingPage && AtMainMenu, SceneFrames);
    }

    // What covers the ending screen: a kit dialog, or the story dialogue an ending may open over it; null when nothing does.
    private static GameScreen? OverTheEnding(GamePage page) =>
        OpenDialog() ?? (Shown(page.dialoguePanel) is { } dialogue ? PanelScreen(ScreenKind.Dialogue, GameStage.ending, page, dialogue, null) : null);

    // One touch a look until nothing covers the ending: a row not touched yet with the next button, else the skip
    // button (a story's answers may lead back to where they began), else the next button, else the first button;
    // false when something still covers it after as many touches as a scene may take frames.
    private bool ClearTheEnding(GamePage page)
    {
        var touchedRows = new HashSet<string>();
        for (int touch = 0; touch < SceneFrames && OverTheEnding(page) is { } cover; touch++)
        {
            ScreenChoice? row = cover.choices.FirstOrDefault(choice => choice.kind == ChoiceKind.Row
                && !touchedRows.Contains(cover.title + choice.Key));
            ScreenChoice? skip = cover.choices.FirstOrDefault(choice => choice.kind == ChoiceKind.Button && choice.label == SkipDialogueCaption);
            bool touched = row != null ? touchedRows.Add(cover.title + row.Key) && Click(row.target) && (cover.next == null || Click(cover.next))
                : skip != null ? Click(skip.target)
                : cover.next != null ? Click(cover.next)
                : cover.choices.Count > 0 && Click(cover.choices[0].target);
            if (!touched)
            {
                Frame();
            }
        }
        return OverTheEnding(page) == null;
    }

    private static GameObject? Next(GamePage page) => page.nextStageBtn is { gameObject.activeInHierarchy: true } next ? next.gameObject : null;
}
