using Exodus.Engine;
using Exodus.Game.UI.Kit;
using Exodus.Game.UI.Kit.Layouts;
using Microsoft.Xna.Framework;

namespace Exodus.Game.Scenes.Developer;

/// <summary>The developer console: a panel of the test actions over the game scene, shown and hidden with F12.
/// Only a game started with the console flag builds it.</summary>
public sealed class DeveloperConsole : MonoBehaviour
{
    public const KeyCode ToggleKey = KeyCode.F12;

    /// <summary>The folder, inside the chosen data folder, that a game with the console keeps its files in, so no test
    /// action touches the player's profile, achievements or boards.</summary>
    public const string DataFolderName = "developer";

    // Above the page, below the lists and dialogs the actions open.
    private const int ConsoleOrder = Theme.PageOrder + 10;
    private static readonly Color Solid = new(8, 12, 28);
    private const int Columns = 2;
    private const float RowHeight = 110f;
    private const float Gap = 16f;

    public GameObject? panel;

    public static string DataFolder(string chosenFolder) => Path.Combine(chosenFolder, DataFolderName);

    public static DeveloperConsole Build()
    {
        var canvas = UiBuilder.Canvas("DeveloperConsoleCanvas", ConsoleOrder);
        var console = canvas.AddComponent<DeveloperConsole>();
        var tests = canvas.AddComponent<TestManager>();
        var panel = UiBuilder.Fill("DeveloperConsolePanel", canvas.transform);
        UiBuilder.Dimmer(panel.transform);
        var frame = UiBuilder.Fill("Frame", panel.transform, Theme.Margin);
        // Solid under the framed panel, so the page does not show through the actions.
        UiBuilder.Paint(frame, Solid, raycastTarget: false);
        UiBuilder.Panel(UiBuilder.Fill("Border", frame.transform));
        UiBuilder.Label(UiBuilder.Row("Title", frame.transform, Theme.Margin, RowHeight, Theme.Margin), "开发者控制台", Theme.TitleSize,
            Theme.Highlight);
        var actions = Actions(tests);
        var grid = UiBuilder.Fill("Actions", frame.transform, Theme.Margin);
        for (int i = 0; i < actions.Length; i++)
        {
            AddAction(grid.transform, i, actions[i].Caption, actions[i].Act);
        }
        var close = UiBuilder.Button("CloseBtn", frame.transform, new Vector2(0.5f, 0f), new Vector2(0f, Theme.Margin + RowHeight / 2f),
            new Vector2(400f, RowHeight), "关闭", out _);
        close.onClick.AddListener(() => panel.SetActive(false));
        panel.SetActive(false);
        console.panel = panel;
        return console;
    }

    protected override void Update()
    {
        if (panel != null && Input.GetKeyDown(ToggleKey))
        {
            panel.SetActive(!panel.activeSelf);
        }
    }

    private static (string Caption, Action Act)[] Actions(TestManager tests) => new (string, Action)[]
    {
        ("提示", tests.ShowUpTip),
        ("数字文字", tests.TestNumberString),
        ("通知对话框", tests.TestNoticeDialog),
        ("枚举描述", tests.TestEnumDescription),
        ("生成全部敌人", tests.GenerateAllEnemy),
        ("随机敌人战斗", tests.RandomEnemyBattle),
        ("削弱敌方", tests.SetEnemyWeak),
        ("研究全部科技", tests.ResearchAllTechnologyExceptSuperLight),
        ("达成全部成就", tests.AchieveAllAchievement),
        ("测试结局", tests.TestEnding),
        ("打开排行榜", tests.TestRank),
        ("提交排行榜", tests.EnterRank),
        ("测试搜索", tests.TestSearch),
    };

    // Actions fill the grid row by row from its top, two to a row.
    private static void AddAction(Transform grid, int index, string caption, Action act)
    {
        int column = index % Columns;
        int row = index / Columns;
        float top = RowHeight + Gap + row * (RowHeight + Gap);
        var cell = UiBuilder.Row("Action" + index, grid, top, RowHeight, 0f);
        var rt = cell.rectTransform!;
        rt.anchorMin = new Vector2(column / (float)Columns, 1f);
        rt.anchorMax = new Vector2((column + 1) / (float)Columns, 1f);
        rt.sizeDelta = new Vector2(-Gap, RowHeight);
        var button = UiBuilder.Button("Btn", cell.transform, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(0f, RowHeight), caption, out _);
        var buttonRect = button.GetComponent<RectTransform>()!;
        buttonRect.anchorMin = Vector2.Zero;
        buttonRect.anchorMax = Vector2.One;
        buttonRect.sizeDelta = Vector2.Zero;
        button.onClick.AddListener(act);
    }
}
