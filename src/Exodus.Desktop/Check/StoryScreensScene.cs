using Exodus.Engine;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.State;
using Exodus.Game.Scenes;
using Exodus.Game.UI.Game;

namespace Exodus.Desktop.Check;

/// <summary>The story screens over the real game scene, opened once the scene reaches its main menu, so their look can be
/// reviewed: --scene KitDialogue, KitChoice (the exterminators' variant, notice first) or KitEnding.</summary>
public static class StoryScreensScene
{
    public static readonly IReadOnlyDictionary<string, Action<GamePage>> Screens = new Dictionary<string, Action<GamePage>>
    {
        ["Dialogue"] = page => page.StartDialogue((int)DialogueType.游戏开始对话),
        ["Choice"] = page =>
        {
            GameManager.instance!.EnterChoice(ChoicePanelType.击败虔信者普通舰队与之交流);
            page.ShowChoicePanel();
        },
        ["Ending"] = ShowEnding,
    };

    public static void Register()
    {
        foreach (var (screen, open) in Screens)
        {
            DesktopScenes.Register(KitGalleryScene.Prefix + screen, () => Build(open));
        }
    }

    private static void Build(Action<GamePage> open)
    {
        var page = GameScene.Build();
        new GameObject("StoryScreenOpener").AddComponent<OpenAtMainMenu>().open = () => open(page);
    }

    private static void ShowEnding(GamePage page)
    {
        var game = GameManager.instance!;
        game.year = 2650;
        game.endingType = EndingType.whoAreYou;
        var storage = GameDataStorage.instance!;
        storage.achievedEndings.Add(EndingType.runAway);
        storage.gameProgressRecord.battleWinCount = 12;
        storage.gameProgressRecord.settleDownCount = 5;
        storage.gameProgressRecord.mobileMileage = 860f;
        page.SetYear(game.year);
        page.ShowEndingPanel();
    }

    /// <summary>Opens the screen once the game manager's start-up has reached the main menu.</summary>
    private sealed class OpenAtMainMenu : MonoBehaviour
    {
        public Action? open;

        protected override void Update()
        {
            if (open != null && GameManager.instance?.currentGameStage == GameStage.mainmenu)
            {
                open();
                open = null;
            }
        }
    }
}
