/*
 * Builds a window test page from plain scene nodes, needing neither game data nor a run. Build
 * lays out the title and counter, then passes the counter label to BuildButton, whose click
 * handler updates it, and finally adds the scrolling list. The areas, colours and Count are
 * public, so a test can find the controls and work out the expected text and colour from the same
 * values the scene uses.
 */
using System.Globalization;
using Exodus.Engine;
using Exodus.Game.UI.Kit.Layouts;
using Microsoft.Xna.Framework;
using static Exodus.Desktop.SceneNodes;

namespace Exodus.Desktop.Check;

/// <summary>A small scene that exercises the window: a title, a button that counts its clicks, changes
/// colour and sounds, and a clipped scrolling list. The window test drives it; anyone can start it with --scene WindowCheck.</summary>
public static class WindowCheckScene
{
    public const string Name = "WindowCheck";
    public const string CounterFormat = "点击次数：{0}";
    public const int RowCount = 20;
    public const int RowPitch = 72;

    // Areas in canvas units from the top-left corner of the screen (y down), so they hold at any window height.
    public static readonly Rectangle TitleArea = new(90, 120, 900, 140);
    public static readonly Rectangle CounterArea = new(90, 320, 900, 100);
    public static readonly Rectangle ButtonArea = new(240, 480, 600, 160);
    /// <summary>
    /// Spans y 720 to 1320, starting 80 units below the button's lower edge at 640.
    /// </summary>
    public static readonly Rectangle ListArea = new(90, 720, 900, 600);

    public static readonly Color Background = new(12, 16, 34);
    public static readonly Color ButtonIdle = new(40, 90, 200);
    public static readonly Color ButtonClicked = new(40, 170, 90);

    public static void Register() => DesktopScenes.Register(Name, Build);

    public static void Build()
    {
        var canvas = Backdrop(Background);

        UiBuilder.Label(Node("Title", canvas, TitleArea), "<b>星海远征</b> 窗口检查", 72, Color.White);
        var counter = UiBuilder.Label(Node("Counter", canvas, CounterArea), Count(0), 48, new Color(255, 220, 120));
        BuildButton(canvas, counter);
        BuildList(canvas);
    }

    /// <summary>
    /// Used for both the first text and each update, so the two cannot differ in format; Count(3)
    /// gives "点击次数：3".
    /// </summary>
    public static string Count(int clicks) => string.Format(CultureInfo.InvariantCulture, CounterFormat, clicks);

    private static void BuildButton(GameObject canvas, Text counter)
    {
        var go = Node("Button", canvas, ButtonArea);
        var face = go.AddComponent<Image>();
        face.color = ButtonIdle;
        // Starts at 0, 0 because a child's area is measured from its parent, so the label covers
        // the whole button.
        UiBuilder.Label(Node("Text", go, new Rectangle(0, 0, ButtonArea.Width, ButtonArea.Height)), "点击", 56, Color.White);
        var sound = go.AddComponent<AudioSource>();
        sound.clip = Beep.Create("check-click", 660f, 0.12f);
        sound.volume = 0.5f;
        var button = go.AddComponent<Button>();
        // Captured by the handler below, so the count lives as long as the listener and starts at
        // zero with each Build.
        int clicks = 0;
        button.onClick.AddListener(() =>
        {
            clicks++;
            sound.Play();
            counter.text = Count(clicks);
            // Odd counts show the clicked colour and even ones the idle colour: the first click
            // turns the button green, the second turns it blue again.
            face.color = clicks % 2 == 1 ? ButtonClicked : ButtonIdle;
        });
    }

    private static void BuildList(GameObject canvas)
    {
        var list = Node("List", canvas, ListArea);
        list.AddComponent<Image>().color = new Color(24, 30, 60);
        var viewport = Node("Viewport", list, new Rectangle(0, 0, ListArea.Width, ListArea.Height));
        // Clips the content to the viewport, so rows scrolled out of the list area are not drawn
        // over the rest of the page.
        viewport.AddComponent<RectMask2D>();
        // The height is 20 + 20 x 72 = 1460 against a viewport of 600, which leaves 860 units to
        // scroll. It must stay taller than the list area for scrolling to be exercised.
        var content = Node("Content", viewport, new Rectangle(0, 0, ListArea.Width, 20 + RowCount * RowPitch));
        for (int i = 0; i < RowCount; i++)
        {
            // Rows start every 72 units and are 60 high, leaving gaps of 12. The last one, i = 19,
            // runs from 1388 to 1448 and so ends inside the content.
            var row = Node($"Row{i}", content, new Rectangle(20, 20 + i * RowPitch, ListArea.Width - 40, RowPitch - 12));
            row.AddComponent<Image>().color = i % 2 == 0 ? new Color(36, 46, 90) : new Color(30, 38, 76);
            // The index starts at 0 but the label at 1, so Row0 reads "第 1 行".
            UiBuilder.Label(Node("Text", row, new Rectangle(0, 0, ListArea.Width - 40, RowPitch - 12)), $"第 {i + 1} 行", 40,
                new Color(200, 210, 255));
        }
        var scroll = list.AddComponent<ScrollRect>();
        // The scroll rect moves the content within the viewport, so both nodes must exist before
        // they are assigned here.
        scroll.viewport = viewport.rectTransform;
        scroll.content = content.rectTransform;
        scroll.horizontal = false;
    }
}
