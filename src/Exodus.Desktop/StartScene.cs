/*
 * Registers a scene builder under Name; when that builder runs, it lays a title, a subtitle and a
 * version line over a filled backdrop. Register only passes Build on and creates no objects
 * itself.
 */
using Exodus.Engine;
using Exodus.Game.UI.Kit.Layouts;
using Microsoft.Xna.Framework;
using static Exodus.Desktop.SceneNodes;

namespace Exodus.Desktop;

/// <summary>The plain scene the window opens with until the game's login scene exists.</summary>
public static class StartScene
{
    public const string Name = "StartScene";

    private static readonly Color Space = new(6, 8, 22);
    private static readonly Color Cyan = new(0, 254, 254);

    public static void Register() => DesktopScenes.Register(Name, Build);

    private static void Build()
    {
        var canvas = Backdrop(Space);
        // Each area starts at x 90 and is 900 wide, so the three labels share a column from 90 to
        // 990.
        UiBuilder.Label(Node("Title", canvas, new Rectangle(90, 640, 900, 160)), "<b>星海远征</b>", 96, Cyan);
        UiBuilder.Label(Node("Subtitle", canvas, new Rectangle(90, 820, 900, 80)), "逃离母星系，穿越万千星系，寻找新的家园", 40,
            new Color(200, 210, 255));
        UiBuilder.Label(Node("Version", canvas, new Rectangle(90, 1720, 900, 60)), "版本 " + Application.version, 36, new Color(120, 130, 170));
    }
}
