using Exodus.Engine;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.Universe;
using Exodus.Game.Core.Util;
using Exodus.Game.Tests.Fixtures;
using Microsoft.Xna.Framework;
using static Exodus.Game.Tests.Fixtures.TestGalaxies;

namespace Exodus.Game.Tests.Core.Simulation;

/// <summary>A meeting-ready world for the year loop: frames a little longer than a game year, so every frame passes
/// exactly one year, a home galaxy at the origin, the exterminators far away, and views that record what the rules show.</summary>
public sealed class YearLoopScene : IDisposable
{
    public const float FrameSeconds = 0.31f;

    private readonly EncounterScene scene;

    public YearLoopScene(TestTables? tables = null)
    {
        scene = new EncounterScene(tables ?? EncounterScene.EveryLevel().AddConstruction(1, 0, 0).AddConstruction(3, 0, 0));
        world.Host.Step = FrameSeconds;
        // The start-up routine takes its first frames; afterwards every frame is a full year long.
        world.Host.RunFrames(2);
        home = MakeGalaxy(1, 0f, 0f);
        exterminators = MakeGalaxy(2, 1000f, 0f);
        world.storage.starMapConfig = new StarMapConfig { exterminatorGalaxy = exterminators, galaxyConfigs = { home, exterminators } };
        world.Place(civilization, home);
        GameViews.page.Register(page);
        GameViews.notice.Register(notice);
        GameViews.map.Register(map);
        GameViews.statusBar.Register(map);
    }

    public TestWorld world => scene.world;

    public GameManager game => scene.game;

    public TestCivilization civilization => scene.civilization;

    public PlayerProperty property => civilization.property;

    public PlayerController controller => civilization.controller;

    public GalaxyConfig home { get; }

    public GalaxyConfig exterminators { get; }

    public RecordingPage page { get; } = new();

    public RecordingNotice notice { get; } = new();

    public RecordingMap map { get; } = new();

    /// <summary>Adds a galaxy to the universe.</summary>
    public GalaxyConfig AddGalaxy(int id, float x, float y, params Planet[] planets)
    {
        GalaxyConfig galaxy = MakeGalaxy(id, x, y, planets);
        world.storage.starMapConfig!.galaxyConfigs.Add(galaxy);
        return galaxy;
    }

    /// <summary>Puts the exterminators' galaxy at a position.</summary>
    public void MoveExterminators(float x, float y) => exterminators.position = new Vector2(x, y);

    /// <summary>Sets out from the home galaxy towards a galaxy, as the travel stage does.</summary>
    public void Travel(GalaxyConfig destination)
    {
        controller.nextGalaxyConfig = destination;
        game.currentGameStage = GameStage.move;
        game.StartPlayerMoveCoroutine();
    }

    /// <summary>Begins five settled years in the home galaxy, as the settled stage's next button does.</summary>
    public void SettleDown(PlayerState state = PlayerState.settlingDown)
    {
        controller.SetPlayerState(state);
        game.currentGameStage = GameStage.settleDown;
        game.StartPlayerSettleDownCoroutine();
    }

    public void RunYears(int years) => world.Host.RunFrames(years);

    public void Dispose()
    {
        GameViews.page.Unregister(page);
        GameViews.notice.Unregister(notice);
        GameViews.map.Unregister(map);
        GameViews.statusBar.Unregister(map);
        scene.Dispose();
    }
}

/// <summary>A notice view that keeps what was shown and the buttons' actions, so a test can answer a dialog.</summary>
public sealed class RecordingNotice : IPlayerNoticeView
{
    /// <summary>The caption of a notice's exit button.</summary>
    public const string ExitButton = "退出";

    public List<string> tips { get; } = new();

    public List<string> titles { get; } = new();

    public Dictionary<string, Action?> buttons { get; } = new();

    public void ShowUpTip(string content, float timeToShow) => tips.Add(content);

    public void ShowNoticeDialog(string title, string content, string conformText, Action? onConfirm, bool isShowExitBtn, Action? onExit)
    {
        titles.Add(title);
        buttons[conformText] = onConfirm;
        if (isShowExitBtn)
        {
            buttons[ExitButton] = onExit;
        }
    }

    public void ShowConfirmDialog(string title, string description, string conformText, Action? onComfirm, string cancelText, Action? onCancel)
    {
        titles.Add(title);
        buttons[conformText] = onComfirm;
        buttons[cancelText] = onCancel;
    }

    public void ShowAdConfirmDialog(string title, string description, string conformText, Action? onComfirm, string cancelText,
        Action? onCancel, string adText, Action? OnAdBtn)
    {
        ShowConfirmDialog(title, description, conformText, onComfirm, cancelText, onCancel);
        buttons[adText] = OnAdBtn;
    }

    public void ShowPopUpDialogue(string title, string upContent, string downContent, string speakerImgSrc, string confirmContent, Action? onConfirm)
    {
        titles.Add(title);
        buttons[confirmContent] = onConfirm;
    }

    public void Press(string button) => buttons[button]?.Invoke();
}

/// <summary>The local map and the status bar, recording what the year loop redraws.</summary>
public sealed class RecordingMap : IStarMapView, IStatusBarView
{
    public int circleDraws { get; private set; }

    public List<int> destroyedIds { get; } = new();

    public List<Vector2> centres { get; } = new();

    public int yearBtnRenders { get; private set; }

    public int mapRenders { get; private set; }

    public int mapDrags { get; private set; }

    public void DrawExterminatorCircle() => circleDraws++;

    public void RefreshDestroyedGalaxy(GalaxyConfig galaxyConfig) => destroyedIds.Add(galaxyConfig.galaxyId);

    public void ForceHearingToPosition(Vector2 position) => centres.Add(position);

    public void ForceHearingToGalaxy(GalaxyConfig galaxyConfig) => centres.Add(galaxyConfig.position);

    public void RenderStarMap() => mapRenders++;

    public void DragMapToMainPlayerPos() => mapDrags++;

    public void RenderYearBtn() => yearBtnRenders++;
}
