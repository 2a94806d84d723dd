using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.State;

namespace Exodus.Autoplay;

/// <summary>Remembers what a policy last picked on the research and construction panels, and asks for a panel again
/// once the run has moved on from that pick: the game picks the next research on its own when one is done, and a
/// project is looked at again every few decades, as new warship parts may make a refit worth it.</summary>
public sealed class PanelKeeper
{
    public const int ConstructionReviewYears = 20;

    private int researchPick = -1;
    private int constructionPick = -1;
    private int constructionYear = int.MinValue / 2;

    public string? WantedPanel()
    {
        if (GameDataStorage.instance is not { } storage)
        {
            return null;
        }
        if (storage.researchingTechnologyId != researchPick)
        {
            return GameScreen.ResearchPanel;
        }
        int year = GameManager.instance?.year ?? 0;
        return storage.underConstructionConstructionId != constructionPick || year >= constructionYear + ConstructionReviewYears
            ? GameScreen.ConstructionPanel
            : null;
    }

    public void Picked(GameScreen screen, ScreenChoice pick)
    {
        if (pick.kind != ChoiceKind.Row)
        {
            return;
        }
        if (screen.panel == GameScreen.ResearchPanel)
        {
            researchPick = pick.value;
        }
        else if (screen.panel == GameScreen.ConstructionPanel)
        {
            constructionPick = pick.value;
            constructionYear = GameManager.instance?.year ?? 0;
        }
    }
}
