using Exodus.Engine;
using Exodus.Game.UI.Kit.Layouts;
using Microsoft.Xna.Framework;
using static Exodus.Desktop.SceneNodes;

namespace Exodus.Desktop;

/// <summary>The window a player sees when the game cannot start: what went wrong and what to do, until the window
/// is closed. It is not one of the scenes the command line may name.</summary>
public static class StartupErrorScene
{
    public const string Name = "StartupError";

    // Areas in canvas units from the top-left corner of the screen (y down).
    public static readonly Rectangle TitleArea = new(90, 560, 900, 140);
    public static readonly Rectangle DetailArea = new(90, 740, 900, 400);

    private static readonly Color Background = new(6, 8, 22);
    private static readonly Color Warning = new(255, 170, 90);

    public static void Register(DataFolderProblem problem) => SceneManager.RegisterScene(Name, () => Build(problem));

    private static void Build(DataFolderProblem problem)
    {
        var canvas = Backdrop(Background);
        UiBuilder.Label(Node("Title", canvas, TitleArea), problem.Title, 72, Warning);
        UiBuilder.Label(Node("Detail", canvas, DetailArea), RichText.Escape(problem.Detail), 40, new Color(200, 210, 255), TextAnchor.UpperCenter);
    }
}
