using Exodus.Engine;
using Exodus.Game.Battle;
using Exodus.Game.Battle.View;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.State;
using Exodus.Game.Saves;
using Exodus.Game.Scenes.Developer;
using Exodus.Game.Services;
using Exodus.Game.UI.Game;
using Exodus.Game.UI.Game.Search;
using Exodus.Game.UI.Kit;
using Exodus.Game.UI.Kit.Layouts;

namespace Exodus.Game.Scenes;

/// <summary>The game scene: the tables and the stores, the run's managers, the main civilization, the hidden battle
/// layer, the game page and the UI kit. The game manager's start-up then loads the tables and the account files and enters the main menu; a scene
/// built to start a run goes on from there into the default run.</summary>
public static class GameScene
{
    public const string Name = "GameScene";

    public static void Register() => SceneManager.RegisterScene(Name, () => Build());

    public static GamePage Build(bool startRun = false, bool withDeveloperConsole = false)
    {
        var services = new GameObject("ConfigServices");
        services.AddComponent<DataConfigManager>();
        services.AddComponent<AssetManager>();
        new GameObject("LocalStorage").AddComponent<LocalStorage>();
        new GameObject("GameDataStorage").AddComponent<GameDataStorage>();
        var game = new GameObject("GameManager").AddComponent<GameManager>();
        new GameObject("TechnologyManager").AddComponent<TechnologyManager>();
        new GameObject("ConstructionManager").AddComponent<ConstructionManager>();
        new GameObject("EventManager").AddComponent<EventManager>();
        new GameObject("BattleManager").AddComponent<BattleManager>();
        new GameObject("AchievementManager").AddComponent<AchievementManager>();
        new GameObject("AdManager").AddComponent<AdManager>();
        new GameObject("LeaderboardManager").AddComponent<LeaderboardManager>();
        new GameObject("CloudManager").AddComponent<CloudManager>();
        BuildCivilizations(game);
        game.battleCanvas = BattleLayout.Build().gameObject;
        var canvas = UiBuilder.Canvas("PageCanvas", Theme.PageOrder);
        var page = GamePageLayout.Build(canvas.transform);
        new GameObject("ItemEntityManager", typeof(RectTransform)).AddComponent<ItemEntityManager>();
        KitSceneLayout.Build(canvas.GetComponent<Canvas>());
        if (withDeveloperConsole)
        {
            DeveloperConsole.Build();
        }
        if (startRun)
        {
            new GameObject(nameof(RunStarter)).AddComponent<RunStarter>();
        }
        return page;
    }

    // The players' node holds the main civilization and every enemy met; an enemy is built from the same parts.
    private static void BuildCivilizations(GameManager game)
    {
        var allPlayer = new GameObject("AllPlayer");
        game.allPlayer = allPlayer.transform;
        var main = Civilization("MainPlayer", allPlayer.transform);
        game.mainPlayer = main.GetComponent<Player>();
        game.enemyPrefab = new Prefab("Enemy", parent =>
        {
            var enemy = Civilization("Enemy", parent);
            enemy.AddComponent<Enemy>();
            return enemy;
        });
    }

    private static GameObject Civilization(string name, Transform? parent)
    {
        var go = new GameObject(name);
        if (parent != null)
        {
            go.transform.SetParent(parent, false);
        }
        go.AddComponent<Player>();
        go.AddComponent<PlayerProperty>();
        go.AddComponent<PlayerController>();
        return go;
    }
}
