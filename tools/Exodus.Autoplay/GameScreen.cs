using Exodus.Engine;
using Exodus.Game.Core.Simulation;

namespace Exodus.Autoplay;

/// <summary>What the player faces this frame.</summary>
public enum ScreenKind
{
    /// <summary>The scene is still starting, or a year routine runs: only time passes.</summary>
    Waiting,
    /// <summary>A kit dialog (notice, confirm, ad offer, pop-up dialogue) over everything else.</summary>
    Dialog,
    /// <summary>The story dialogue over the page.</summary>
    Dialogue,
    /// <summary>A full-page story screen with rows and its own next button.</summary>
    StoryScreen,
    /// <summary>A panel of the run over the page (research, construction): its rows, confirmed with its own button.</summary>
    Panel,
    /// <summary>The main menu.</summary>
    MainMenu,
    /// <summary>The game page: the stage's rows and the stage buttons.</summary>
    Page,
    /// <summary>The battle layer over the page: the HUD's buttons while the battle runs on its own clock.</summary>
    Battle,
    /// <summary>The run has reached its ending.</summary>
    Ending,
}

/// <summary>What a choice is: a row picks and then goes on with the screen's next button; a button acts alone; a tab
/// only shows another side of the same screen; the previous-stage button steps back.</summary>
public enum ChoiceKind
{
    Row,
    Button,
    Tab,
    Back,
}

/// <summary>One thing on screen the player may touch.</summary>
public sealed record ScreenChoice(ChoiceKind kind, string label, int value, GameObject target, bool isSelected)
{
    public string Key => kind + ":" + value + ":" + target.name + ":" + label;
}

/// <summary>One look at the screen: its kind, where the run stands, what may be touched, and the button that goes on
/// after a row is picked (null when there is none).</summary>
public sealed record GameScreen(ScreenKind kind, GameStage stage, string title, IReadOnlyList<ScreenChoice> choices, GameObject? next)
{
    public const string ResearchPanel = "research";
    public const string ConstructionPanel = "construction";

    /// <summary>On a panel of the run, which one it is (<see cref="ResearchPanel"/> or <see cref="ConstructionPanel"/>);
    /// empty elsewhere.</summary>
    public string panel { get; init; } = "";

    /// <summary>Names the screen for the bot's memory: the same stage, title and offer read the same.</summary>
    public string Key => kind + "|" + stage + "|" + title + "|" + string.Join("|", choices.Select(c => c.Key));
}
