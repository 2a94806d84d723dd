/*
 * Covers the final decision, the ending page and the finding and searching of relics. The
 * constructor stops the time scale, runs the scene once and clears the page record, so the
 * assertions see what a test itself causes. EnterChoice and EnterEnding open their stages with
 * extra data, while relics and searches use EnterGameStage; EnterNextGameStage then acts on the
 * answer. Where the run goes on, playerState decides the direction: checkMove on a journey,
 * settleDown during a stay.
 */
using Exodus.Engine;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.Universe;

namespace Exodus.Game.Tests.Core.Simulation;

/// <summary>The story's final decision, the ending page, and relics found and searched.</summary>
public sealed class StageTableStoryTests : IDisposable
{
    private readonly YearLoopScene scene = new();

    public StageTableStoryTests()
    {
        Time.timeScale = 0f;
        scene.RunYears(1);
        scene.page.calls.Clear();
    }

    public void Dispose() => scene.Dispose();

    private GameManager Game => scene.game;

    // The stage entered, the ending recorded (or none) and the dialogue started (or 0).
    public static TheoryData<int, PlayerState, GameStage, EndingType?, int> Choices() => new()
    {
        { 0, PlayerState.settlingDown, GameStage.ending, EndingType.faith, 0 },
        { 1, PlayerState.settlingDown, GameStage.settleDown, null, 0 },
        { 1, PlayerState.moving, GameStage.checkMove, null, 0 },
        { 2, PlayerState.settlingDown, GameStage.ending, EndingType.runAway, 0 },
        { 3, PlayerState.moving, GameStage.ending, EndingType.superVelocityOfLight_doubt, 51 },
        { 4, PlayerState.moving, GameStage.ending, EndingType.superVelocityOfLight_exclamation, 54 },
        { 5, PlayerState.fakeSettlingDown, GameStage.settleDown, null, 70 },
        // Refusing the engine on the way goes on with the journey, rather than settling in a galaxy left behind.
        { 5, PlayerState.moving, GameStage.checkMove, null, 70 },
        { 6, PlayerState.settlingDown, GameStage.choice, null, 0 },
    };

    [Theory]
    [MemberData(nameof(Choices))]
    public void EachAnswerToTheFinalDecisionEndsTheRunOrGoesOn(int choice, PlayerState state, GameStage expected, EndingType? ending,
        int dialogue)
    {
        scene.controller.playerState = state;
        Game.EnterChoice(ChoicePanelType.研究完超光速_已与虔信者普通舰队交流);
        // Set after EnterChoice, because opening the decision discards an earlier answer. The
        // number is cast directly, and 6 leaves the run on the choice stage.
        Game.choiceType = (ChoiceType)choice;

        Game.EnterNextGameStage();

        Assert.Equal(expected, Game.currentGameStage);
        Assert.Equal(ending != null ? new[] { ending.Value } : Array.Empty<EndingType>(), scene.world.storage.achievedEndings);
        Assert.Equal(dialogue != 0, scene.page.calls.Contains("StartDialogue " + dialogue));
        // Answer 5 alone marks the guide as refused, both during a stay and on a journey.
        Assert.Equal(choice == 5, Game.isHaveRefusedGuide);
    }

    [Fact]
    public void RefusingTheEngineTakesTheGuidesRelicFromItsGalaxy()
    {
        GalaxyConfig guide = scene.AddGalaxy(3, 5f, 0f);
        // A second relic shows that the refusal removes just the guide's one and does not empty
        // the list.
        guide.relics.AddRange(new[] { RelicType.largeRelic, RelicType.guideRelic });
        scene.world.storage.starMapConfig!.guideGalaxy = guide;
        Game.EnterChoice(ChoicePanelType.研究完超光速_未与虔信者普通舰队交流);
        Game.choiceType = ChoiceType.不启动超光速引擎;

        Game.EnterNextGameStage();

        Assert.Equal(new[] { RelicType.largeRelic }, guide.relics);
    }

    [Fact]
    public void AnAnswerLeftFromAnEarlierDecisionIsNotTaken()
    {
        // Given before the decision opens, so it counts as a leftover. If it were taken, the run
        // would leave the choice stage or record an ending.
        Game.choiceType = ChoiceType.认可并加入虔信者;
        Game.EnterChoice(ChoicePanelType.击败虔信者普通舰队与之交流);

        Game.EnterNextGameStage();

        Assert.Equal(GameStage.choice, Game.currentGameStage);
        Assert.Empty(scene.world.storage.achievedEndings);
    }

    [Fact]
    public void ChoosingToLoadOnTheEndingPageOpensTheLoadViewOverTheSameEnding()
    {
        Game.EnterEnding(EndingType.lost);
        Assert.Equal(EndingIntention.none, Game.endingIntention);
        Game.endingIntention = EndingIntention.loadGame;

        Game.EnterNextGameStage();

        // The ending stage is entered a second time to carry the load view, hence two entries at
        // the front of the history. The ending itself must still be recorded once.
        Assert.Equal(new[] { GameStage.ending, GameStage.ending }, Game.gameStageList.Take(2));
        Assert.Contains("ShowLoadSave", scene.page.calls);
        Assert.Equal(new[] { EndingType.lost }, scene.world.storage.achievedEndings);
        Assert.Equal(EndingIntention.none, Game.endingIntention);
    }

    /// <summary>
    /// The columns are the choice, the state, whether searching is free of time, the next stage,
    /// the years passed and whether fuel is spent. Choice 1 searches: five years, plus fuel when
    /// moving. The ability saves the years but not the fuel, as the third row shows. Choice 2
    /// passes by and 0 stays on the screen.
    /// </summary>
    public static TheoryData<int, PlayerState, bool, GameStage, int, bool> RelicChoices() => new()
    {
        { 1, PlayerState.moving, false, GameStage.search, 5, true },
        { 1, PlayerState.settlingDown, false, GameStage.search, 5, false },
        { 1, PlayerState.moving, true, GameStage.search, 0, true },
        { 2, PlayerState.moving, false, GameStage.checkMove, 0, false },
        { 2, PlayerState.settlingDown, false, GameStage.settleDown, 0, false },
        { 0, PlayerState.moving, false, GameStage.discoverRelic, 0, false },
    };

    [Theory]
    [MemberData(nameof(RelicChoices))]
    public void ARelicIsSearchedAtItsCostOrPassedBy(int choice, PlayerState state, bool isSearchFree, GameStage expected, int years,
        bool isFuelSpent)
    {
        scene.controller.playerState = state;
        scene.property.abilityProperty.isSearchNotSpendTime = isSearchFree;
        // Keeps the grid from before the choice. A search has to replace it with a new object,
        // while passing by or staying must leave this same one in place.
        var grid = scene.world.storage.searchItemGridEntity;
        Game.relicLevel = 2;
        // A leftover choice to pass by, which entering the stage must reset to 0.
        Game.discoverRelicIntentionId = 2;
        Game.EnterGameStage(GameStage.discoverRelic);
        Assert.Equal(0, Game.discoverRelicIntentionId);
        Game.discoverRelicIntentionId = choice;
        long fuel = scene.property.fuel;
        // The fuel price of a search on a journey is a twentieth of the tank's limit, not of the
        // fuel left, with the fraction dropped.
        long share = (long)(scene.property.FuelLimit * 0.05f);

        Game.EnterNextGameStage();

        Assert.Equal(expected, Game.currentGameStage);
        Assert.Equal(years, Game.year);
        Assert.Equal(isFuelSpent ? fuel - share : fuel, scene.property.fuel);
        Assert.Equal(expected == GameStage.search, !ReferenceEquals(grid, scene.world.storage.searchItemGridEntity));
    }

    [Theory]
    [InlineData(PlayerState.moving, GameStage.checkMove)]
    [InlineData(PlayerState.settlingDown, GameStage.settleDown)]
    public void ASearchPaysTheAbilitysPeopleAndShipsAndMarksTheHeadPortraitOnce(PlayerState state, GameStage expected)
    {
        scene.controller.playerState = state;
        scene.property.abilityProperty.addPopulationPerSearch = 1_200_000;
        scene.property.abilityProperty.addWarShipPerSearch = 5;
        long people = scene.property.BiologicalPopulation;
        int ships = scene.property.WarShipCount;

        // Two rounds separate what repeats from what happens once. People and ships are paid both
        // times, giving 2,400,000 and 10 in total with four tips, while the red point on the head
        // portrait is switched on in one round only.
        for (int search = 0; search < 2; search++)
        {
            Game.EnterGameStage(GameStage.search);
            Game.EnterNextGameStage();
        }

        Assert.Equal(expected, Game.currentGameStage);
        Assert.Equal(people + 2 * 1_200_000, scene.property.BiologicalPopulation);
        Assert.Equal(ships + 2 * 5, scene.property.WarShipCount);
        Assert.Equal(new[] { "获得1.2M人口", "获得5战舰", "获得1.2M人口", "获得5战舰" }, scene.notice.tips);
        Assert.Single(scene.page.calls, call => call == "SetHeadPortraitRedPointActive True");
        Assert.True(Game.isShowedRelicInfo);
    }
}
