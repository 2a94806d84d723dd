using Exodus.Game.UI.Game;

namespace Exodus.Autoplay;

/// <summary>Opens the run's panels from the game page and counts each opening. The draws come from the
/// tour's own generator, seeded with the run, so the same seed and policy still play the same run.</summary>
public sealed class PanelTour
{
    public const double DefaultVisitShare = 0.2;

    private const string Page = "PageCanvas/GamePage/";
    private const string UpPart = Page + "UpPart/";
    private const string TechnologyPanel = Page + "TechnologyPanel/Buttons/";
    private const string ConstructionPanel = Page + "ConstructionPanel/Buttons/";
    private const string PlanetBrowser = UpPart + "Body/PlanetInfomationPanel/";

    // The planet browser shows on its own on arrival: the tour steps to the next body and back.
    public static readonly IReadOnlyList<TourPanel> Panels = new TourPanel[]
    {
        new(GameScreen.ResearchPanel, Page + "StatusLines/TechnologyTip/ChangeBtn", page => page.technologyPanel, TechnologyPanel + "ReturnBtn",
            TechnologyPanel + "ChangeBtn"),
        new(GameScreen.ConstructionPanel, Page + "StatusLines/BuildingTip/ChangeBtn", page => page.constructionPanel, ConstructionPanel + "ReturnBtn",
            ConstructionPanel + "ChangeBtn"),
        new("detailSheet", UpPart + "Body/CrivializationInfomationPanel/PopulationDistribution/Footer/CrivializationInfomationBtn",
            page => page.crivializationDetailPanel?.gameObject, Page + "CrivializationDetailPanel/CloseBtn"),
        new("planetBrowser", PlanetBrowser + "RightTriangleBtn", page => page.planetInfomationPanel, PlanetBrowser + "LeftTriangleBtn"),
        new("destinationIntel", UpPart + "Tabs/RightUpBtn", page => page.upInfomationPanel, UpPart + "Tabs/LeftUpBtn", openCaption: "目的地情报"),
        new("technologyTree", TechnologyPanel + "TechonologyTreeBtn", page => page.technologyPanel?.transform.Find("TechnologyTreePanel")?.gameObject,
            Page + "TechnologyPanel/TechnologyTreePanel/ReturnBtn",
            via: (Page + "StatusLines/TechnologyTip/ChangeBtn", TechnologyPanel + "ReturnBtn")),
        new("starMapOverview", UpPart + "Body/StarMapBtn", page => page.starMapPanel, Page + "StarMapPanel/TitleBar/CloseBtn"),
    };

    private readonly GameDriver driver;
    private readonly Policy policy;
    private readonly Random random;
    private readonly double visitShare;
    private readonly HashSet<string> visited = new();

    public PanelTour(GameDriver driver, Policy policy, int seed, double visitShare = DefaultVisitShare)
    {
        this.driver = driver;
        this.policy = policy;
        random = new Random(seed);
        this.visitShare = visitShare;
    }

    /// <summary>How often each panel was opened, by name.</summary>
    public Dictionary<string, int> Opened { get; } = new();

    /// <summary>Opens one of the panels the page offers: the one the policy wants, else the first time a panel is offered,
    /// then now and then; each at most once per screen and year. True when it touched something.</summary>
    public bool Visit(GameScreen screen)
    {
        if (screen.kind != ScreenKind.Page || GameDriver.Page is not { } page)
        {
            return false;
        }
        string visit = screen.Key + "#" + GameDriver.Game?.year + "#";
        var offered = Panels.Where(panel => !visited.Contains(visit + panel.name) && driver.Offers(panel.FirstPath, panel.openCaption)).ToList();
        string? wanted = policy.WantedPanel();
        TourPanel? pick = offered.Find(panel => panel.name == wanted) ?? Drawn(offered);
        if (pick == null)
        {
            return false;
        }
        visited.Add(visit + pick.name);
        if (pick.via is { } outer && !driver.Click(outer.open))
        {
            return false;
        }
        if (!driver.Click(pick.openPath))
        {
            return pick.via != null;
        }
        driver.Frame();
        // A panel's first opening may bring a notice over it: read, it goes.
        if (driver.Look() is { kind: ScreenKind.Dialog, choices: [var first, ..] })
        {
            driver.Click(first.target);
        }
        if (pick.panel(page) is { activeInHierarchy: true })
        {
            Opened[pick.name] = Opened.GetValueOrDefault(pick.name) + 1;
            if (pick.confirmPath == null)
            {
                driver.Click(pick.closePath);
            }
        }
        if (pick.via is { } opened)
        {
            driver.Click(opened.close);
        }
        return true;
    }

    // A panel the run has not opened yet is opened the first time it is offered, so the rare ones are not missed; then
    // now and then the one opened least so far, so the rarely offered ones are not left out. Null for none this time.
    private TourPanel? Drawn(List<TourPanel> offered)
    {
        if (offered.Count == 0 || (offered.TrueForAll(panel => Opened.ContainsKey(panel.name)) && random.NextDouble() >= visitShare))
        {
            return null;
        }
        int fewest = offered.Min(panel => Opened.GetValueOrDefault(panel.name));
        offered.RemoveAll(panel => Opened.GetValueOrDefault(panel.name) > fewest);
        return offered[random.Next(offered.Count)];
    }
}
