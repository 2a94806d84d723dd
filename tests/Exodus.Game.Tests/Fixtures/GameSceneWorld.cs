using Exodus.Engine;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Scenes;
using Exodus.Game.Tests.Assets;
using Exodus.Game.UI.Game;

namespace Exodus.Game.Tests.Fixtures;

/// <summary>The real game scene over the shipped assets in a headless host with an empty data folder (a new one, or
/// the given one), run until the main menu shows.</summary>
public sealed class GameSceneWorld : IDisposable
{
    private readonly string previousRoot = Resources.RootPath;

    public GameSceneWorld(int seed = 1, int windowWidth = 540, int windowHeight = 960, string? dataFolder = null)
    {
        Host = new HeadlessHost(dataFolder, windowWidth, windowHeight);
        Exodus.Engine.Random.InitState(seed);
        AssetFolder.Use();
        // Built through the scene manager, so restarting the run reloads this same scene.
        GameScene.Register();
        SceneManager.BuildNow(GameScene.Name);
        Assert.True(Host.RunUntil(() => game.currentGameStage == GameStage.mainmenu, 600), "the game scene never reached the main menu");
    }

    public HeadlessHost Host { get; }

    /// <summary>The page of the scene now loaded (a restart builds a new one).</summary>
    public GamePage page => GamePage.instance ?? throw new InvalidOperationException("The game scene has no page.");

    public GameManager game => GameManager.instance ?? throw new InvalidOperationException("The game scene has no game manager.");

    /// <summary>Starts a run as a player does: "新游戏" in the menu, the first built-in scenario that is open (the
    /// custom one on a device that never played), the editor and the set-up as they come, and the start.</summary>
    public void StartRun()
    {
        const string menu = "PageCanvas/GamePage/MainMenuPanel/";
        Host.Click(Host.Get(menu + "MianMenuContent").transform.GetChild(1).gameObject);
        Host.Frame();
        var chooser = page.chooseScriptPanel!.GetComponent<Exodus.Game.UI.Menus.NewGame.ChooseScriptPanel>()!;
        var row = chooser.optionUIs.FirstOrDefault(r => r.option is { optionValue: > 0 and < 10001, islocked: false }) ?? chooser.optionUIs[0];
        Host.Click(row.gameObject);
        for (int step = 0; step < 3; step++)
        {
            Host.Frame();
            Host.Click("PageCanvas/GamePage/StageBar/NextStageBtn");
        }
        Host.Frame();
        if (game.currentGameStage == GameStage.beginingConfiguration)
        {
            Host.Click("PageCanvas/GamePage/BeginingConfigurationPanel/SaveNewScriptDialog/AskDialog/Buttons/CancelSaveBtn");
        }
    }

    /// <summary>Puts the opening dialogue away, as a player who has read it does, so the page takes the touches.</summary>
    public void CloseDialogue() => page.dialoguePanel!.gameObject.SetActive(false);

    public void Dispose()
    {
        Host.Dispose();
        Resources.RootPath = previousRoot;
    }
}
