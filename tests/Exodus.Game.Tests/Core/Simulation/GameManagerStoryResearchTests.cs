/*
 * Checks the special handling of technologies 59, 61 and 62 on a settled civilization, both when
 * they are chosen and when they are finished. Finishing goes through DoResearchTechnology, which
 * picks a dialogue or a plain notice and can change the construction project. Choosing goes
 * through SetResearchingTechnologyId in storage, which may ask for confirmation. The shared log
 * recorder sees both outcomes as UIManager calls.
 */
using Exodus.Engine;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.State;
using Exodus.Game.Tests.Fixtures;
using Exodus.Game.UI.Kit;

namespace Exodus.Game.Tests.Core.Simulation;

/// <summary>The two story technologies: the one that starts the last countdown and the faster-than-light engine.</summary>
public sealed class GameManagerStoryResearchTests : IDisposable
{
    /// <summary>
    /// Technologies 61 and 62 need 1 point, so a single settled year finishes them. Technology 59
    /// needs 10 and is only ever chosen here.
    /// </summary>
    private readonly TestWorld world = new(TestTables.Standard()
        .AddTechnology(59, 10, TechnologyType.basic)
        .AddTechnology(61, 1, TechnologyType.engine)
        .AddTechnology(62, 1, TechnologyType.engine)
        .AddConstruction(1, 0, 0).AddConstruction(3, 0, 0));

    private readonly LogRecorder log = new();

    public GameManagerStoryResearchTests()
    {
        // Settled research adds a full point a year. At the moving speed of 0.5 the single call in
        // these tests would not finish an engine.
        world.CreateCivilization().controller.playerState = PlayerState.settlingDown;
        new GameObject("UIManager").AddComponent<UIManager>();
    }

    public void Dispose()
    {
        log.Dispose();
        world.Dispose();
    }

    private IEnumerable<string> Logged(string prefix) =>
        log.Messages(LogType.Log).Where(m => m.StartsWith("UIManager." + prefix, StringComparison.Ordinal));

    [Fact]
    public void FinishingTheFasterThanLightEngineShowsTheGuidesDialogueInsteadOfTheNotice()
    {
        world.storage.researchingTechnologyId = 61;
        // Having talked to the fleet selects the later version of the guide's text.
        world.game.isHaveCommunicatedWithExterminatorNormalShipGroup = true;

        Assert.True(world.game.DoResearchTechnology(true));

        Assert.Empty(Logged("ShowNoticeDialog"));
        string dialogue = Assert.Single(Logged("ShowPopUpDialogue"));
        Assert.Contains(GameManager.GuideDownTextAfterTalk, dialogue, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(61, "ShowPopUpDialogue", "ShowNoticeDialog")]
    [InlineData(62, "ShowNoticeDialog", "ShowPopUpDialogue")]
    public void AFinishedEngineSwitchesTheProjectToTheEngineRefit(int technologyId, string shown, string notShown)
    {
        // Project 1 is set first so that the switch can be seen. Both engines change it to the
        // refit, but 61 reports with the dialogue and 62 with the notice.
        world.storage.SetUnderConstructionConstructionId(1);
        world.storage.researchingTechnologyId = technologyId;

        Assert.True(world.game.DoResearchTechnology(true));

        Assert.Equal(GameManager.EngineUpgradeConstructionId, world.storage.underConstructionConstructionId);
        Assert.Single(Logged(shown));
        Assert.Empty(Logged(notShown));
    }

    [Theory]
    [InlineData(61, false, 0, 0, true)]
    [InlineData(61, true, 0, 0, false)]
    [InlineData(59, false, 0, 10, true)]
    [InlineData(59, false, 200, 10, false)]
    public void ChoosingAStoryTechnologyAsksFirstUnlessItsMomentHasPassed(int technologyId, bool isTalked, int finalYear, int year, bool isAsked)
    {
        // For 61 the moment has passed once the fleet has been talked to. For 59 it has passed
        // once a final year is set, as with 200 in year 10.
        world.game.isHaveCommunicatedWithExterminatorNormalShipGroup = isTalked;
        world.game.finalYear = finalYear;
        world.game.year = year;

        world.storage.SetResearchingTechnologyId(technologyId);

        // The id is stored whether or not the question appears, so the dialog does not hold back
        // the choice.
        Assert.Equal(technologyId, world.storage.researchingTechnologyId);
        Assert.Equal(isAsked, Logged("ShowConfirmDialog").Any());
    }
}
