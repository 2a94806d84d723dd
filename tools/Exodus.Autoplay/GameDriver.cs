using Exodus.Engine;
using Exodus.Game.Core.Simulation;
using Exodus.Game.UI.Game;
using Exodus.Game.UI.Kit;
using Microsoft.Xna.Framework;

namespace Exodus.Autoplay;

/// <summary>Knows the game's screens in a headless host: what is open, what it offers, and how to touch it as a player
/// does, through the pointer. Every frame it runs is fast-forwarded so that a frame is a little over one game year.</summary>
public sealed partial class GameDriver
{
    public const string NextStageBtnCaption = "下一步";

    // One frame is this share of a year longer than the routines' year, so each frame counts one year and no more.
    private const float YearOverlap = 1.001f;
    private const int ScrollAttempts = 8;

    // The tutorial opens a web page outside the game; the technology tree and the save-slot dialog (loading a save closes
    // the out-of-fuel dialog and opens nothing) are not built yet; saving is no part of playing.
    private static readonly string[] UntouchedCaptions = { "教程", "科技树", "读取存档", "存档" };

    private readonly HeadlessHost host;

    public GameDriver(HeadlessHost host) => this.host = host;

    public static GameManager? Game => GameManager.instance;

    public static GamePage? Page => GamePage.instance;

    /// <summary>Frames run through this driver so far.</summary>
    public int Frames { get; private set; }

    /// <summary>Runs one frame at the fast-forward time scale (set again each frame, since the game resets it), drawn
    /// as the host draws.</summary>
    public void Frame()
    {
        SetTimeScale();
        host.Frame();
        Frames++;
    }

    /// <summary>Runs one frame at the fast-forward time scale without drawing it: for the years a routine runs through,
    /// where only time passes. Input and layout never wait on drawing, and the frame ends as a drawn one does.</summary>
    public void UndrawnFrame()
    {
        SetTimeScale();
        EngineLoop.Frame(host.Step);
        EngineLoop.EndOfFrame();
        Frames++;
    }

    private void SetTimeScale()
    {
        if (!IsInBattle)
        {
            Time.timeScale = Game is { } game ? game.yearInterval * YearOverlap / host.Step : 1f;
        }
    }

    public GameScreen Look()
    {
        GameManager? game = Game;
        GamePage? page = Page;
        if (game == null || page == null || game.currentGameStage == GameStage.none)
        {
            return Waiting(GameStage.none);
        }
        GameStage stage = game.currentGameStage;
        if (stage == GameStage.ending)
        {
            return new GameScreen(ScreenKind.Ending, stage, PlainText(page.middleTitle), Array.Empty<ScreenChoice>(), null);
        }
        if (OpenDialog() is { } dialog)
        {
            return dialog;
        }
        if (Shown(page.dialoguePanel) is { } dialogue)
        {
            return PanelScreen(ScreenKind.Dialogue, stage, page, dialogue, null);
        }
        if (IsInBattle)
        {
            return BattleScreen();
        }
        if (SettlementScreen(stage, page) is { } settlement)
        {
            return settlement;
        }
        if (Shown(page.choicePanel) is { } choice)
        {
            return PanelScreen(ScreenKind.StoryScreen, stage, page, choice, null);
        }
        // The research and construction panels cover the page: their rows and buttons, "返回" among them.
        if ((ShownPanel(page.technologyPanel) ?? ShownPanel(page.constructionPanel)) is { } panel)
        {
            string name = panel.gameObject == page.technologyPanel ? GameScreen.ResearchPanel : GameScreen.ConstructionPanel;
            return PanelScreen(ScreenKind.Panel, stage, page, panel, ConfirmButton(panel)) with { panel = name };
        }
        if (!game.isCanChangeGameStage)
        {
            return Waiting(stage);
        }
        if (SetUpScreen(stage, page) is { } setUp)
        {
            return setUp;
        }
        return PageScreen(stage, page);
    }

    /// <summary>Touches the choice through the pointer, scrolling its list first when it lies outside the view; false
    /// when it cannot be reached (covered, or scrolled out of reach).</summary>
    public bool Click(GameObject target)
    {
        for (int attempt = 0; !IsUnderPointer(target); attempt++)
        {
            if (attempt == ScrollAttempts || !ScrollTowards(target))
            {
                return false;
            }
        }
        var centre = HeadlessHost.CentreOf(target);
        host.PointerDown(centre);
        Frame();
        host.PointerUp(centre);
        Frame();
        return true;
    }

    /// <summary>Whether a touch at the object's centre lands on it (or on one of its children).</summary>
    public static bool IsUnderPointer(GameObject target)
    {
        if (!target.activeInHierarchy || target.rectTransform == null)
        {
            return false;
        }
        var hits = EventSystem.current.RaycastAll(HeadlessHost.CentreOf(target));
        return hits.Count > 0 && hits[0].gameObject is { } top && top.transform.IsChildOf(target.transform);
    }

    private static GameScreen Waiting(GameStage stage) => new(ScreenKind.Waiting, stage, "", Array.Empty<ScreenChoice>(), null);

    // The open kit dialog whose buttons a touch reaches: with two open, the one on top.
    private static GameScreen? OpenDialog()
    {
        UIManager? ui = UIManager.instance;
        if (ui == null)
        {
            return null;
        }
        foreach (var canvas in new[] { ui.popUpDialogueCanvas, ui.adConfirmDialogCanvas, ui.confirmDialogCanvas, ui.noticeDialogCanvas })
        {
            if (canvas is not { IsDestroyed: false, activeInHierarchy: true } || canvas.transform.Find("Dialog/Buttons") is not { } buttons)
            {
                continue;
            }
            var choices = new List<ScreenChoice>();
            for (int i = 0; i < buttons.childCount; i++)
            {
                var button = buttons.GetChild(i).gameObject;
                if (button.activeInHierarchy && button.GetComponent<Button>() != null && IsUnderPointer(button)
                    && Choice(ChoiceKind.Button, button) is { } choice && !UntouchedCaptions.Contains(choice.label))
                {
                    choices.Add(choice);
                }
            }
            if (choices.Count > 0)
            {
                string title = PlainText(canvas.transform.Find("Dialog/TitleText")?.gameObject.GetComponent<Text>());
                return new GameScreen(ScreenKind.Dialog, GameManager.instance?.currentGameStage ?? GameStage.none, title, choices, null);
            }
        }
        return null;
    }

    private static T? Shown<T>(T? panel) where T : Component => panel != null && panel.gameObject.activeInHierarchy ? panel : null;

    private static OptionScroll? ShownPanel(GameObject? panel) =>
        panel is { activeInHierarchy: true } ? panel.GetComponent<OptionScroll>() : null;

    // A story panel: its answer rows, and its buttons; a button captioned as the next button (or the panel's confirm
    // button) goes on after a row.
    private static GameScreen PanelScreen(ScreenKind kind, GameStage stage, GamePage page, OptionScroll panel, GameObject? confirm)
    {
        var choices = Rows(panel.optionUIs);
        GameObject? next = null;
        foreach (var button in panel.GetComponentsInChildren<Button>())
        {
            if (button.GetComponentInParent<OptionUI>() != null || !button.interactable)
            {
                continue;
            }
            var choice = Choice(ChoiceKind.Button, button.gameObject);
            if (choice.label == NextStageBtnCaption || button.gameObject == confirm)
            {
                next = button.gameObject;
            }
            else if (!UntouchedCaptions.Contains(choice.label))
            {
                choices.Add(choice);
            }
        }
        return new GameScreen(kind, stage, PlainText(page.middleTitle), choices, next);
    }

    // The page: the stage's rows, the other tab, the previous button and the next button.
    private static GameScreen PageScreen(GameStage stage, GamePage page)
    {
        var choices = Rows(page.optionUIs);
        if (page.upPartType == UpPartType.twoBtn)
        {
            var other = page.currentSelectUpPartTwoBtnIndex == 0 ? page.rightUpBtn : page.leftUpBtn;
            if (other is { gameObject.activeInHierarchy: true })
            {
                choices.Add(Choice(ChoiceKind.Tab, other.gameObject));
            }
        }
        GameObject? next = page.nextStageBtn is { gameObject.activeInHierarchy: true } button ? button.gameObject : null;
        if (page.lastStageBtn is { gameObject.activeInHierarchy: true } last)
        {
            choices.Add(Choice(ChoiceKind.Back, last.gameObject));
        }
        return new GameScreen(ScreenKind.Page, stage, PlainText(page.middleTitle), choices, next);
    }

    // Rows a player can pick: shown, filled, and not locked shut.
    private static List<ScreenChoice> Rows(IEnumerable<OptionUI> rows) => rows
        .Where(row => row.gameObject.activeInHierarchy && row.option is { } option && (!option.islocked || option.isCanBeChoosenwhenLocked))
        .Select(row => new ScreenChoice(ChoiceKind.Row, RichText.PlainText(row.option!.optionDescription), row.option.optionValue, row.gameObject,
            row.option.isSelected))
        .ToList();

    private static ScreenChoice Choice(ChoiceKind kind, GameObject target) =>
        new(kind, PlainText(target.transform.Find("Text")?.gameObject.GetComponent<Text>()), -1, target, false);

    private static string PlainText(Text? text) => text == null ? "" : text.displayedText;

    // Rolls the wheel over the scroll view holding the target, towards it; false when there is none.
    private bool ScrollTowards(GameObject target)
    {
        var scroll = target.GetComponentInParent<ScrollRect>();
        if (scroll?.viewport == null || !scroll.gameObject.activeInHierarchy)
        {
            return false;
        }
        var view = scroll.viewport.WorldRect;
        float below = view.center.Y - HeadlessHost.CentreOf(target).Y;
        // Enough notches to bring the target to the middle of the view; a negative roll shows what lies below.
        float notches = -MathF.Round(below / scroll.scrollSensitivity);
        if (notches == 0f)
        {
            notches = below > 0f ? -1f : 1f;
        }
        host.Scroll(view.center, new Vector2(0f, notches));
        Frame();
        return true;
    }
}
