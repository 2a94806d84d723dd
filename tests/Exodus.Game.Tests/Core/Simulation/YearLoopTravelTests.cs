/*
 * Tests the journey between galaxies: its steps and their fuel, the roll for a relic, an event or
 * an enemy in year five, and the pauses caused by finished research. Travel sets the destination
 * and starts the move coroutine, which takes its first step at once; RunYears then passes one year
 * per frame. While the journey holds the lock, isCanChangeGameStage is false and GetNextGameStage
 * gives none; arriving, a hit in the roll or going to a choice opens it. Tests that need
 * technologies build a second scene from their own tables.
 */
using Exodus.Engine;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.State;
using Exodus.Game.Core.Universe;
using Exodus.Game.Core.Util;
using Exodus.Game.Tests.Fixtures;
using Microsoft.Xna.Framework;

namespace Exodus.Game.Tests.Core.Simulation;

public sealed class YearLoopTravelTests : IDisposable
{
    // The engine of index 4 flies 0.3 light years a year: one light year per second of frame time.
    private const EngineType Engine = (EngineType)4;
    /// <summary>
    /// The expected burn for a journey of one light year; the test allows three units less for
    /// rounding over the steps.
    /// </summary>
    private const long FuelPerLightYear = 80_000;

    private readonly YearLoopScene scene = new();

    /// <summary>
    /// xUnit creates the class anew for each test case, so this engine goes onto a fresh scene.
    /// Scenes that a test builds itself have to set it again.
    /// </summary>
    public YearLoopTravelTests() => scene.property.engineType = Engine;

    public void Dispose() => scene.Dispose();

    private GameManager Game => scene.game;

    [Fact]
    public void TravelPassesAYearAFrameBurnsFuelForEveryStepAndArrivesUnlocked()
    {
        // At 0.31 light years a step the position is 0.31 when Travel returns, then 0.62, 0.93 and
        // 1 after three frames, the last step being cut to the distance left. The arrival is
        // handled in the fourth frame, so a fourth year passes.
        GalaxyConfig destination = scene.AddGalaxy(3, 1f, 0f);
        long fuel = scene.property.fuel;
        float moved = 0f;
        Game.OnMove += step => moved += step;

        scene.Travel(destination);

        Assert.False(Game.isCanChangeGameStage);
        Assert.Equal(GameStage.none, Game.GetNextGameStage());
        Assert.Equal(PlayerState.moving, scene.controller.playerState);
        scene.RunYears(3);
        Assert.Equal(new[] { 1, 2, 3 }, scene.page.years);
        Assert.Equal(destination.position, scene.controller.position);
        Assert.Equal(GameStage.move, Game.currentGameStage);

        scene.RunYears(1);

        Assert.Equal(4, Game.year);
        Assert.Equal(GameStage.arrivePoint, Game.currentGameStage);
        Assert.True(Game.isCanChangeGameStage);
        Assert.Equal(PlayerState.none, scene.controller.playerState);
        // The listener's steps add up to the real distance, so the shortened last step is reported
        // as about 0.07 and not as 0.31.
        Assert.Equal(1f, moved, 3);
        Assert.InRange(fuel - scene.property.fuel, FuelPerLightYear - 3, FuelPerLightYear);
        Assert.Equal(destination.position, scene.map.centres[^1]);
        scene.RunYears(3);
        Assert.Equal(4, Game.year);
    }

    [Fact]
    public void NoYearPassesAndNothingMovesWhileTimeIsStopped()
    {
        GalaxyConfig destination = scene.AddGalaxy(3, 50f, 0f);
        scene.Travel(destination);
        scene.RunYears(2);
        Vector2 position = scene.controller.position;

        // Frames go on at a time scale of 0 but game time does not, and both the year and the
        // movement follow game time.
        Time.timeScale = 0f;
        scene.RunYears(10);

        Assert.Equal(2, Game.year);
        Assert.Equal(position, scene.controller.position);
    }

    [Fact]
    public void AFailingMoveListenerIsLoggedAndTheJourneyGoesOn()
    {
        GalaxyConfig destination = scene.AddGalaxy(3, 1f, 0f);
        Game.OnMove += _ => throw new InvalidOperationException("listener broke");
        // The recorder has to exist before Travel, whose first step already calls the throwing
        // listener.
        using var log = new LogRecorder();

        scene.Travel(destination);
        scene.RunYears(4);

        Assert.Equal(GameStage.arrivePoint, Game.currentGameStage);
        Assert.Contains(log.Messages(LogType.Error), message => message.Contains("listener broke", StringComparison.Ordinal));
    }

    /// <summary>
    /// A row holds the draws, whether the journey runs inside the circle, the expected stage and
    /// the encounter type or null. Unlike in a settled year, one draw decides both relic and event:
    /// 0.1 gives the relic, 0.2 the event, 0.5 neither. The second draw is for the enemy, which
    /// comes at 0.05 but not at 0.06.
    /// </summary>
    public static TheoryData<float[], bool, GameStage, EncounterType?> TravelRolls() => new()
    {
        // The relic wins over the event that the same draw would also give.
        { new[] { 0.1f }, false, GameStage.discoverRelic, null },
        { new[] { 0.2f }, false, GameStage.moveEvent, null },
        { new[] { 0.5f, 0.05f, 0.5f, 0.5f, 0.5f }, false, GameStage.encounter, EncounterType.normal },
        { new[] { 0.5f, 0.06f }, false, GameStage.move, null },
        // Inside the circle an enemy always comes, and it is the exterminators' fleet.
        { new[] { 0.5f, 0.99f }, true, GameStage.encounter, EncounterType.exterminatorNormalShipGroup },
    };

    [Theory]
    [MemberData(nameof(TravelRolls))]
    public void EveryFiveYearsTheJourneyRollsForARelicAnEventOrAnEnemy(float[] draws, bool isInCircle, GameStage expected,
        EncounterType? encounter)
    {
        // Fifty light years are far more than the not quite two covered in five years, so arriving
        // cannot hide the result of the roll.
        GalaxyConfig destination = scene.AddGalaxy(3, 50f, 0f);
        if (isInCircle)
        {
            // The centre lies behind the start, so the ship flies away from it, but at about 32
            // light years in year five it is still inside the circle.
            scene.MoveExterminators(-30f, 0f);
        }
        var random = new ScriptedRandom(draws);
        using IDisposable scripted = GameRandom.UseSource(random);

        scene.Travel(destination);
        scene.RunYears(4);
        // The scripted source records the float draws it is asked for; none may be made before the
        // fifth year.
        Assert.Empty(random.floatRanges);
        scene.RunYears(1);

        Assert.Equal(5, Game.year);
        Assert.Equal(expected, Game.currentGameStage);
        // Only a journey that goes on keeps the lock; with any other result the player can move on
        // to the next stage.
        Assert.Equal(expected == GameStage.move, !Game.isCanChangeGameStage);
        if (encounter != null)
        {
            Assert.Equal(encounter, Game.encounterType);
            Assert.Equal(PlayerState.none, scene.controller.playerState);
        }
        if (expected == GameStage.discoverRelic)
        {
            Assert.Equal(1, Game.relicLevel);
        }
    }

    [Fact]
    public void BuildingWhileTravellingTellsTheFleetGrowthOfTheFiveYears()
    {
        GalaxyConfig destination = scene.AddGalaxy(3, 50f, 0f);
        scene.property.abilityProperty.isCanBuildWarShipWhileMoving = true;
        using IDisposable scripted = GameRandom.UseSource(new ScriptedRandom(0.99f, 0.99f));

        scene.Travel(destination);
        scene.RunYears(2);
        // The ships join the group directly in the middle of the five years, so the tip has to
        // come from the growth of the fleet. Both draws are misses, which keeps the journey going
        // past year five.
        scene.property.warShipGroup.AddWarShip(7, TestGalaxies.Design());
        scene.RunYears(3);

        Assert.Equal(new[] { "5年内建造战舰7艘" }, scene.notice.tips);
        Assert.Equal(GameStage.move, Game.currentGameStage);
    }

    [Fact]
    public void ResearchFinishedOnTheWayPausesTheJourneyWithTheLockHeldUntilTheNoticeIsAnswered()
    {
        using var research = new YearLoopScene(EncounterScene.EveryLevel().AddTechnology(7, 1).AddConstruction(1, 0, 0));
        research.property.engineType = Engine;
        research.world.storage.SetResearchingTechnologyId(7);
        GalaxyConfig destination = research.AddGalaxy(3, 50f, 0f);

        research.Travel(destination);
        // The research is done in year 2, and the two frames left over pass no year. The stage is
        // still move and the lock is held, so only the notice can lead on.
        research.RunYears(4);

        Assert.Equal(2, research.game.year);
        Assert.False(research.game.isCanChangeGameStage);
        Assert.Contains(GameManager.TechnologyFinishedTitle, research.notice.titles);
        Assert.Contains("进入科技界面", research.notice.buttons.Keys);
        Assert.Equal(GameStage.move, research.game.currentGameStage);
    }

    // The project's notice takes the place of the research notice that stopped the journey; answering it, with either
    // button, takes the journey up again.
    [Theory]
    [InlineData(RecordingNotice.ExitButton)]
    [InlineData("进入建设界面")]
    public void AProjectFinishedInTheYearOfAResearchOnTheWayTakesUpTheJourneyWhicheverButtonIsPressed(string button)
    {
        using var research = new YearLoopScene(EncounterScene.EveryLevel().AddTechnology(7, 1).AddConstruction(1, 0, 0).AddConstruction(2, 0, 0));
        research.property.engineType = Engine;
        research.world.storage.SetResearchingTechnologyId(7);
        research.Travel(research.AddGalaxy(3, 50f, 0f));
        research.RunYears(4);
        Assert.Equal(2, research.game.year);
        // Finishing the project now shows its notice over the waiting one. The recorder keeps one
        // action per caption, so the exit button then runs the action of the notice shown last.
        research.world.construction.FinishUpgradeOldWarships();

        research.notice.Press(button);
        research.RunYears(3);

        // Year 2 is where the research stopped the journey, so any later year proves that the
        // answer started it again.
        Assert.True(research.game.year > 2, "the journey stayed stopped");
        Assert.Equal(GameStage.move, research.game.currentGameStage);
        Assert.False(research.game.isCanChangeGameStage);
    }

    [Fact]
    public void TheFasterThanLightEngineFinishedOnTheWayLeadsToAChoiceThePlayerCanLeave()
    {
        using var research = new YearLoopScene(EncounterScene.EveryLevel()
            .AddTechnology(GameDataStorage.FasterThanLightTechnologyId, 1, TechnologyType.engine).AddConstruction(1, 0, 0).AddConstruction(3, 0, 0));
        research.property.engineType = Engine;
        research.world.storage.SetResearchingTechnologyId(GameDataStorage.FasterThanLightTechnologyId);
        research.Travel(research.AddGalaxy(3, 50f, 0f));
        research.RunYears(3);
        Assert.False(research.game.isCanChangeGameStage);

        // The research notice holds the lock until this button is pressed; the press itself
        // changes the stage and opens the lock, without another frame.
        research.notice.Press("开始抉择");

        Assert.Equal(GameStage.choice, research.game.currentGameStage);
        Assert.True(research.game.isCanChangeGameStage);
        // With the lock still held this would be none, and the player could not get out of the
        // choice.
        Assert.Equal(GameStage.choice, research.game.GetNextGameStage());
    }
}
