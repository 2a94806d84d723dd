/*
 * Checks the link between the game rules and the screens. Rules speak through PlayerNotice and the
 * slots in GameViews; UIManager and GamePage put themselves into those slots when created and
 * leave them when destroyed. Most tests watch this through the log or a recording page, and one
 * uses a slot of its own to pin the replacement rules. The last test reads the source text to keep
 * screen types out of the rules and saves folders.
 */
using System.Text.RegularExpressions;
using Exodus.Engine;
using Exodus.Game.Core.Simulation;
using Exodus.Game.Core.Util;
using Exodus.Game.Tests.Assets;
using Exodus.Game.Tests.Fixtures;
using Exodus.Game.UI.Game;
using Exodus.Game.UI.Kit;

namespace Exodus.Game.Tests.Core.Util;

public sealed class GameViewsTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void TheKitShowsTheRulesTipsForTheStandardTimeAndDialogsAsAsked()
    {
        new GameObject("UIManager").AddComponent<UIManager>();
        using var log = new LogRecorder();

        // Tip is called without a duration, so the 1.5 in the expected line comes from behind this
        // call.
        PlayerNotice.Tip("能量币不足");
        PlayerNotice.Notice("标题", "内容", "好的", null, false, null);
        PlayerNotice.Confirm("问题", "描述", "是", null, "否", null);

        // Only lines starting with "UIManager." are compared, in call order, so other log output
        // does not matter.
        Assert.Equal(new[]
        {
            "UIManager.ShowUpTip(能量币不足, 1.5)",
            "UIManager.ShowNoticeDialog(标题, 内容)",
            "UIManager.ShowConfirmDialog(问题, 描述)",
        }, log.Messages(LogType.Log).Where(m => m.StartsWith("UIManager.", StringComparison.Ordinal)));
    }

    [Fact]
    public void ADestroyedScreenLeavesItsSlotAndNothingIsShownAfterwards()
    {
        var ui = new GameObject("UIManager").AddComponent<UIManager>();
        var page = new GameObject("GamePage").AddComponent<GamePage>();
        // No frame has run yet: the slots must be filled as soon as the components are added.
        Assert.Same(ui, GameViews.notice.current);
        Assert.Same(page, GameViews.page.current);

        EngineObject.Destroy(ui.gameObject);
        EngineObject.Destroy(page.gameObject);
        host.RunFrames(1);
        // Recording starts after the frame in which the screens go, so the empty log speaks for
        // Tip alone: with no view it must neither throw nor write.
        using var log = new LogRecorder();
        PlayerNotice.Tip("提示");

        Assert.Null(GameViews.notice.current);
        Assert.Null(GameViews.page.current);
        Assert.Empty(log.entries);
    }

    [Fact]
    public void ASecondCopyOfAScreenLeavesTheFirstInItsSlot()
    {
        var first = new GameObject("UIManager").AddComponent<UIManager>();
        // The slot is filled already, so this copy must not take it, neither on creation nor
        // during the next frame.
        new GameObject("UIManager").AddComponent<UIManager>();
        host.RunFrames(1);

        Assert.Same(first, GameViews.notice.current);
    }

    [Fact]
    public void AnOlderViewLeavingDoesNotFreeTheSlotOfANewerOne()
    {
        // A private slot keeps the explicit calls apart from what the pages do to the shared one.
        // Register lets the later view replace the earlier; Unregister clears the slot only for
        // the view that holds it.
        var slot = new ViewSlot<IGamePageView>();
        var older = new GameObject("old").AddComponent<GamePage>();
        var newer = new GameObject("new").AddComponent<GamePage>();
        slot.Register(older);
        slot.Register(newer);

        slot.Unregister(older);

        Assert.Same(newer, slot.current);
        slot.Unregister(newer);
        Assert.Null(slot.current);
    }

    [Fact]
    public void TheStageMachineRefreshesTheRegisteredPageAndWarnsWithoutOne()
    {
        var game = new GameObject("GameManager").AddComponent<GameManager>();
        var page = new RecordingPage();
        GameViews.page.Register(page);
        using var log = new LogRecorder();
        // The page slot is static, so the recording page must leave it even when a call throws, or
        // later tests would find it there.
        try
        {
            game.SetIsCanChangeGameStage(true);
            game.ChooseLoadSave();
        }
        finally
        {
            GameViews.page.Unregister(page);
        }

        // The page gets both calls in this order. The warning concerns the settings dialog and is
        // expected although a page is registered.
        Assert.Equal(new[] { "CheckStatusBtn", "ShowLoadSave" }, page.calls);
        Assert.Contains("ChooseLoadSave: the game page has no settings dialog.", log.Messages(LogType.Warning));
    }

    [Theory]
    [InlineData("Core")]
    [InlineData("Saves")]
    public void TheRulesAndSavesNameNoScreenOrLayoutType(string folder)
    {
        string root = Path.GetFullPath(Path.Combine(AssetFolder.Root, "..", "src", "Exodus.Game", folder));
        // Word boundaries matter: IGamePageView does not match GamePage, so rules may name the
        // interface. The search is over plain text, so a name in a comment or string counts too.
        var screenNames = new Regex(@"\bExodus\.Game\.UI\b|\bTextAnchor\b|\bUIManager\b|\bGamePage\b|\bItemEntityManager\b");

        string[] offending = Directory.EnumerateFiles(root, "*.cs", SearchOption.AllDirectories)
            .Where(file => screenNames.IsMatch(File.ReadAllText(file)))
            .Select(file => Path.GetRelativePath(root, file))
            .ToArray();

        // Without this, a folder holding no source files would pass the check below.
        Assert.NotEmpty(Directory.EnumerateFiles(root, "*.cs", SearchOption.AllDirectories));
        Assert.Empty(offending);
    }
}
