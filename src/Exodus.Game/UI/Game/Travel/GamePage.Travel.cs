using System.Diagnostics.CodeAnalysis;
using Exodus.Engine;
using Exodus.Game.Core.Civilization;
using Exodus.Game.Core.Config;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.State;
using Exodus.Game.Core.Universe;
using Exodus.Game.UI.Game.Travel;
using Exodus.Game.UI.Kit;
using Microsoft.Xna.Framework;

namespace Exodus.Game.UI.Game;

/// <summary>The travel screens: choosing a destination, the check before a move, the move, move events, turning,
/// arrival, exploring and leaving with nothing reachable.</summary>
public sealed partial class GamePage
{
    private const float TravelUpPartHeight = 1040f;
    private const float FurtherExploreUpPartHeight = 800f;
    // From this grade level on a galaxy is worth heading for even when a nearer one is poorer.
    private const int PromisingGradeLevel = 3;

    public void ShowChoosePoint()
    {
        BeginTravelScreen(TravelUpPartHeight);
        SetTravelTabs();
        SetMiddleTitle(TravelTexts.ChoosePointTitle);
        if (!TryGetTraveller(out var controller, out var property))
        {
            return;
        }
        var rows = new List<(Option option, float distance)>();
        foreach (GalaxyConfig galaxy in controller.canMoveToGalaxyConfigs)
        {
            float distance = Vector2.Distance(controller.position, galaxy.position);
            rows.Add((GalaxyRow(galaxy, distance, property, TravelTexts.DestinationRow(galaxy.galaxyName,
                property.CalculateFuelComsumePrecentAge(distance))), distance));
            mapPanel?.GetGalaxyGradeThenReRender(galaxy.galaxyId);
        }
        var options = rows.Select(r => r.option).OrderByDescending(o => o.optionAccessionalValue).ToList();
        RenderOptions(options);
        if (rows.Count > 0)
        {
            Option chosen = ChooseDefaultDestination(rows);
            OnClickOptionUI(optionUIs[options.IndexOf(chosen)]);
        }
        else
        {
            // Nothing in reach leaves no row to choose and no way on: offer the ways out instead of a dead end.
            OutOfFuelDialog.Show();
        }
        mapPanel?.DrawArrowFromPosToNextGalaxy(controller.position, controller.nextGalaxyConfig);
        starMapBtn?.SetActive(true);
        ClickCurrentSelectUpPartTwoBtn();
    }

    public void ShowCheckMove()
    {
        BeginTravelScreen(TravelUpPartHeight);
        SetUpPartType(UpPartType.twoBtn);
        if (!TryGetTraveller(out var controller, out var property))
        {
            return;
        }
        if (controller.turnThenCanMoveToGalaxyConfigs.Count == 0)
        {
            SetMiddleTitle(TravelTexts.NoReachableTitle);
            RenderOptions(new List<Option>());
            OutOfFuelDialog.Show();
        }
        else
        {
            SetMiddleTitle(TravelTexts.CheckMoveTitle);
            RenderOptions(controller.turnThenCanMoveToGalaxyConfigs.Select(g => TurnRow(g, controller, property, TravelTexts.TurnRow)).ToList());
            SelectFirstOption();
        }
        ClickCurrentSelectUpPartTwoBtn();
    }

    /// <summary>Called on entering the move and again after every step, so the remaining share shrinks on the way.</summary>
    public void ShowMove()
    {
        BeginTravelScreen(TravelUpPartHeight);
        SetUpPartType(UpPartType.twoBtn);
        SetMiddleTitle(TravelTexts.MoveTitle);
        var options = new List<Option>();
        if (TryGetTraveller(out var controller, out var property) && controller.nextGalaxyConfig is { } destination)
        {
            float fuelShare = property.CalculateFuelComsumePrecentAge(Vector2.Distance(controller.position, destination.position));
            options.Add(new Option { optionValue = 0, optionDescription = TravelTexts.MoveRow(destination.galaxyName, fuelShare) });
        }
        RenderOptions(options);
        ClickCurrentSelectUpPartTwoBtn();
    }

    public void ShowMoveEvent()
    {
        BeginTravelScreen(TravelUpPartHeight);
        SetTravelTabs();
        EventManager? events = EventManager.instance;
        EventConfig? config = events == null ? null : DataConfigManager.instance?.GetMoveEventConfig(events.currentMoveEventId);
        var options = new List<Option>();
        if (config == null)
        {
            SetMiddleTitle(TravelTexts.NothingHappenedTitle);
        }
        else
        {
            SetMiddleTitle(config.eventDescription);
            options.AddRange(events!.currentEventOptions.Select(o => new Option
            {
                optionValue = o.eventOptionId,
                optionDescription = TravelTexts.MoveEventRow(o.eventOptionDescription, o.eventOptionExplain),
            }));
        }
        RenderOptions(options);
        SelectFirstOption();
        SetLastStageBtnText(TravelTexts.TurnCaption);
        ClickCurrentSelectUpPartTwoBtn();
    }

    public void ShowTurn()
    {
        HideUpPanelsPanelsAndDownTips();
        SetUpPartType(UpPartType.twoBtn);
        SetMiddleTitle(TravelTexts.TurnTitle);
        if (!TryGetTraveller(out var controller, out var property))
        {
            return;
        }
        GalaxyConfig? earlier = GameManager.instance?.originalNextGalaxyConfig;
        var options = new List<Option>();
        GalaxyConfig? stillReachable = earlier == null ? null : controller.canMoveToGalaxyConfigs.Find(g => g.galaxyId == earlier.galaxyId);
        if (stillReachable != null)
        {
            float distance = Vector2.Distance(controller.position, stillReachable.position);
            options.Add(GalaxyRow(stillReachable, distance, property,
                TravelTexts.ContinueRow(stillReachable.galaxyName, property.CalculateFuelComsumePrecentAge(distance))));
        }
        foreach (GalaxyConfig galaxy in controller.turnThenCanMoveToGalaxyConfigs)
        {
            if (earlier == null || galaxy.galaxyId != earlier.galaxyId)
            {
                options.Add(TurnRow(galaxy, controller, property, TravelTexts.TurnRow));
            }
        }
        RenderOptions(options);
        SelectFirstOption();
        ClickCurrentSelectUpPartTwoBtn();
    }

    public void ShowArrivePoint()
    {
        HideUpPanelsPanelsAndDownTips();
        SetUpPartTitle(TravelTexts.StarMapTab);
        SetMiddleTitle(TravelTexts.ArriveTitle);
        if (!TryGetTraveller(out var controller, out var property))
        {
            return;
        }
        if (controller.currentGalaxyConfig is { } galaxy)
        {
            downInfomationPanel?.SetActive(true);
            SetText(downInfomationTitle, ArrivalTexts.Title);
            SetText(downInfomationDescription1, ArrivalTexts.GalaxyDescription(galaxy, property.GetGalaxyPopulationLimit(galaxy)));
            SetText(downInfomationDescription2, ArrivalTexts.StarDescription(galaxy));
            SetText(downInfomationTip, ArrivalTexts.CivilizationDescription(galaxy, property.CurrentBiologyStatus));
        }
        mapPanel?.DrawArrowFromPosToNextGalaxy(controller.position, controller.nextGalaxyConfig);
    }

    public void ShowExplore()
    {
        HideUpPanelsPanelsAndDownTips();
        SetTravelTabs();
        SetMiddleTitle(TravelTexts.ExploreTitle);
        if (!TryGetTraveller(out var controller, out var property))
        {
            return;
        }
        if (controller.currentGalaxyConfig is { } galaxy && downTip != null)
        {
            downTip.text = "危险等级：" + ArrivalTexts.DangerWord(galaxy.biologyStatus, property.CurrentBiologyStatus);
            downTip.gameObject.SetActive(true);
        }
        var turnable = controller.turnThenCanMoveToGalaxyConfigs;
        var options = new List<Option> { new() { optionValue = 0, optionDescription = TravelTexts.ExploreRow(turnable.Count > 0) } };
        options.AddRange(turnable.Select(g => TurnRow(g, controller, property, TravelTexts.ExploreTurnRow)));
        RenderOptions(options);
        SelectFirstOption();
        ClickCurrentSelectUpPartTwoBtn();
    }

    public void ShowFurtherExplore()
    {
        BeginTravelScreen(FurtherExploreUpPartHeight);
        SetUpPartTitle(TravelTexts.StarMapTab);
        GameManager? game = GameManager.instance;
        if (game != null)
        {
            // A choice left from an earlier galaxy must not apply here when this screen offers no row.
            game.furtherExploreAction = FurtherExploreAction.none;
            game.selectPlanetIndex = 0;
        }
        if (!TryGetTraveller(out var controller, out var property))
        {
            return;
        }
        var screen = FurtherExploreScreen.For(controller, property, controller.turnThenCanMoveToGalaxyConfigs.Count > 0);
        if (screen == null)
        {
            return;
        }
        planetInfomationPanel?.SetActive(true);
        RenderPlanetInfomation(0, false);
        SetMiddleTitle(screen.title);
        if (screen.downTip.Length > 0 && downTip != null)
        {
            downTip.text = screen.downTip;
            downTip.gameObject.SetActive(true);
        }
        RenderOptions(screen.options);
        if (screen.options.Count > 0)
        {
            SelectFirstOption();
        }
        else
        {
            // No fuel or ore to stay for and nothing in reach to leave for.
            OutOfFuelDialog.Show();
        }
    }

    public void ShowCheckCanLeaveCurrentGalaxyAndMoveToAnNewOne()
    {
        BeginTravelScreen(TravelUpPartHeight);
        SetTravelTabs();
        SetMiddleTitle(TravelTexts.ChoosePointTitle);
        RenderOptions(new List<Option> { new() { optionValue = 0, optionDescription = TravelTexts.CannotLeaveRow } });
        ClickCurrentSelectUpPartTwoBtn();
    }

    // The nearest galaxy of a promising grade, else the nearest of all.
    private static Option ChooseDefaultDestination(List<(Option option, float distance)> rows)
    {
        var nearestFirst = rows.OrderBy(r => r.distance).ToList();
        foreach (var row in nearestFirst)
        {
            if (GalaxyExploreData.GetGradeLevel(row.option.optionAccessionalValue) >= PromisingGradeLevel)
            {
                return row.option;
            }
        }
        return nearestFirst[0].option;
    }

    private static Option TurnRow(GalaxyConfig galaxy, PlayerController controller, PlayerProperty property,
        Func<string, float, float, string> text)
    {
        float distance = Vector2.Distance(controller.position, galaxy.position);
        return GalaxyRow(galaxy, distance, property,
            text(galaxy.galaxyName, property.GetTurnComsumeFuelPrecentage(), property.CalculateFuelComsumePrecentAge(distance)));
    }

    // Fetching the intel surveys a galaxy within explore distance for good.
    private static Option GalaxyRow(GalaxyConfig galaxy, float distance, PlayerProperty property, string text)
    {
        int grade = GameDataStorage.instance?.galaxyExploreDataList.GetGalaxyExploreData(galaxy, distance <= property.ExploreDistance)?.grade ?? 0;
        return new Option
        {
            optionValue = galaxy.galaxyId,
            optionDescription = text,
            optionAccessionalValue = grade,
            optionLevel = GalaxyExploreData.GetGradeLevel(grade),
        };
    }

    private static bool TryGetTraveller([NotNullWhen(true)] out PlayerController? controller, [NotNullWhen(true)] out PlayerProperty? property)
    {
        controller = GameManager.MainPlayerController;
        property = GameManager.MainPlayerProperty;
        return controller != null && property != null;
    }

    private static void SetText(Text? text, string value)
    {
        if (text != null)
        {
            text.text = value;
        }
    }

    private void BeginTravelScreen(float upPartHeight)
    {
        normalUI?.SetUpPartHeight(upPartHeight);
        HideUpPanelsPanelsAndDownTips();
    }

    // The left tab shows the map, the right one the intel of the chosen destination.
    private void SetTravelTabs() =>
        SetUpPartTwoBtn(TravelTexts.StarMapTab, () => upInfomationPanel?.SetActive(false), TravelTexts.IntelTab,
            () => upInfomationPanel?.SetActive(true));
}
