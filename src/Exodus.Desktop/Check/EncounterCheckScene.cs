using System.Collections;
using Exodus.Engine;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.State;
using Exodus.Game.Scenes;
using Exodus.Game.UI.Game;

namespace Exodus.Desktop.Check;

/// <summary>The real game scene with a run started and a civilization met, so the encounter screens can be reviewed:
/// --scene EncounterMeeting (hostile, on the battle explanation), EncounterForces (the force comparison) or EncounterTalk
/// (the talk with the civilization's card).</summary>
public static class EncounterCheckScene
{
    public const string Prefix = "Encounter";
    public const int FleetSize = 120;

    public static readonly IReadOnlyDictionary<string, Action<GamePage, GameManager>> Pages = new Dictionary<string, Action<GamePage, GameManager>>
    {
        ["Meeting"] = (page, game) =>
        {
            Meet(game, CivilizationAttitude.enemy);
            page.currentSelectUpPartTwoBtnIndex = 1;
            page.ShowEncounter();
        },
        ["Forces"] = (page, game) =>
        {
            Meet(game, CivilizationAttitude.friendly);
            page.currentSelectUpPartTwoBtnIndex = 0;
            page.ShowEncounter();
        },
        ["Talk"] = (page, game) =>
        {
            Meet(game, CivilizationAttitude.friendlyAndEnemy);
            page.ShowEncounter();
            game.currentGameStage = GameStage.communicateWithEnemy;
            page.ShowCommunicateWithEnemy();
        },
    };

    public static void Register()
    {
        foreach (var (name, show) in Pages)
        {
            DesktopScenes.Register(Prefix + name, () => Build(show));
        }
    }

    private static void Build(Action<GamePage, GameManager> show)
    {
        GamePage page = GameScene.Build();
        page.gameObject.AddComponent<MeetingStarter>().show = show;
    }

    // A moving civilization with a small fleet and somewhere to flee to meets a civilization of the year.
    private static void Meet(GameManager game, CivilizationAttitude attitude)
    {
        PlayerProperty? player = GameManager.MainPlayerProperty;
        PlayerController? controller = GameManager.MainPlayerController;
        if (player == null || controller == null)
        {
            return;
        }
        player.warShipGroup.AddWarShip(FleetSize, player.warShipGroup.GetUpToDateWarship());
        controller.playerState = PlayerState.moving;
        var galaxies = GameDataStorage.instance?.starMapConfig?.galaxyConfigs;
        if (galaxies is { Count: > 0 })
        {
            controller.canMoveToGalaxyConfigs.Add(galaxies[0]);
        }
        game.EncounterEnemy(EncounterType.normal);
        game.civilizationAttitude = attitude;
    }

    // The run can start only once the game manager has loaded the tables and reached the main menu.
    private sealed class MeetingStarter : MonoBehaviour
    {
        public Action<GamePage, GameManager>? show;

        protected override void Start() => StartCoroutine(StartRunThenMeet());

        private IEnumerator StartRunThenMeet()
        {
            yield return new WaitUntil(() => GameManager.instance?.currentGameStage == GameStage.mainmenu);
            GameManager game = GameManager.instance!;
            game.DoInitGame();
            show?.Invoke(GetComponent<GamePage>()!, game);
        }
    }
}
